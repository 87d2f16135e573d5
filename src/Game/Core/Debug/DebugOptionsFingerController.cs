/*
 * Passes each option straight to the hand cursor and keeps no values of its own. The cursor is
 * looked up at each access, so the options follow whichever instance exists at that moment. With
 * none, the getters give fixed defaults and the setters change nothing; only IsHandActive logs an
 * error.
 */
using System.ComponentModel;
using System.ComponentModel.DataAnnotations;

namespace OrmitGames;

/// <summary>The testers' options for the hand cursor, which saves them itself.</summary>
public sealed class DebugOptionsFingerController
{
    const string Cursor = nameof(FingerController);

    [Category(Cursor)]
    public bool IsHandActive
    {
        get => Hand?.IsActive ?? false;
        set
        {
            if (Hand is { } hand) hand.IsActive = value;
            else Log.Error("Can't find FingerController instance in the scene! Drag it to under UI Canvas.");
        }
    }

    [Category(Cursor)] public bool IsHandAlwaysActive { get => Hand?.IsAlwaysActive ?? false; set => Hand?.IsAlwaysActive = value; }
    /// <summary>
    /// The range is only metadata: this setter hands the value on without clamping it.
    /// </summary>
    [Category(Cursor), Range(0.0, 5.0)] public float Scale { get => Hand?.Scale ?? 1; set => Hand?.Scale = value; }
    [Category(Cursor)] public int ImageIndex { get => Hand?.ImageIndex ?? 0; set => Hand?.ImageIndex = value; }

    /// <summary>Degrees.</summary>
    [Category(Cursor)] public float HandRotation { get => Hand?.Rotation ?? 0; set => Hand?.Rotation = value; }

    static FingerController? Hand => FingerController.HasInstance ? FingerController.Instance : null;
}
