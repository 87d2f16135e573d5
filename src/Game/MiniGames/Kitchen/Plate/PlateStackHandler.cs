namespace OrmitGames.MiniGames.Plate;

/// <summary>The plates that are not in the rack yet. A touch on its collider takes the top one.</summary>
public sealed class PlateStackHandler : Component
{
    const float Return = 0.125f;

    Stack<PlateItem> plateStack = [];
    Sequence? sequence;

    public int StackCount => plateStack.Count;

    public void OnAwake() => UpdateCollider();

    /// <summary>The first plate lies on top.</summary>
    public void Initialize(IEnumerable<PlateItem> plates)
    {
        plateStack = new(plates.Reverse());
        UpdateCollider();
    }

    public PlateItem? PopPlateItem()
    {
        if (!plateStack.TryPop(out var plate)) return null;
        sequence?.Kill();
        UpdateCollider();
        return plate;
    }

    public void PushPlateItem(PlateItem plate)
    {
        plateStack.Push(plate);
        UpdateCollider();
        plate.PositionSequence?.Kill();
        sequence?.Kill();
        sequence = this.NewSequence()
            .Append(plate.Transform.TweenLocalPosition(plate.InitialPosition, Return))
            .Join(plate.Transform.TweenLocalRotation(Quaternion.Identity, Return));
    }

    void UpdateCollider() => Get<Collider>()?.Enabled = StackCount > 0;
}
