namespace OrmitGames.MiniGames.MakeCoffee;

/// <summary>The tamper jumps onto the handle, and a downward drag presses the grounds flat.</summary>
public sealed class UseTemperStep() : MakeCoffeeBaseStep(nextStepDelay: 1, tutorialDelay: 1)
{
    public required TamperController TamperController { get; init; }

    /// <summary>Blend weight given for each point of the press.</summary>
    public float Multiplier { get; init; } = 1;

    /// <summary>The grounds. Their first blend shape is the pressed puck.</summary>
    public required MeshView SkinnedMeshRenderer { get; init; }

    public void IncrementBlendValue(float value) => SkinnedMeshRenderer.SetBlendWeight(0, Maths.Clamp(Multiplier * value, 0, 100));

    protected override void Begin() => TamperController.JumpToHandle(TamperController.TamperData.UseTamperData.TargetTransform);
}
