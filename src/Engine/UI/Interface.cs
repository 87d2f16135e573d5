/*
 * Walks the trees of the enabled root canvases and sorts what it finds from back to front. Drawing
 * goes through that list forwards and touch tests go backwards, so the topmost widget wins. Both
 * refill the same list, so a hit test must not run while Compose loops over it.
 */
namespace OrmitGames.Engine;

/// <summary>Everything on the enabled canvases, for drawing and for touching.</summary>
public sealed class Interface
{
    readonly List<Shown> shown = [];
    readonly List<UiQuad> quads = [];

    public Interface()
    {
        Fingers.InterfaceTest = point => HitAt(point) is not null;
        // Only the topmost hit counts, so something lying over a scroll view but outside its tree
        // hides it from this test.
        Host.Get<FingerTracker>().ScrollTest = point => HitAt(point)?.GetInParent<ScrollView>() is not null;
        Presses = new(this);
    }

    internal List<Canvas> Canvases { get; } = [];
    internal InterfacePresses Presses { get; }

    /// <summary>The topmost object that takes a touch at a point of the screen.</summary>
    public SceneObject? HitAt(Vector2 point)
    {
        Gather(forTouch: true);
        for (int i = shown.Count - 1; i >= 0; i--)
        {
            var (widget, placement, state, _) = shown[i];
            if (state.Clip.Contains(point) && widget.Rect.Area.Contains(placement.ToLocal(point))) return widget.Object;
        }
        return null;
    }

    /// <summary>What to draw now, back to front. The list is used again by the next call.</summary>
    public List<UiQuad> Compose()
    {
        Gather(forTouch: false);
        quads.Clear();
        foreach (var (widget, placement, state, _) in shown)
            if (widget is Graphic graphic) graphic.Draw(quads, new(placement, state.Clip, graphic.Color.WithAlpha(graphic.Alpha * state.Alpha)));
        return quads;
    }

    void Gather(bool forTouch)
    {
        shown.Clear();
        foreach (var canvas in Canvases)
        {
            // A nested canvas is reached by the walk from its root; walking it here too would list
            // its widgets twice.
            if (canvas.Root != canvas) continue;
            canvas.Pin();
            Walk(canvas.Transform, new(canvas, -canvas.Depth, 0, 1, Clip.None), forTouch);
        }
        shown.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
    }

    /// <summary>
    /// The state is a copy for each call, so changes reach this node and those below it, but not
    /// its siblings.
    /// </summary>
    void Walk(Transform node, State state, bool forTouch)
    {
        if (!node.Object.IsActive) return;
        var components = node.Object.OwnComponents;
        // Settles the state before any widget is listed, so a group also fades graphics on its own
        // node, whatever the component order. Returning drops the whole subtree.
        foreach (var component in components)
        {
            switch (component)
            {
                case UiRect rect: rect.Place(); break;
                case Canvas { Enabled: false } or UiGroup { Enabled: true, Alpha: <= 0 }: return;
                case UiGroup { Enabled: true, BlocksTouches: false } when forTouch: return;
                // Alphas multiply: 0.5 within 0.5 leaves 0.25.
                case UiGroup { Enabled: true } group: state.Alpha *= MathF.Min(group.Alpha, 1); break;
                case Canvas { Order: { } order }: state.Order = order; break;
            }
        }
        // Indexed, since a widget without a rectangle adds one.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Widget { Enabled: true } widget) continue;
            // A clear graphic is not drawn but can still block touches.
            bool counts = forTouch ? widget is Control or Graphic { BlocksTouches: true } : widget is Graphic { Alpha: > 0 };
            if (counts && state.Root.Placement(widget.Rect) is { } placement) shown.Add(new(widget, placement, state, shown.Count));
        }
        // Cut after the node's own widgets are listed, so a mask clips its children and not its
        // own picture.
        if (node.Get<Mask>() is { Enabled: true } mask) state.Clip = state.Clip.CutBy(mask, state.Root);
        foreach (var child in node.OwnChildren) Walk(child, state, forTouch);
    }

    /// <summary>What a node takes over from those above it.</summary>
    record struct State(Canvas Root, float Nearness, int Order, float Alpha, Clip Clip);

    readonly record struct Shown(Widget Widget, Placement Placement, State State, int Index)
    {
        /// <summary>
        /// False sorts before true, which puts world canvases behind screen ones. Depths of 10 and
        /// 5 become -10 and -5, so the farther is drawn first. The index keeps tree order among
        /// equals, as the sort is not stable.
        /// </summary>
        public (bool, int, float, int) Rank => (!State.Root.InWorld, State.Order, State.Nearness, Index);
    }
}
