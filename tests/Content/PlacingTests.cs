/*
 * Checks what becomes of props, buttons and effects once they are placed. Tin and Jar are recipes
 * that give a mesh only when ToMesh is called, which lets the sharing test watch meshes come and
 * go. The button test needs no scene: it reads the rooms' static fields by reflection and works
 * out screen positions itself.
 */
using System.Runtime.CompilerServices;
using OrmitGames.Content;
using OrmitGames.Content.Rooms;

namespace OrmitGames.Tests;

public class PlacingTests : HostTest
{
    static readonly Prop Tin = s => s.Box(default, Vector3.One, Palette.Coral).Decal(new(0, 0.5f, 0.51f), new(0.8f, 0.8f), Label);
    static readonly Prop Jar = s => s.Cylinder(default, 0.4f, 1, Palette.Sky).Decal(new(0, 0.5f, 0.41f), new(0.5f, 0.5f), Label);

    /// <summary>
    /// Read afresh by each recipe that draws it, so a shared picture has to come from equal
    /// arguments, not from one stored coat.
    /// </summary>
    static Coat Label => Art.Label("Kept while shown", Palette.Cream, Palette.Coral);

    [Fact]
    public void MeshesAndPicturesAreSharedWhileSomethingShowsThemAndGoOnceNothingDoes()
    {
        var (mesh, picture) = ShowTwice();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The weak references do not keep their targets alive, so this fails if a cache still
        // holds the mesh strongly.
        Assert.False(mesh.TryGetTarget(out _));
        Assert.False(picture.TryGetTarget(out _));
        // Asking again after the collection must build a whole mesh: the box and its decal.
        Assert.Equal(2, Tin.ToMesh().Parts.Length);
    }

    /// <summary>Apart, so that nothing of its own keeps them once it returns.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (WeakReference<Mesh>, WeakReference<Texture>) ShowTwice()
    {
        var first = Tin.ToMesh();
        Assert.Same(first, Tin.ToMesh());
        // A different argument must not be answered with the mesh shared for the default one.
        Assert.NotSame(first, Tin.ToMesh(2));
        var picture = first.Parts[^1].Material.Texture!;
        Assert.Same(picture, Jar.ToMesh().Parts[^1].Material.Texture);
        return (new(first), new(picture));
    }

    [Fact]
    public void AColliderFitsTheScaledPropAndItsChildrenInTheirOwnSpace()
    {
        Prop cube = s => s.Box(default, Vector3.One, Palette.Coral);
        var placed = SceneObject.Create("Room").Place("Cube", cube, new(5, 0, 0), new(0, 30, 0), scale: 0.5f);
        placed.Place("Lid", cube, new(0, 3, 0), scale: 0.25f);

        var collider = placed.WithCollider().Need<BoxCollider>();
        AssertNear(Vector3.One, placed.Transform.LocalScale);
        // The cube is 3 high and the lid, at half its scale, 1.5. Standing at y = 3, the lid
        // brings the height to 4.5 and the centre to 2.25. The 30 degree turn and the shift to x =
        // 5 leave no trace, because the box is measured in the object's own space.
        AssertNear(new(3, 4.5f, 3), collider.Size);
        AssertNear(new(0, 2.25f, 0), collider.Center);
    }

    [Theory]
    [InlineData(typeof(BedroomSpots), typeof(BedroomLooks))]
    [InlineData(typeof(BathroomSpots), typeof(BathroomLooks))]
    [InlineData(typeof(DormSpots), typeof(DormLooks))]
    [InlineData(typeof(CoffeeSpots), typeof(CoffeeLooks))]
    [InlineData(typeof(GamerSpots), typeof(GamerLooks))]
    [InlineData(typeof(BarSpots), typeof(BarLooks))]
    [InlineData(typeof(HobbySpots), typeof(HobbyLooks))]
    [InlineData(typeof(ChristmasSpots), typeof(ChristmasLooks))]
    public void ARoomsButtonsAreOnScreenAndClearOfEachOther(Type games, Type looks)
    {
        const float Button = 116;
        var spots = games.GetFields().Select(field => (field.Name, Spot: field.GetValue(null) as Spot))
            .Concat(looks.GetFields().Select(field => (field.Name, (field.GetValue(null) as DecorSlot)?.Spot)))
            .Where(named => named.Spot is not null);
        var toView = Quaternion.Euler(RoomShell.ViewEuler).Inverted;
        // Undoing the view's rotation leaves X and Y in the screen's plane, measured from its
        // centre. A point ViewSize above the target lands at half the screen's height.
        var buttons = spots.Select(named =>
            (named.Name, At: (toView * (named.Spot!.ButtonPosition - RoomShell.ViewTarget)).XY * Screen.Height / 2 / RoomShell.ViewSize)).ToList();

        // Half a button is kept free at each side, so a centre must stay more than 58 from the
        // edge.
        Assert.All(buttons, button => Assert.True(MathF.Abs(button.At.X) < (Screen.Width - Button) / 2, $"{button.Name} is off screen"));
        // The ordinal comparison takes each pair of names once and keeps a button from being
        // compared with itself.
        var crowded = buttons.SelectMany(button => buttons.Where(other => string.CompareOrdinal(button.Name, other.Name) < 0
            && Vector2.Distance(button.At, other.At) < Button).Select(other => $"{button.Name} and {other.Name}"));
        Assert.Empty(crowded);
    }

    [Fact]
    public void EveryPooledEffectHasALookOfItsOwnThatStartsOnItsItemAndEnds()
    {
        Particles.Register();
        ParticleHandler.Initialize();
        var templates = Assets.LoadAll<BaseParticle>("Particles");
        var item = SceneObject.Create("Room").Place("Mug", Props.Mug(Palette.Coral), new(100, 0, 0)).Need<MeshView>();
        // Each direct subclass of BaseParticle must be matched by a template with its own Id.
        Assert.Equal(typeof(BaseParticle).Assembly.GetTypes()
            .Count(type => type.BaseType == typeof(BaseParticle)), templates.DistinctBy(t => t.Id).Count());

        foreach (var template in templates)
        {
            var effect = ParticleHandler.GetParticle(template, item);
            effect.Play();
            Tick(2);
            // The mug stands at x = 100, so an effect left at the origin would miss it by far more
            // than the tolerance of 1.
            Assert.All(effect.GetAllInChildren<ParticleEmitter>(), layer => AssertNear(item.Bounds.Center, layer.Particles[0].Position, 1));
            RunUntil(() => !effect.IsEnabled, limit: 3);
        }
    }
}
