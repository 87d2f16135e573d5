namespace OrmitGames;

public static class ScrollRectExtensions
{
    extension(ScrollView scrollRect)
    {
        /// <summary>A distance along an axis (0 x, 1 y) as a change of scroll position; 0 when the content is exactly as large as the view.</summary>
        public float NormalizeScrollDistance(int axis, float distance)
        {
            float hidden = (scrollRect.Content.TransformBoundsTo(scrollRect.Transform).Size - scrollRect.Rect.Area.Size.xy0())[axis];
            return hidden == 0 ? 0 : distance / hidden;
        }

        /// <summary>The scroll position that centres the target, as far as the content allows.</summary>
        public Vector2 GetScrollToCenter(UiRect target)
        {
            var offset = scrollRect.Rect.Area.Center - target.TransformBoundsTo(scrollRect.Transform).Center.XY;
            return new(
                Maths.Clamp01(scrollRect.HorizontalPosition - scrollRect.NormalizeScrollDistance(0, offset.X)),
                Maths.Clamp01(scrollRect.VerticalPosition - scrollRect.NormalizeScrollDistance(1, offset.Y)));
        }

        public void ScrollToCenter(UiRect target)
        {
            var position = scrollRect.GetScrollToCenter(target);
            (scrollRect.HorizontalPosition, scrollRect.VerticalPosition) = (position.X, position.Y);
        }
    }
}
