using OrmitGames.MiniGames.Cabinet;

namespace OrmitGames.Workbench.Solutions;

public sealed class CabinetSolution : RestockSolution
{
    /// <summary>How much larger than the smallest a tray looks once it is pulled out to the front.</summary>
    const float PulledOut = 1.2f;

    /// <summary>The goods that are not yet drawn in a tray that stands on its shelf.</summary>
    public override IEnumerable<string> Untidy(Player player)
    {
        var trays = player.FindAll<CabinetItemSlot>().ConvertAll(tray => Sight.Outline(tray.Object)!.Value);
        float shelved = trays.Min(tray => tray.Width) * PulledOut;
        var home = trays.FindAll(tray => tray.Width < shelved);
        return player.FindAll<StorageItem>().Where(item => !home.Exists(tray => tray.Contains(Aim.Project(item.Transform.Position)))).Select(item => item.Name);
    }

    /// <summary>Pulls out a tray, then taps a crate whose label is another's.</summary>
    public override void Blunder(Player player)
    {
        var tray = player.FindAll<CabinetItemSlot>()[0];
        player.Tap(tray);
        player.Wait(0.6f);
        player.Tap(player.FindAll<CabinetItemGroup>().First(crate => !crate.Name.StartsWith(tray.Name, StringComparison.Ordinal) && player.CanReach(crate)));
        player.Wait(0.5f);
    }
}
