using OrmitGames.MiniGames.BuildSnowman;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Carries each part of the snowman onto the ghost that shows where it goes, the snowballs first, as the hand shows with the big one;
/// then, once the dome has come over him, swipes from side to side until the globe is done.
/// </summary>
public sealed class BuildSnowmanSolution : Solution
{
    const int Swipes = 40;

    static readonly Vector2 Middle = new(540, 900), Sideways = new(320, 0);

    /// <summary>A part is let go where it is drawn over its ghost, whatever lies between them in depth.</summary>
    static readonly Vector3 ByEye = default;

    public override void Play(Player player)
    {
        while (Astray(player).OrderBy(part => !IsSnowball(part)).FirstOrDefault() is { } part)
        {
            player.WaitUntilStill([part]);
            player.Drag(part, GhostOf(player, part), along: ByEye);
            player.WaitUntilStill([part]);
        }
        player.WaitUntilStill([player.Find("Dome")]);
        for (int i = 0; i < Swipes && !player.IsWon; i++) player.Slide(Middle + Sideways * (i % 2 == 0 ? 1 : -1), Middle - Sideways * (i % 2 == 0 ? 1 : -1));
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => Astray(player).Select(part => part.Name);

    /// <summary>Puts the snowman's hat on first, before there is a head to wear it.</summary>
    public override void Blunder(Player player)
    {
        var hat = player.Find<BuildSnowmanItem>(part => part.Name == "Top hat");
        player.Drag(hat, GhostOf(player, hat));
        player.WaitUntilStill([hat]);
    }

    static bool IsSnowball(BuildSnowmanItem part) => part.Name.EndsWith("snowball", StringComparison.Ordinal);

    static SceneObject GhostOf(Player player, BuildSnowmanItem part) => player.Find($"{part.Name}'s ghost");

    static List<BuildSnowmanItem> Astray(Player player) =>
        player.FindAll<BuildSnowmanItem>(part => !Looks.IsAt(part, GhostOf(player, part).Transform.Position));
}
