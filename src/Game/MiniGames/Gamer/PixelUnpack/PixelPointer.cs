namespace OrmitGames.MiniGames.PixelUnpack;

/// <summary>The finger in the pixel room: a tap on a box works it, and a thing under the finger is held, dragged and set down.</summary>
public sealed class PixelPointer : Component
{
    PixelUnpackExecutor executor = null!;
    bool listens;

    /// <summary>What a touch can take: the boxes and the things.</summary>
    public int TouchMask { get; init; } = Layers.MaskOf(Layers.Item);

    /// <summary>What a held thing follows the finger over.</summary>
    public int DragMask { get; init; } = Layers.MaskOf(Layers.Surface);

    /// <summary>In screen units, so that the finger does not hide what it holds.</summary>
    public Vector2 Offset { get; init; }

    public PixelPiece? Selected { get; private set; }

    public void Init(PixelUnpackExecutor owner) => executor = owner;

    public void Listen(bool isOn)
    {
        if (isOn == listens) return;
        listens = isOn;
        Fingers.Follow(isOn, Down, Drag, Up);
    }

    void Down(Finger finger)
    {
        if (Selected is not null || !Physics.Raycast(finger.Ray(), out var hit, mask: TouchMask)) return;
        if (hit.Collider.Get<PixelBox>() is { } box) box.Clicked();
        else if (hit.Collider.Get<PixelPiece>() is { } piece)
        {
            Selected = piece;
            piece.Select();
            executor.ShowSurfaces(piece.Surfaces);
            Haptics.Play(Haptic.Selection);
            executor.DisableSlideHint();
        }
    }

    void Drag(Finger finger)
    {
        if (Selected is not { } piece) return;
        var ray = finger.Ray(Offset / Screen.Size);
        var point = Physics.Raycast(ray, out var hit, mask: DragMask) ? hit.Point : PictureAt(ray, piece);
        piece.MoveTo(new Vector3(point.X, point.Y, piece.Transform.Position.Z));
        piece.SetFade(piece.CheckSpot() ? 1 : 0.5f);
    }

    void Up(Finger finger)
    {
        if (Selected is not { } piece) return;
        Selected = null;
        executor.RestSurfaces();
        if (piece.Drop()) executor.BaseProgressBar.AddSingleValue();
    }

    /// <summary>Where the ray meets the plane that the thing moves in.</summary>
    static Vector3 PictureAt(Ray ray, PixelPiece piece)
    {
        float z = piece.Transform.Position.Z;
        return MathF.Abs(ray.Direction.Z) < 1e-5f ? ray.Origin : ray.Origin + ray.Direction * ((z - ray.Origin.Z) / ray.Direction.Z);
    }

    protected override void OnDisable() => Listen(false);

    protected override void OnDestroy() => Listen(false);
}
