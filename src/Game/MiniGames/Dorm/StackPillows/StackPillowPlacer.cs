namespace OrmitGames.MiniGames.StackPillows;

/// <summary>
/// A ghost of a pillow where one belongs. It shows while a pillow of its kind is carried, and lights up while it is the spot that a
/// release would land on.
/// </summary>
public sealed class StackPillowPlacer : Component
{
    const float Show = 0.1f, Tint = 0.2f;

    bool hasPillow, isLast;
    Tween? scaling;

    public Color AcceptColor { get; init; }
    public Color DefaultColor { get; init; }

    /// <summary>The ghost pillow, switched on when play begins.</summary>
    public required SceneObject Reflection { get; init; }

    /// <summary>The kind of pillow that it takes.</summary>
    public int PillowId { get; init; }

    public StackPillowsMiniGameExecutor Executor { get; private set; } = null!;

    public Vector3 Position => Transform.Position;

    /// <summary>Each change moves the executor's bar by one, and asks whether every spot is taken.</summary>
    public bool HasPillow
    {
        get => hasPillow;
        set
        {
            if (hasPillow == value) return;
            hasPillow = value;
            if (value) Executor.BaseProgressBar.AddSingleValue();
            else Executor.BaseProgressBar.RemoveSingleValue();
            Executor.CheckAllPlaced();
        }
    }

    /// <summary>It is the last spot that a look accepted, and so it is lit.</summary>
    public bool IsLast
    {
        get => isLast;
        set
        {
            if (isLast == value) return;
            isLast = value;
            var material = Get<MeshView>()!.Material;
            this.TweenValue(() => material.Color, color => material.Color = color, isLast ? AcceptColor : DefaultColor, Tint);
        }
    }

    /// <summary>Its own, or its parent's: a board that stands apart from the ghost.</summary>
    Collider Collider => GetInParent<Collider>()!;

    public void Init(StackPillowsMiniGameExecutor executor)
    {
        Executor = executor;
        Reflection.SetActive(true);
        Get<MeshView>()!.Material.Color = DefaultColor;
        EnableReflection(false, isInstant: true);
        EnableCollider(false);
    }

    /// <summary>
    /// Shows or hides it, its collider with it. A spot that holds a pillow goes at once, also when it was still on its way in, and with
    /// its collider off, so that it stops no look for a spot behind it.
    /// </summary>
    public void EnableReflection(bool isEnabled, bool isInstant)
    {
        if (HasPillow)
        {
            scaling?.Kill();
            Transform.LocalScale = Vector3.Zero;
            EnableCollider(false);
            return;
        }
        EnableCollider(isEnabled);
        scaling = Transform.TweenScale(isEnabled ? 1 : 0, isInstant ? 0 : Show).Eased(Ease.Linear);
    }

    public void EnableCollider(bool isEnabled) => Collider.Enabled = isEnabled;
}
