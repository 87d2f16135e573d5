namespace OrmitGames.Workbench.Solutions;

/// <summary>What the solutions of mini-games with holders and stickers share.</summary>
static class HolderMoves
{
    extension(Player player)
    {
        /// <summary>Where the first free holder of that group is.</summary>
        public Vector3 FreeHolderOf(int id) => player.Find<HolderGroup>(group => group.Id == id).HolderList.Free.First().Transform.Position;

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
