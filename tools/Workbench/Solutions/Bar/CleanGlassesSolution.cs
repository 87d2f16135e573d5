using OrmitGames.MiniGames.CleanGlasses;

namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Holds each clouded glass until it has flown onto the washer, come clear and hopped off onto the drip mat; then carries each clear glass
/// up to a rack that has no glass hanging from it, and presses the complete button.
/// </summary>
public sealed class CleanGlassesSolution : Solution
{
    /// <summary>In screen units: a glass drawn this near a rack hangs from it.</summary>
    const float OnRack = 30;

    public override void Play(Player player)
    {
        // One on the washer is finished first: while it is there, the others cannot be picked.
        while (player.FindAll<CleanGlassesItem>(glass => IsDirty(glass) || IsOnWasher(player, glass))
            .OrderByDescending(glass => IsOnWasher(player, glass)).FirstOrDefault(player.CanReach) is { } glass)
            player.Hold(glass, () => !IsDirty(glass) && !IsOnWasher(player, glass), "the glass to come clear and hop off the washer");
        player.WaitUntilStill(player.FindAll<CleanGlassesItem>());
        foreach (var glass in Loose(player))
        {
            var rack = player.FindAll<GlassRack>().First(rack => !player.FindAll<CleanGlassesItem>().Exists(hung => Looks.IsAt(hung, rack.Transform.Position, OnRack)));
            player.Drag(glass, rack.Transform.Position);
            player.Wait(0.5f);
        }
        player.TapComplete();
    }

    public override IEnumerable<string> Untidy(Player player) =>
        player.FindAll<CleanGlassesItem>(glass => IsDirty(glass) || !IsHung(player, glass)).Select(glass => glass.Name);

    /// <summary>Taps a dirty glass and lets go at once: it goes onto the washer, but without a hold no water runs over it.</summary>
    public override void Blunder(Player player) => player.Tap(player.FindAll<CleanGlassesItem>(IsDirty).First(player.CanReach));

    static List<CleanGlassesItem> Loose(Player player) => player.FindAll<CleanGlassesItem>(glass => !IsHung(player, glass));

    static bool IsHung(Player player, CleanGlassesItem glass) =>
        player.FindAll<GlassRack>().Exists(rack => Looks.IsAt(glass, rack.Transform.Position, OnRack));

    /// <summary>Its bowl is clouded: the film over it still shows.</summary>
    static bool IsDirty(CleanGlassesItem glass) =>
        glass.Need<MeshView>().Materials.Any(material => material.Texture != null && material.Alpha > 0.1f);

    /// <summary>Drawn upright over the washer's head, which it sits on upside down.</summary>
    static bool IsOnWasher(Player player, CleanGlassesItem glass) =>
        Looks.Drawn(glass) is { } seen && MathF.Abs(seen.Center.X - Looks.SeenAt(player.Find("Head")).X) < seen.Width / 2;
}
