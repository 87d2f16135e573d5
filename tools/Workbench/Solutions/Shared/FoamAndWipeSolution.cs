using OrmitGames.MiniGames.FoamAndWipe;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Scrubs the surface with the tool in hand until that tool is put away, and then with the next, until it is won.</summary>
public abstract class FoamAndWipeSolution<T> : Solution where T : FoamSurface
{
    /// <summary>Below this a coat of the surface is no longer seen.</summary>
    const float Faint = 0.02f;

    /// <summary>In screen units: the rows of a sweep, as wide as each tool reaches.</summary>
    const float SprayRows = 190, WipeRows = 110;

    /// <summary>What its dirt and its foam are called.</summary>
    protected abstract (string Dirt, string Foam) Coats { get; }

    public override void Play(Player player)
    {
        var surface = player.Find<T>();
        while (!player.IsWon)
        {
            player.WaitUntil(() => player.FindAll<SurfaceTool>().Exists(tool => tool.MovementActive));
            if (player.IsWon) return;
            var tool = player.Find<SurfaceTool>();
            player.Scrub(Screen.Center, surface, until: () => !tool.MovementActive, gap: tool is Spray ? SprayRows : WipeRows);
        }
    }

    /// <summary>The dirt and the foam, each for as long as its coat is drawn: both fade only once the surface is clean.</summary>
    public override IEnumerable<string> Untidy(Player player)
    {
        var coats = player.Find<T>().Need<MeshView>().Materials;
        if (coats[1].Alpha > Faint) yield return Coats.Dirt;
        if (coats[2].Alpha > Faint) yield return Coats.Foam;
    }
}
