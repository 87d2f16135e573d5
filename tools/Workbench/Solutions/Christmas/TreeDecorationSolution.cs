namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Presses the ornament boxes in turn, each of which hands out an ornament, and carries each onto a glinting hook that holds nothing yet,
/// turning the tree first by a drag high on the screen when that hook faces away. Once the tree is full the market opens by itself: takes
/// the first topper and presses done.
/// </summary>
public sealed class TreeDecorationSolution : Solution
{
    /// <summary>In screen units: the floor below the boxes, where a drag slides the row, and the height at which a drag turns the tree.</summary>
    const float Floor = 70, TurnHeight = 1250;

    const float Settle = 0.5f;
    const int MostTurns = 12;

    /// <summary>The share of the tree's girth by which a hook must face the player to be hung on.</summary>
    const float Facing = 0.85f;

    /// <summary>In screen units: how far in from the edge a turning drag starts, clear of the tree, and how long it is.</summary>
    const float TurnMargin = 120, TurnLength = 150;

    public override void Play(Player player)
    {
        for (int turn = 0; !player.IsWon && !MarketIsOpen(player) && FreeHooks(player).FirstOrDefault() is { } hook; turn++)
        {
            FaceFront(player, hook);
            var boxes = player.StripBoxes();
            var thing = player.TakeOut(boxes[turn % boxes.Count], Floor, Hooks(player));
            player.Steer(thing, hook);
            player.Release();
            player.Wait(Settle);
            PlayFailure.Unless(player.IsWon || MarketIsOpen(player) || Looks.IsAt(thing, hook.Transform.Position), $"{thing.Name} was held over a free hook, and does not hang on it");
        }
        TakeTopper(player);
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => FreeHooks(player).Select(hook => $"the hook at {Aim.Project(hook.Transform.Position):0}");

    /// <summary>Takes a bauble out, and lets it go well beside the tree.</summary>
    public override void Blunder(Player player)
    {
        var thing = player.TakeOut(player.StripBoxes()[0], Floor, Hooks(player));
        player.Steer(thing, new Vector2(60, Screen.Height * 0.6f));
        player.Release();
        player.Wait(Settle);
    }

    static bool MarketIsOpen(Player player) => player.MiniGame.MiniGameHudCanvasHandler.InGameMarketButtonHandler!.ButtonBases.Count > 0;

    /// <summary>Waits for the cards to come in, takes the first one's offer, and presses done.</summary>
    static void TakeTopper(Player player)
    {
        var hud = player.MiniGame.MiniGameHudCanvasHandler;
        var market = hud.InGameMarketButtonHandler!;
        player.WaitUntil(() => player.IsWon || market.ButtonBases.Count > 0 && market.ButtonBases[0].Transform.LocalScale.X > 0.99f);
        if (player.IsWon) return;
        player.TapWhenReady(market.ButtonBases[0].Card.GatherButton);
        player.TapWhenReady(hud.InGameMarketDoneButton!);
    }

    static List<SceneObject> Hooks(Player player) => [.. player.Find("Fir").GetAllInChildren<MeshView>().Where(view => view.Object.Name == "Hook").Select(view => view.Object)];

    static IEnumerable<SceneObject> FreeHooks(Player player)
    {
        var things = player.FindAll<GridBoardItem>();
        return Hooks(player).Where(hook => !things.Exists(thing => Looks.IsAt(thing, hook.Transform.Position)));
    }

    /// <summary>How squarely a hook faces the player, from where it stands round the trunk: 1 in front, -1 behind.</summary>
    static float FacingOf(Player player, SceneObject hook)
    {
        var (trunk, at) = (player.Find("Fir").Transform.Position, hook.Transform.Position);
        var round = (at - trunk) with { Y = 0 };
        var toward = -Sight.Camera.Transform.Forward with { Y = 0 };
        return round.Length() < 1e-4f ? 1 : Vector3.Dot(round.Normalized, toward.Normalized);
    }

    /// <summary>Drags high on the screen beside the tree, the way that brings the hook round to the front, until it faces the player.</summary>
    static void FaceFront(Player player, SceneObject hook)
    {
        for (int turn = 0; turn < MostTurns && FacingOf(player, hook) < Facing; turn++)
        {
            float way = Looks.SeenAt(hook).X < Looks.SeenAt(player.Find("Boughs")).X ? 1 : -1;
            var from = new Vector2(way > 0 ? TurnMargin : Screen.Width - TurnMargin, TurnHeight);
            player.Slide(from, from + new Vector2(way * TurnLength, 0));
            player.Wait(Settle);
        }
        PlayFailure.Unless(FacingOf(player, hook) >= Facing, "the tree would not turn its free hook to the front");
    }
}
