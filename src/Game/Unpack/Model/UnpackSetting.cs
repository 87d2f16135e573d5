namespace OrmitGames.UnpackSystem;

/// <summary>The tuning of one unpack mini-game. Offsets and thresholds on the screen are shares of its size.</summary>
public sealed record UnpackSetting
{
    /// <summary>There is no finish button.</summary>
    public bool FinishInstantly { get; init; }
    public float FinishDelay { get; init; }
    public bool ProgressCanReverse { get; init; }
    public bool CheckCorrectSlotsForFinish { get; init; }
    public AnimJumpDelayedSetting? AnimJumpDelayedSetting { get; init; }

    public bool PickupOnSpawn { get; init; }

    /// <summary>An item that finds no slot goes to its start even when it has a last slot.</summary>
    public bool ReturnToStart { get; init; }

    /// <summary>An item is destroyed when it gets back to its start, or finds no slot below the threshold or over the destroy mask.</summary>
    public bool IsItemsDestroyable { get; init; }
    public float DestroyThresholdScreenY { get; init; }

    public bool DisableMock { get; init; }
    public bool OverrideMockAlpha { get; init; }
    public float MockAlpha { get; init; }
    public float MockAnimationTime { get; init; } = 0.2f;

    /// <summary>The preview follows the finger, and the item snaps from slot to slot.</summary>
    public bool ReverseTargetPositions { get; init; }
    public bool RotateToSlotRotation { get; init; }
    public Quaternion OffsetRotation { get; init; } = Quaternion.Identity;

    public bool CanPlaceItemsToAnySlot { get; init; }
    public bool CanPlaceItemsToAnyGroup { get; init; }
    public float SlotRangeMax { get; init; }

    /// <summary>The reach of a touch that misses.</summary>
    public float ItemCastRadius { get; init; }
    public float ItemVelocity { get; init; }

    public Vector2 MoveOffset { get; init; }

    /// <summary>The share of the way to the finger that is covered in a tick.</summary>
    public float MoveLerp { get; init; }

    /// <summary>The share of the way from the surface to the camera at which an item is held.</summary>
    public float ItemOffset { get; init; }

    public Vector2 SnapOffset { get; init; }
    public float SnapLerp { get; init; }

    /// <summary>From this far off the preview no longer glides to its slot, but appears there.</summary>
    public float SnapTeleportDistance { get; init; }

    /// <summary>The surfaces that items are dragged over.</summary>
    public int SlotMask { get; init; }

    /// <summary>What keeps an item out of a slot.</summary>
    public int OverlapMask { get; init; }
    public int ItemMask { get; init; }

    /// <summary>What a flight goes round.</summary>
    public int MoveMask { get; init; }
    public int DestroyMask { get; init; }

    /// <summary>What keeps a touch from picking.</summary>
    public int GuiMask { get; init; }
}
