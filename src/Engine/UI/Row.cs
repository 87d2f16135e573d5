namespace OrmitGames.Engine;

/// <summary>Lines its active children up, left to right or top to bottom, each at its own size.</summary>
public sealed class Row : Widget
{
    public bool Vertical { get; set; }
    public float Spacing { get; set; }

    /// <summary>Room before the first child and after the last.</summary>
    public float Padding { get; set; }

    /// <summary>The point of the rectangle that the children keep to: one of <see cref="Anchor"/>.</summary>
    public Vector2 Align { get; set; } = Anchor.Middle;

    /// <summary>Makes the row as long as its children, as the content of a scroll view needs.</summary>
    public bool Hugs { get; set; }

    /// <summary>Runs every tick; call it to read the positions sooner.</summary>
    public void Arrange()
    {
        var along = Vertical ? Vector2.UnitY : Vector2.UnitX;
        var across = Vector2.One - along;
        float length = 2 * Padding - Spacing;
        for (int i = 0; i < Transform.Children.Count; i++)
            if (Member(i) is { } member) length += Vector2.Dot(member.Area.Size, along) + Spacing;
        if (Hugs) Rect.Size += along * (MathF.Max(length, 0) - Vector2.Dot(Rect.Area.Size, along));

        var area = Rect.Area;
        float start = Vector2.Dot(area.Min + (area.Size - new Vector2(length)) * Align, along);
        float next = Vertical ? start + length - Padding : start + Padding;
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Member(i) is not { Area: var own } member) continue;
            var corner = along * (Vertical ? next - own.Height : next) + across * (area.Min + (area.Size - own.Size) * Align);
            member.Place();
            if (member.Transform.LocalPosition.XY != corner - own.Min) member.Transform.LocalPosition = new(corner - own.Min, 0);
            next += Vertical ? -own.Height - Spacing : own.Width + Spacing;
        }
    }

    protected internal override void OnLateUpdate() => Arrange();

    UiRect? Member(int index) => Transform.Children[index].Object is { ActiveSelf: true } child ? child.Get<UiRect>() : null;
}
