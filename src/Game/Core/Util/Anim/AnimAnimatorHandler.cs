/*
 * Steps one object through a set of animations by the clock. Anim.Update calls Update, then reads
 * State and FrameIndex to choose the mesh. An animation that ends with a usable finish transition
 * leads into Transitioning, and from there to the transition's target.
 */
namespace OrmitGames;

public enum AnimAnimatorState { Animating, Transitioning }

/// <summary>Plays a set for one object. An animation loops, unless it has a finish transition that leads somewhere.</summary>
public sealed class AnimAnimatorHandler(AnimAnimator animator)
{
    float startTime;
    /// <summary>
    /// An index into the current animation's transitions, set before Transitioning begins.
    /// </summary>
    int transactionID;

    public AnimAnimatorState State { get; private set; }
    public int AnimationID { get; private set; }
    public int FrameIndex { get; private set; }

    /// <summary>Since the current animation or transition began.</summary>
    public float CurrentTime => Clock.Time - startTime;

    public AnimAnimationHandler CurrentAnimationHandler => animator.Animations[AnimationID];
    public float CurrentAnimationLength => CurrentAnimationHandler.Animation.Clip.Length;
    public bool HasFinishTransaction => CurrentAnimationHandler.HasFinishTransaction;
    public AnimTransaction CurrentTransaction => CurrentAnimationHandler.GetTransactionByID(transactionID);
    public AnimAnimationHandler CurrentTransactionAnimationHandler => animator.Animations[CurrentTransaction.ToAnimationID];

    public void Initialize()
    {
        animator.Initialize();
        startTime = Clock.Time;
    }

    /// <summary>Once a frame.</summary>
    public void Update()
    {
        int frameRate = CurrentAnimationHandler.Animation.FrameRate;
        if (State == AnimAnimatorState.Transitioning)
        {
            // Frames advance at the whole-number mean of both rates: 24 and 30 give 27, so 0.5
            // seconds is frame 13.
            if (CurrentTime < CurrentTransaction.Duration)
                FrameIndex = (int)(CurrentTime * ((frameRate + CurrentTransactionAnimationHandler.Animation.FrameRate) / 2));
            else
                Begin(AnimAnimatorState.Animating, CurrentTransaction.ToAnimationID);
        }
        else if (CurrentTime >= CurrentAnimationLength && HasFinishTransaction
            && CurrentAnimationHandler.FinishTransactions.First() is { ToAnimationID: >= 0 } finish)
        {
            transactionID = finish.SelfID;
            // AnimationID stays the same, because CurrentTransaction is looked up in the animation
            // being left.
            Begin(AnimAnimatorState.Transitioning, AnimationID);
        }
        else
        {
            // The remainder makes it loop: 5.5 seconds into a 2-second clip at 10 frames a second
            // is 1.5 * 10, frame 15.
            FrameIndex = (int)(CurrentTime % CurrentAnimationLength * frameRate);
        }
    }

    /// <summary>
    /// Restarts the clock, so CurrentTime counts from zero in each state.
    /// </summary>
    void Begin(AnimAnimatorState state, int animationID) => (State, AnimationID, startTime, FrameIndex) = (state, animationID, Clock.Time, 0);
}
