/*
 * Shows a house's first room on a small card in the world, turned along the direction given to
 * Init. UpdateScale has to be called whenever the zoom changes, as UIHandler does. The body is at
 * its shorter height only when the house is unlocked.
 */
namespace OrmitGames.MetaSystem;

/// <summary>The small card that floats above a house.</summary>
public sealed class HouseTopUIHandler : HouseCard
{
    /// <summary>
    /// The scale grows in step with the zoom: at a zoom of 10 it is 10 * 0.001 * 0.814 = 0.00814.
    /// </summary>
    const float ScalePerZoom = 0.001f * 0.814f, ShrinkTime = 0.35f;

    /// <summary>The card's body.</summary>
    public required UiRect Bg { get; init; }

    public required Image HouseTextBg { get; init; }
    public required Image HouseIcon { get; init; }
    public float HeightWithButton { get; init; } = 302;
    public float HeightWithProgressBar { get; init; } = 260;

    /// <summary>
    /// Lets the unlock skip a Refresh of this card, which would set the height at once while
    /// ShowUnlocking is still shrinking it.
    /// </summary>
    protected override bool IsTopUI => true;

    public void Init(HouseScriptable house, UIHandler uiHandler, int houseIndex, Vector3 lookDirection)
    {
        Bind(uiHandler, houseIndex, house.Rooms[0]);
        Transform.Rotation = Quaternion.Looking(lookDirection);
    }

    public void CardButtonClicked() => UiHandler.HouseCardButtonClicked(HouseIndex);

    /// <summary>Keeps its size on the screen.</summary>
    public void UpdateScale(float zoom) => Transform.LocalScale = new(zoom * ScalePerZoom);

    protected override void Show(Standing standing)
    {
        Bg.Size = Bg.Size with { Y = standing == Standing.Unlocked ? HeightWithProgressBar : HeightWithButton };
        (HouseTextBg.Color, HouseIcon.Sprite) = (LevelRef.TitleBackgroundColor, LevelRef.SmallIcon);
    }

    protected override void ShowUnlocking() => Bg.TweenSize(Bg.Size with { Y = HeightWithProgressBar }, ShrinkTime);
}
