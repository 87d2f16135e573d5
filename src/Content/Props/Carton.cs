using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>A cardboard box of a size in metres, whose four flaps can be props of their own so that they can swing.</summary>
public sealed record Carton(Vector3 Size, string Caption = "HOME")
{
    /// <summary>The pitch of a flap that is shut, and of one that hangs open; at 0 it stands upright.</summary>
    public const float Shut = -90, Open = 118;

    const float Wall = 0.01f;

    public Prop Body => s => s
        .Tray(default, Size, Cardboard, Wall, 0.008f, inside: Cardboard.Darker(0.12f).Above(Cardboard.Darker(0.45f)))
        .Decal(new(0, Size.Y * 0.36f, Size.Z / 2), new Vector2(1.7f, 1) * MathF.Min(Size.Y * 0.38f, Size.X * 0.35f),
            Art.Label(Caption, White, Coral, aspect: 1.7f))
        .Mirrored(side => side.At(new(Size.X / 2, Size.Y * 0.4f, 0), end => end.Print(default, Outline.Heart(Size.Y * 0.3f), Walnut), yaw: 90));

    /// <summary>With all four flaps at one pitch, as a single prop.</summary>
    public Prop Whole(float pitch = Open) => s => s.Add(Body).Repeat(4, side => s.At(Hinge(side), Flap(side), yaw: side * 90, pitch: pitch));

    /// <summary>Where a flap turns. Side 0 is the front, and each next one is a yaw of 90 further round; the odd ones shut under the others.</summary>
    public Vector3 Hinge(int side) =>
        Quaternion.Euler(0, side * 90, 0) * new Vector3(0, Size.Y - side % 2 * Wall * 0.7f, (side % 2 == 0 ? Size.Z : Size.X) / 2 - Wall / 2);

    /// <summary>It stands upright on its hinge, with its outside to +z.</summary>
    public Prop Flap(int side) => s =>
    {
        float width = side % 2 == 0 ? Size.X : Size.Z - 2 * Wall, reach = (side % 2 == 0 ? Size.Z : MathF.Min(Size.X, Size.Z) * 0.8f) / 2 - Wall / 2;
        s.Box(default, new(width, reach, Wall * 0.6f), Cardboard.Lighter(0.12f), 0.003f);
        if (side % 2 == 0) s.Decal(new(0, reach - 0.016f, Wall * 0.3f), new(width, 0.03f), Butter);
    };
}
