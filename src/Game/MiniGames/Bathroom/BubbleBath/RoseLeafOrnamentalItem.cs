/*
 * Swaps the ball for fifty loose leaves when it hits, then plays the particle and lets the item
 * dip and float. The leaves stay in a list until the next hit destroys them.
 */
namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>A ball that bursts into petals, and leaves the rose that was inside it.</summary>
public sealed class RoseLeafOrnamentalItem : OrnamentalItem
{
    const int LeafCount = 50;
    const float Scatter = 0.75f, Lift = 0.25f;

    readonly List<Body> leaves = [];

    public required Body LeafTemplate { get; init; }

    /// <summary>Keeps the leaves with their room.</summary>
    public required Transform LeafParent { get; init; }
    public required SceneObject Sphere { get; init; }

    protected override void CollisionEffect()
    {
        Sphere.SetActive(false);
        foreach (var earlier in leaves) earlier.Object.Destroy();
        leaves.Clear();
        for (int i = 0; i < LeafCount; i++)
        {
            var leaf = LeafTemplate.Instantiate(Skin.Position + Chance.InSphere * Scatter + Vector3.Up * Lift, Quaternion.Identity, LeafParent);
            // The blast starts one unit below each leaf, within its radius of 2, so every leaf is
            // pushed straight up whatever its place in the scatter.
            leaf.AddBlast(100, leaf.Transform.Position + Vector3.Down, radius: 2);
            leaves.Add(leaf);
        }
        PlayCollisionParticle();
        DipAndFloat(depth: 0.7f, riseTime: 0.5f, bobTime: 1.5f);
    }
}
