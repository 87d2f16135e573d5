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
        /// <param name="wholly">Whether a thing in its bin lies wholly within its outline, as in a shallow compartment.</param>
        public void SortInto<T>(Func<T, string> binOf, bool wholly = false) where T : BaseItem
        {
            while (player.Unsorted(binOf, wholly).MaxBy(player.CanReach) is { } thing) player.Drag(thing, player.Find(binOf(thing)));
        }

        /// <summary>
        /// The things that are drawn, but not within the outline of their bin: of the bin itself, and not of what it holds, which might lie
        /// outside it. Things may stick out over a bin's rim; one that is only partly within a compartment hangs over its wall.
        /// </summary>
        public IEnumerable<T> Unsorted<T>(Func<T, string> binOf, bool wholly = false) where T : BaseItem => player.FindAll<T>(thing =>
            Looks.IsInView(thing) && !(Looks.DrawnWalls(player.Find(binOf(thing))) is { } bin && bin.Contains(Looks.SeenAt(thing))
                && (!wholly || Looks.Drawn(thing) is { } drawn && bin.Contains(drawn.Min) && bin.Contains(drawn.Max))));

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
