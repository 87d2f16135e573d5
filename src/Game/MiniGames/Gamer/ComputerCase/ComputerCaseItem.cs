namespace OrmitGames.MiniGames.ComputerCase;

/// <summary>The open tower: a ghost for each part, and a side panel that slides shut along its x, to 0.</summary>
public sealed class ComputerCaseItem : BaseItem
{
    const float SlideIn = 2.5f, ShutReach = 0.05f, ShutTime = 0.2f, FarOpen = -99;

    public required Transform Cover { get; init; }
    public required List<PartGhost> ReflectionObjects { get; init; }

    /// <summary>The part templates, for a finished case.</summary>
    public required List<ComputerItem> Prefabs { get; init; }

    public int Count { get; private set; }
    public bool IsCoverClosed { get; private set; }
    public int TargetPieceCount => ReflectionObjects.Count;

    public event Action? AllPiecesPlaced, PiecePlaced, CoverClosed;

    public override void Initialize()
    {
        base.Initialize();
        foreach (var ghost in ReflectionObjects) ghost.ItemArrived += OnReflectionObjectDone;
    }

    public override void Terminate()
    {
        base.Terminate();
        foreach (var ghost in ReflectionObjects) ghost.ItemArrived -= OnReflectionObjectDone;
    }

    /// <summary>The first ghost of this id that is still empty.</summary>
    public PartGhost? GetReflectionObjectByID(string id) => ReflectionObjects.FirstOrDefault(ghost => ghost.Id == id && ghost.IsEmpty);

    /// <summary>Shows the panel, and slides it in to where it stands now from further along -x.</summary>
    public void OpenCaseCover(float duration, float delay)
    {
        Cover.Object.SetActive(true);
        var open = Cover.LocalPosition;
        Cover.LocalPosition = open + new Vector3(-SlideIn, 0, 0);
        Cover.TweenLocalPosition(open, duration).Delayed(delay);
    }

    public void DragCover(float delta)
    {
        if (IsCoverClosed) return;
        float x = Maths.Clamp(Cover.LocalPosition.X - delta, FarOpen, 0);
        Cover.LocalPosition = Cover.LocalPosition with { X = x };
        if (MathF.Abs(x) > ShutReach) return;
        IsCoverClosed = true;
        Cover.TweenLocalPositionX(0, ShutTime).Eased(Ease.Linear);
        CoverClosed?.Invoke();
    }

    /// <summary>Sets a copy of each template into a ghost of its id, each ghost taken as it is filled, and starts the fan.</summary>
    public override void LoadCompletedStatusAndSet()
    {
        foreach (var template in Prefabs)
        {
            if (GetReflectionObjectByID(template.SaveId) is not { } ghost) continue;
            var part = template.Instantiate(ghost);
            part.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            part.DisableCollider();
            ghost.IsEmpty = false;
            part.OpenTrails();
        }
        (IsCoverClosed, Cover.LocalPosition) = (true, Cover.LocalPosition with { X = 0 });
        Cover.Object.SetActive(true);
        Tweens.Play(CaseFan.Id);
        base.LoadCompletedStatusAndSet();
    }

    void OnReflectionObjectDone()
    {
        Count++;
        PiecePlaced?.Invoke();
        if (Count >= TargetPieceCount) AllPiecesPlaced?.Invoke();
    }
}

/// <summary>A fan that stands still until the case is closed.</summary>
public sealed class CaseFan : Component
{
    public const string Id = "fan";

    public float TurnTime { get; init; } = 0.6f;

    protected override void OnCreate() => Transform.TweenTurn(new(0, 0, 360), TurnTime).Eased(Ease.Linear).Looped().WithId(Id).Pause();
}
