namespace OrmitGames.MiniGames.PixelUnpack;

/// <summary>
/// A flat box in the pixel room. The first tap opens it; each later tap lets one thing out at its mouth, and the next waits until that
/// one has been set down well once. A tap after the last thing is out folds the box away.
/// </summary>
public sealed class PixelBox : Component
{
    const float ShakeTime = 0.5f, FoldTime = 0.25f;

    Tween? shake;
    PixelUnpackExecutor executor = null!;

    /// <summary>What comes out, in order: kept hidden, and copied as each is let out.</summary>
    public required IReadOnlyList<SceneObject> Contents { get; init; }

    /// <summary>Where each thing appears.</summary>
    public required Transform Mouth { get; init; }

    /// <summary>The picture that shakes, and shrinks away at the end.</summary>
    public required Transform Skin { get; init; }

    /// <summary>The closed and the open picture; the open one shows from the first tap.</summary>
    public required SceneObject Shut { get; init; }
    public required SceneObject Open { get; init; }

    public ParticleEmitter? Puff { get; init; }

    public Drawable View => field ??= Shut.Need<Drawable>();
    public Collider Collider => field ??= Need<Collider>();
    public int Order => View.SortOrder;

    public int SpawnIndex { get; private set; }
    public bool IsOpen { get; private set; }
    public bool IsComplete { get; private set; }
    public PixelPiece? Released { get; private set; }

    public void Init(PixelUnpackExecutor owner) => executor = owner;

    public void Clicked()
    {
        if (!IsOpen)
        {
            Haptics.Play(Haptic.Selection);
            Shut.SetActive(false);
            Open.SetActive(true);
            IsOpen = true;
            Open.Get<Drawable>()?.SortOrder = Order;
            Skin.PunchScale(new(0.08f, 0.12f, 0), FoldTime, vibrations: 4);
        }
        else if (SpawnIndex >= Contents.Count) Complete();
        else
        {
            executor.DisableTapHint();
            Haptics.Play(Haptic.SoftImpact);
            Puff?.Play();
            Shake();
            Release();
        }
    }

    /// <summary>A wobble of its picture's size as a thing pops out; the last one is finished first, so that it starts from rest.</summary>
    void Shake()
    {
        shake?.Complete();
        shake = Skin.PunchScale(new(0.25f, 0.25f, 0), ShakeTime, vibrations: 10, elasticity: 0.5f);
    }

    void Release()
    {
        var copy = Contents[SpawnIndex].Instantiate(Mouth);
        copy.SetActive(true);
        copy.Transform.LocalPosition = Vector3.Zero;
        var piece = copy.Need<PixelPiece>();
        piece.Init(this);
        SpawnIndex++;
        Released = piece;
        executor.AddPiece(piece);
        Collider.Enabled = false;
    }

    void Complete()
    {
        if (IsComplete) return;
        IsComplete = true;
        Collider.Enabled = false;
        Skin.TweenScale(0, FoldTime).Eased(Ease.InBack).OnComplete(() => Skin.Object.SetActive(false));
        executor.CompleteBox(this);
    }
}
