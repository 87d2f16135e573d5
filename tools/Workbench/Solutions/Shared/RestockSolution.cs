namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Takes out the tray whose label a full crate bears, scrolls the strip to that crate, and taps it until it is empty. The trays are
/// named for their labels, and the crates after the label printed on them; a tray is out when it stands nearer than the others.
/// </summary>
public abstract class RestockSolution : Solution
{
    /// <summary>In screen units: how near the edge a crate may stand, and the longest swipe.</summary>
    const float Margin = 100, Stride = 450;

    /// <summary>In world units: how much nearer the eye a tray that is out stands than those that are in.</summary>
    const float OutBy = 0.8f;

    /// <summary>How long a good takes to leave its crate, as seen.</summary>
    protected const float SeenToGo = 0.25f;

    /// <summary>The longest that a tapped tray is seen to wait before it moves, and how often the solution looks.</summary>
    const float SlideStarts = 1, Glance = 0.1f;

    /// <summary>
    /// Where two trays bear one label, either may take a crate of it; one that takes nothing at the first tap is for the other crate, or
    /// already full.
    /// </summary>
    public override void Play(Player player)
    {
        player.WaitUntilStill(player.FindAll<StorageItemSlot>());
        var refused = new HashSet<(StorageItemSlot, StorageItemGroup)>();
        while (Full(player).MaxBy(crate => (Out(player) is { } tray && Label(tray) == Label(crate))) is { } crate)
        {
            var tray = player.FindAll<StorageItemSlot>(tray => Label(tray) == Label(crate) && !refused.Contains((tray, crate)))
                .MaxBy(tray => tray == Out(player));
            PlayFailure.Unless(tray != null, $"no {Label(crate)} tray takes the goods of {crate.Name}");
            TakeOut(player, tray!);
            ScrollTo(crate, player);
            int left = GoodsIn(player, crate).Count();
            player.Tap(crate);
            player.Wait(SeenToGo);
            if (GoodsIn(player, crate).Count() == left) refused.Add((tray!, crate));
            else Empty(player, crate, tray!);
        }
    }

    public override IEnumerable<string> Untidy(Player player) => Full(player).Select(crate => crate.Name);

    /// <summary>Takes out a tray, and taps a crate that bears another label.</summary>
    public override void Blunder(Player player)
    {
        player.WaitUntilStill(player.FindAll<StorageItemSlot>());
        var crate = Full(player).First();
        var tray = player.FindAll<StorageItemSlot>().First(tray => Label(tray) != Label(crate) && player.CanReach(tray));
        TakeOut(player, tray);
        ScrollTo(crate, player);
        player.Tap(crate);
    }

    /// <summary>Taps the crate once for each of its goods, while the tray stays out.</summary>
    protected virtual void Empty(Player player, StorageItemGroup crate, StorageItemSlot tray)
    {
        for (int taps = GoodsIn(player, crate).Count(); taps > 0 && Out(player) == tray; taps--) player.Tap(crate);
    }

    /// <summary>
    /// Taps a tray until it comes out: the first taps may come before the scene is ready for them. A tray may first wait for the one that
    /// was out to get home, so a tap is given time to show before the next.
    /// </summary>
    protected void TakeOut(Player player, StorageItemSlot tray)
    {
        for (int taps = 0; Out(player) != tray; taps++)
        {
            PlayFailure.Unless(taps < 3, $"the {tray.Name} tray does not come out when it is tapped");
            player.WaitUntil(() => player.CanReach(tray));
            player.Tap(tray);
            for (float waited = 0; waited < SlideStarts && Looks.SeenAt(tray) is var before; waited += Glance)
            {
                player.Wait(Glance);
                if (Vector2.Distance(Looks.SeenAt(tray), before) > 1) break;
            }
            player.WaitUntilStill([tray]);
        }
    }

    /// <summary>The crates in which goods are still drawn.</summary>
    static IEnumerable<StorageItemGroup> Full(Player player) => player.FindAll<StorageItemGroup>(crate => GoodsIn(player, crate).Any());

    protected static IEnumerable<StorageItem> GoodsIn(Player player, StorageItemGroup crate) => Sight.Outline(crate.Object) is { } outline
        ? player.FindAll<StorageItem>(goods => outline.Contains(Looks.SeenAt(goods)))
        : [];

    static string Label(StorageItemGroup crate) => crate.Name[..crate.Name.IndexOf(" crate", StringComparison.Ordinal)];

    /// <summary>The second of two trays that bear one label is named with a number after it.</summary>
    static string Label(StorageItemSlot tray) => tray.Name.TrimEnd("0123456789".ToCharArray()).TrimEnd();

    /// <summary>The tray that stands out nearer the eye than every other, if one does.</summary>
    protected virtual StorageItemSlot? Out(Player player)
    {
        var eye = Sight.Camera.Transform;
        var trays = player.FindAll<StorageItemSlot>().OrderBy(Depth).ToList();
        return trays.Count > 1 && Depth(trays[1]) - Depth(trays[0]) > OutBy ? trays[0] : null;

        float Depth(StorageItemSlot tray) => Vector3.Dot(Middle(tray) - eye.Position, eye.Forward);
    }

    /// <summary>The middle of the tray as it is drawn, in the world.</summary>
    protected static Vector3 Middle(StorageItemSlot tray) => tray.VisualRenderer.Bounds.Center;

    /// <summary>Swipes along the strip until the thing stands well inside the screen.</summary>
    protected static void ScrollTo(SceneElement thing, Player player)
    {
        while (Aim.Project(thing.Transform.Position) is var seen && (seen.X < Margin || seen.X > Screen.Width - Margin))
            player.Swipe(seen with { X = Screen.Center.X }, new(Maths.Clamp(Screen.Center.X - seen.X, -Stride, Stride), 0));
    }
}
