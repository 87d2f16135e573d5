namespace OrmitGames.MiniGames.Dinner;

/// <summary>The seats of the table. Each set goes to one seat, and each seat takes one set.</summary>
public sealed class DinnerHolderHandler : HolderHandler
{
    IEnumerable<DinnerHolderGroup> Seats => LiveGroups.OfType<DinnerHolderGroup>();

    /// <summary>A later seat wins only when it is nearer both along x and along z.</summary>
    public DinnerHolderGroup? GetClosestHolderGroup(float acceptableDistance, DinnerItem item)
    {
        DinnerHolderGroup? closest = null;
        var best = new Vector3(acceptableDistance);
        foreach (var seat in Seats.Where(seat => seat.Id == item.Id && IsOpenTo(seat, item.PlaceId)))
        {
            var away = Vector3.Abs(seat.Transform.Position - item.Transform.Position);
            if (away.X < best.X && away.Z < best.Z) (closest, best) = (seat, away);
        }
        return closest;
    }

    public bool DuplicateIdChecker(int placeId, DinnerHolderGroup group) => Seats.Any(other => other != group && other.PlaceId == placeId);

    /// <summary>Empties the holders. The seats keep their claims.</summary>
    public void Terminate() => HolderList.ForEach(holder => holder.Item = null);

    bool IsOpenTo(DinnerHolderGroup seat, int placeId) =>
        seat.PlaceId == placeId || (seat.PlaceId == HolderGroup.Unclaimed && !DuplicateIdChecker(placeId, seat));
}
