namespace OrmitGames.MiniGames.FoamAndWipe;

/// <summary>
/// An overlay of dirt and foam on a table top, which fades away whole once it is clean. Its foam is unseen until foaming starts, and then
/// as opaque as it was made.
/// </summary>
public sealed class Table : FoamSurface
{
    float defaultFoamMaterialAlphaValue;

    public float FoamingCounterTarget { get; init; } = 0.95f;

    protected override float FoamedAbove => FoamingCounterTarget;

    protected override int FirstFading => 0;

    public override void FoamingGameSetup()
    {
        Coats[FoamIndex].Color = Color.White.WithAlpha(defaultFoamMaterialAlphaValue);
        base.FoamingGameSetup();
    }

    protected override void OnCreate()
    {
        defaultFoamMaterialAlphaValue = Coats[FoamIndex].Alpha;
        Coats[FoamIndex].Color = Color.White.WithAlpha(0);
    }
}
