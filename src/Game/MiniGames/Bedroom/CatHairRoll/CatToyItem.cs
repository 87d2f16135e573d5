namespace OrmitGames.MiniGames.CatHairRoll;

public sealed class CatToyItem : DropItem
{
    protected override void Enter(Collider trigger)
    {
        if (trigger.Object.Layer != Layers.ToyBin) return;
        (IsCorrect, IsMovable) = (true, false);
        PlayParticle();
        Report();
    }
}
