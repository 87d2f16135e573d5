using System.Runtime.CompilerServices;

namespace OrmitGames.Content;

/// <summary>Puts props into a scene. Positions here are world units: see <see cref="Shape.Metre"/>.</summary>
public static class Placing
{
    static readonly ConditionalWeakTable<Prop, SharedWhileUsed<float, Mesh>> Built = [];

    /// <summary>A point given in metres, in world units.</summary>
    public static Vector3 Metres(float x, float y, float z) => new Vector3(x, y, z) * Shape.Metre;

    /// <summary>The prop's mesh for a scale, shared by all that show that very delegate, and built again once none does.</summary>
    public static Mesh ToMesh(this Prop prop, float scale = 1) => Built.GetOrCreateValue(prop).Get(scale, () => Shape.Build(prop, scale));

    /// <summary>A prop that was modelled large for a close-up, made small and plain enough to stand in the room.</summary>
    public static Prop Miniature(float scale, Prop prop) => s => s.At(default, small => small.Detail(0.6f, prop), scale: scale);

    extension(SceneElement parent)
    {
        /// <summary>A new child that shows a prop. The scale goes into the mesh, so the transform's stays 1.</summary>
        public SceneObject Place(string name, Prop prop, Vector3 at = default, Vector3 euler = default, float scale = 1) =>
            parent.Place(name, prop.ToMesh(scale), at, euler);

        public SceneObject Place(string name, Mesh mesh, Vector3 at = default, Vector3 euler = default)
        {
            var child = parent.AddChild(name, at, euler);
            child.Add(new MeshView { Mesh = mesh });
            return child;
        }

        /// <summary>A new child for things that never move or change: whatever is placed in it is merged into one mesh.</summary>
        public SceneObject AddScenery(string name = "Scenery", Vector3 at = default, Vector3 euler = default)
        {
            var scenery = parent.AddChild(name, at, euler);
            scenery.Add<StaticScenery>();
            return scenery;
        }

        /// <summary>A mini-game's surroundings with their own light: see <see cref="Backdrops"/> and <see cref="Spot.CloseUp"/>.</summary>
        public SceneObject AddBackdrop(RoomStyle style, Prop backdrop, Vector3 at = default, Vector3 euler = default, float scale = 1)
        {
            var scenery = parent.Place("Backdrop", backdrop, at, euler, scale);
            scenery.Add(new Light { Lighting = style.Lighting with { ToSun = null } });
            return scenery;
        }
    }

    extension(SceneObject placed)
    {
        /// <summary>The box around its meshes and those below it, in its own space.</summary>
        public Bounds MeshBounds
        {
            get
            {
                Matrix4x4.Invert(placed.Transform.LocalToWorld, out var toLocal);
                return placed.GetAllInChildren<MeshView>().Where(view => view.Mesh is not null)
                    .Select(view => view.Object == placed ? view.Mesh!.Bounds : view.Mesh!.Bounds.Transformed(view.Placement * toLocal))
                    .DefaultIfEmpty().Aggregate((all, next) => all.Including(next));
            }
        }

        /// <summary>Adds a box collider that fits what it shows, made at least so large each way that a finger can hit a thin thing.</summary>
        public SceneObject WithCollider(float atLeast = 0, bool isTrigger = false)
        {
            var bounds = placed.MeshBounds;
            placed.Add(new BoxCollider { Center = bounds.Center, Size = Vector3.Max(bounds.Size, new(atLeast)), IsTrigger = isTrigger });
            return placed;
        }
    }
}
