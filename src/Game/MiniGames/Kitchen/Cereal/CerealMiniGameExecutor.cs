using OrmitGames.MiniGames.PourAndSort;

namespace OrmitGames.MiniGames.Cereal;

/// <summary>Full boxes line up a unit apart, and each is seated by going level with its slot and then in.</summary>
public sealed class CerealMiniGameExecutor : PourAndSortMiniGameExecutor
{
    const float SeatingTime = 0.25f;

    protected override float FirstBoxTime => 0;

    protected override string SortingHeader => "Shelve the boxes";

    protected override Tween BringIn(Transform box, Vector3 place, float seconds) => box.TweenPosition(place, seconds);

    /// <summary>Along the pivot's right.</summary>
    protected override Vector3 RowPlace(int number) => FilledBoxPivot.Position + FilledBoxPivot.Right * number;

    protected override void Seat(Sequence moves, Transform box, Vector3 slot) => moves
        .Append(box.TweenPosition(box.Position with { Y = slot.Y }, SeatingTime))
        .Append(box.TweenPosition(slot, SeatingTime));
}
