namespace OrmitGames.MiniGames.ShoeSort;

/// <summary>
/// A pair of shoes. It is carried across the front of the cabinet, and goes into the cell that it is let go in front of, if that is free.
/// Its parent's frame is the world's while it is played, so a cell's place in the world is also its place under its parent.
/// </summary>
public sealed class ShoeSortItem : BaseItem
{
    const float Move = 0.25f, Hop = 0.2f, HopTime = 0.3f;

    ShoeCabinet? tempCabinet;
    ShoeSortMiniGameExecutor executor = null!;

    /// <summary>A pair that stands there for the look, and cannot be picked.</summary>
    public bool IsStaticItem { get; init; }

    /// <summary>How high it is carried over the finger: x for a pair from the floor, y for one taken out of a cell.</summary>
    public Vector2 ExtraHeightVector { get; init; }

    /// <summary>Its kind: the column that it belongs in.</summary>
    public int TypeID { get; init; }

    /// <summary>Its local rotation while it is carried, and in a cell.</summary>
    public Quaternion SelectionVector { get; init; } = Quaternion.Identity;

    /// <summary>The latest look along the cabinet found a free cell.</summary>
    public bool CanPlace { get; private set; }

    /// <summary>The id of the cell that it stands in; -1 when none.</summary>
    public int PlaceID { get; private set; } = -1;

    /// <summary>The cell that it stands in, kept while it is carried out of it.</summary>
    public ShoeCabinet? Cabinet { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        if (!IsStaticItem) return;
        IsMovable = false;
        DisableCollider();
    }

    public void GetExecutor(ShoeSortMiniGameExecutor owner) => executor = owner;

    public void SetCanPlace(bool canPlace) => CanPlace = canPlace;

    public void Select()
    {
        if (PlaceID >= 0 && Cabinet != null)
        {
            PlaceID = -1;
            Cabinet.SetHasShoes(false);
            RemoveData();
        }
        NewRotationSequence().Append(Transform.TweenLocalRotation(SelectionVector, Move).Eased(Ease.Linear));
        Haptics.Play(Haptic.LightImpact);
    }

    /// <summary>Looks along the world's +x: only a free cell that is the first thing there will take it.</summary>
    public void SendRay()
    {
        tempCabinet = Physics.Raycast(new(Transform.Position, Vector3.Right), out var hit) ? hit.Object.GetInChildren<ShoeCabinet>() : null;
        CanPlace = tempCabinet is { HasShoes: false };
    }

    /// <summary>Into the cell that it was let go before, or back to where it lay.</summary>
    public void Return()
    {
        var sequence = NewPositionSequence();
        if (!CanPlace || tempCabinet == null)
        {
            sequence.Append(Transform.TweenLocalPosition(InitialPosition, Move).Eased(Ease.Linear))
                .Join(Transform.TweenLocalRotation(InitialRotation, Move).Eased(Ease.Linear));
            CanPlace = false;
            RemoveData();
            PlaceID = -1;
            (tempCabinet, Cabinet) = (null, null);
            Haptics.Play(Haptic.LightImpact);
            return;
        }
        var cell = tempCabinet;
        Cabinet = cell;
        cell.SetHasShoes(true);
        PlaceID = cell.ID;
        sequence.Append(Transform.TweenLocalPosition(cell.PlacePosition, Move)).Eased(Ease.Linear).OnComplete(() =>
        {
            AddData(cell);
            Haptics.Play(Haptic.LightImpact);
            tempCabinet = null;
        });
    }

    /// <summary>Takes it off the list of the column of the cell that it stood in.</summary>
    public void RemoveData()
    {
        if (Cabinet == null || executor.ColumnOf(TypeID) == null) return;
        executor.ColumnOf(Cabinet.ColumnID)?.RemoveItemToList(this);
    }

    /// <summary>Puts it on the list of the column that it went into, and lets its own kind's column see whether it is now full of its kind.</summary>
    void AddData(ShoeCabinet cell)
    {
        executor.ColumnOf(cell.ColumnID)?.AddItemToList(this);
        executor.ColumnOf(TypeID)?.CheckRowWithSameTypeItems(this);
    }

    /// <summary>One hop of the wave that ends the game.</summary>
    public void CompleteAnim(int index, float delay) =>
        Transform.TweenLocalPositionY(Hop, HopTime).Relative().Eased(Ease.OutFlash).Delayed(index * delay).BackAndForth(2);
}
