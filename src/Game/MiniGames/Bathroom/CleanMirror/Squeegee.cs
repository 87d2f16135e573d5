using OrmitGames.MiniGames.FoamAndWipe;

namespace OrmitGames.MiniGames.CleanMirror;

/// <summary>Swings through half a turn on its way across the mirror, and wipes while it takes touches.</summary>
public sealed class Squeegee : SurfaceTool
{
    public required Wiper Wiper { get; init; }

    protected override float TravelTime => 1;

    protected override void Rotate() => Skin.LocalEulerAngles = new(-90 + 180 * Share.X, 0, 0);

    protected override void ToggleTouchEvents(bool isActive)
    {
        base.ToggleTouchEvents(isActive);
        Wiper.Enabled = isActive;
    }
}
