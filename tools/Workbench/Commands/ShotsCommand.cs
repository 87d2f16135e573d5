/*
 * Takes pictures of rooms, single mini-games and staged screens, and collects them in an album
 * that ends in a contact sheet. Run picks the Shoot method for each part of the selection, and
 * each of these plays in a game of its own, drawn by the one shared studio. Work goes through
 * Attempt, which records a failure and lets Run carry on with the rest.
 */
namespace OrmitGames.Workbench;

/// <summary>Plays as <c>solve</c> does, and takes pictures on the way. Where that fails, it takes one of the failure and goes on.</summary>
sealed class ShotsCommand(Studio studio, Album album, int seed)
{
    /// <summary>By then the tutorial's hand has come in and is on its way.</summary>
    const float HandShowing = 1.2f;

    /// <summary>
    /// Set by Attempt and never cleared, so a single failure makes the exit code 1 even if all
    /// later pictures succeed.
    /// </summary>
    bool hasFailed;

    public static int Run(Selection what, string folder, int seed)
    {
        using var studio = new Studio();
        using var album = new Album(folder);
        var command = new ShotsCommand(studio, album, seed);
        foreach (string room in what.Rooms) command.ShootRoom(room);
        // Applies only to a mini-game asked for by itself; those of a selected room are already
        // covered by ShootRoom.
        if (what is { Rooms: [], MiniGames: [var alone] }) command.ShootAlone(alone);
        foreach (var type in what.StagedPictures) command.ShootStaged(type);
        album.WriteContactSheet($"{what.Name}-sheet");
        return command.hasFailed ? 1 : 0;
    }

    void ShootRoom(string room)
    {
        using var game = NewGame();
        void Reenter()
        {
            game.Restart();
            game.EnterRoom(room);
        }

        if (!Attempt(room, game, () => game.EnterRoom(room))) return;
        Shoot($"{room}-messy");
        // After a failed mini-game the room is entered again from a restart, so the next one does
        // not inherit a half-played state. If that fails too, the room is given up.
        foreach (var entry in Catalogue.In(room))
            if (!Attempt(entry.Name, game, () => ShootPlay(game, entry)) && !Attempt(room, game, Reenter)) return;
        Attempt(room, game, () =>
        {
            Reenter();
            Shoot($"{room}-tidy");
            foreach (var type in Discovery.TypesOf<TidyRoomPictures>())
                foreach (string name in Discovery.Make<StagedPictures>(type).Stage(game))
                    Shoot($"{room}-{name}");
        });
    }

    void ShootAlone(MiniGameEntry entry)
    {
        using var game = NewGame();
        Attempt(entry.Name, game, () =>
        {
            game.EnterRoom(entry.Room);
            Shoot($"{entry.Name}-room-before");
            var play = ShootPlay(game, entry);
            Shoot($"{entry.Name}-room-after");
            play.RestartAndCompare();
            Shoot($"{entry.Name}-room-restarted");
        });
    }

    Playthrough ShootPlay(GameDriver game, MiniGameEntry entry)
    {
        var play = new Playthrough(game, entry);
        play.Start();
        game.WaitUntil(IsHandShowing, "the hand that teaches it", limit: 6);
        game.Run(HandShowing);
        // The hand may have faded during the run above, so the picture waits until it is fully
        // visible again.
        game.WaitUntil(IsHandShowing, "the hand to come round again", limit: 6);
        Shoot($"{entry.Name}-start");
        // Disposed as soon as the win is done, before Return, so it spans the play alone.
        using (new PlayShots(game, play, studio, (moment, picture) => album.Add($"{entry.Name}-{moment}", picture))) play.Win();
        play.Return();
        return play;
    }

    /// <summary>
    /// A hand without an image counts as hidden, since comparing null with 1 gives false.
    /// </summary>
    static bool IsHandShowing() => Scenes.FindAll<BaseHandTutorial>().Exists(hand => hand.HandImage?.Alpha >= 1 && hand.Need<UiGroup>().Alpha >= 1);

    void ShootStaged(Type type)
    {
        var pictures = Discovery.Make<StagedPictures>(type);
        using var game = NewGame(pictures.IsDebugRun);
        Attempt(type.Name, game, () =>
        {
            // Stage is consumed lazily: each picture is taken while the stage is paused at that
            // name, before it moves on.
            foreach (string name in pictures.Stage(game)) Shoot(name);
        });
    }

    GameDriver NewGame(bool debug = false) => new(seed, studio.Equip, debug: debug);

    void Shoot(string name) => album.Add(name, studio.Shoot());

    bool Attempt(string name, GameDriver game, Action work)
    {
        if (TrialCommands.Attempt(name, game, work)) return true;
        hasFailed = true;
        // A failure can leave no current host, and then there is nothing to draw.
        if (Host.CurrentOrNone is not null) Shoot($"{name}-failed");
        return false;
    }
}
