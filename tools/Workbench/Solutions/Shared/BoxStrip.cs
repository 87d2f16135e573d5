namespace OrmitGames.Workbench.Solutions;

/// <summary>A row of open boxes on a sliding strip, each of which hands out a decoration at a press.</summary>
static class BoxStrip
{
    const float Settle = 0.5f;
    const int MostSlides = 4;

    extension(Player player)
    {
        /// <summary>The open boxes on the strip, from the player's right.</summary>
        public List<SceneObject> StripBoxes() =>
            [.. player.FindAll<BasicObjectMover>().Single().MovePivot.Children.Select(place => place.Find("Box")!.Object)];

        /// <summary>
        /// Presses a box, which puts a decoration into the hand: the one drawn nearest the finger that stands on none of the places. The
        /// strip is slid first, by a drag at this height below the boxes, until the box stands well on the screen. The finger stays down.
        /// </summary>
        public GridBoardItem TakeOut(SceneObject box, float slideHeight, IReadOnlyList<SceneObject> places)
        {
            for (int slide = 0; slide < MostSlides && !player.CanReach(box); slide++)
            {
                var way = Screen.Width / 2 - Looks.SeenAt(box).X;
                var from = new Vector2(way > 0 ? Screen.Width * 0.2f : Screen.Width * 0.8f, slideHeight);
                player.Slide(from, from + new Vector2(Math.Clamp(way, -Screen.Width * 0.6f, Screen.Width * 0.6f), 0));
                player.Wait(Settle);
            }
            player.Press(box);
            return player.FindAll<GridBoardItem>(thing => Looks.IsDrawn(thing) && !places.Any(place => Looks.IsAt(thing, place.Transform.Position)))
                .MinBy(thing => Vector2.Distance(Looks.SeenAt(thing), player.FingerPosition)) ?? throw new PlayFailure($"nothing came out of {box.Name}");
        }
    }
}
