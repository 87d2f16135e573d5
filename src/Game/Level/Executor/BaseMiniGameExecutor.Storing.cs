namespace OrmitGames.LevelSystem;

// What a finished mini-game leaves that no longer belongs in the room goes behind the room's storage cover.
public abstract partial class BaseMiniGameExecutor
{
    const float CoverSwing = 0.5f;

    static readonly Quaternion CoverOpen = Quaternion.Euler(0, 90, 0);

    Sequence? storageSequence;

    /// <summary>
    /// For <see cref="StoreItems"/>. Opens the cover, lets <paramref name="addMoves"/> bring things to the world point inside, and shuts it
    /// after them. A move that is joined first starts with the opening. Without a cover on show nothing is stored.
    /// </summary>
    protected void Store(Action<Sequence, Vector3> addMoves, Ease? coverEase = null)
    {
        if (Ormit.FindService<StorageService>()?.GetStorageCover() is not { } cover) return;
        Tween Swing(Quaternion to) => cover.Transform.TweenLocalRotation(to, CoverSwing).Eased(coverEase ?? Ease.Default);

        storageSequence?.Kill();
        storageSequence = this.NewSequence().Append(Swing(CoverOpen));
        addMoves(storageSequence, cover.TargetTransform.Position);
        storageSequence.Append(Swing(Quaternion.Identity));
    }
}
