namespace OrmitGames.Engine;

/// <summary>Plays back keys and text. A tick takes one stroke, or one run of text, so that edits keep their order and their number.</summary>
sealed class KeyTracker
{
    readonly Queue<(Key Key, bool IsDown, string? Text)> queued = [];

    public KeyTracker() => Host.Current.On(Phase.Input, Tick);

    public HashSet<Key> Held { get; } = [];
    public HashSet<Key> WentDown { get; } = [];
    public HashSet<Key> Struck { get; } = [];
    public string Typed { get; private set; } = "";

    public void Add(Key key, bool isDown) => queued.Enqueue((key, isDown, null));

    public void Add(string text) => queued.Enqueue((default, false, text));

    public void ReleaseAll()
    {
        foreach (var key in Enum.GetValues<Key>()) Add(key, false);
    }

    void Tick()
    {
        WentDown.Clear();
        Struck.Clear();
        Typed = "";
        while (Struck.Count == 0 && queued.TryPeek(out var next) && !(next.IsDown && Typed != ""))
        {
            queued.Dequeue();
            if (next.Text is not null) Typed += next.Text;
            else if (!next.IsDown) Held.Remove(next.Key);
            else if (Struck.Add(next.Key) && Held.Add(next.Key)) WentDown.Add(next.Key);
        }
    }
}
