/*
 * Plays a new game from its first room to the start of the second pass, entering the first room of
 * each house and checking that it is the room that opened. Play holds the order: EnterFromMap
 * opens a room, Tidy wins it around a restart, GoOnByTheMap moves on between neighbourhoods, and
 * BeginTheSecondPass follows the last one. Each step ends on the screen the next one starts from,
 * so they can't be reordered. The static properties look menus and services up at each use, so
 * nothing is held across a restart.
 */
using System.Globalization;
using OrmitGames.Framework.Local;

namespace OrmitGames.Workbench;

/// <summary>
/// A new player's way through every neighbourhood that has houses, by touches alone, and on into the second pass. Each restart is in
/// another language, whose numbers and capitals must not reach the save.
/// </summary>
sealed class WholeGame(GameDriver game)
{
    /// <summary>
    /// German writes a decimal comma and Turkish capitalises i as a dotted letter, so text made
    /// with the current culture would change from one restart to the next.
    /// </summary>
    static readonly string[] Cultures = ["de-DE", "tr-TR", "en-GB"];

    /// <summary>
    /// Counts on across rooms and neighbourhoods, so the cultures take turns: the first restart is
    /// in German, the second in Turkish, the fourth in German again.
    /// </summary>
    int restarts;

    static HomeMenu Home => Menu<HomeMenu>();
    static HouseDetailedUIHandler Card => Home.HouseDetailedUIHandler;
    static SceneService Neighbourhoods => Ormit.GetService<SceneService>();
    /// <summary>
    /// Null when no level scene is open, which Tidy takes to mean the map is back, and EnterFromMap
    /// that the house has yet to open.
    /// </summary>
    static string? OpenRoom => Scenes.Find<SceneLevelHandler>()?.Level.ID;

