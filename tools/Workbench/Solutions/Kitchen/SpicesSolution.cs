using OrmitGames.MiniGames.Spices;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Peels the label that bears the name of each jar as it comes onto the turntable, and then stands each jar on the mat of its spice in
/// the rack. The rack's places are named for the spices on their mats.
/// </summary>
public sealed class SpicesSolution : Solution
{
    /// <summary>In screen units: a thing this near a place stands on it.</summary>
    const float On = 8;

    public override void Play(Player player)
    {
        var turntable = player.Find("Presented");
        while (Unlabelled(player).Any())
        {
            player.WaitUntil(() => Presented(player, turntable) is { } jar && Unlabelled(player).Contains(jar), limit: 10);
            var presented = Presented(player, turntable)!;
            player.WaitUntilStill([presented]);
            player.Peel(LabelOf(player, presented), presented.SpiceHolderTransform);
            player.Wait(0.5f);
        }
        player.WaitUntilStill(player.FindAll<SpiceItem>());
        while (Unshelved(player).MaxBy(player.CanReach) is { } jar) player.Drag(jar, player.Find($"{Spice(jar)} place"));
    }

    public override IEnumerable<string> Untidy(Player player) =>
        Unlabelled(player).Select(jar => $"{jar.Name} without its label").Concat(Unshelved(player).Select(jar => jar.Name)).Distinct();

    /// <summary>Peels the label of another spice onto the first jar that comes.</summary>
    public override void Blunder(Player player)
    {
        var turntable = player.Find("Presented");
        player.WaitUntil(() => Presented(player, turntable) is not null, limit: 10);
        var presented = Presented(player, turntable)!;
        player.WaitUntilStill([presented]);
        var other = player.FindAll<SpiceStickerItem>(label => label.Name != $"{Spice(presented)} label").First(player.CanReach);
        player.Peel(other, presented.SpiceHolderTransform);
    }

    static string Spice(SpiceItem jar) => jar.Name[..jar.Name.LastIndexOf(' ')];

    static SpiceStickerItem LabelOf(Player player, SpiceItem jar) => player.Find<SpiceStickerItem>(label => label.Name == $"{Spice(jar)} label");

    static SpiceItem? Presented(Player player, SceneObject turntable) =>
        player.FindAll<SpiceItem>().Find(jar => IsAt(jar.Transform.Position, turntable.Transform.Position));

    static IEnumerable<SpiceItem> Unlabelled(Player player) =>
        player.FindAll<SpiceItem>(jar => !IsAt(LabelOf(player, jar).Transform.Position, jar.SpiceHolderTransform.Position));

    static IEnumerable<SpiceItem> Unshelved(Player player) =>
        player.FindAll<SpiceItem>(jar => !IsAt(jar.Transform.Position, player.Find($"{Spice(jar)} place").Transform.Position));

    static bool IsAt(Vector3 thing, Vector3 place) => Vector2.Distance(Aim.Project(thing), Aim.Project(place)) < On;
}
