namespace OrmitGames.MiniGames.Recycle;

/// <summary>A peel whose flaps hang down while it is carried.</summary>
public sealed class RecycleBananaItem : RecycleItem
{
    Tween? droop;

    public override void OnItemPickedUp() => BlendTo(100);

    public override void OnItemDropped() => BlendTo(0);

    void BlendTo(float end)
    {
        droop?.Kill();
        droop = this.TweenValue(() => Renderer!.GetBlendWeight(0), weight => Renderer!.SetBlendWeight(0, weight), end, Quick);
    }
}
