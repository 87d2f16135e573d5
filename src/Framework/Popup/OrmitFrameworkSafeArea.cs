/*
 * Fits the panel's anchors to the safe area, given in fractions of the screen. The area is read
 * again at every update, so choosing another simulated device takes effect while the game runs,
 * and the anchors are written only when it differs from the last one applied. The simulated device
 * is shared by all panels through the host.
 */
namespace OrmitGames.Framework;

/// <summary>Keeps a panel clear of notches and round corners. A window has none, but a tester can have a phone's simulated.</summary>
public sealed class OrmitFrameworkSafeArea : Component
{
    public enum SimDevice { None, iPhoneX, iPhoneXsMax, Pixel3XL_LSL, Pixel3XL_LSR }

    sealed class Simulation
    {
        public SimDevice Device;
    }

    UiRect? panel;
    /// <summary>
    /// Null until the first pass, so that pass applies the area even when it is the full screen.
    /// </summary>
    Rect? lastSafeArea;

    /// <summary>Honoured only with the testers' tools on.</summary>
    public static SimDevice Sim
    {
        get => Host.Get<Simulation>().Device;
        set => Host.Get<Simulation>().Device = value;
    }

    public bool ConformX { get; init; } = true;
    public bool ConformY { get; init; } = true;
    public bool Logging { get; init; }

    /// <summary>In fractions of the screen, which is always upright.</summary>
    static Rect SafeArea => (Host.Current.Settings.Debug ? Sim : SimDevice.None) switch
    {
        SimDevice.iPhoneX => new(0, 0.04187192f, 1, 0.9039409f),
        SimDevice.iPhoneXsMax => new(0, 0.03794643f, 1, 0.9129464f),
        SimDevice.Pixel3XL_LSL or SimDevice.Pixel3XL_LSR => new(0, 0, 1, 0.94222975f),
        _ => new(0, 0, 1, 1),
    };

    protected override void OnCreate()
    {
        panel = Get<UiRect>();
        if (panel is null)
        {
            Log.Error($"Cannot apply safe area - no RectTransform found on {Name}");
            Object.Destroy();
        }
        // Applies the area without waiting for the first update. With no panel it does nothing, as
        // OnUpdate checks for null.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        var area = SafeArea;
        if (panel is null || area == lastSafeArea)
            return;
        lastSafeArea = area;
        // An axis that doesn't conform spans 0 to 1. On the simulated iPhoneX a conforming Y axis
        // runs from about 0.042 to 0.946, the sum of the offset and the height.
        var corner = new Vector2(ConformX ? area.X : 0, ConformY ? area.Y : 0);
        var size = new Vector2(ConformX ? area.Width : 1, ConformY ? area.Height : 1);
        (panel.AnchorMin, panel.AnchorMax) = (corner, corner + size);
        if (!Logging)
            return;
        (corner, size) = (corner * Screen.Size, size * Screen.Size);
        Log.Info($"New safe area applied to {Name}: x={corner.X}, y={corner.Y}, w={size.X}, h={size.Y} "
            + $"on full extents w={Screen.Width}, h={Screen.Height}");
    }
}
