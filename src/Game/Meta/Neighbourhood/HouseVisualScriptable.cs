namespace OrmitGames.MetaSystem;

/// <summary>The colour schemes that a house may be painted in.</summary>
public sealed record HouseVisualScriptable(IReadOnlyList<HouseVisual> HouseVisuals);

/// <summary>One colour scheme: a material for each part of a house.</summary>
public sealed record HouseVisual(GroupTags GroupTag, IReadOnlyList<HouseVisualPiece> HouseVisualPiece);

public sealed record HouseVisualPiece(HousePartTags HousePartTag, Material Material);

/// <summary>The meshes that make up one part of a house on the map.</summary>
public sealed record HousePart(HousePartTags HousePartTag, IReadOnlyList<MeshView> MeshRenderers);

public enum GroupTags { YELLOW, RED, BLUE, GREEN, GRAY, WHITE, BLACK, PINK, ORANGE, PURPLE }

public enum HousePartTags { DOOR, ROOF, EXTERIOR, GARAGEDOOR, ENTERANCE, SHOP, AWNING, WINDOWFRAME }
