namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Waits for the camera to come to the string whose peg blinks, and strokes upward across the guitar until that string runs straight;
/// then the next. A touch stops the blinking, so after a stray one it goes by the camera alone.
/// </summary>
public sealed class GuitarStringSolution : Solution
{
    /// <summary>In screen units: a long stroke up the screen, from low over the guitar.</summary>
    /// <summary>In seconds: long enough for the camera to reach the next peg.</summary>
    const float CameraTime = 1.2f;

    static readonly Vector2 From = new(540, 480), Stroke = new(0, 1000);

    public override void Play(Player player)
    {
        player.Wait(CameraTime);
        while (!player.IsWon && Slack(player).Count > 0)
        {
            player.Swipe(From, Stroke);
            player.Wait(CameraTime);
        }
        player.WaitUntil(() => player.IsWon);
    }

    public override IEnumerable<string> Untidy(Player player) => Slack(player).Select(look => look.Object.Name);

    /// <summary>Draws the finger down the strings, as if strumming them.</summary>
    public override void Blunder(Player player)
    {
        player.Wait(1.5f);
        player.Swipe(From + Stroke, -Stroke);
        player.Wait(0.5f);
    }

    /// <summary>The strings still drawn wavy.</summary>
    static List<MeshView> Slack(Player player) =>
        player.FindAll<MeshView>(look => look.Object.Name.StartsWith("String ") && look.GetBlendWeight(0) > 1);
}
