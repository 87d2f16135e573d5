namespace OrmitGames.UISystem;

/// <summary>Goes away by itself a while after it has appeared.</summary>
public sealed class HiddenPanel : BasePanel
{
    const float ShowTime = 10;

    protected override void PostAppear() => this.After(ShowTime, Disappear);
}
