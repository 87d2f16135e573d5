namespace OrmitGames.MiniGames.PixelUnpack;

/// <summary>A pinch brings the pixel room nearer, down to two thirds of its width; at the end it eases back out to the whole picture.</summary>
public sealed class PixelZoom : Component
{
    /// <summary>The pinch's pull and the nearest view are told for a picture this wide.</summary>
    const float Strength = 10, Widest = 12, Nearest = 8 / Widest, EaseOut = 0.5f;

    VirtualCamera camera = null!;
    float widest;
    bool pinches;

    public void Init(VirtualCamera view)
    {
        camera = view;
        widest = view.OrthographicSize;
        pinches = true;
    }

    public void CompleteLevel()
    {
        pinches = false;
        this.TweenValue(camera.OrthographicSize, widest, EaseOut, size => camera.OrthographicSize = size);
    }

    protected override void OnUpdate()
    {
        if (!pinches || Fingers.Count < 2) return;
        float size = camera.OrthographicSize + (1 - Fingers.PinchScale) * Strength * widest / Widest;
        camera.OrthographicSize = Maths.Clamp(size, widest * Nearest, widest);
    }
}
