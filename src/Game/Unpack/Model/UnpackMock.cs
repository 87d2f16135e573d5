/*
 * Shows an item's look on a child view, while the root above it carries the pose and the growth.
 * Imitate copies the mesh, local pose and materials of the item's first child and leaves the root
 * alone. SetActive shows or hides the root, and runs Animate on each appearance.
 */
namespace OrmitGames.UnpackSystem;

/// <summary>The see-through copy of the held item, which shows where it would land. One serves every item.</summary>
sealed class UnpackMock
{
    /// <summary>The id of the growing of all previews: one that starts ends any other's.</summary>
    static readonly object Growth = new();

    static readonly Material Invisible = new() { Color = Color.Clear };

    readonly UnpackSetting setting;
    readonly MeshView view;

    public UnpackMock(UnpackSetting setting, Transform item, Transform? parent)
    {
        this.setting = setting;
        Transform = SceneObject.Create("Mock").Transform;
        Transform.SetPose(item.Position, item.Rotation);
        Transform.SetParent(parent);
        view = Transform.AddChild("MockChild").Add<MeshView>();
    }

    public Transform Transform { get; }

    public void Imitate(UnpackItemBase item)
    {
        var (child, looks, own) = (item.Transform.Children[0], item.MockSettings, item.SharedMaterials);
        view.Transform.SetLocalPose(child.LocalPosition, child.LocalRotation);
        view.Transform.LocalScale = child.LocalScale;
        view.Mesh = item.MeshRenderer.Mesh;
        // Own materials are replaced only if no look lacks one: with three own materials and two
        // such looks, the third turns Invisible; with no looks, all do.
        view.SharedMaterials = looks.All(look => look.Material != null) ? [.. own.Select((_, i) => looks.ElementAtOrDefault(i).Material ?? Invisible)] : own;
        foreach (var (look, material) in looks.Zip(view.Materials)) look.ApplyTo(material, setting.OverrideMockAlpha ? setting.MockAlpha : look.Value);
    }

    public void SetActive(bool active)
    {
        // Without this, a repeated call with true would restart the growth from zero.
        if (Transform.Object.ActiveSelf == active) return;
        Transform.Object.SetActive(active);
        if (active) Animate();
    }

    public void Animate()
    {
        if (setting.MockAnimationTime <= 0) return;
        Transform.LocalScale = Vector3.Zero;
        Tweens.Kill(Growth);
        Transform.TweenScale(1, setting.MockAnimationTime).WithId(Growth);
    }
}
