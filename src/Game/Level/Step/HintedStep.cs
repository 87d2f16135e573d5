namespace OrmitGames.LevelSystem;

/// <summary>A step whose hand shows while it is current.</summary>
public abstract class HintedStep : BaseStep
{
    public override void Initialize()
    {
        base.Initialize();
        BaseTutorialHandler?.Initialize();
    }

    public override void Terminate()
    {
        base.Terminate();
        BaseTutorialHandler?.Terminate();
    }
}
