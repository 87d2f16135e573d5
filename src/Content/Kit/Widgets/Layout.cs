namespace OrmitGames.Content;

/// <summary>The frame of a screen, and where its widgets go. Distances are screen units, y up.</summary>
public static class Layout
{
    extension(SceneElement parent)
    {
        /// <summary>A whole-screen panel on a canvas of its own.</summary>
        public UiRect AddScreen(string name, int? order = null)
        {
            var screen = parent.AddPanel(name);
            screen.Add(new Canvas { Order = order });
            return screen;
        }

        /// <summary>A group that fills its parent.</summary>
        public UiRect AddPanel(string name) => parent.AddPanel(name, 0, 0).Stretch();

        /// <summary>A rectangle with a <see cref="UiGroup"/>.</summary>
        public UiRect AddPanel(string name, float width, float height) => parent.AddRect(name, width, height).Add<UiGroup>().Rect;

        public UiRect AddRect(string name, float width = 0, float height = 0) => parent.AddChild(name).Add(new UiRect { Size = new(width, height) });

        /// <summary>Lines up whatever is added to it, about its middle.</summary>
        public Row AddRow(float spacing, bool vertical = false) =>
            parent.AddRect("Row").Add(new Row { Spacing = spacing, Vertical = vertical, Hugs = true });

        /// <summary>A list that scrolls up and down, and starts at its top. Add to its content.</summary>
        public ScrollView AddScrollView(float width, float height, float spacing = 20)
        {
            var view = parent.AddRect("Scroll View", width, height).Add<Mask>();
            var content = view.AddRow(spacing, vertical: true).At(Anchor.Top, 0, 0).Sized(width, 0);
            (content.Rect.Pivot, content.Padding) = (Anchor.Top, spacing);
            return view.Add(new ScrollView { Content = content.Rect });
        }
    }

    extension<T>(T widget) where T : Widget
    {
        /// <summary>Puts its centre so far from the middle of its parent.</summary>
        public T At(float x, float y) => widget.At(Anchor.Middle, x, y);

        /// <summary>Puts its centre so far from one of its parent's <see cref="Anchor"/> points.</summary>
        public T At(Vector2 anchor, float x, float y)
        {
            (widget.Rect.AnchorMin, widget.Rect.AnchorMax, widget.Rect.Position) = (anchor, anchor, new(x, y));
            return widget;
        }

        public T Sized(float width, float height)
        {
            widget.Rect.Size = new(width, height);
            return widget;
        }

        public T Stretched(float margin = 0)
        {
            widget.Rect.Stretch(margin);
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Transform.LocalScale = new(scale);
            return widget;
        }

        /// <summary>Anticlockwise.</summary>
        public T Tilted(float degrees)
        {
            widget.Transform.LocalEulerAngles = new(0, 0, degrees);
            return widget;
        }

        public T Called(string name)
        {
            widget.Name = name;
            return widget;
        }
    }
}
