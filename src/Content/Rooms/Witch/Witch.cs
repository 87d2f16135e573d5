/*
 * Plugs the attic into RoomPlan, taking its style and fixed decor from WitchDecor and its upgrades
 * from WitchLooks.
 */
namespace OrmitGames.Content.Rooms;

public sealed class Witch() : RoomPlan("Witch's Attic", Palette.Plum, WitchDecor.Style)
{
    protected override Prop Icon => WitchDecor.WitchIcon;

    /// <summary>
    /// Each read creates new scenes, so instances differ between reads.
    /// </summary>
    protected override IReadOnlyList<MiniGameScene> MiniGames =>
    [
        new PotionSortScene(),
        new SpellCastScene(),
    ];

    protected override IReadOnlyList<DecorSlot> Upgrades => WitchLooks.All;

    protected override void Furnish(SceneObject room) => WitchDecor.AddTo(room);
}
