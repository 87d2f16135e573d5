namespace OrmitGames.MiniGames.PourAndSort;

/// <summary>One kind of what is poured, as templates: what the pourer is seen to hold, and the pieces that fall out of it.</summary>
public sealed record PourKind(SceneObject BoxPrefab, IReadOnlyList<PouredPiece> PiecePrefab);
