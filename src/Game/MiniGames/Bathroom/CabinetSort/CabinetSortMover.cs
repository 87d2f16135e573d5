namespace OrmitGames.MiniGames.CabinetSort;

/// <summary>The shelves run along the world's z. A held thing finds its neighbours only once it is pulled out before them.</summary>
public sealed class CabinetSortMover() : BaseSortMover(Vector3.Forward)
{
    const float RayHeight = 0.05f;

    protected override List<BaseSortItem?> Neighbours(BaseSortItem held) =>
        RaycastOperations.GetObjectsOfTypeFromTransform<BaseSortItem>(TargetLayerMask, Vector3.Up * RayHeight, held.Transform, held.Transform.Right);
}
