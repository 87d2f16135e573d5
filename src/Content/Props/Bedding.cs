using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>Soft things, each in a tidy shape that blends into a rumpled one.</summary>
public static class Bedding
{
    /// <summary>A piped pillow lying around its middle; its blend shape squashes it.</summary>
    public static Mesh Pillow(Vector3 size, Coat cloth, Color piping) =>
        Shape.Build(Pillow(size, cloth, piping, 0), 1, Pillow(size, cloth, piping, 1));

    public static Prop Pillow(Vector3 size, Coat cloth, Color piping, float squash) => s => s.Deform(pillow => pillow
        .Cushion(new(0, -size.Y / 2, 0), size, cloth, 0.08f)
        .Around(2, half => half
            .Tube([new(-size.X / 2, 0, size.Z / 2), new(0, 0, size.Z * 0.46f), new(size.X / 2, 0, size.Z / 2)], 0.009f, piping)
            .Tube([new(size.X / 2, 0, -size.Z / 2), new(size.X * 0.46f, 0, 0), new(size.X / 2, 0, size.Z / 2)], 0.009f, piping)
            .Mirrored(corner => corner.Ball(new(size.X / 2, 0, size.Z / 2), 0.021f, piping))),
        point => point.LerpTo(point * new Vector3(0.93f, 0.3f, 0.9f) + Shape.Ripple(point / 0.13f, 2) * new Vector3(0.022f, 0.026f, 0.022f), squash),
        cell: 0.09f);

    /// <summary>From 0 to 1: round-topped folds with sharp creases between them, one to each unit of the phase.</summary>
    public static float Folds(float phase) => MathF.Sqrt(0.52f - 0.48f * MathF.Cos(phase * MathF.Tau)) * 1.25f - 0.25f;

    /// <summary>An outline that faces +z, for the place where a pillow belongs.</summary>
    public static Prop Place(float width, float height, Color ink) => s => s
        .Print(default, Outline.Rectangle(width, height, 0.07f), ink)
        .Print(default, Outline.Rectangle(width - 0.03f, height - 0.03f, 0.055f), ink.Mix(White, 0.6f), 2);
}
