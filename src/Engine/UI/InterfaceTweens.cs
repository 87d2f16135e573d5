/*
 * Hands TweenValue a reader and a writer for one property, with the end value and duration, and
 * returns its ValueTween. Writes go through the ordinary setters, so tweening a UiRect's size or
 * position also places it anew. With snaps, the size is rounded at the write, while the end value
 * is passed on as given.
 */
namespace OrmitGames.Engine;

/// <summary>Tweens of the interface. Each has the widget that it changes as its target.</summary>
public static class InterfaceTweens
{
    public static ValueTween<float> TweenAlpha(this UiGroup group, float end, float duration) =>
        group.TweenValue(() => group.Alpha, alpha => group.Alpha = alpha, end, duration);

    public static ValueTween<float> TweenAlpha(this Graphic graphic, float end, float duration) =>
        graphic.TweenValue(() => graphic.Alpha, alpha => graphic.Alpha = alpha, end, duration);

    /// <summary>
    /// On a Label a new colour, alpha aside, changes its TextStyle, so the text block and its
    /// sprite are built again.
    /// </summary>
    public static ValueTween<Color> TweenColor(this Graphic graphic, Color end, float duration) =>
        graphic.TweenValue(() => graphic.Color, color => graphic.Color = color, end, duration);

    public static ValueTween<float> TweenFill(this Fillable picture, float end, float duration) =>
        picture.TweenValue(() => picture.Fill, fill => picture.Fill = fill, end, duration);

    /// <param name="snaps">Keeps to whole units.</param>
    public static ValueTween<Vector2> TweenSize(this UiRect rect, Vector2 end, float duration, bool snaps = false) =>
        rect.TweenValue(() => rect.Size, size => rect.Size = snaps ? Vector2.Round(size) : size, end, duration);

    /// <summary>Moves the anchored position.</summary>
    public static ValueTween<Vector2> TweenPosition(this UiRect rect, Vector2 end, float duration) =>
        rect.TweenValue(() => rect.Position, position => rect.Position = position, end, duration);
}
