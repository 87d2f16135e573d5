namespace OrmitGames.Engine;

/// <summary>The layers that objects can be on. Casts and cameras choose among them by a mask, a bit to a layer.</summary>
public static class Layers
{
    public const int Default = 0, IgnoreRaycast = 2, UI = 5, Item = 6, Slot = 7, Group = 8, Mask = 9, Hidden = 10, ToyBin = 11, Roll = 17;

    /// <summary>Free for a scene's own use: the surfaces that things are dragged over, its holders, and loose pieces.</summary>
    public const int Surface = 12, Holder = 13, Piece = 14;

    /// <summary>Masks: every layer, and what a cast takes unless it asks for more.</summary>
    public const int Everything = ~0, Castable = ~(1 << IgnoreRaycast);

    public static int MaskOf(params ReadOnlySpan<int> layers)
    {
        int mask = 0;
        foreach (int layer in layers) mask |= 1 << layer;
        return mask;
    }

    public static bool IsIn(this SceneObject item, int mask) => (mask & 1 << item.Layer) != 0;
}
