/*
 * Registers the options once, when the component is created; the finger options hold no state, so
 * a new object serves as well as a shared one.
 */
using OrmitGames.Framework.Debugging;

namespace OrmitGames;

/// <summary>Hands the four option containers to the debug panel.</summary>
public sealed class DebugPanelInitializer : Component
{
    protected override void OnCreate()
    {
        var board = OptionBoard.Instance;
        board.Add(DebugOptionsStandardSetup.Instance);
        board.Add(GameDebugOptions.Instance);
        board.Add(OrmitFrameworkDebugOptions.Instance);
        board.Add(new DebugOptionsFingerController());
    }
}
