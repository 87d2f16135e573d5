namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Takes out the rack's tray whose label a condiment on the bar trays bears, then taps every condiment of that name there, scrolling the
/// strip to each. Condiments are named for what is printed on them and on their tray.
/// </summary>
public sealed class CondimentRestockSolution : RestockSolution
{
    /// <summary>In world units: how near the top of a bar tray a condiment's foot must be drawn, to be seen standing on it.</summary>
    const float OnTop = 0.1f;

    /// <summary>In screen units: how near the edge a condiment may stand, the longest swipe, and how far below the bar trays it runs.</summary>
    const float Margin = 100, Stride = 450, Clear = 50;

    const int TapsEach = 3;

    /// <summary>In world units: how much higher than every other a tray that is out stands, over the rack's two tiers.</summary>
    const float RaisedBy = 1;

    public override void Play(Player player)
    {
        player.WaitUntilStill(player.FindAll<StorageItemSlot>());
        while (Loose(player).FirstOrDefault() is { } first)
        {
            var tray = player.Find<StorageItemSlot>(tray => tray.Name == first.Name);
            TakeOut(player, tray);
            foreach (var condiment in Loose(player).Where(condiment => condiment.Name == tray.Name))
                for (int taps = 0; StandsOnABarTray(player, condiment); taps++)
                {
                    PlayFailure.Unless(taps < TapsEach, $"{condiment.Name} does not go into its tray when it is tapped");
                    Scroll(player, condiment);
                    player.Tap(condiment);
                    player.Wait(SeenToGo);
                }
        }
    }

    public override IEnumerable<string> Untidy(Player player) => Loose(player).Select(condiment => condiment.Name);

    /// <summary>Takes out a tray, and taps a condiment of another name, standing well away from those of the tray's.</summary>
    public override void Blunder(Player player)
    {
        player.WaitUntilStill(player.FindAll<StorageItemSlot>());
        var loose = Loose(player).ToList();
        var tray = player.Find<StorageItemSlot>(tray => tray.Name == loose[0].Name);
        TakeOut(player, tray);
        var wrong = loose.Where(condiment => condiment.Name != tray.Name)
            .MaxBy(condiment => loose.Where(other => other.Name == tray.Name).Min(other => Vector3.Distance(other.Transform.Position, condiment.Transform.Position)))!;
        Scroll(player, wrong);
        player.Tap(wrong);
        player.Wait(SeenToGo);
    }

    /// <summary>
    /// Swipes along the counter just before the bar trays until the condiment stands well inside the screen: a swipe that lets go on a
    /// condiment would send it to the tray that is out.
    /// </summary>
    static void Scroll(Player player, StorageItem condiment)
    {
        float before = player.FindAll<StorageItemGroup>().Select(tray => Looks.Drawn(tray.VisualTransform)).OfType<Rect>().Min(seen => seen.Y) - Clear;
        while (Aim.Project(condiment.Transform.Position) is var seen && (seen.X < Margin || seen.X > Screen.Width - Margin))
            player.Swipe(new Vector2(Screen.Center.X, before), new(Maths.Clamp(Screen.Center.X - seen.X, -Stride, Stride), 0));
    }

    /// <summary>The rack stands in two tiers, one behind the other, so a tray that is out is told by standing higher than the rest.</summary>
    protected override StorageItemSlot? Out(Player player)
    {
        var trays = player.FindAll<StorageItemSlot>().OrderByDescending(tray => Middle(tray).Y).ToList();
        return trays.Count > 1 && Middle(trays[0]).Y - Middle(trays[1]).Y > RaisedBy ? trays[0] : null;
    }

    /// <summary>The condiments drawn standing on the bar trays, rather than in the rack.</summary>
    static IEnumerable<StorageItem> Loose(Player player) => player.FindAll<StorageItem>(condiment => StandsOnABarTray(player, condiment));

    static bool StandsOnABarTray(Player player, StorageItem condiment) => player.FindAll<StorageItemGroup>().Exists(tray =>
        Looks.Box(tray.VisualTransform) is var top && Looks.IsDrawn(condiment)
        && MathF.Abs(condiment.Transform.Position.Y - top.Max.Y) < OnTop
        && Vector2.Distance(condiment.Transform.Position.XZ, top.Center.XZ) < top.Extents.X);
}
