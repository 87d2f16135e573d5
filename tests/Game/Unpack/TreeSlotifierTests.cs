using OrmitGames.Content;

namespace OrmitGames.Tests;

/// <summary>The hooks round a tree, found by rays against its collider.</summary>
public sealed class TreeSlotifierTests : HostTest
{
    /// <summary>
    /// A square post 2 high and 1 wide: rings at its foot and every 0.5 up to, not at, its top; each ring of 10 hooks 36° apart keeps
    /// those within the two ranges, every one a slot, each 0.1 out from the face that its ray struck, facing out of it.
    /// </summary>
    [Fact]
    public void RingsRiseFromTheFootAndKeepTheHooksWithinTheRangesOnTheSurface()
    {
        var slotifier = Post(fit: true);
        slotifier.GenerateTreeSlots();
        Assert.Equal(4, slotifier.SlotGroups.Count);
        Assert.Equal(20, slotifier.Slots.Count);
        foreach (var (ring, hooks) in slotifier.SlotGroups.Index())
        {
            Assert.Equal([0, 36, 72, 288, 324], hooks.Select(hook => MathF.Round(Angle(hook.Transform.Position))));
            foreach (var hook in hooks)
            {
                Assert.Equal(0.5f * ring, hook.Transform.Position.Y, 1e-3f);
                var outward = (hook.Transform.Position with { Y = 0 }).Normalized;
                var onFace = hook.Transform.Position - outward * 0.1f;
                Assert.Equal(0.5f, MathF.Max(MathF.Abs(onFace.X), MathF.Abs(onFace.Z)), 1e-3f);
                Assert.True(Vector3.Dot(hook.Transform.Forward, outward) > 0.7f, "a hook faces into the tree");
            }
        }
    }

    [Fact]
    public void WithoutFittingAHookStandsOnTheGirthUnturnedAndAgainRebuildsRatherThanAdds()
    {
        var slotifier = Post(fit: false);
        slotifier.GenerateTreeSlots();
        slotifier.GenerateTreeSlots();
        Tick();
        Assert.Equal(20, slotifier.Slots.Count);
        Assert.Equal(20, slotifier.Transform.Find(TreeSlotifier.HolderName)!.GetAllInChildren<SlotBase>().Count);
        Assert.All(slotifier.Slots, hook => Assert.Equal(Quaternion.Identity, hook.Transform.Rotation));
        Assert.All(slotifier.Slots, hook => Assert.Equal(0.5f, (hook.Transform.Position with { Y = 0 }).Length(), 1e-2f));
    }

    static float Angle(Vector3 at) => (MathF.Atan2(at.X, at.Z) * Maths.RadiansToDegrees + 360) % 360;

    /// <summary>A square post 2 high and 1 wide on the origin, and hooks 0.3 apart round it and 0.1 out.</summary>
    static TreeSlotifier Post(bool fit)
    {
        var root = SceneObject.Create("Tree");
        var post = root.AddChild("Post");
        post.Add(new MeshView { Mesh = Shape.Build(s => s.Box(default, new Vector3(1, 2, 1) / Shape.Metre, Palette.Pine, 0)) });
        post.Add(new BoxCollider { Center = new(0, 1, 0), Size = new(1, 2, 1) }).Object.Layer = Layers.Surface;
        return root.Add(new TreeSlotifier
        {
            TreeTarget = root.Transform,
            TreeLayer = Layers.MaskOf(Layers.Surface),
            VerticalDistanceInterval = 0.5f,
            HorizontalDistanceInterval = 0.3f,
            MinMaxDegrees = new(0, 90),
            MinMaxDegreesSecondary = new(270, 360),
            TryToFit = fit,
            Offset = 0.1f,
        });
    }
}
