namespace OrmitGames.UnpackSystem;

public enum MockType { Float, Color }

/// <summary>How one of an item's materials looks in its preview.</summary>
/// <param name="Value">The named number, or the named colour's alpha.</param>
/// <param name="Material">Takes the place of the item's own, if every setting of the item has one.</param>
public readonly record struct MockSetting(string Name, MockType Type, float Value, Material? Material = null)
{
    /// <summary>The name of a material's colour.</summary>
    public const string AlbedoColor = "_AlbedoColor";

    public void ApplyTo(Material material, float value)
    {
        if (Type == MockType.Float) material[Name] = value;
        else if (Name == AlbedoColor) material.Alpha = value;
    }
}
