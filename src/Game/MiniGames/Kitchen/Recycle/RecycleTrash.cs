namespace OrmitGames.MiniGames.Recycle;

/// <summary>The bin for one kind of rubbish. Its contents rise with each piece, and its lids swing shut after the last.</summary>
public sealed class RecycleTrash : Component
{
    /// <summary>The angles that a lid passes through. It goes most of a full turn, which one tween would take the short way.</summary>
    static readonly float[] LidAngles = [85, 127.5f, 255];

    Tween? punch, rising, shutting;

    public int Id { get; init; }

    /// <summary>How many pieces are still to come.</summary>
    public int TotalItemCount { get; set; }

    public required MeshView Renderer { get; init; }
    public required Transform TargetTransform { get; init; }
    public required Transform ParcelTransform { get; init; }
    public required IReadOnlyList<Transform> LidList { get; init; }
    public BaseParticle? Particle { get; init; }

    public void PlayDroppedTween()
    {
        punch?.Kill();
        punch = Transform.PunchScale(new(0, 0.015f, 0), 0.4f);
        ParticleHandler.PlayParticle(Particle, Renderer);
    }

    public void MoveParcelUp(float height)
    {
        rising?.Kill();
        rising = ParcelTransform.TweenPositionY(ParcelTransform.Position.Y + height, 0.2f);
    }

    /// <summary>Counts a piece in. After the last, the lids swing one after another, neighbours in opposite directions.</summary>
    public void PlayLidAnimation(float delay)
    {
        if (--TotalItemCount > 0) return;
        shutting?.Kill();
        var sequence = this.NewSequence().Delayed(delay);
        foreach (var (index, lid) in LidList.Index())
            foreach (float angle in LidAngles)
                sequence.Append(lid.TweenLocalRotation(Quaternion.Euler(index % 2 == 1 ? angle : -angle, 0, 0), 0.1f).Eased(Ease.Linear));
        shutting = sequence;
    }
}
