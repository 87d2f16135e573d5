namespace OrmitGames.MiniGames.Sticker;

/// <summary>Draws the sticker sheet out for play, and puts it back afterwards.</summary>
public sealed class StickerMiniGameExecutor : BaseMiniGameExecutor
{
    public required Transform Stickers { get; init; }
    public required Vector3 InGameLocalPosition { get; init; }
    public required Vector3 InitialLocalPosition { get; init; }

    public override void Initialize()
    {
        Stickers.LocalPosition = InGameLocalPosition;
        base.Initialize();
    }

    protected override void Terminate()
    {
        base.Terminate();
        Stickers.LocalPosition = InitialLocalPosition;
    }
}
