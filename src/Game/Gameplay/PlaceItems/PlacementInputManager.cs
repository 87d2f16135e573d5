namespace OrmitGames.PlaceItems;

/// <summary>
/// Picks an item by the finger's ray, floats it under the finger, shows it on a spot that takes it, puts it down on release, and swaps
/// two placed items of a type when one is let go on the other. One item is held at a time, whichever finger holds it.
/// </summary>
public sealed class PlacementInputManager : Component
{
    const float HoverSpeed = 15, FollowSpeed = 20, HoverHeight = 0.75f, SnapSpeed = 20;

    bool isSubscribed;
    Camera? mainCamera;

    /// <summary>Placed items are moved below it.</summary>
    public required Transform ShelfItemParent { get; init; }

    /// <summary>What a touch can pick up.</summary>
    public int DownLayerMask { get; init; } = Layers.MaskOf(Layers.Item);

    /// <summary>
    /// What the held item's ray sees: empty spots and placed items, never a filled spot. A surface on it has the item hover over it; without
    /// one the item floats under the finger, as far from the eye as the last thing that it was over.
    /// </summary>
    public int RayLayerMask { get; init; } = Layers.MaskOf(TargetBase.EmptyLayer, Layers.Item);

    /// <summary>In screen units, added to the finger for the held item's ray, so that the item shows clear of the finger.</summary>
    public Vector2 RayOffset { get; init; }

    public ItemBase? SelectedItemBase { get; private set; }

    /// <summary>How far along the finger's ray a held item floats while nothing under it takes it.</summary>
    public float LastRayDistance { get; private set; } = 4;

    Camera MainCamera => mainCamera ??= Ormit.GetService<CameraService>().MainCamera;

    public void Init()
    {
        ToggleTouchEvents(true);
        mainCamera = Ormit.GetService<CameraService>().MainCamera;
    }

    public void ToggleTouchEvents(bool isActive)
    {
        if (isActive == isSubscribed) return;
        isSubscribed = isActive;
        Fingers.Follow(isActive, OnFingerDown, OnFingerUpdate, OnFingerUp);
    }

    /// <summary>The point of the world at a distance along the ray through a point of the screen, shifted by <see cref="RayOffset"/>.</summary>
    public Vector3 GetWorldPosition(Vector2 screenPosition, float distance) => MainCamera.ScreenToRay(screenPosition + RayOffset).At(distance);

    protected override void OnDisable() => ToggleTouchEvents(false);

    /// <summary>A finger's events outlive the room, so none may still lead here.</summary>
    protected override void OnDestroy() => ToggleTouchEvents(false);

    void OnFingerDown(Finger finger)
    {
        if (SelectedItemBase != null || !Physics.Raycast(MainCamera.ScreenToRay(finger.Position), out var hit, mask: DownLayerMask)) return;
        LastRayDistance = hit.Distance - 1;
        SelectedItemBase = hit.Collider.GetInParent<ItemBase>() is { CanBePicked: true } item ? item : null;
        SelectedItemBase?.SelectItem();
    }

    void OnFingerUpdate(Finger finger)
    {
        if (SelectedItemBase is not { } held) return;
        if (!Physics.Raycast(HeldRay(finger), out var hit, mask: RayLayerMask))
        {
            Float(held, finger, HoverSpeed);
            return;
        }
        if (hit.Collider.GetInParent<IItem>() is not { } place)
        {
            held.SetFade(true);
            held.MovePos(hit.Point + Vector3.Up * HoverHeight, true, FollowSpeed);
            return;
        }
        if (!held.AvailableTypes.Contains(place.ItemType))
        {
            Float(held, finger, FollowSpeed);
            return;
        }
        if (place is TargetBase target)
        {
            if (finger.IsLifted) held.CurrentTargetBase = target;
            held.SetFade(false);
            held.MovePos(target.GetCurrentPos(), false, SnapSpeed);
        }
        LastRayDistance = hit.Distance - 1;
    }

    void OnFingerUp(Finger finger)
    {
        if (SelectedItemBase is { } held)
        {
            if (Physics.Raycast(HeldRay(finger), out var hit, mask: RayLayerMask) && hit.Collider.GetInParent<ItemBase>() is { } other
                && other != held && other.ItemType == held.ItemType && other.CurrentTargetBase != null && held.CurrentTargetBase != null)
            {
                (other.CurrentTargetBase, held.CurrentTargetBase) = (held.CurrentTargetBase, other.CurrentTargetBase);
                other.UnSelectItem(ShelfItemParent);
            }
            held.UnSelectItem(ShelfItemParent);
        }
        SelectedItemBase = null;
    }

    Ray HeldRay(Finger finger) => MainCamera.ScreenToRay(finger.Position + RayOffset);

    void Float(ItemBase held, Finger finger, float speed)
    {
        held.SetFade(true);
        held.MovePos(GetWorldPosition(finger.Position, LastRayDistance), true, speed);
    }
}
