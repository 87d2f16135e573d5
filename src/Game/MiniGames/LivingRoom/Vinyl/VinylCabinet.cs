/*
 * Queues world positions in a row from the start transform; the distance check only peeks at the
 * front one, and GetPosition removes it.
 */
namespace OrmitGames.MiniGames.Vinyl;

/// <summary>Hands out the places of the sleeves, front to back.</summary>
public sealed class VinylCabinet : Component
{
    readonly Queue<Vector3> positionQueue = [];

    public required int ItemCount { get; init; }
    public required float OffsetBetweenVinyls { get; init; }
    public required Transform StartTransform { get; init; }

    public void Initialize()
    {
        positionQueue.Clear();
        // With three items and an offset of 0.1, the places lie 0, 0.1 and 0.2 along the world's
        // back axis.
        for (int i = 0; i < ItemCount; i++) positionQueue.Enqueue(StartTransform.Position + Vector3.Back * (i * OffsetBetweenVinyls));
    }

    public void Terminate() => positionQueue.Clear();

    /// <summary>
    /// False once the queue is empty, where GetPosition would throw.
    /// </summary>
    public bool IsWithinAcceptableDistance(float acceptableDistance, VinylBoxItem sleeve) =>
        positionQueue.TryPeek(out var next) && Vector3.Distance(sleeve.Transform.Position, next) < acceptableDistance;

    /// <summary>Takes the next place.</summary>
    public Vector3 GetPosition() => positionQueue.Dequeue();
}
