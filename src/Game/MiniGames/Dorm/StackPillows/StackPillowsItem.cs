namespace OrmitGames.MiniGames.StackPillows;

/// <summary>
/// A pillow that is carried until a free spot of its kind lies close behind it, along the world's -z, and then jumps onto it. It moves
/// in its parent's frame, and compares that with the spots' world poses: in play the two frames are one.
/// </summary>
public sealed class StackPillowsItem : BaseItem
{
    const float Turn = 0.25f;

    StackPillowPlacer? tempPlacer;

    public required StackPillowsMiniGameExecutor Executor { get; init; }

    /// <summary>The lowest and the highest it is carried.</summary>
    public Vector2 HeightVector { get; init; }

    /// <summary>How much lower it is carried at the near end of the drag and at the far end.</summary>
    public Vector2 HeightFall { get; init; }

    /// <summary>A spot this far away or further is out of reach.</summary>
    public float AcceptanceDistance { get; init; }

    public float JumpPower { get; init; }
    public float JumpDuration { get; init; }

    /// <summary>The turn that it takes while it is carried.</summary>
    public Quaternion SelectionRotation { get; init; } = Quaternion.Identity;

    /// <summary>Its kind, which a spot must share.</summary>
    public int PillowId { get; init; }

    /// <summary>The spot that it was last put on, if any.</summary>
    public StackPillowPlacer? Placer { get; private set; }

    /// <summary>The latest look behind it found a spot that takes it.</summary>
    public bool CanPlace { get; set; }

    /// <summary>Picked up: it leaves its spot, if it had one, but remembers it.</summary>
    public void Select()
    {
        Placer?.HasPillow = false;
        NewPositionSequence().Append(Transform.TweenLocalRotation(SelectionRotation, Turn).Eased(Ease.Linear));
        Haptics.Play(Haptic.LightImpact);
    }

    /// <summary>
    /// Looks straight back for a spot. Whatever it sees, the spot that was lit last goes dark unless this look accepts it, so a lit spot
    /// always means that a release lands there.
    /// </summary>
    public void SendRay()
    {
        tempPlacer = Physics.Raycast(new(Transform.Position, Vector3.Back), out var hit) ? hit.Collider.GetInChildren<StackPillowPlacer>() : null;
        if (tempPlacer is { } spot && Vector3.Distance(Transform.LocalPosition, hit.Collider.Transform.Position) < AcceptanceDistance
            && spot.PillowId == PillowId && !spot.HasPillow)
        {
            CanPlace = true;
            Executor.AddToHitList(spot);
            return;
        }
        CanPlace = false;
        Executor.RemoveLastHit();
    }

    /// <summary>Let go: onto the spot that the last look accepted, or else back to where it lay at the start.</summary>
    public void Place()
    {
        if (CanPlace && tempPlacer is { } spot)
        {
            Placer = spot;
            NewPositionSequence()
                .Append(Transform.TweenLocalJump(spot.Position, JumpPower, 1, JumpDuration))
                .Join(Transform.TweenLocalRotation(spot.Transform.Rotation, JumpDuration))
                .AppendCall(Landed);

            // The last spot to be taken completes the game, which saves where the pillows will come to rest: this one's jump must be under way.
            spot.HasPillow = true;
            return;
        }
        CanPlace = false;
        NewPositionSequence()
            .Append(Transform.TweenLocalPosition(InitialPosition, Turn).Eased(Ease.Linear))
            .Join(Transform.TweenLocalRotation(InitialRotation, Turn).Eased(Ease.Linear))
            .AppendCall(() =>
            {
                (tempPlacer, Placer) = (null, null);
                Haptics.Play(Haptic.LightImpact);
            });
    }

    void Landed()
    {
        if (!Executor.IsAlwaysPlayable) DisableCollider();
        PlayParticle();
        tempPlacer = null;
        Haptics.Play(Haptic.LightImpact);
    }
}
