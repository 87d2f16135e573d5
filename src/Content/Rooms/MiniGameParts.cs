namespace OrmitGames.Content.Rooms;

/// <summary>The parts that nearly every mini-game's scene adds.</summary>
public static class MiniGameParts
{
    /// <summary>The least that a finger can be expected to hit in a close-up, in world units.</summary>
    const float Fingertip = 0.5f;

    extension(SceneElement parent)
    {
        /// <summary>A prop that can be picked, and that sparkles when it comes right. Its name is its save id, so keep that unique.</summary>
        public T AddItem<T>(string name, Prop prop, T item, Vector3 at = default, Vector3 euler = default, float scale = 1) where T : BaseItem =>
            parent.Place(name, prop, at, euler, scale).WithCollider(Fingertip).AsItem(item);

        /// <summary>A place for one item. Its id and its priority count only where its mini-game tells places apart by them.</summary>
        public Holder AddHolder(Vector3 at, Vector3 euler = default, int id = 0, int priority = 0) =>
            parent.AddChild("Holder", at, euler).Add(new Holder { Id = id, PriorityId = priority });

        /// <summary>Add its holders below it, in the order in which they are to be searched.</summary>
        public HolderGroup AddHolderGroup(int id, Vector3 at = default, Vector3 euler = default) =>
            parent.AddChild("Holders", at, euler).Add(new HolderGroup { Id = id });

        /// <summary>An item that falls. Among its like it is only a small ball, so that a bin's worth packs tightly instead of stacking up.</summary>
        public T AddDropItem<T>(string name, Prop prop, T item, Vector3 at, Vector3 euler, float scale) where T : DropItem
        {
            var box = parent.AddItem(name, prop, item, at, euler, scale).Need<BoxCollider>();
            box.IgnoredLayers = Layers.MaskOf(Layers.Item, Layers.Piece);
            var core = item.AddChild("Core", box.Center);
            core.Layer = Layers.Piece;
            core.Add(new SphereCollider { Radius = Fingertip / 2 });
            item.Add(new Body { IsKinematic = true, AngularDrag = 2 });
            return item;
        }

        /// <summary>
        /// The surface of a liquid that the rules raise by a fixed height, <paramref name="rulesRise"/>, when it is full. It sits in a
        /// parent at the empty level, scaled until that rise matches the liquid's <paramref name="rise"/>, and it stops the streams that
        /// are poured on it.
        /// </summary>
        public SceneObject AddRisingSurface(Prop look, float empty, float rise, float rulesRise)
        {
            float scale = rise / rulesRise;
            var gauge = parent.AddChild("Gauge", new(0, empty, 0));
            gauge.Transform.LocalScale = new(scale);
            var surface = gauge.Place("Surface", look, scale: 1 / scale).WithCollider();
            surface.Layer = Layers.Surface;
            return surface;
        }

        /// <summary>Something for bodies to fall on, with its top at y = 0.</summary>
        public BoxCollider AddFloorCollider() => parent.AddChild("Floor").Add(new BoxCollider { Center = Vector3.Down, Size = new(30, 2, 30) });

        /// <summary>A hand that slides from one thing to another, until the first touch. On the root, it starts with the mini-game.</summary>
        public SlideTutorialHandler AddSlideHint(SceneElement from, SceneElement to) =>
            parent.Add(new SlideTutorialHandler { AppearTransform = from.Transform, ToTransform = to.Transform });

        /// <summary>A hand that slides between two points, once a rule starts it.</summary>
        public SlideTutorialHandler AddSwipeHint(Vector3 from, Vector3 way)
        {
            var start = parent.AddChild("Swipe hint", from);
            return start.AddSlideHint(start, start.AddChild("End", way));
        }

        /// <summary>A hand that taps, until the first touch.</summary>
        public TapTutorialHandler AddTapHint(SceneElement at) => parent.Add(new TapTutorialHandler { AppearTransform = at.Transform });
    }

    /// <summary>As <see cref="AddItem"/>, for an object that already has its look and its collider.</summary>
    public static T AsItem<T>(this SceneObject placed, T item) where T : BaseItem
    {
        placed.Layer = Layers.Item;
        item.Particle ??= Particles.Template<ItemParticle>();
        item.CorrectLineParticle ??= item.Particle;
        if (item is SpotItem scattered)
            (scattered.EditorLocalPosition, scattered.EditorLocalRotation) = (placed.Transform.LocalPosition, placed.Transform.LocalRotation);
        return placed.Add(item);
    }
}
