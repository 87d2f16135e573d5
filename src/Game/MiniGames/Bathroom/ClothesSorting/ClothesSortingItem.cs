/*
 * Ties a floppy piece to a box by id, and records its world position as its initial one when
 * initialised.
 */
namespace OrmitGames.MiniGames.ClothesSorting;

public sealed class ClothesSortingItem : FloppyItem
{
    /// <summary>The box that it belongs in.</summary>
    public int Id { get; init; }

    protected override string DefaultTrigger => "Idle";

    public override void Initialize()
    {
        base.Initialize();
        InitialPosition = Transform.Position;
    }
}
