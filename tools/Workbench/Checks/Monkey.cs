/*
 * Feeds seeded random presses, drags, wheel turns and pauses into the game's input queue. Fiddle
 * picks a start clear of the interface and hands it to Touch, which drags in legs while ticking
 * the game, with Butt tapping a second finger now and then. One random sequence serves them all,
 * so an added or reordered draw changes what follows for a given seed.
 */
namespace OrmitGames.Workbench;

/// <summary>Touches at random, with none of a player's manners. It keeps off buttons, which lead out of what is being tried.</summary>
sealed class Monkey(GameDriver game, int seed)
{
    const long SecondFinger = 1;

    readonly Random random = new(seed);

    static InputQueue Input => Host.Get<InputQueue>();

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public void Fiddle(int touches)
    {
        game.Player.Note($"{touches} random touches");
        for (int i = 0; i < touches && !game.Player.IsWon; i++)
        {
            if (random.Next(12) == 0) Input.TurnWheel(Between(-3, 3));
            // A start on the interface is skipped, not redrawn, yet uses up one of the touches.
            if (Target() is var start && Sight.InterfaceAt(start) is null) Touch(start);
            game.Run(random.Next(3) == 0 ? 0 : Between(0, 0.5f));
        }
    }

    void Touch(Vector2 point)
    {
        Input.Press(point);
        // Zero to three legs; zero makes a tap with no tick between press and release.
        for (int legs = random.Next(4); legs > 0; legs--)
        {
            // The stretch maps 0..1 of the screen to -0.2..1.2, so some drags run off its edges.
            var (from, to) = (point, random.Next(6) == 0 ? Anywhere() * 1.4f - Screen.Size * 0.2f : Target());
            for (int tick = 1, ticks = random.Next(1, 25); tick <= ticks; tick++)
            {
                // Moving point along lets the next leg, and the release, begin where the finger
                // is.
                Input.Move(point = Vector2.Lerp(from, to, (float)tick / ticks));
                game.Tick();
            }
            if (random.Next(4) == 0) game.Run(Between(0, 0.7f));
            if (random.Next(8) == 0) Butt(Target());
        }
        Input.Release(point);
        game.Tick();
        game.Tick();
    }

    void Butt(Vector2 point)
    {
        if (Sight.InterfaceAt(point) is not null) return;
        Input.Press(point, SecondFinger);
        Input.Release(point, SecondFinger);
    }

    Vector2 Anywhere() => new Vector2(random.NextSingle(), random.NextSingle()) * Screen.Size;

    /// <summary>Mostly something that can be touched, or little would ever happen.</summary>
    Vector2 Target()
    {
        var colliders = game.Player.FindAll<Collider>(collider => collider.IsRunning);
        if (colliders.Count == 0 || random.Next(4) == 0) return Anywhere();
        var point = Aim.Project(colliders[random.Next(colliders.Count)].Bounds.Center);
        return Sight.IsOnScreen(point) ? point : Anywhere();
    }
}
