namespace OrmitGames.Engine;

/// <summary>Scraps of paper that fly up from its rectangle and flutter down, in front of whatever the interface drew before.</summary>
public sealed class ConfettiShower : Graphic
{
    const float Drag = 2.6f, Gravity = 900, Sway = 70, Lifetime = 3.6f, FadeTime = 0.6f;

    readonly List<Scrap> scraps = [];
    float due;

    /// <summary>Each scrap takes one of these, and one of the <see cref="Colors"/>.</summary>
    public required IReadOnlyList<Sprite> Shapes { get; init; }
    public required IReadOnlyList<Color> Colors { get; init; }

    /// <summary>The scraps that fly at once when it is played.</summary>
    public int Burst { get; init; }

    /// <summary>Scraps a second from then on.</summary>
    public float Rate { get; init; }

    /// <summary>That of the fastest scraps.</summary>
    public Vector2 Velocity { get; init; }

    /// <summary>How far a scrap may stray from that direction, in degrees.</summary>
    public float Scatter { get; init; } = 24;

    public bool IsEmitting { get; private set; }

    public void Play()
    {
        IsEmitting = true;
        due += Burst;
    }

    /// <summary>The scraps that are out flutter on.</summary>
    public void Stop() => IsEmitting = false;

    protected internal override void OnUpdate()
    {
        float step = Clock.DeltaTime;
        for (due += IsEmitting ? Rate * step : 0; due >= 1; due--) scraps.Add(NewScrap());
        for (int i = 0; i < scraps.Count; i++)
        {
            var scrap = scraps[i];
            scrap.Velocity -= (scrap.Velocity * Drag + Vector2.UnitY * Gravity) * step;
            scrap.Position += (scrap.Velocity + Vector2.UnitX * MathF.Sin(scrap.Turn / 2) * Sway) * step;
            scrap.Age += step;
            scraps[i] = scrap;
        }
        scraps.RemoveAll(static scrap => scrap.Age >= Lifetime);
    }

    internal override void Draw(List<UiQuad> quads, in UiQuad stamp)
    {
        foreach (var scrap in scraps)
        {
            var tumble = Matrix3x2.CreateScale(1, MathF.Cos(scrap.Turn * 1.7f)) * Matrix3x2.CreateRotation(scrap.Turn);
            var reach = scrap.Shape.Size / 2 + new Vector2(scrap.Shape.Bleed);
            quads.Add(stamp with
            {
                Placement = new(tumble * Matrix3x2.CreateTranslation(scrap.Position) * stamp.Placement.Matrix),
                Sprite = scrap.Shape,
                Area = Engine.Rect.Between(-reach, reach),
                Tint = stamp.Tint * scrap.Color.WithAlpha(Maths.Clamp01((Lifetime - scrap.Age) / FadeTime)),
            });
        }
    }

    Scrap NewScrap() => new(Shapes[Chance.Range(0, Shapes.Count)], Colors[Chance.Range(0, Colors.Count)], Chance.Range(-6f, 6f))
    {
        Position = Rect.Area.Min + Rect.Area.Size * new Vector2(Chance.Value, Chance.Value),
        Velocity = Vector2.Transform(Velocity * Chance.Range(0.35f, 1),
            Matrix3x2.CreateRotation(Chance.Range(-Scatter, Scatter) * Maths.DegreesToRadians)),
    };

    record struct Scrap(Sprite Shape, Color Color, float Spin)
    {
        public Vector2 Position, Velocity;
        public float Age;

        public readonly float Turn => Spin * (Age + 1);
    }
}
