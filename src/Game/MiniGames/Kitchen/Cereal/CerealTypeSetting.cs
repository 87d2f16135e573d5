namespace OrmitGames.MiniGames.Cereal;

/// <summary>One kind of cereal, as templates: the carton that it comes in, and the pieces that fall out of that.</summary>
public sealed record CerealTypeSetting(SceneObject BoxPrefab, IReadOnlyList<Cereal> PiecePrefab);
