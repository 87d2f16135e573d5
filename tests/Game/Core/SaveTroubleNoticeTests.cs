namespace OrmitGames.Tests;

public sealed class SaveTroubleNoticeTests : GameTest
{
    string SavePath => Path.Join(DataFolder, PreferenceFile.Name);

    [Fact]
    public void SavingThatKeepsFailingIsToldOnceAndTriedUntilItWorks()
    {
        Boot();
        var notice = Scenes.Find<SaveTroubleNotice>()!.Notice;
        Run(1);
        Assert.Equal(0, notice.Alpha);

        // The draft may be on the disk for a moment, while the last change is written.
        DirectoryInfo? obstacle = null;
        WhileTheWriterWorks(() => (obstacle = Block(SavePath + WholeFile.DraftSuffix)) is not null);
        Preferences.SetInt("coins", 2);
        WhileTheWriterWorks(() => notice.Alpha == 1);
        RunUntil(() => notice.Alpha == 0, limit: 10);

        Preferences.SetInt("coins", 3);
        Run(3);
        Assert.Equal(0, notice.Alpha);

        obstacle!.Delete();
        WhileTheWriterWorks(() => File.ReadAllText(SavePath).Contains("\"coins\": 3"));
    }

    /// <summary>The file is written on a thread of its own, which a busy machine may hold up for longer than the ticks take.</summary>
    static void WhileTheWriterWorks(Func<bool> condition) => RunUntil(() => SpinWait.SpinUntil(condition, 10), limit: 6);

    static DirectoryInfo? Block(string path)
    {
        try
        {
            return Directory.CreateDirectory(path);
        }
        catch (IOException)
        {
            return null;
        }
    }
}
