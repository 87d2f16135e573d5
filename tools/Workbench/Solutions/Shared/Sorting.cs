namespace OrmitGames.Workbench.Solutions;

/// <summary>The moves of the mini-games in which things are sorted into bins that bear the name of what goes in them.</summary>
static class Sorting
{
    /// <summary>How many of its own sizes in front of its bin a thing is let go in a blunder.</summary>
    const float Beside = 2.5f;

    extension(Player player)
    {
        /// <summary>Carries each thing that is still drawn outside its bin into it.</summary>
        /// <param name="binOf">The name of the bin that a thing goes in, as a player judges by its look.</param>
        /// <param name="walls">What stands between the bins where they are shallow compartments, as in a drawer's insert.</param>
        public void SortInto<T>(Func<T, string> binOf, SceneElement? walls = null) where T : BaseItem
        {
            while (player.Unsorted(binOf, walls).MaxBy(player.CanReach) is { } thing) player.Drag(thing, player.Find(binOf(thing)));
        }

        /// <summary>
        /// The things that are drawn, but not within the outline of their bin: of the bin itself, and not of what it holds, which might lie
        /// outside it. Things may stick out over a bin's rim. Among shallow compartments a thing is in only when it lies wholly within its
        /// compartment's outline, down below the top of the walls: one that is partly within hangs over a wall, and one above the walls
        /// hovers.
        /// </summary>
        /// <param name="walls">What stands between the bins where they are shallow compartments.</param>
        public IEnumerable<T> Unsorted<T>(Func<T, string> binOf, SceneElement? walls = null) where T : BaseItem => player.FindAll<T>(thing =>
            Looks.IsInView(thing) && !(Looks.DrawnWalls(player.Find(binOf(thing))) is { } bin && bin.Contains(Looks.SeenAt(thing))
                && (walls is null || Looks.Drawn(thing) is { } drawn && bin.Contains(drawn.Min) && bin.Contains(drawn.Max)
                    && Looks.Box(thing).Min.Y < Looks.Box(walls).Max.Y)));

        /// <summary>Lets a thing go on the floor in front of its bin, as one that misjudges the throw.</summary>
        public void DropShort<T>(Func<T, string> binOf) where T : BaseItem
        {
            var thing = player.Unsorted(binOf).First(player.CanReach);
            var body = Looks.Bulk(thing);
            var toEye = (Sight.Camera.Transform.Position - player.Find(binOf(thing)).Transform.Position) with { Y = 0 };
            player.Drag(thing, player.Find(binOf(thing)).Transform.Position + Vector3.Normalize(toEye) * Beside * MathF.Max(body.X, body.Z));
        }
    }
}
