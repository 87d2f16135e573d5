/*
 * Creates feedbacks from a list of templates and shows them by type; a missing template is logged
 * and leaves nothing to show.
 */
namespace OrmitGames.FeedbackSystem;

/// <summary>Shows short, animated words and emojis over the game.</summary>
public sealed class FeedbackService : BasePanelService<FeedbackService, IFeedback>
{
    public IReadOnlyList<BaseFeedback> FeedbackTemplates { get; init; } = [];

    public List<IFeedback> Feedbacks => All();

    public T? Create<T>(Canvas? canvas = null, IFeedback? template = null) where T : class, IFeedback
    {
        // The panel service is asked for its canvas only when both the argument and the service's
        // own canvas are null.
        var feedback = CreateFrom<T>(FeedbackTemplates, canvas ?? Canvas ?? Ormit.GetService<PanelService>().Canvas, template);
        if (feedback is null) Log.Error("Feedback prefab is missing!");
        return feedback;
    }

    public void Show<T>(float? delay = null, float? duration = null) where T : class, IFeedback => Create<T>()?.Appear(delay, duration);
}
