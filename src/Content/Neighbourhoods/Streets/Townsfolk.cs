/*
 * Makes the walking people of the streets: ten figures' meshes are built once, and two lists of
 * templates share them. Each template is a root with a body below it, and the four limbs hang from
 * the body. The mover and its handler sit on the root, while Stride on the body swings the limbs
 * from the distance covered.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The templates of the people on the pavements.</summary>
public static class Townsfolk
{
    const float Hip = 0.42f, Shoulder = 0.8f, Head = 1.1f;

    static readonly Color[] Hairs = [Cocoa, Mustard, Charcoal, Clay, Silver];

    /// <summary>
    /// Figure reads Hairs, and static fields are set in the order they are written, so this has to
    /// stay below Hairs.
    /// </summary>
    static readonly (Mesh Body, Mesh Arm, Mesh Leg)[] Figures = [.. Enumerable.Range(0, 10).Select(Figure)];

    public static IReadOnlyList<NPCHandler> Tenants() =>
        [.. Figures.Select(figure => Person(figure).Add(new PathFollower { Speed = 1.7f }).Add<NPCHandler>())];

    /// <summary>
    /// Walking speeds rise by 0.05 a figure, from 1.05 for the first to 1.5 for the tenth, so that
    /// a crowd doesn't march in step.
    /// </summary>
    public static IReadOnlyList<NPC_NavMeshConroller> Pedestrians() =>
        [.. Figures.Select((figure, i) => Person(figure).Add(new PathFinder { Speed = 1.05f + 0.05f * i }).Add<NPC_NavMeshConroller>())];

    static SceneObject Person((Mesh Body, Mesh Arm, Mesh Leg) figure)
    {
        var person = new SceneObject("Person");
        var body = person.Place("Body", figure.Body);
        // Stride overwrites the local position of its own object, so it goes on the body and
        // leaves the root to the mover. It swings even and odd limbs opposite ways, so this order
        // pairs each leg with the arm across from it.
        body.Add(new Stride
        {
            Limbs = [Limb(figure.Leg, 0.1f, Hip), Limb(figure.Leg, -0.1f, Hip), Limb(figure.Arm, -0.24f, Shoulder),
                Limb(figure.Arm, 0.24f, Shoulder)],
        });
        return person;

        Transform Limb(Mesh mesh, float x, float y) => body.Place("Limb", mesh, new(x, y, 0)).Transform;
    }

    /// <summary>
    /// Limb meshes reach downwards from their origin, which is the joint they turn about; the
    /// shoe's base at -Hip puts the sole on the ground. The looks cycle at different lengths: index
    /// 7 wears a dress (7 % 3 = 1), has Charcoal hair (7 % 5 = 2) and side buns (7 % 4 = 3).
    /// </summary>
    static (Mesh, Mesh, Mesh) Figure(int index)
    {
        Color skin = Skins[index % Skins.Count], hair = Hairs[index % Hairs.Length], top = Accent(index);
        bool wearsDress = index % 3 == 1;
        return (
            Miniature.Build(s => s.Detail(1.55f, body => body
                .Lathe(new(0, wearsDress ? 0.28f : 0.38f, 0), top, (0, 0), (wearsDress ? 0.29f : 0.2f, 0), (0.18f, wearsDress ? 0.5f : 0.4f),
                    (0.06f, wearsDress ? 0.62f : 0.52f))
                .Ball(new(0, Head, 0), 0.245f, skin).Blob(new(0, Head + 0.06f, -0.06f), new(0.265f, 0.245f, 0.255f), hair))
                .Mirrored(face => face.Block(new(0.085f, Head - 0.03f, 0.215f), new(0.045f, 0.07f, 0.04f), Charcoal))
                .Add(Headgear(index, hair))),
            Miniature.Build(s => s.Rod(default, new(0, -0.2f, 0), 0.06f, top).Block(new(0, -0.35f, 0), new(0.09f, 0.12f, 0.09f), skin)),
            Miniature.Build(s => s.Block(new(0, -0.36f, 0), new(0.12f, 0.38f, 0.13f), wearsDress ? skin : Navy)
                .Block(new(0, -Hip, 0.03f), new(0.14f, 0.09f, 0.22f), White)));
    }

    static Prop Headgear(int index, Color hair) => (index % 4) switch
    {
        0 => s => s.Ball(new(0, Head + 0.3f, -0.14f), 0.13f, hair),
        1 => s => s.Detail(1.4f, hat =>
            hat.Lathe(new(0, Head + 0.17f, -0.03f), Butter, (0, 0), (0.38f, 0), (0.21f, 0.05f), (0.17f, 0.2f), (0, 0.22f))),
        2 => s => s.Box(new(0, 0.44f, -0.25f), new(0.32f, 0.36f, 0.18f), Accent(index + 3), 0.06f),
        _ => s => s.Mirrored(side => side.Ball(new(0.27f, Head, -0.1f), 0.11f, hair)),
    };
}
