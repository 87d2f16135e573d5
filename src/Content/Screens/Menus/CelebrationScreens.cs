/*
 * Builds the two full-screen menus that celebrate progress, one for a room and one for a
 * neighbourhood. AddCelebration lays the backdrop, rays and titled card that both share, and
 * AddChoice the pair of buttons at the foot. Each public method then adds its own picture and
 * captions or rating, and ends by adding the menu component, which is handed the pieces built
 * before it.
 */
using static OrmitGames.Content.Palette;

namespace OrmitGames.Content;

/// <summary>The menus for a finished room and a finished neighbourhood.</summary>
public static class CelebrationScreens
{
    extension(SceneElement parent)
    {
        public GameWonMenu AddWonMenu()
        {
            var (screen, rays, card) = parent.AddCelebration("Game Won Menu", "Room complete!", Coral);
            var mount = card.AddImage(Plates.Flat(48), 800, 800).At(0, -40);
            var rating = screen.AddRatingBar(110).At(0, -350);
            // AddChoice gives neither button an action and returns both, so the menu has to
            // receive them. At 440 wide and 235 either side of the middle, they keep a gap of 30.
            var (stay, next) = screen.AddChoice("Upgrade", Icons.Hammer);
            screen.AddShareButton(White).At(0, -760);
            return screen.Add(new GameWonMenu
            {
                Extensions = [card.PopsIn(), rating.PopsIn()],
                Conffeties = screen.AddConfettiShowers(),
                StarLight = rays,
                ProgressBarHandler = rating,
                VideoBg = mount,
                VideoDirector = mount.AddRoomVideo(760),
                BackupLets = PanelParts.PlainTheme,
                UpgradeRoomButton = stay,
                NextButton = next,
            });
        }

        public NeighbourhoodCompletedMenu AddNeighbourhoodCompletedMenu()
        {
            var (screen, rays, card) = parent.AddCelebration("Neighbourhood Completed Menu", "Neighbourhood complete!", Teal);
            var postcard = card.AddImage(MapArt.Postcard, 800, 800).At(0, -40);
            postcard.Radius = 48;
            screen.AddCaption("Every home is shining.", 68, Plum).At(0, -345);
            screen.AddCaption("A new neighbourhood is waiting for you!", 44, Plum, 900).At(0, -435);
            var (stay, next) = screen.AddChoice("Stay", Icons.Home);
            // OnPreAppear looks up the scene each time it runs, because the neighbourhood can
            // change after the menu is built. Without a thumbnail it puts the painted postcard
            // back, so no earlier picture lingers.
            return screen.Add(new NeighbourhoodCompletedMenu
            {
                Extensions = [card.PopsIn()],
                Conffeties = screen.AddConfettiShowers(),
                StarLight = rays,
                UpgradeRoomButton = stay,
                NextButton = next,
                OnPreAppear = () => postcard.Sprite = Ormit.GetService<SceneService>().CurrentMetaScene.Thumbnail ?? MapArt.Postcard,
            });
        }

        (UiRect Screen, Image Rays, Image Card) AddCelebration(string name, string title, Color color)
        {
            var screen = parent.AddMenuScreen(name);
            screen.AddCover(Plum.Mix(Denim, 0.3f));
            var rays = screen.AddIcon(Icons.Rays, 2600, Petal.Mix(Rose, 0.3f)).At(0, 240);
            // The height, 980, comes before the width. Centred at 270, the card ends at 270 - 490
            // = -220, which leaves the space below for rating, captions and buttons.
            return (screen, rays, screen.AddTitledCard(title, color, 980, 900).At(0, 270));
        }

        (DefaultButton Stay, DefaultButton Next) AddChoice(string stay, Sprite icon) => (
            parent.AddButton(stay, Tangerine, 440, icon: icon).At(-235, -600).Clicks(),
            parent.AddButton("Next", Leaf, 440, icon: Icons.ArrowRight).At(235, -600).Clicks());
    }
}
