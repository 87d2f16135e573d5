namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Presses the boxes on the strip in turn, each of which hands out a thing, and carries each over a free peg of the board, until none is
/// left free; the board then finishes by itself. A box that the strip has slid out of view is slid back first.
/// </summary>
public sealed class GridBoardSolution : Solution
{
    /// <summary>In screen units: the height of the bench below the boxes, where a drag slides the strip.</summary>
    const float Bench = 110;

    const float Settle = 0.5f;
    const int MostSlides = 4;

    public override void Play(Player player)
    {
        for (int turn = 0; FreePegs(player).FirstOrDefault() is { } peg; turn++)
        {
            var boxes = Boxes(player);
            var thing = TakeOut(player, boxes[turn % boxes.Count]);
            player.Steer(thing, peg);
            player.Release();
            player.Wait(Settle);
            PlayFailure.Unless(player.IsWon || Looks.IsAt(thing, peg.Transform.Position), $"{thing.Name} was held over a free peg, and does not hang on it");
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => FreePegs(player).Select(peg => $"the peg at {Aim.Project(peg.Transform.Position):0}");

    /// <summary>Takes a photo out, and lets it go well beside the board.</summary>
    public override void Blunder(Player player)
    {
        var thing = TakeOut(player, Boxes(player)[0]);
        player.Steer(thing, new Vector2(60, Screen.Height * 0.6f));
        player.Release();
        player.Wait(Settle);
    }

    static List<SceneObject> Pegs(Player player) => [.. player.Find("Pegs").Transform.Children.Where(child => child.Name == "Peg").Select(peg => peg.Object)];

    static IEnumerable<SceneObject> FreePegs(Player player)
    {
        var things = player.FindAll<GridBoardItem>();
        return Pegs(player).Where(peg => !things.Exists(thing => Looks.IsAt(thing, peg.Transform.Position)));
    }

    /// <summary>The open boxes on the strip, from the player's right.</summary>
    static List<SceneObject> Boxes(Player player) =>
        [.. player.FindAll<BasicObjectMover>().Single().MovePivot.Children.Select(place => place.Find("Box")!.Object)];

    /// <summary>Presses a box, which puts a thing into the hand: the one that hangs nowhere, nearest the finger. The finger stays down.</summary>
    static GridBoardItem TakeOut(Player player, SceneObject box)
    {
        BringIntoView(player, box);
        player.Press(box);
        var pegs = Pegs(player);
        return player.FindAll<GridBoardItem>(thing => Looks.IsDrawn(thing) && !pegs.Exists(peg => Looks.IsAt(thing, peg.Transform.Position)))
            .MinBy(thing => Vector2.Distance(Looks.SeenAt(thing), player.FingerPosition)) ?? throw new PlayFailure($"nothing came out of {box.Name}");
    }

    /// <summary>Slides the strip along the bench below the boxes until the box stands well on the screen.</summary>
    static void BringIntoView(Player player, SceneObject box)
    {
        for (int slide = 0; slide < MostSlides && !player.CanReach(box); slide++)
        {
            var way = Screen.Width / 2 - Looks.SeenAt(box).X;
            var from = new Vector2(way > 0 ? Screen.Width * 0.2f : Screen.Width * 0.8f, Bench);
            player.Slide(from, from + new Vector2(Math.Clamp(way, -Screen.Width * 0.6f, Screen.Width * 0.6f), 0));
            player.Wait(Settle);
        }
    }
}
