namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Takes things out of a box one at a time and sets each where a plan wants it on the shelves, holding it just over its spot, then taps
/// Complete once the box gives nothing more. A thing must land under where it was held.
/// </summary>
public abstract class ShelfUnpackSolution : Solution
{
    /// <summary>In screen units: how high over its spot a thing is held, so that it seems to stand just above it.</summary>
    const float HeldOver = 50;

    /// <summary>
    /// How far from where it was held a thing may land, as a share of its width, or as far as a finger can aim; slots are close, so a little
    /// always shows.
    /// </summary>
    const float Landing = 0.3f;

    const float Flight = 1.5f, Settle = 0.2f;

    /// <summary>How far up from the top shelf towards the top of the screen a newcomer lets a thing go.</summary>
    const float High = 0.8f;

    /// <summary>Each shelf from below, and its things from left to right. Those joined by a slash stand on one another.</summary>
    protected abstract (string Names, float Across)[][] Plan { get; }

    /// <summary>Another's things on the shelves may stand where the plan wants its own, so a game that was fiddled with is started again.</summary>
    public override bool Resumes => false;

    public override void Play(Player player)
    {
        while ((Waiting(player) ?? TakeOut(player)) is { } item)
        {
            var spot = SpotOf(player, item);
            Carry(player, item, Aim.Project(spot));
            player.Wait(Flight);
            float off = Vector2.Distance(Aim.Project(item.Transform.Position), Aim.Project(spot));
            var at = item.Transform.Position;
            float width = Vector2.Distance(Aim.Project(at + Vector3.Right * Looks.Width(item, Vector3.Forward)), Aim.Project(at));
            PlayFailure.Unless(off <= MathF.Max(Landing * width, Looks.Over), $"{item.Name} was held over its spot, and landed {off:0} screen units away from it");
        }
        player.TapComplete();
    }

    /// <summary>
    /// What waits over the box, and the box while it stands open and Complete is not offered: something may still be in it. A sack, which
    /// has no flaps, is open while what is in it shows over its mouth.
    /// </summary>
    public override IEnumerable<string> Untidy(Player player)
    {
        var box = Box(player);
        List<string> untidy = [.. player.FindAll<UnpackItemBase>().Named(item => IsOver(item, box))];
        var outline = box.Need<MeshView>().Bounds;
        var flaps = box.Transform.Children.Where(part => part.Object.Name == "Flap");
        bool isOffered = player.MiniGame.MiniGameHudCanvasHandler.CompleteButton is { Object.IsActive: true } button && player.CanReach(button);
        bool isOpen = flaps.Any()
            ? flaps.Any(flap => Looks.Box(flap).Max.Y > outline.Max.Y + outline.Size.Y / 10)
            : Looks.Box(box.InsideObjects).Max.Y > outline.Max.Y;
        if (box.Object.IsActive && !isOffered && isOpen)
            untidy.Add(box.Name);
        return untidy;
    }

    /// <summary>Holds the first thing high over the top of the unit, where nothing can stand, and lets go.</summary>
    public override void Blunder(Player player)
    {
        var item = Waiting(player) ?? TakeOut(player) ?? throw new PlayFailure("nothing came out of the box");
        var top = Aim.Project(Shelves(player)[^1].Position);
        Carry(player, item, top with { Y = float.Lerp(top.Y, Screen.Height, High) });
        player.Wait(Flight);
    }

    static UnpackSpawnerBox Box(Player player) => player.Find<UnpackSpawnerBox>();

    /// <summary>The lines along the tops of the shelf boards, from below.</summary>
    static List<Transform> Shelves(Player player) =>
        [.. player.Find("Shelves").Transform.Children.Where(line => line.Object.Name == "Shelf").OrderBy(line => line.Position.Y)];

    /// <summary>Drawn above the box, within its sides.</summary>
    static bool IsOver(UnpackItemBase item, UnpackSpawnerBox box)
    {
        if (!Looks.IsDrawn(item)) return false;
        var (outline, at) = (box.Need<MeshView>().Bounds, item.Transform.Position);
        return at.Y > outline.Min.Y && MathF.Abs(at.X - outline.Center.X) < outline.Extents.X && MathF.Abs(at.Z - outline.Center.Z) < outline.Extents.Z;
    }

    static UnpackItemBase? Waiting(Player player) =>
        player.FindAll<UnpackItemBase>(item => IsOver(item, Box(player))).FirstOrDefault() is { } item ? Rested(player, item) : null;

    /// <summary>Taps the box. None comes out of an empty one.</summary>
    static UnpackItemBase? TakeOut(Player player)
    {
        var before = player.FindAll<UnpackItemBase>().ToHashSet();
        player.Tap(Box(player));
        for (int wait = 0; wait < 10; wait++, player.Wait(0.1f))
            if (player.FindAll<UnpackItemBase>(item => !before.Contains(item) && Looks.IsDrawn(item)).FirstOrDefault() is { } item) return Rested(player, item);
        return null;
    }

    /// <summary>Once it has come to rest over the box.</summary>
    static UnpackItemBase Rested(Player player, UnpackItemBase item)
    {
        player.WaitUntilStill([item]);
        player.Wait(Settle);
        return item;
    }

    static void Carry(Player player, UnpackItemBase item, Vector2 spot)
    {
        player.Press(item);
        player.Steer(item, spot + new Vector2(0, HeldOver));
        player.Release();
        player.Wait(Settle);
    }

    /// <summary>Where the plan puts it: along a shelf board, or on the top of what it stands on.</summary>
    Vector3 SpotOf(Player player, UnpackItemBase item)
    {
        var (shelf, stack, across) = Plan
            .SelectMany((shelf, index) => shelf.Select(place => (Index: index, Stack: place.Names.Split('/'), place.Across)))
            .Single(place => place.Stack.Contains(item.Name));
        if (stack.TakeWhile(name => name != item.Name).LastOrDefault() is { } below)
        {
            var under = player.Find(below);
            return under.Transform.Position with { Y = Looks.Box(under).Max.Y };
        }
        var line = Shelves(player)[shelf];
        var half = line.Right * line.LocalScale.X / 2;
        return (line.Position + half).LerpTo(line.Position - half, across);
    }
}
