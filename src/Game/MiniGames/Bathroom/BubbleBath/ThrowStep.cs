namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>The choice hangs in the air while the tray leaves, and is then aimed and thrown.</summary>
public abstract class ThrowStep<T> : ChoiceStep<T> where T : ThrownAdditive
{
    public required ProjectTile ProjectTile { get; init; }

    protected override void Select(T choice, int index)
    {
        choice.PlaySelectTween();
        ProjectTile.ShootStartPoint.SetParent(choice.Transform);
        ProjectTile.ShootStartPoint.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        SendTrayOut(delay: MoveTime, () =>
        {
            ProjectTile.Init();
            ProjectTile.ProjectTileEnabled(true);
            StartAction(ShowEightHand());
        });
    }

    protected void Throw(T choice)
    {
        ProjectTile.ThrowGO(choice.Body);
        choice.LetGo();
        EndAction();
    }
}
