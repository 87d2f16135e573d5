using OrmitGames.MiniGames.PourAndSort;

namespace OrmitGames.MiniGames.SnackRestock;

/// <summary>
/// Containers hop in under the pourer and wait in a row when full; each is lifted over its slot and lowered in. Once finished, the set
/// piece of the pouring is hidden, and a stand-in for each full container is shown in its slot.
/// </summary>
public sealed class SnackRestockMiniGameExecutor : PourAndSortMiniGameExecutor
{
    const float JumpPower = 0.5f, SeatingTime = 0.2f, Lift = 0.4f, SecondTutorialDelay = 2;

    Sequence? tutSeq;

    /// <summary>What a carried container slides over, kept out of the pieces' way until the view turns to the cabinet.</summary>
    public required SceneObject MovementCollider { get; init; }

    /// <summary>Started a little after the last container is full.</summary>
    public BaseTutorialHandler? SecondTutorial { get; init; }

    /// <summary>The stand-ins, one for each of the <see cref="PlaceholderSlots"/>.</summary>
    public required IReadOnlyList<SceneObject> PlaceholderPrefabs { get; init; }
    public required IReadOnlyList<Transform> PlaceholderSlots { get; init; }

    /// <summary>The pourer and the containers, as they stand in the room until the game is finished.</summary>
    public required SceneObject LevelSetup { get; init; }

    protected override float FirstBoxTime => 0.1f;

    protected override string SortingHeader => "Put each jar in its place";

    protected override Tween BringIn(Transform box, Vector3 place, float seconds) => box.TweenJump(place, JumpPower, 1, seconds);

    /// <summary>Each has a child of the pivot for its place.</summary>
    protected override Vector3 RowPlace(int number) => FilledBoxPivot.Children[number].Position;

    protected override void Seat(Sequence moves, Transform box, Vector3 slot) => moves
        .Append(box.TweenPosition(box.Position with { Y = slot.Y + Lift }, SeatingTime))
        .Append(box.TweenPosition(slot + Vector3.Up * Lift, SeatingTime))
        .Append(box.TweenPosition(slot, SeatingTime));

    protected override void OnStateEntered(PourState state)
    {
        if (state == PourState.Sorting)
        {
            tutSeq?.Kill();
            tutSeq = this.NewSequence().AppendWait(SecondTutorialDelay).AppendCall(ActivateSecondTutorial);
        }
        else MovementCollider.SetActive(false);
    }

    protected override void OnSortingViewShown() => MovementCollider.SetActive(true);

    protected override void OnBoxFilled() => LevelCompletedHandler.EvaluateFinishCounter();

    protected override void SetCompletedConditionsOnAwake()
    {
        base.SetCompletedConditionsOnAwake();
        InstantiatePlaceholders();
        LevelSetup.SetActive(false);
    }

    protected override void Terminate()
    {
        base.Terminate();
        InstantiatePlaceholders();
        LevelSetup.SetActive(false);
    }

    void ActivateSecondTutorial() => SecondTutorial?.Initialize();

    void InstantiatePlaceholders()
    {
        for (int i = 0; i < PlaceholderSlots.Count; i++)
        {
            var placeholder = PlaceholderPrefabs[i].Instantiate(PlaceholderSlots[i]);
            placeholder.Transform.LocalPosition = Vector3.Zero;
            placeholder.SetActive(true);
        }
    }
}
