using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>Each room as a newcomer meets it, on its real camera.</summary>
public sealed class RoomViewTests : DriverTest
{
    /// <summary>Screen units that the room may leave free at each side.</summary>
    const float Margin = 12;

    static readonly Vector2[] Ways = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];

    [Fact]
    public void EachRoomFillsTheWidthWithEveryBubbleInReachAndStaysInViewWhereverItIsDragged()
    {
        var game = StartGame();
        game.Settle();
        foreach (var room in Catalogue.Rooms)
        {
            game.EnterRoom(room);
            game.Settle();
            var bubbles = Scenes.FindAll<MiniGameWorldCanvasHandler>().ConvertAll(bubble => bubble.PlayButton);
            var start = Outline();
            Assert.True(start.Min.X <= Margin && start.Max.X >= Screen.Width - Margin && start.Size.Y > Screen.Height * 0.6f, $"{room} fills {start}");
            Assert.All(bubbles, bubble => Assert.True(IsWhollyOnScreen(bubble) && game.Player.CanReach(bubble), $"{bubble.Object.Path} is out of reach"));

            foreach (int notches in new[] { 0, -20 })
            {
                Zoom(game, notches);
                foreach (var way in Ways)
                {
                    Pan(game, way);
                    var seen = Rect.Between(Vector2.Max(Outline().Min, default), Vector2.Min(Outline().Max, Screen.Size));
                    Assert.True(seen.Size.X > Screen.Width * 0.85f && seen.Size.Y > Outline().Size.Y * 0.9f, $"{room} dragged {way} shows {seen}");
                }
            }

            // Close up, every bubble can be brought wholly into view.
            Zoom(game, 20);
            var shown = Ways.SelectMany(way =>
            {
                Pan(game, way);
                return bubbles.Where(IsWhollyOnScreen).ToList();
            });
            Assert.Equal(bubbles.Count, shown.Distinct().Count());
        }
    }

    /// <summary>Around the room's meshes, as the screen shows them.</summary>
    static Rect Outline()
    {
        var corners = Scenes.Find<SceneLevelHandler>()!.GetAllInChildren<MeshView>()
            .Where(view => view is { IsRunning: true, Alpha: > 0, Shape: not null })
            .SelectMany(view => Enumerable.Range(0, 8).Select(i => view.Bounds.Min + view.Bounds.Size * new Vector3(i & 1, i >> 1 & 1, i >> 2)))
            .Select(corner => Camera.Main!.WorldToScreen(corner).XY)
            .ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    static bool IsWhollyOnScreen(SceneElement bubble) =>
        bubble.Need<UiRect>().OnScreen is { } rect && rect.Min.X >= 0 && rect.Min.Y >= 0 && rect.Max.X <= Screen.Width && rect.Max.Y <= Screen.Height;

    /// <summary>From a bare place near the foot or the top, far enough to reach the end of the way.</summary>
    static void Pan(GameDriver game, Vector2 way)
    {
        Vector2[] misses = [default, new(24, 0), new(-24, 0), new(0, 24), new(0, -24)];
        var from = Enumerable.Range(0, 12 * 3).Select(i => new Vector2(320 + i % 12 * 40, way.Y > 0 ? 120 + i / 12 * 80 : 1700 - i / 12 * 80))
            .First(point => misses.All(miss => Host.Get<Interface>().HitAt(point + miss) is null));
        game.Player.Slide(from, from + way * 300);
        game.Run(0.5f);
    }

    /// <summary>Turned away, the wheel widens the view.</summary>
    static void Zoom(GameDriver game, int notches)
    {
        var input = Host.Get<InputQueue>();
        input.Move(new(Screen.Center.X, 200));
        input.TurnWheel(notches);
        game.Run(0.5f);
    }
}
