namespace OrmitGames.Content.Rooms;

/// <summary>One mini-game as content: its entry in its room's list, and the objects that it is played with.</summary>
/// <param name="header">What the player is asked to do.</param>
/// <param name="spot">Where it stands in its room.</param>
public abstract class MiniGameScene(string header, Spot spot)
{
    /// <summary>The name of its class without "Scene". It is part of the save keys.</summary>
    public string Id => GetType().Name[..^"Scene".Length];

    /// <summary>Shown on its Play button and beside its progress bar.</summary>
    public abstract Prop Icon { get; }

    /// <summary>
    /// For parts that record their world poses when they are created. Such a mini-game never leaves the origin,
    /// and the room shows only <see cref="MiniGameTree.Untidy"/> or <see cref="MiniGameTree.Tidy"/>.
    /// </summary>
    protected virtual bool LivesAtOrigin => false;

    internal MiniGame NewEntry(bool isFirst) => new() { MiniGameID = Id, HeaderText = header, Sprite = Portrait.Of(Icon), IsFirstMiniGame = isFirst };

    internal void AddTo(SceneObject room, RoomStyle style, MiniGameBase entry)
    {
        var game = new MiniGameTree(room, Id, spot, style, LivesAtOrigin);
        Build(game);
        game.Finish(entry.Sprite!, room.Transform.TransformPoint(spot.ButtonPosition));
    }

    /// <summary>Positions are world units from the spot's foot, with the player on the +z side: their right is -x.</summary>
    protected abstract void Build(MiniGameTree game);
}
