namespace OrmitGames.Workbench.Solutions;

/// <summary>What the solutions of mini-games with holders and stickers share.</summary>
static class HolderMoves
{
    extension(Player player)
    {
        /// <summary>Where the first holder of that group stands on which nothing is drawn.</summary>
        public Vector3 FreeHolderOf(int id) =>
            player.Bare(player.Find<HolderGroup>(group => group.Id == id).HolderList)?.Transform.Position
            ?? throw new PlayFailure($"every place of group {id} looks taken");

        /// <summary>The first of the places over which no item is drawn.</summary>
        public Holder? Bare(IEnumerable<Holder> places)
        {
            var items = player.FindAll<BaseItem>(Looks.IsInView).Select(item => Aim.Project(item.Transform.Position)).ToList();
            return places.FirstOrDefault(place => place.Object.IsActive
                && !items.Exists(item => Vector2.Distance(item, Aim.Project(place.Transform.Position)) < Sight.LeastSize / 2));
        }

        /// <summary>Rubs a sticker free towards the middle of the screen, and carries it over the place.</summary>
        public void Peel(BendingItem sticker, Aim to)
        {
            player.Press(sticker);
            player.MoveBy(new(Maths.Sign(Screen.Center.X - player.FingerPosition.X) * 130, 0), speed: 400);
            player.Steer(sticker, to);
            player.Release();
        }
    }
}
