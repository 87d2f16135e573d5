namespace OrmitGames.MiniGames.CleanGlasses;

/// <summary>A step of the glasses: it has a hand for each thing that it teaches, and shows one of them at a time.</summary>
public abstract class GlassesStep : BaseStep
{
    public List<BaseTutorialHandler> BaseTutorialHandlers { get; init; } = [];
    public List<CleanGlassesItem> GlassesItems { get; init; } = [];

    public override void Terminate()
    {
        base.Terminate();
        foreach (var tutorial in BaseTutorialHandlers) tutorial.Terminate();
    }

    /// <summary>Shows the hand of this index alone. An index past the list changes nothing.</summary>
    public void ActivateSelectedTutorial(int index)
    {
        if (index >= BaseTutorialHandlers.Count) return;
        foreach (var tutorial in BaseTutorialHandlers) tutorial.Terminate();
        BaseTutorialHandlers[index].Initialize();
    }

    public void TerminateSelectedTutorial(int index)
    {
        if (index < BaseTutorialHandlers.Count) BaseTutorialHandlers[index].Terminate();
    }
}
