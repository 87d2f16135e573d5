namespace OrmitGames.MiniGames.CollectTrash;

public sealed class TrashItem : DropItem
{
    public override void Initialize()
    {
        base.Initialize();
        IsDropped = true;
    }

    protected override void Enter(Collider trigger)
    {
        if (!trigger.TryGet<TrashBin>(out var bin)) return;
        (IsCorrect, IsMovable) = (true, false);
        Report();
        Transform.SetParent(bin.Transform);
        bin.Transform.KillTweens();
        bin.Transform.PunchScale(new(0.02f), 0.5f);
        bin.PlayParticle();
        Haptics.Play(Haptic.MediumImpact);
    }
}
