namespace OrmitGames.Content.Rooms;

/// <summary>Plays the burst beside it where a dead leaf hung, the moment that the leaf snaps off.</summary>
sealed class Snapping : Component
{
    bool isOff;

    public required LeafItem Leaf { get; init; }

    protected override void OnUpdate()
    {
        if (isOff || !Leaf.IsCorrect) return;
        isOff = true;
        Need<ParticleEmitter>().Play();
    }
}
