using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>What a bathroom cabinet holds. Each comes in any width and height.</summary>
public static class Apothecary
{
    /// <summary>A medicine bottle with a ribbed cap and a cross on its label.</summary>
    public static Prop Tonic(Color glass, float width, float height) => s =>
    {
        float radius = width / 2, shoulder = height * 0.68f, arm = width * 0.32f;
        s.Lathe(default, glass.Gloss, (0, 0), (radius, 0), (radius, shoulder), (radius * 0.8f, height * 0.77f), (radius * 0.4f, height * 0.82f),
                (radius * 0.4f, height * 0.9f))
            .Disc(new(0, height * 0.86f, 0), radius * 0.55f, height * 0.14f, White.Gloss)
            .Wrap(new(0, shoulder * 0.18f, 0), radius + 0.001f, shoulder * 0.68f, White, 150)
            .Print(new(0, shoulder * 0.52f, radius + 0.003f), Outline.Rectangle(arm, arm / 3).With(Outline.Rectangle(arm / 3, arm)), Cherry);
    };

    /// <summary>A flat flask of scent with a golden collar and a ball for a stopper.</summary>
    public static Prop Flask(Color scent, float width, float height) => s =>
    {
        float ball = width * 0.2f, body = height - 2 * ball - 0.012f;
        s.Box(default, new(width, body, 0.06f), scent.Gloss, 0.02f)
            .Cylinder(new(0, body, 0), ball * 0.8f, 0.016f, Gold.Metal)
            .Ball(new(0, height - ball, 0), ball, scent.Lighter(0.45f).Gloss)
            .Print(new(0, body / 2, 0.03f), Outline.Oval(width * 0.6f, body * 0.62f), Gold)
            .Print(new(0, body / 2, 0.03f), Outline.Oval(width * 0.52f, body * 0.56f), White, 2)
            .Print(new(0, body / 2, 0.03f), Outline.Heart(width * 0.3f), scent, 3);
    };

    /// <summary>A jar of bath salts under a cork, with a fish on its band.</summary>
    public static Prop Salts(Color salt, float width, float height) => s =>
    {
        float radius = width / 2, jar = height - 0.024f;
        s.Lathe(default, salt.Gloss, (0, 0), (radius, 0), (radius, jar - 0.016f), (radius * 0.8f, jar), (0, jar))
            .Hoop(new(0, jar, 0), radius * 0.78f, 0.005f, White.Gloss)
            .Cone(new(0, jar, 0), radius * 0.68f, 0.024f, Cardboard, radius * 0.76f)
            .Wrap(new(0, jar * 0.25f, 0), radius + 0.001f, jar * 0.42f, Cream, 200)
            .Print(new(0, jar * 0.46f, radius + 0.003f), Outline.Svg(Motifs.Fish, width * 0.48f), salt.Darker(0.3f));
    };
}
