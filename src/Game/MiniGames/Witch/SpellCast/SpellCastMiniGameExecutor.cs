namespace OrmitGames.MiniGames.SpellCast;

/// <summary>
/// The runes of the spell book are traced with the wand, one after another, each in its own colour: a <see cref="SpellCastStep"/> for each
/// of the <see cref="PaintDatas"/>, in their order. All of them ink the same layer of the page.
/// </summary>
public sealed class SpellCastMiniGameExecutor : StepListMiniGameExecutor
{
    public required List<PaintData> PaintDatas { get; init; }

    /// <summary>The wand's tip.</summary>
    public required PaintBrush PaintSphere { get; init; }

    public required Paintable Page { get; init; }

    /// <summary>The page's material that takes the ink. Its picture starts out clear, and is as large as each rune's.</summary>
    public int InkMaterial { get; init; } = 1;

    /// <summary>The page's ink, once play has begun.</summary>
    public Texture? Ink { get; private set; }

    protected override void PrepareSteps() => Ink = Page.AddLayer(InkMaterial, Color.White);

    /// <summary>One rune and how it is inked.</summary>
    public sealed record PaintData
    {
        /// <summary>The rune's guides on the page. The first one's picture is where the rune's ink counts.</summary>
        public List<MeshView> Reflections { get; init; } = [];

        public int PaintId { get; init; }
        public Color PaintColor { get; init; } = Color.White;
        public float Radius { get; init; } = 0.5f;
        public float Hardness { get; init; } = 0.5f;

        public void SetUtilities(PaintBrush brush) => (brush.Color, brush.Radius, brush.Hardness) = (PaintColor, Radius, Hardness);
    }
}
