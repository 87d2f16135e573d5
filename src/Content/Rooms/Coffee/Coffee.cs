/*
 * Ties the coffee shop together: style, icon and fixed decor come from CoffeeDecor, upgrades from
 * CoffeeLooks, and the mini-games are listed here.
 */
namespace OrmitGames.Content.Rooms;

public sealed class Coffee() : RoomPlan("Coffee Shop", Palette.Caramel, CoffeeDecor.Style)
{
    protected override Prop Icon => CoffeeDecor.CoffeeIcon;

    /// <summary>
    /// Each read makes a new list of new scenes, so two reads share no instances.
    /// </summary>
    protected override IReadOnlyList<MiniGameScene> MiniGames =>
    [
        new CleanTableCoffeeScene(),
        new CoffeeDrawerScene(),
        new FillTheCoffeeScene(),
        new MakeCoffeeScene(),
        new OrganizeMugsScene(),
        new PlaceItemsCoffeeScene(),
        new PluckLeafsScene(),
        new RefillSyrupScene(),
    ];

    protected override IReadOnlyList<DecorSlot> Upgrades => CoffeeLooks.All;

    protected override void Furnish(SceneObject room) => CoffeeDecor.AddTo(room);
}
