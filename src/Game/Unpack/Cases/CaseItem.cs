namespace OrmitGames.UnpackSystem;

/// <summary>A case of a stack, with a row of slots on top for the case above.</summary>
public sealed class CaseItem : UnpackItemBase
{
    /// <summary>The slot of the case below in which it lies when play begins; none for the case at the bottom.</summary>
    public SlotBase? CurrentSlotAtStart { get; set; }

    public bool PlayedParticleOnce { get; set; }
}