    public void Play()
    {
        // Tidy changes the culture of the running thread, so it is put back in the finally block
        // even when a check fails.
        var culture = CultureInfo.CurrentCulture;
        try
        {
            game.Settle();
            var inPlay = Neighbourhoods.MetaScenes.ToList();
            foreach (var (index, neighbourhood) in inPlay.Index())
            {
                game.Player.Note($"on to {neighbourhood.ID}");
                foreach (var (house, room) in neighbourhood.Houses.Select(house => house.Rooms[0].ID).Index())
                {
                    // The first house of the first neighbourhood is skipped because a new game is
                    // already in its room. Later neighbourhoods open their house 0 with Play, and
                    // houses from 1 on have to be obtained first.
                    if (index > 0 || house > 0) EnterFromMap(house, isBought: house > 0);
                    PlayFailure.Unless(OpenRoom == room, $"house {house} of {neighbourhood.ID} opens {OpenRoom ?? "no room"}, not {room}");
                    Tidy(room, house);
                }
                game.Settle();
                // After the last neighbourhood the completed menu is left open, because
                // BeginTheSecondPass taps its Next button.
                if (index + 1 < inPlay.Count) GoOnByTheMap(index + 1);
            }
            BeginTheSecondPass(inPlay);
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>Half the room, a restart, and the rest; then back to the map.</summary>
    void Tidy(string room, int house)
    {
        var entries = Catalogue.In(room);
        // Rounds down: five mini-games give two before the restart and three after it, and a
        // single one is played wholly after it.
        int half = entries.Count / 2;
        entries[..half].ForEach(Win);
        // Set before the restart, so that what was saved under one culture is read back under
        // another.
        CultureInfo.CurrentCulture = new(Cultures[restarts++ % Cultures.Length]);
        game.Player.Note("restart in mid-room");
        game.Restart();
        // The house was obtained before the restart, so its card now has Play even if it was
        // bought the first time.
        EnterFromMap(house, isBought: false);
        PlayFailure.Unless(OpenRoom == room, $"after a restart, the card of house {house} opens {OpenRoom ?? "no room"}, not {room}");
        entries[half..].ForEach(Win);
        game.Player.TapWhenReady(Menu<GameWonMenu>().NextButton);
        game.WaitUntil(() => OpenRoom is null, "the map after the room is won");
    }

    /// <summary>Stays in the finished neighbourhood, and takes the map's newly unlocked button to the next.</summary>
    void GoOnByTheMap(int next)
    {
        game.Player.TapWhenReady(Menu<NeighbourhoodCompletedMenu>().UpgradeRoomButton);
        game.WaitUntil(() => Home.IsVisible, "the home menu after staying");
        game.Run(1);
        game.Player.TapWhenReady(Home.MapButton);
        // The index counts from 0 and the buttons from 1, so neighbourhood 1 is behind the button
        // marked 2.
        var number = $"{next + 1}";
        game.WaitUntil(() => Scenes.FindAll<NeighborhoodButton>().Exists(button => button.NumberText.Text == number && !button.LockIcon.Object.IsActive),
            $"the map's button {number} to be unlocked");
        game.Run(1);
        game.Player.TapWhenReady(Scenes.FindAll<NeighborhoodButton>().Find(button => button.NumberText.Text == number)!);
        string path = Neighbourhoods.MetaScenes[next].MetaScene.Path;
        game.WaitUntil(() => Neighbourhoods.IsSceneOpen(path), $"the button {number} to lead to {Neighbourhoods.MetaScenes[next].ID}");
        game.Settle();
    }

    /// <summary>Next, after the last neighbourhood, leads round to the first room of the first, afresh and in other colours.</summary>
    void BeginTheSecondPass(List<MetaSceneScriptable> inPlay)
    {
        string first = inPlay[0].Houses[0].Rooms[0].ID;
        game.Player.TapWhenReady(Menu<NeighbourhoodCompletedMenu>().NextButton);
        game.WaitUntil(() => OpenRoom == first, $"Next to lead to {first}");
        game.Settle();
        // The index runs on instead of going back to 0: with three neighbourhoods the first pass
        // uses 0 to 2 and the second starts at 3.
        PlayFailure.Unless(Neighbourhoods.CurrentMetaIndex == inPlay.Count,
            $"the second pass is at {Neighbourhoods.CurrentMetaIndex} in the history, not {inPlay.Count}");
        // The room has the same ID as on the first pass, so only its unfinished mini-games show
        // that it is afresh.
        PlayFailure.Unless(!Ormit.GetService<LevelService>().CurrentLevel!.MiniGames.Any(miniGame => miniGame.IsCompleted),
            "the second pass begins with a mini-game complete");
        Win(Catalogue.In(first)[0]);

        game.Restart();
        game.Settle();
        string prefix = Neighbourhoods.GetSaveKeyPrefix();
        // A house with no customization key under the current prefix counts as still having its
        // old colours.
        var plain = Scenes.Find<MetaSceneHandler>()!.HouseList.Where(house => !SaveService.Has($"{prefix}.{BaseHouse.CustomizationSaveKey}.{house.HouseData.HouseSettings.ID}"));
        PlayFailure.Unless(!plain.Any(), $"on the second pass, {string.Join(", ", plain.Select(house => house.Name))} keep the first pass's colours");
    }

    void Win(MiniGameEntry entry)
    {
        var play = new Playthrough(game, entry);
        play.Start();
        play.Win();
        play.Return();
    }

    /// <summary>Taps the house unless its card is open already, and its Play button, or whichever of buy and advert it offers.</summary>
    void EnterFromMap(int house, bool isBought)
    {
        game.Settle();
        game.Run(3);
        if (!Card.Object.IsActive) game.Player.Tap(Scenes.Find<MetaSceneHandler>()!.HouseList[house].HouseClicker);
        // The index is checked too, so a card left open for another house does not pass for this
        // one.
        game.WaitUntil(() => Card.Object.IsActive && Card.HouseIndex == house, $"the card of house {house}");
        if (!isBought) game.Player.TapWhenReady(Card.PlayButton);
        else if (Card.Offer.BuyButton.IsRunning) game.Player.TapWhenReady(Card.Offer.BuyButton);
        else
        {
            // The free offer goes through an advert, which has to be dismissed before the house
            // opens.
            game.Player.TapWhenReady(Card.Offer.FreeButton);
            game.Player.TapWhenReady(Scenes.Find<AdvertPlaceholder>()!.ContinueButton);
        }
        game.WaitUntil(() => OpenRoom is not null, $"house {house} to open");
        game.Settle();
    }

    static T Menu<T>() where T : BaseMenu => Ormit.GetService<MenuService>().Get<T>()!;
}
