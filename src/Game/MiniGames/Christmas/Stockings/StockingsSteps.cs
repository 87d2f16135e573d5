namespace OrmitGames.MiniGames.Stockings;

/// <summary>Done once every stocking hangs on a hook. Then the stand that they waited on slides away along the mantel.</summary>
public sealed class StockingsPlaceStep() : ReleaseStep(completeDelay: 1)
{
    const float AwayZ = 10, SlideTime = 0.5f;

    public required Transform StockingHolderWood { get; init; }

    public override void Terminate()
    {
        base.Terminate();
        StockingHolderWood.TweenPositionZ(AwayZ, SlideTime);
    }

    protected override bool IsDone() => Executor.IsAllItemsCorrect();
}

/// <summary>Asks for each stocking to be rubbed full. Once all are, the complete button is offered, and stays for the sorting.</summary>
public sealed class StockingsBlendStep() : ReleaseStep(completeDelay: 1)
{
    const float CompleteDelay = 0.5f;

    public required string Instruction { get; init; }

    MiniGameHudCanvasHandler Hud => Executor.MiniGameHudCanvasHandler;

    /// <summary>Hanging them made them correct; now only a full one is.</summary>
    public override void Initialize()
    {
        base.Initialize();
        foreach (var item in Executor.LiveItems.Where(item => item.IsCorrect)) item.IsCorrect = false;
        Hud.UpdateHeaderText(Instruction, withTween: true);
    }

    /// <summary>Only once every stocking is full, and not again at the completion that ends every step.</summary>
    public override void Terminate()
    {
        base.Terminate();
        if (Executor.IsCompleted || !Executor.IsAllItemsCorrect()) return;
        Hud.EnableCompleteButton(true, Complete);
    }

    protected override bool IsDone() => Executor.IsAllItemsCorrect();

    /// <summary>The bar fills, whatever order the stockings hang in.</summary>
    void Complete()
    {
        Executor.BaseProgressBar.SetValue(Executor.BaseProgressBar.TotalItemCount);
        Executor.CompleteMiniGameWithDelay(CompleteDelay);
        Hud.EnableCompleteButton(false);
    }
}

/// <summary>The stockings may be put in any order along the mantel, until the player presses complete.</summary>
public sealed class StockingsSortStep : HintedStep
{
    public required string Instruction { get; init; }

    /// <summary>Each stocking comes to rest where it hangs now.</summary>
    public override void Initialize()
    {
        base.Initialize();
        foreach (var item in Executor.LiveItems)
        {
            item.IsMovable = true;
            item.InitialPosition = item.Transform.Position;
        }
        Executor.MiniGameHudCanvasHandler.UpdateHeaderText(Instruction, withTween: true);
    }
}
