/*
 * Fills the jars with grains before the tray comes in, then lets the chosen jar's own event finish
 * the pouring.
 */
namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>Ends when the chosen jar is all but empty.</summary>
public sealed class BathSoakStep : PourStep<BathSoak>
{
    protected override void Offer()
    {
        foreach (var soak in Choices) soak.Init();
        base.Offer();
    }

    protected override void Select(BathSoak choice, int index)
    {
        // A jar starts with 200 grains and spares 9, so the event first comes with the 191st grain
        // removed, and again with each later one.
        choice.BathSoakCompleteAction += FinishPouring;
        base.Select(choice, index);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Selected?.BathSoakCompleteAction -= FinishPouring;
    }
}
