namespace OrmitGames;

/// <summary>Knows which transforms play each animation set, and keeps a player going for each of them.</summary>
public static class Anim
{
    public static IReadOnlyDictionary<AnimAnimator, List<Transform>> Animators => Own.Animators;
    public static AnimManager? Manager => Own.Manager;

    /// <summary>The set whose names transitions and comparers refer to.</summary>
    public static AnimAnimator? ObservingAnimator { get => Own.Observing; set => Own.Observing = value; }

    static State Own => Host.Get<State>();

    public static void Setup()
    {
        if (!Manager.Exists) InstantiateManager();
    }

    public static void InstantiateManager()
    {
        Own.Manager = Scenes.Lasting.Add("AnimManager").Add(new AnimManager());
        Own.Manager.UpdateAction.AddListener(Update);
    }

    public static void Subscribe(AnimAnimator animator, Transform transform)
    {
        Setup();
        Own.Animators.TryAdd(animator, []);
        var player = new AnimAnimatorHandler(animator);
        if (!Own.Players.TryAdd((animator, transform), player)) return;
        Own.Animators[animator].Add(transform);
        player.Initialize();
    }

    public static void Unsubscribe(AnimAnimator animator, Transform transform)
    {
        Setup();
        Own.Animators[animator].Remove(transform);
        Own.Players.Remove((animator, transform));
    }

    /// <summary>Steps every player and shows its frame. During a transition, the animation that has ended holds its last frame.</summary>
    public static void Update()
    {
        foreach (var ((_, transform), player) in Own.Players)
        {
            player.Update();
            var frames = player.CurrentAnimationHandler.GeneratedMeshes;
            int index = player.State == AnimAnimatorState.Animating ? player.FrameIndex : int.MaxValue;
            transform.IfExists?.Get<MeshView>()?.Mesh = frames[Math.Min(index, frames.Length - 1)];
        }
    }

    sealed class State
    {
        public readonly Dictionary<AnimAnimator, List<Transform>> Animators = [];
        public readonly Dictionary<(AnimAnimator, Transform), AnimAnimatorHandler> Players = [];
        public AnimManager? Manager;
        public AnimAnimator? Observing;
    }
}

public sealed class AnimManager : Component
{
    public ActionList UpdateAction { get; } = new();

    protected override void OnUpdate() => UpdateAction.Invoke();
}
