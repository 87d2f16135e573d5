namespace OrmitGames.MiniGames.ShoeSort;

/// <summary>One cell of the cabinet. A pair stands on its place; its collider faces the pairs that are carried past.</summary>
public sealed class ShoeCabinet : Component
{
    ShoeCabinetController? controller;

    public int ID { get; init; }

    /// <summary>The column that it belongs to, and so the kind of shoes that belongs in it.</summary>
    public int ColumnID { get; init; }

    public bool HasShoes { get; private set; }

    /// <summary>Where a pair stands in it, in the world.</summary>
    public Vector3 PlacePosition => Transform.Position;

    public void Init(ShoeCabinetController owner) => controller = owner;

    /// <summary>Each change counts on the bar, and may show or hide the complete button.</summary>
    public void SetHasShoes(bool hasShoes)
    {
        if (HasShoes == hasShoes) return;
        HasShoes = hasShoes;
        if (controller == null) return;
        if (hasShoes) controller.Executor.BaseProgressBar.AddSingleValue();
        else controller.Executor.BaseProgressBar.RemoveSingleValue();
        controller.CheckAllPlaced();
    }
}

/// <summary>A column of cells, and the pairs that stand in it now. Its id is the kind of shoes that belongs there.</summary>
public sealed class ShoeCabinetData
{
    public required int Id { get; init; }
    public required List<ShoeCabinet> ShoeCabinets { get; init; }
    public List<ShoeSortItem> ShoeSortItems { get; } = [];

    bool IsFull => ShoeSortItems.Count == ShoeCabinets.Count;

    public void AddItemToList(ShoeSortItem shoe)
    {
        if (!ShoeSortItems.Contains(shoe)) ShoeSortItems.Add(shoe);
    }

    public void RemoveItemToList(ShoeSortItem shoe) => ShoeSortItems.Remove(shoe);

    /// <summary>A column full of its own kind lights up together; any other pair that comes in only sparkles by itself.</summary>
    public void CheckRowWithSameTypeItems(ShoeSortItem shoe)
    {
        if (IsFull && ShoeSortItems.TrueForAll(item => item.TypeID == Id))
            foreach (var item in ShoeSortItems) item.PlayCorrectLineParticle();
        else shoe.PlayParticle();
    }
}
