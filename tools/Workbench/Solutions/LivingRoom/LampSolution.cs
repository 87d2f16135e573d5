using OrmitGames.MiniGames.Lamp;

namespace OrmitGames.Workbench.Solutions;

/// <summary>Swipes as the tutorial hands do: to the right while the broken bulb is in view, to unscrew it, then to the left to screw in the new one.</summary>
public sealed class LampSolution : Solution
{
    const float Swipe = 300;

    public override void Play(Player player)
    {
        var (broken, top) = (Broken(player), player.Find("Top"));
        while (!player.IsWon)
        {
            player.WaitUntilStill([top, broken, .. player.FindAll<LampItem>(bulb => bulb.Name == "New bulb")]);
            player.Swipe(Screen.Center, new(IsInView(broken) ? Swipe : -Swipe, 0));
        }
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        var (broken, fresh) = (Broken(player), Fresh(player));
        List<string> untidy = [];
        if (IsInView(broken)) untidy.Add(broken.Name);
        if (fresh is null || !Looks.IsAt(fresh, broken.InitialPosition)) untidy.Add("New bulb");
        return untidy;
    }

    /// <summary>Turns the broken bulb the wrong way, as if to tighten it.</summary>
    public override void Blunder(Player player)
    {
        player.WaitUntilStill([player.Find("Top")]);
        player.Wait(1);
        player.Swipe(Screen.Center, new(-Swipe, 0));
    }

    static LampItem Broken(Player player) => player.Find("Broken bulb").Need<LampItem>();

    /// <summary>None until it is brought out.</summary>
    static LampItem? Fresh(Player player) => player.FindAll<LampItem>(bulb => bulb.Name == "New bulb").FirstOrDefault();

    static bool IsInView(LampItem bulb) => Looks.IsDrawn(bulb) && Sight.IsOnScreen(Aim.Project(bulb.Transform.Position));

}
