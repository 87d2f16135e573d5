namespace OrmitGames.MetaSystem;

/// <summary>A house on the map.</summary>
public class BaseHouse : Component
{
    public const string CustomizationSaveKey = "Customization";
    const int NotChosen = -1;

    /// <summary>Given by the scene's handler.</summary>
    public HouseData HouseData { get; set; } = null!;

    /// <summary>What the camera centres on when the house is focused.</summary>
    public required Transform CameraRef { get; init; }

    /// <summary>Where its card floats.</summary>
    public required Transform TopUIPosRef { get; init; }

    public required HouseClicker HouseClicker { get; init; }

    /// <summary>Switched on when the house is bought: the one when zoomed in, the other when zoomed out.</summary>
    public required SceneObject NearParticleObject { get; init; }

    /// <inheritdoc cref="NearParticleObject"/>
    public required SceneObject FarParticleObject { get; init; }

    public SplinePath? ToInsidePath { get; init; }
    public SplinePath? ToOutsidePath { get; init; }
    public IReadOnlyList<AnimateOnPath> InsideAnimateObjects { get; init; } = [];
    public IReadOnlyList<AnimateOnPath> OutsideAnimateObjects { get; init; } = [];
    public HouseCustomizer? HouseCustomizer { get; init; }

    /// <summary>The first pass keeps the authored look. On each later one the house draws a colour scheme, and keeps it.</summary>
    public virtual void Initialize()
    {
        var neighbourhoods = Ormit.GetService<SceneService>();
        if (neighbourhoods.IsOriginalMetaIndex()) return;
        string key = $"{neighbourhoods.GetSaveKeyPrefix()}.{CustomizationSaveKey}.{HouseData.HouseSettings.ID}";
        int scheme = SaveService.Get(key, NotChosen);
        if (scheme == NotChosen) SaveService.Set(key, scheme = Chance.Range(0, Enum.GetValues<GroupTags>().Length));
        HouseCustomizer?.Init(scheme);
    }
}
