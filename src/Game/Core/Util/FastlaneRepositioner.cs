namespace OrmitGames;

public interface IRepositionable
{
    void Reposition();
}

public static class FastlaneRepositioner
{
    /// <summary>Has everything on an active object find its place again, as before a screenshot.</summary>
    public static void RepositionForSS() => Scenes.FindAll<IRepositionable>().ForEach(item => item.Reposition());
}
