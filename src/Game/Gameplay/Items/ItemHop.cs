namespace OrmitGames.ObjectSystem;

/// <summary>The small wave that runs through a mini-game's items when they all come right.</summary>
public static class ItemHop
{
    const float Rise = 0.1f, Duration = 0.25f;

    /// <summary>Up and down again. For an item that is still on its way to its place, give the world height at which it will rest.</summary>
    public static void Hop(this BaseItem item, float delay, float? restHeight = null)
    {
        float rest = restHeight ?? item.Transform.Position.Y;
        item.NewSequence().AppendWait(delay)
            .Append(item.Transform.TweenPositionY(rest + Rise, Duration))
            .Append(item.Transform.TweenPositionY(rest, Duration));
    }

    /// <summary>Hops the items one after the other, from <paramref name="pause"/> on, each with its particle.</summary>
    /// <param name="restHeight">Gives each item's height as in <see cref="Hop"/>.</param>
    public static void Wave<T>(this IEnumerable<T> items, float stagger, float pause = 0, Func<T, float?>? restHeight = null) where T : BaseItem
    {
        foreach (var (index, item) in items.Index())
        {
            item.Hop(pause + index * stagger, restHeight?.Invoke(item));
            item.PlayParticle();
        }
    }
}
