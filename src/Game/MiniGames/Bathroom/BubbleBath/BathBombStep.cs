/*
 * Lets the player choose a bomb, aim it by dragging and throw it by lifting the finger. Select
 * saves the choice and listens for the landing, which starts the colour blend. Halfway through the
 * blend the leftover choices shrink away, and only then does the executor move to the next step.
 */
namespace OrmitGames.MiniGames.BubbleBath;

/// <summary>The first step, so the tray is in already. It ends when the bomb's colour is halfway across the water.</summary>
public sealed class BathBombStep : ThrowStep<BathBomb>
{
    const float BlendTime = 3;

    protected override void Offer() => ActiveTutorial();

    protected override void Select(BathBomb choice, int index)
    {
        // Saved on choosing, before the throw, so the finished bath can look its colours up by
        // this index.
        Bath.SelectedBathBombIndex = index;
        choice.WaterCollisionAction += WaterCollision;
        base.Select(choice, index);
    }

    protected override void OnFingerUpdate(BathBomb choice, Finger finger)
    {
        DisableActionTutorial();
        if (finger.IsLifted)
        {
            Throw(choice);
            Haptics.Play(Haptic.MediumImpact);
        }
        ProjectTile.Drag(finger.ScaledDelta);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Nothing was subscribed if the step is disabled before a choice, hence the null check.
        Selected?.WaterCollisionAction -= WaterCollision;
    }

    void WaterCollision(BathBombColorSetting setting)
    {
        Haptics.Play(Haptic.RigidImpact);
        // Two waits are chained: the blend's radius must pass 0.5, then the choices take 0.5
        // seconds to shrink. The thrown bomb left their parent when it was chosen, so it does not
        // shrink with them.
        Bath.BathWater.SetColor(setting, ProjectTile.Cursor.Position, BlendTime, () => DisappearItemsParent(MoveTime, () =>
        {
            Executor.NextStep();
            IsStepComplete = true;
        }));
    }
}
