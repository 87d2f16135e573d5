/*
 * Remembers pairs of colliders from one report to the next and turns them into began, stayed and
 * ended calls on their listeners. Doubt marks pairs as ending, Note adds a pair or confirms it,
 * and Report tells both sides, then drops what has ended, so they have to run in that order. An
 * instance serves either triggers or contacts, which differ in the listeners told and in what
 * happens to a pair that was not noted.
 */
namespace OrmitGames.Engine;

/// <summary>The pairs of colliders that are in touch, in the order that they met; tells both sides when they meet, stay and part.</summary>
sealed class Touches(bool areTriggers)
{
    /// <summary>
    /// Holds the same pairs as the list, keyed by serials with the lower first; Note and Report
    /// change both together.
    /// </summary>
    readonly Dictionary<(int, int), Pair> known = [];
    readonly List<Pair> pairs = [];

    enum Stage { Began, Stayed, Ended }

    public static bool HasListener<T>(Collider a, Collider b) where T : class => HasListener<T>(a) || HasListener<T>(b);

    /// <summary>Makes the pairs that fit the test end, unless they are noted again before the next report.</summary>
    public void Doubt(Func<Collider, Collider, bool> test)
    {
        foreach (var pair in pairs) pair.Holds = !test(pair.First, pair.Second);
    }

    /// <param name="normal">From the first to the second.</param>
    public void Note(Collider first, Collider second, Vector3 point = default, Vector3 normal = default)
    {
        // Lower serial first, so that (7, 3) and (3, 7) find one pair; the normal turns with them.
        if (first.Serial > second.Serial) (first, second, normal) = (second, first, -normal);
        if (!known.TryGetValue((first.Serial, second.Serial), out var pair)) pairs.Add(known[(first.Serial, second.Serial)] = pair = new(first, second));
        (pair.Holds, pair.IsNoted, pair.Point, pair.Normal) = (true, true, point, normal);
        // The second's velocity as seen from the first; a collider without a body counts as still.
        if (!areTriggers) pair.Velocity = (second.Solid?.Body?.Velocity ?? default) - (first.Solid?.Body?.Velocity ?? default);
    }

    public void Report()
    {
        int kept = 0;
        for (int i = 0; i < pairs.Count; i++)
        {
            var pair = pairs[i];
            bool isOn = pair.First.IsOn && pair.Second.IsOn;
            // A contact that holds but was not noted, as between sleeping bodies, stays known in
            // silence, while a trigger pair is told at each report. If either collider is off, the
            // pair is dropped without an end being told.
            if (isOn && (areTriggers || pair.IsNoted || !pair.Holds))
            {
                var stage = !pair.Holds ? Stage.Ended : pair.IsNew ? Stage.Began : Stage.Stayed;
                // Each side gets the normal that points towards itself, and the other's velocity
                // relative to its own.
                Tell(pair.First, stage, new(pair.Second, pair.Point, -pair.Normal, pair.Velocity));
                Tell(pair.Second, stage, new(pair.First, pair.Point, pair.Normal, -pair.Velocity));
            }
            pair.IsNew = pair.IsNoted = false;
            // Kept pairs close up in order: if the second of three ends, the third moves to index
            // 1 and the tail is cut.
            if (isOn && pair.Holds) pairs[kept++] = pair;
            else known.Remove((pair.First.Serial, pair.Second.Serial));
        }
        pairs.RemoveRange(kept, pairs.Count - kept);
    }

    static bool HasListener<T>(Collider collider) where T : class => collider.Object.Get<T>() is not null || collider.Body?.Object.Get<T>() is not null;

    void Tell(Collider collider, Stage stage, in Contact contact)
    {
        var owner = collider.Body?.Object;
        Tell(collider.Object, stage, contact);
        if (owner is not null && owner != collider.Object) Tell(owner, stage, contact);
    }

    void Tell(SceneObject target, Stage stage, in Contact contact)
    {
        // Count and IsActive are read again at each turn, because a listener may remove components
        // or switch the object off.
        for (int i = 0; i < target.Components.Count && target.IsActive; i++)
        {
            if (areTriggers && target.Components[i] is ITriggerListener trigger) Log.Guard((trigger, stage, contact.Other), TellTrigger);
            if (!areTriggers && target.Components[i] is IContactListener bumped) Log.Guard((bumped, stage, contact), TellContact);
        }
    }

    static void TellTrigger((ITriggerListener Listener, Stage Stage, Collider Other) news)
    {
        if (news.Stage == Stage.Began) news.Listener.TriggerEntered(news.Other);
        else if (news.Stage == Stage.Stayed) news.Listener.TriggerStayed(news.Other);
        else news.Listener.TriggerLeft(news.Other);
    }

    static void TellContact((IContactListener Listener, Stage Stage, Contact Contact) news)
    {
        if (news.Stage == Stage.Began) news.Listener.ContactBegan(news.Contact);
        else if (news.Stage == Stage.Stayed) news.Listener.ContactStayed(news.Contact);
        else news.Listener.ContactEnded(news.Contact);
    }

    sealed class Pair(Collider first, Collider second)
    {
        public Collider First => first;
        public Collider Second => second;
        public bool IsNew { get; set; } = true;
        public bool IsNoted { get; set; }
        public bool Holds { get; set; }
        public Vector3 Point { get; set; }
        public Vector3 Normal { get; set; }
        public Vector3 Velocity { get; set; }
    }
}
