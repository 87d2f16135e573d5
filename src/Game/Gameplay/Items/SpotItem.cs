namespace OrmitGames.ObjectSystem;

/// <summary>An item with a place of its own: it starts in its scattered pose and belongs in its tidy one. Both are local.</summary>
public abstract class SpotItem : BaseItem
{
    /// <summary>The scattered pose.</summary>
    public Vector3 EditorLocalPosition { get; set; }
    public Quaternion EditorLocalRotation { get; set; } = Quaternion.Identity;

    /// <summary>The tidy pose.</summary>
    public Vector3 InitialLocalPosition { get; set; }
    public Quaternion InitialLocalRotation { get; set; } = Quaternion.Identity;

    /// <summary>When it is near enough to its place, it becomes correct and fixed.</summary>
    public virtual bool CorrectPlaceControl(float acceptableDistance)
    {
        if (!IsNearItsPlace(acceptableDistance)) return false;
        (IsCorrect, IsMovable) = (true, false);
        return true;
    }

    /// <summary>A square on the table, its edges included; height plays no part.</summary>
    protected virtual bool IsNearItsPlace(float distance)
    {
        var away = Vector3.Abs(InitialLocalPosition - Transform.LocalPosition);
        return away.X <= distance && away.Z <= distance;
    }
}
