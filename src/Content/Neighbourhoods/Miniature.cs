namespace OrmitGames.Content;

/// <summary>The map is a toy town seen from afar: its props are measured in world units, and built with few sides.</summary>
public static class Miniature
{
    public static Mesh Build(Prop prop) => Shape.Build(s => s.Detail(0.4f, prop), 1 / Shape.Metre);

    extension(Shape s)
    {
        /// <summary>A box with sharp edges, which is the cheapest.</summary>
        public Shape Block(Vector3 foot, Vector3 size, Coat coat) => s.Box(foot, size, coat, bevel: 0);

        /// <summary>A rectangle painted on level ground.</summary>
        public Shape Patch(Vector3 centre, float width, float depth, Coat coat) =>
            s.At(centre + Vector3.Up * 0.01f, flat => flat.Decal(default, new(width, depth), coat), pitch: -90);

        /// <summary>The prop at each of these (x, z) spots, a little different in turn and size each time.</summary>
        public Shape Strew(Prop prop, params (float X, float Z)[] spots) => s.Repeat(spots.Length, i =>
        {
            var (x, z) = spots[i];
            s.At(new(x, 0, z), prop, yaw: Shape.Scatter(i, (int)(x * 7)) * 360, scale: 0.88f + 0.24f * Shape.Scatter(i, (int)(z * 7)));
        });
    }
}
