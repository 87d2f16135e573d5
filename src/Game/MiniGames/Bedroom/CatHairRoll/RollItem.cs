namespace OrmitGames.MiniGames.CatHairRoll;

/// <summary>The lint roller. It is correct from the start, so that it never holds the game back.</summary>
public sealed class RollItem : BaseItem
{
    public override void Initialize()
    {
        base.Initialize();
        IsCorrect = true;
    }

    public override void SetCurrentStatus(bool isCompleted) => Object.SetActive(!isCompleted);
}
