using OrmitGames.MiniGames.MakeCoffee;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Follows the hand through each step: twists the handle the way the hand slides until its ghost flashes, holds the grinder's button
/// until the filled handle is set down, presses the tamper down until it hops off, twists the handle home, and taps for the shot.
/// </summary>
public sealed class MakeCoffeeSolution : Solution
{
    /// <summary>In screen units: how far a twisting or pressing finger goes from where it lands.</summary>
    const float Reach = 260;

    /// <summary>In degrees: how near the handle must lie to its ghost to look home.</summary>
    const float Aligned = 1.5f;

    /// <summary>The share of the glass that the shot must fill to look poured.</summary>
    const float Poured = 0.6f;

    /// <summary>Each step follows from the last, so a game that someone has been fiddling with is started again.</summary>
    public override bool Resumes => false;

    public override void Play(Player player)
    {
        // Every step takes a touch anywhere, so random touches may have won it already.
        if (player.IsWon) return;
        var handle = Handle(player);
        Twist(player, handle, player.Find("Ghost Out"));
        PlayOn(player, handle);
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player)
    {
        List<string> untidy = [];
        var handle = Handle(player);
        if (!IsHome(player, handle)) untidy.Add(handle.Name);
        if (!IsPoured(player)) untidy.Add("Shot glass");
        if (!Looks.IsAt(player.Find("Piston"), player.Find("Tamper stand").Transform.Position + new Vector3(0, 0.06f, 0), Looks.Over))
            untidy.Add("Tamper");
        return untidy;
    }

    /// <summary>Drags the handle the wrong way, to the right, where it does not turn.</summary>
    public override void Blunder(Player player)
    {
        var way = Way(player, player.Find("Ghost Out"));
        var grip = player.Find("Grip").Transform.Position;
        player.Swipe(grip, -way * Reach, speed: 400);
    }

    static void PlayOn(Player player, MakeCoffeeItem handle)
    {
        var fork = player.Find("Fork").Transform.Position;
        player.WaitUntil(() => Vector3.Distance(handle.Transform.Position, fork) < 0.01f, what: "the handle arriving under the grinder");
        player.Hold(player.Find("Grind button"), () => Vector3.Distance(handle.Transform.Position, fork) > 0.2f, "the filled handle leaving the grinder");

        var (tamper, rim) = (player.Find("Tamper"), player.Find("Rim"));
        player.WaitUntil(() => tamper.Transform.Parent == rim.Transform);
        player.WaitUntilStill([tamper]);
        player.Press(player.Find("Knob"));
        player.MoveBy(new(0, -Reach), speed: 400);
        player.WaitUntil(() => tamper.Transform.Parent != rim.Transform, what: "the tamper hopping off the handle");
        player.Release();

        var head = player.Find("Group head");
        player.WaitUntil(() => Vector3.Distance(handle.Transform.Position, head.Transform.Position) < 0.01f, what: "the handle back under the machine");
        Twist(player, handle, player.Find("Ghost In"));

        player.WaitUntil(() => player.Find("Brew button") is var button && Looks.IsDrawn(button) && HandShows<TapHandTutorial>());
        player.Tap(player.Find("Brew button"));
    }

    /// <summary>Twists the handle by its grip, the way the hand slides, until the ghost that shows where it goes flashes and vanishes.</summary>
    static void Twist(Player player, MakeCoffeeItem handle, SceneObject ghost)
    {
        var way = Way(player, ghost);
        player.Press(player.Find("Grip").Transform.Position);
        player.MoveBy(way * Reach, speed: 350);
        player.WaitUntil(() => !ghost.IsActive, what: $"{ghost.Name} to flash and go, with the handle on it");
        player.Release();
    }

    static MakeCoffeeItem Handle(Player player) => player.Find<MakeCoffeeItem>(item => item.Name == "Handle");

    /// <summary>Locked in, under the group head and square to the machine.</summary>
    static bool IsHome(Player player, MakeCoffeeItem handle) =>
        Looks.IsAt(handle, player.Find("Group head").Transform.Position) && handle.Transform.Rotation.AngleTo(Quaternion.Identity) < Aligned;

    static bool IsPoured(Player player) =>
        Looks.Box(player.Find("Shot")).Size.Y >= Poured * Looks.Box(player.Find<MakeCoffeeItem>(item => item.Name == "Shot glass")).Size.Y;

    /// <summary>Which way the grip goes across the screen: the way that the slide hand shows, or else towards its ghost once that shows.</summary>
    static Vector2 Way(Player player, SceneObject ghost)
    {
        SlideHandTutorial? hand = null;
        bool GhostShows() => ghost.IsActive && ghost.Need<MeshView>().Material.Alpha > 0.1f;
        player.WaitUntil(() => (hand = Showing<SlideHandTutorial>()) != null || GhostShows(), what: "the hand or the ghost to show the way");
        if (hand != null) return Vector2.Normalize(hand.To - hand.Rect.Position);
        var (grip, ghostGrip) = (player.Find("Grip").Transform.Position, player.Find($"{ghost.Name} grip").Transform.Position);
        return Vector2.Normalize(Aim.Project(ghostGrip) - Aim.Project(grip));
    }

    static bool HandShows<T>() where T : BaseHandTutorial => Showing<T>() != null;

    static T? Showing<T>() where T : BaseHandTutorial =>
        Scenes.FindAll<T>().FirstOrDefault(hand => hand.Object.IsActive && hand.HandImage?.Alpha >= 1 && hand.Need<UiGroup>().Alpha >= 1);
}
