namespace OrmitGames.Workbench.Solutions;

/// <summary>
/// Lays each pillow on the mat of its colour, taps them until they stand plump, then strokes the blanket as the tutorial hand does until it
/// lies smooth.
/// </summary>
public abstract class BeddingSolution : Solution
{
    const float Stroke = 600, Settle = 0.5f;
    const int Taps = 12;

    public override void Play(Player player)
    {
        player.LayAll(() => player.FindAll<PillowItem>(pillow => !IsOnItsMat(pillow)), PlaceOf);
        player.Wait(Settle);
        foreach (var pillow in player.FindAll<PillowItem>())
            for (int tap = 0; !IsSmooth(pillow); tap++)
            {
                PlayFailure.Unless(tap < Taps, $"{pillow.Name} is still flat after {Taps} taps");
                player.Tap(pillow);
            }
        var (from, to) = (Aim.Project(player.Find("Stroke").Transform.Position), Aim.Project(player.Find("Stroke's end").Transform.Position));
        var way = (to - from).Normalized * Stroke;
        while (!player.IsWon) player.Swipe(Screen.Center - way / 2, way);
    }

    public override IEnumerable<string> Untidy(Player player) =>
    [
        .. player.FindAll<PillowItem>().Named(pillow => !IsOnItsMat(pillow) || !IsSmooth(pillow)),
        .. player.FindAll<BaseBlanketItem>().Named(blanket => !IsSmooth(blanket)),
    ];

    /// <summary>Lets the first pillow go well beside its mat.</summary>
    public override void Blunder(Player player)
    {
        var pillows = player.FindAll<PillowItem>();
        var pillow = pillows.First(pillow => !IsOnItsMat(pillow));
        player.DropBeside(pillow, PlaceOf(pillow), Vector3.Up);
    }

    /// <summary>Over its mat, which has the pillow's colour.</summary>
    static Vector3 PlaceOf(PillowItem pillow) => pillow.Transform.Parent!.TransformPoint(pillow.InitialLocalPosition);

    static bool IsOnItsMat(PillowItem pillow) => Looks.IsAt(pillow, PlaceOf(pillow));

    /// <summary>Drawn without crumples or flattening.</summary>
    static bool IsSmooth(SceneElement thing) => thing.Need<MeshView>().GetBlendWeight(0) < 0.5f;
}
