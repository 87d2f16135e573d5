namespace OrmitGames.Engine;

/// <summary>Lets a finger or the wheel slide a larger rectangle behind its own. Put a <see cref="Mask"/> beside it.</summary>
public sealed class ScrollView : Control
{
    const float Glide = 0.94f, SlowestGlide = 0.2f, GlidePerNotch = 14;

    Vector2 velocity;
    bool held;

    /// <summary>A child. While it is the smaller, it keeps to the side that its pivot names.</summary>
    public UiRect? Content { get; set; }

    public bool Horizontal { get; set; }
    public bool Vertical { get; set; } = true;

    /// <summary>From 0, with the content's bottom in view, to 1.</summary>
    public float VerticalPosition { get => Share.Y; set => Jump(Vector2.UnitY, value); }

    /// <summary>From 0, with the content's left in view, to 1.</summary>
    public float HorizontalPosition { get => Share.X; set => Jump(Vector2.UnitX, value); }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    Vector2 Overhang => Content is null ? default : Content.Area.Size - Rect.Area.Size;

    /// <summary>How much of the content is hidden beyond the left and bottom edges.</summary>
    Vector2 Hidden => Content is null ? default : Rect.Area.Min - Content.Transform.LocalPosition.XY - Content.Area.Min;

    Vector2 Share => Vector2.ConditionalSelect(Vector2.GreaterThan(Overhang, default), Hidden / Overhang, Vector2.Zero);

    internal void Drag(Finger finger)
    {
        var step = Rect.FromScreen(finger.Position) - Rect.FromScreen(finger.PreviousPosition) ?? default;
        (velocity, held) = (Vector2.Lerp(velocity, step, 0.5f), true);
        Slide(step);
    }

    protected internal override void OnLateUpdate()
    {
        if (Fingers.WheelTurn != 0 && IsUsable && Host.Get<Interface>().HitAt(Fingers.PointerPosition)?.GetInParent<ScrollView>() == this)
            velocity += new Vector2(1, -1) * Fingers.WheelTurn * GlidePerNotch;
        if (!held)
        {
            Slide(velocity);
            velocity = velocity.Length() > SlowestGlide ? velocity * Glide : default;
        }
        held = false;
    }

    void Jump(Vector2 axis, float share)
    {
        if (!IsAttached) return;
        velocity = default;
        Slide((Hidden - Overhang * share) * axis);
    }

    void Slide(Vector2 step)
    {
        if (Content is null) return;
        var resting = Overhang * Content.Pivot;
        var allowed = Vector2.ConditionalSelect(Vector2.GreaterThan(Overhang, default), Vector2.ClampNative(Hidden - step, default, Overhang), resting);
        var move = (Hidden - allowed) * Axes;
        if (move.LengthSquared() > 1e-6f) Content.Position += move;
    }
}
