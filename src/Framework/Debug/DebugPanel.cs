namespace OrmitGames.Framework.Debugging;

/// <summary>The testers' panel: a tab for each category of the <see cref="OptionBoard"/>. F1 opens and closes it.</summary>
public sealed class DebugPanel : Component
{
    const int LongestStatus = 110;

    readonly List<OptionRow> rows = [];
    string? category;
    bool isStale;
    LogLevel usualFilter;

    /// <summary>Inactive while the panel is closed.</summary>
    public required SceneObject Window { get; init; }
    public required Button OpenButton { get; init; }
    public required Button CloseButton { get; init; }
    public required UiRect Tabs { get; init; }
    public required ScrollView List { get; init; }

    /// <summary>Shows the latest log line, which is all that most buttons have to say.</summary>
    public required Label Status { get; init; }

    /// <summary>Adds to <see cref="Tabs"/>, given a category, its place, and whether it is the one on show.</summary>
    public required Func<string, int, bool, Button> AddTab { get; init; }

    /// <summary>Adds to the <see cref="List"/>.</summary>
    public required Func<DebugOption, OptionRow> AddRow { get; init; }

    /// <inheritdoc cref="AddRow"/>
    public required Action<string> AddHeading { get; init; }

    public bool IsOpen => Window.ActiveSelf;

    static OptionBoard Board => OptionBoard.Instance;

    protected override void OnCreate()
    {
        OpenButton.OnClick.Wire(Open);
        CloseButton.OnClick.Wire(Close);
        Board.Changed += () => isStale = true;
        Board.ValueChanged += name => rows.FindAll(row => row.Option.Name == name).ForEach(row => row.Refresh());
    }

    protected override void OnUpdate()
    {
        if (Keys.WentDown(Key.F1)) (IsOpen ? (Action)Close : Open)();
        if (IsOpen && isStale) Rebuild();
    }

    void Open()
    {
        if (IsOpen) return;
        (usualFilter, Log.Filter, isStale) = (Log.Filter, LogLevel.Info, true);
        Log.Written += Report;
        Scenes.Loaded += OnSceneLoaded;
        Window.SetActive(true);
    }

    void Close()
    {
        if (!IsOpen) return;
        Log.Filter = usualFilter;
        Log.Written -= Report;
        Scenes.Loaded -= OnSceneLoaded;
        Window.SetActive(false);
    }

    void Rebuild()
    {
        isStale = false;
        foreach (var child in Tabs.Transform.Children.Concat(List.Content!.Transform.Children).ToList()) child.Object.DestroyNow();
        rows.Clear();

        var categories = Board.Categories.ToList();
        if (category is null || !categories.Contains(category)) category = categories.FirstOrDefault();
        foreach (var (place, name) in categories.Index())
            AddTab(name, place, name == category).OnClick.Wire(() => (category, isStale, Status.Text) = (name, true, ""));

        // Containers may offer options of the same name, so a tab that several share says whose is which.
        var lists = Board.Lists.Where(list => list.Options.Any(IsOnShow)).ToList();
        foreach (var list in lists)
        {
            if (lists.Count > 1) AddHeading(list.Name);
            rows.AddRange(list.Options.Where(IsOnShow).OrderBy(option => option.SortPriority).Select(AddRow));
        }
        foreach (var row in rows) row.Used += Refresh;
        Refresh();
        List.Content.Get<Row>()?.Arrange();
        List.VerticalPosition = 1;
    }

    bool IsOnShow(DebugOption option) => option.Category == category;

    // Values are not polled, since reading one whose service is away logs a line.
    void Refresh() => rows.ForEach(row => row.Refresh());

    void OnSceneLoaded(Scene scene) => Refresh();

    void Report(LogLine line)
    {
        string text = line.Exception?.Message ?? line.Text;
        Status.Text = text.Length > LongestStatus ? $"{text[..LongestStatus]}..." : text;
    }
}
