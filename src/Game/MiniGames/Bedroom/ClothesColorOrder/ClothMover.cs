/*
 * Pick pulls the garment out along x, Drag moves it in y alone, and Release slides it home.
 * InitialPosition stands for a garment's place in the pile, and swapping two of them is what
 * reorders it.
 */
namespace OrmitGames.MiniGames.ClothesColorOrder;

/// <summary>Draws a garment out of the pile and slides it up or down. It changes places with each one that the finger meets. All is local.</summary>
public sealed class ClothMover : ItemMover<ClothItem>
{
    const float Return = 0.125f;

    readonly Passing<ClothItem> passing = new();

    protected override void Pick(ClothItem cloth, Finger finger)
    {
        InputOffset = cloth.Transform.LocalPosition - PlanePoint(finger);
        cloth.NewPositionSequence().Append(cloth.Transform.TweenLocalPositionX(cloth.InitialPosition.X + MoveOffset.X, Quick));
    }

    protected override void Drag(ClothItem cloth, Finger finger)
    {
        cloth.Transform.LocalPosition = cloth.Transform.LocalPosition with { Y = ClampY(PlanePoint(finger).Y + InputOffset.Y) };
        if (passing.Meet(RaycastOperations.GetObjectsOfType<ClothItem>(TargetLayerMask, finger.Position), cloth) is not { } other) return;
        (cloth.InitialPosition, other.InitialPosition) = (other.InitialPosition, cloth.InitialPosition);
        // Only the other garment moves now. If the dragged one came from y = 0.2 and meets one at
        // 0.4, that one slides to 0.2, and the dragged one goes to 0.4 on release.
        other.NewPositionSequence().Append(other.Transform.TweenLocalPositionY(other.InitialPosition.Y, Quick));
        Haptics.Play(Haptic.LightImpact);
    }

    protected override Haptic? Release(ClothItem cloth, Finger finger)
    {
        var (body, rest) = (cloth.Transform, cloth.InitialPosition);
        // Lines up with its place while still drawn out, and only then slides in along x.
        cloth.NewPositionSequence()
            .Append(body.TweenLocalPositionY(rest.Y, Return)).Join(body.TweenLocalPositionZ(rest.Z, Return))
            .Append(body.TweenLocalPositionX(rest.X, Return));
        passing.Forget();
        return Haptic.LightImpact;
    }
}
