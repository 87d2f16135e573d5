using OrmitGames.MiniGames.CatHairRoll;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Rolls over every tuft that is still drawn on the cushion until the roller is taken away, then drops the toys into their box.</summary>
public sealed class CatHairRollSolution : Solution
{
    const int Rounds = 8;

    public override void Play(Player player)
    {
        var roller = player.Find<RollItem>();
        for (int round = 0; round < Rounds && IsOnScreen(roller) && Loose(player) is [_, ..] tufts; round++)
        {
            player.Press(roller);
            foreach (var hair in tufts.Where(hair => !IsOnTheDrum(player, hair))) player.Steer(roller, hair);
            player.Release();
            player.Wait(1);
        }
        player.WaitUntil(() => !IsOnScreen(roller));
        player.DropAll<CatToyItem>(ToyBox(player), heaps: true);
    }

    /// <summary>The cushion while hair shows on it, as one stroke takes many tufts, and each toy outside its box.</summary>
    public override IEnumerable<string> Untidy(Player player) =>
        [.. Loose(player) is [_, ..] ? ["Cat hair"] : Array.Empty<string>(), .. player.Outside<CatToyItem>(ToyBox(player), heaps: true).Select(toy => toy.Name)];

    /// <summary>None: rolling only cleans, and the toys cannot be taken before the hair is gone.</summary>
    public override void Blunder(Player player) { }

    static SceneObject ToyBox(Player player) => player.Find("Toy box");

    static bool IsOnScreen(RollItem roller) => roller.Exists && Sight.IsOnScreen(Aim.Project(roller.Transform.Position));

    static List<HairItem> Loose(Player player) => player.FindAll<HairItem>(hair => Looks.IsDrawn(hair) && !IsOnTheDrum(player, hair));

    /// <summary>Stuck to the roller's sticky drum: it goes wherever the roller goes.</summary>
    static bool IsOnTheDrum(Player player, HairItem hair) => player.FindAll<RollItem>().Exists(roller => hair.Transform.IsWithin(roller.Transform));
}
