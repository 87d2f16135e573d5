namespace OrmitGames.Framework.GDPR;

/// <summary>Opens the link that is clicked in the label on its object.</summary>
public sealed class CustomLinkHandler : Component, IPointerListener
{
    public void PointerClick(Finger finger)
    {
        if (Need<Label>().LinkAt(finger.Position) is { Length: > 0 } address)
            Links.Open(address);
    }

    protected override void OnCreate() => Need<Label>().BlocksTouches = true;
}
