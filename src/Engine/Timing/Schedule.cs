namespace OrmitGames.Engine;

/// <summary>Resumes routines, delayed calls and tasks in the order in which they began.</summary>
sealed class Schedule
{
    readonly List<Routine?> routines = [];

    public Schedule()
    {
        Host.Current.On(Phase.Waits, () => Run(endOfFrame: false));
        Host.Current.On(Phase.EndOfFrame, () => Run(endOfFrame: true));
    }

    public static T Add<T>(T routine) where T : Routine
    {
        Host.Current.ClaimContinuations();
        Host.Get<Schedule>().routines.Add(routine);
        return routine;
    }

    /// <summary>Takes the first step at once.</summary>
    public static Routine Start(Routine routine)
    {
        if (Step(routine)) Add(routine);
        return routine;
    }

    /// <summary>Resumes a routine whose wait is over, and tells whether it goes on.</summary>
    static bool Step(Routine routine)
    {
        try
        {
            if (routine.IsRunning && routine.Wait.IsOver) routine.Resume();
            if (routine.IsRunning) return true;
            routine.End(null);
        }
        catch (Exception fault)
        {
            routine.Stop();
            routine.End(fault);
        }
        return false;
    }

    void Run(bool endOfFrame)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
            if (routines[i] is { } routine && routine.Wait.IsEndOfFrame == endOfFrame && !Step(routine)) routines[i] = null;
        routines.RemoveAll(static routine => routine == null);
    }
}
