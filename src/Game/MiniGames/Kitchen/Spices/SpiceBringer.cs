namespace OrmitGames.MiniGames.Spices;

/// <summary>Presents the jars one by one to be labelled, and turns the view to the rack after the last.</summary>
public sealed class SpiceBringer : Component
{
    const float ComingTime = 0.4f, TurningTime = 0.25f, LeavingTime = 0.25f;

    SpicesMiniGameExecutor executor = null!;
    SpiceItem? previousSpiceItem;

    /// <summary>The jars that are still to come, the next one first.</summary>
    public required List<SpiceItem> SpiceItemList { get; init; }

    /// <summary>Where they wait.</summary>
    public required Transform StartTransform { get; init; }

    /// <summary>Where the current one stands.</summary>
    public required Transform SpiceTransform { get; init; }

    public void Initialize(SpicesMiniGameExecutor spicesExecutor)
    {
        executor = spicesExecutor;
        foreach (var jar in SpiceItemList) jar.IfExists?.Transform.Position = StartTransform.Position;
    }

    public void GetSpiceItem()
    {
        SendPreviousBack();
        SpiceItemList.RemoveAll(jar => !jar.Exists);
        if (SpiceItemList is not [var next, ..])
        {
            executor.ActivateMainMiniGameCamera();
            executor.RotateLight();
            executor.DeactivateStickerBackground();
            return;
        }
        SpiceItemList.RemoveAt(0);
        next.Transform.TweenPosition(SpiceTransform.Position, ComingTime);
        next.Transform.TweenRotation(SpiceTransform.Rotation, TurningTime);
        previousSpiceItem = next;
    }

    void SendPreviousBack()
    {
        if (previousSpiceItem.IfExists is not { } jar) return;
        jar.Transform.TweenLocalPosition(jar.InitialPosition, LeavingTime);
        jar.Transform.TweenLocalRotation(Quaternion.Identity, LeavingTime);
    }
}
