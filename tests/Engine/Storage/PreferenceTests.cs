/*
 * Exercises the preference store against real files in the test's data folder. The usual path is
 * to save through SaveCoins, which ends in a restart, then damage, replace or block the file and
 * read the value back. The store reads its file on first use after a restart, so a test must
 * tamper before it calls any getter. Two saves in a row leave the newer value in the file and the
 * older one as the fallback, which is why 1 is expected after saving 1 and then 2.
 */
using System.Diagnostics;
using System.Net.Sockets;

namespace OrmitGames.Tests;

public sealed class PreferenceTests : HostTest
{
    string SavePath => Path.Join(DataFolder, PreferenceFile.Name);

    [Fact]
    public void ValuesSurviveARestartAndKeepTheirKind()
    {
        Preferences.SetInt("count", 3);
        // Text that looks like a date must come back character for character, not parsed and
        // reformatted.
        Preferences.SetString("date", "2026-01-01T12:00:00Z");
        Preferences.SetString("gone", "x");
        Preferences.Delete("gone");
        Restart();
        Assert.Equal((3, "2026-01-01T12:00:00Z", false), (Preferences.GetInt("count"), Preferences.GetString("date"), Preferences.Has("gone")));
        // Asking for the wrong kind gives the caller's default: "count" holds a number, so reading
        // it as a string returns "none".
        Assert.Equal(("none", 7), (Preferences.GetString("count", "none"), Preferences.GetInt("date", 7)));
    }

    [Fact]
    public void AChangeReachesTheDiskWithinASecondAndAtOnceOnLosingFocus()
    {
        Preferences.SetInt("coins", 1);
        Run(1);
        WaitForDisk("\"coins\": 1");

        Preferences.SetInt("coins", 2);
        // No tick follows, so losing focus must start the write by itself.
        Host.Current.SetFocus(false);
        WaitForDisk("\"coins\": 2");
    }

    /// <summary>Broken, cut short, or whole JSON that is no save, such as another program's settings.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2, \"na")]
    [InlineData("\0\u00ff garbage")]
    [InlineData("[1, 2]")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("""{"name": "editor", "recent": ["a.txt"], "coins": 2}""")]
    public void ADamagedFileIsSetAsideAndTheLastGoodOneIsUsed(string damage)
    {
        SaveCoins(1);
        SaveCoins(2);
        File.WriteAllText(SavePath, damage);

        Assert.Equal(1, Preferences.GetInt("coins"));
        Assert.Equal(damage, File.ReadAllText(SavePath + PreferenceFile.DamagedSuffix));
        Assert.Contains(Logged, line => line.Level == LogLevel.Warning);
        // The second restart shows that the recovered value lasts and not just the first read
        // after the damage.
        Restart();
        Assert.Equal(1, Preferences.GetInt("coins"));
    }

    [Fact]
    public void AValueOfNoKnownKindCostsOnlyItself()
    {
        // The mark identifies the file as a save, so the five unusable values, among them a number
        // too large for an int, are dropped one by one while "coins" still loads. The mark itself
        // must not show up as a key.
        File.WriteAllText(SavePath, $$"""{"{{PreferenceFile.Mark}}": 1, "a": true, "b": 1.5, "c": 99999999999999999999999, "d": null, "e": {}, "coins": 4}""");
        Assert.Equal(4, Preferences.GetInt("coins"));
        Assert.DoesNotContain(["a", "b", "c", "d", "e", PreferenceFile.Mark], Preferences.Has);
    }

    [Fact]
    public void ASaveWrittenBeforeFilesWereMarkedStillLoads()
    {
        // Without the mark, a file holding just a number and a string is accepted, whereas the
        // unmarked one with an array in the damage cases is not.
        File.WriteAllText(SavePath, """{"coins": 4, "date": "2026-01-01T12:00:00Z"}""");
        Assert.Equal((4, "2026-01-01T12:00:00Z"), (Preferences.GetInt("coins"), Preferences.GetString("date")));
    }

    [Fact]
    public void AnEmptiedStoreStaysEmptyAfterARestart()
    {
        SaveCoins(1);
        // The emptied store has to be written in a form that differs from a bare {}, which counts
        // as damage and would bring back the fallback, 1.
        Preferences.DeleteAll();
        Restart();
        Assert.False(Preferences.Has("coins"));
    }

    [Fact]
    public void OnlyAFileThatReadsAsASaveBecomesTheLastGoodOne()
    {
        SaveCoins(1);
        SaveCoins(2);
        // Saving 3 first opens the store, which rejects {} and falls back to 1. The rejected file
        // must not replace that fallback, so when 3 is ruined as well, the answer is 1 and not an
        // empty store.
        File.WriteAllText(SavePath, "{}");
        SaveCoins(3);

        File.WriteAllText(SavePath, "garbage");
        Restart();
        Assert.Equal(1, Preferences.GetInt("coins"));
    }

    /// <summary>Opening a pipe would wait for a writer for ever.</summary>
    [Fact]
    public void APipeOrASocketWhereTheSaveShouldBeIsDamaged()
    {
        SaveCoins(1);
        SaveCoins(2);
        using (var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified))
        {
            // Binding creates the socket at this path and fails if something is already there, so
            // the save has to go first.
            File.Delete(SavePath);
            socket.Bind(new UnixDomainSocketEndPoint(SavePath));
            Assert.Equal(1, Preferences.GetInt("coins"));
        }
        if (OperatingSystem.IsWindows()) return;

        // Puts a regular save back, with 1 still behind it as the fallback, before the pipe takes
        // its place.
        SaveCoins(2);
        File.Delete(SavePath);
        Process.Start("mkfifo", SavePath).WaitForExit();
        Restart();
        Assert.Equal(1, Preferences.GetInt("coins"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        SaveCoins(1);
        // A folder with the draft's name makes writing the draft fail, and the real save must stay
        // untouched.
        var obstacle = Directory.CreateDirectory(SavePath + WholeFile.DraftSuffix);
        Preferences.SetInt("coins", 2);
        TickUntil(() => Logged.Exists(line => line.Level == LogLevel.Warning));
        Assert.Contains("\"coins\": 1", File.ReadAllText(SavePath));

        // With the way clear, 2 must reach the disk without another SetInt, so the failed write
        // has to stay pending.
        obstacle.Delete();
        TickUntil(() => OnDisk("\"coins\": 2"));
    }

    [Fact]
    public void AKillBetweenWriteAndRenameLeavesTheOldSave()
    {
        SaveCoins(1);
        // A half-written draft beside an intact save is ignored on reading, and the next save must
        // be able to write over it.
        File.WriteAllText(SavePath + WholeFile.DraftSuffix, "{\"coins\": 2, \"ha");
        Assert.Equal(1, Preferences.GetInt("coins"));
        SaveCoins(3);
        Assert.Equal(3, Preferences.GetInt("coins"));
    }

    [Fact]
    public void WhatAKilledRunLeftUnfinishedIsClearedAtTheNextStart()
    {
        // A draft in a subfolder shows that the clearing reaches below the data folder's top
        // level.
        string video = Path.Join(DataFolder, "Recordings", "reveal.mp4" + WholeFile.DraftSuffix);
        Directory.CreateDirectory(Path.GetDirectoryName(video)!);
        File.WriteAllText(video, "half a video");
        File.WriteAllText(SavePath + WholeFile.DraftSuffix, "{\"coins\": 2, \"ha");
        Preferences.Open();
        Assert.False(File.Exists(video) || File.Exists(SavePath + WholeFile.DraftSuffix));
    }

    [Fact]
    public void AFolderInUseOrUnwritableIsRefusedInOneLine()
    {
        // Opening the store takes the folder's lock, so a second lock on the same folder is
        // refused until Restart lets go of it.
        Preferences.Open();
        Assert.StartsWith("Another copy", Assert.Throws<DataFolderException>(() => new FolderLock(DataFolder)).Message);
        // .lock is a file here, so no folder can be made beneath it.
        Assert.StartsWith("Cannot write", Assert.Throws<DataFolderException>(() => new FolderLock(Path.Join(DataFolder, ".lock", "below"))).Message);
        Restart();
        new FolderLock(DataFolder).Dispose();

        string elsewhere = Path.Join(DataFolder, "elsewhere");
        Directory.CreateDirectory(Path.Join(elsewhere, ".lock"));
        Assert.Contains($"{elsewhere} holds a folder named .lock", Assert.Throws<DataFolderException>(() => new FolderLock(elsewhere)).Message);
    }

    /// <summary>
    /// GetFullPath resolves any remaining "..", so a name that climbed out would show a parent
    /// other than "pictures". The empty name must also give a path inside that folder.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("..")]
    [InlineData("/etc/passwd")]
    [InlineData("..\\..\\up")]
    [InlineData("nul\0")]
    [InlineData("")]
    public void NamesNeverLeaveTheirFolder(string name) =>
        Assert.Equal(Path.Join(DataFolder, "pictures"), Path.GetDirectoryName(Path.GetFullPath(Engine.DataFolder.PathOf("pictures", name))));

    [Theory]
    [InlineData("é")]
    [InlineData("字")]
    [InlineData("😀")]
    public void ALongNameInAnyScriptIsCutToWhatTheDiskTakes(string letter)
    {
        // Two hundred letters can exceed a file name limit counted in bytes: 字 takes three bytes
        // in UTF-8, so the name would need 600. The write below throws if the cut is too generous.
        string path = Engine.DataFolder.PathOf(string.Concat(Enumerable.Repeat(letter, 200)));
        File.WriteAllText(path, "");
        // The cut must not split a character: an emoji is two chars, so its path has to end on the
        // second half of the pair.
        Assert.True(char.IsSurrogate(letter[0]) ? char.IsLowSurrogate(path[^1]) : path[^1] == letter[0]);
    }

    /// <summary>
    /// Each check waits up to 5 ms of real time, giving disk work outside the tick a chance to
    /// finish between ticks.
    /// </summary>
    static void TickUntil(Func<bool> condition) => RunUntil(() => SpinWait.SpinUntil(condition, 5), limit: 120);

    /// <summary>
    /// The restart forces the value out to disk and leaves the store unread, so callers may change
    /// the file straight afterwards.
    /// </summary>
    void SaveCoins(int coins)
    {
        Preferences.SetInt("coins", coins);
        Restart();
    }

    bool OnDisk(string text) => File.Exists(SavePath) && File.ReadAllText(SavePath).Contains(text);

    /// <summary>
    /// Polls in real time without ticking the game, so the write must already be under way when
    /// this is called.
    /// </summary>
    void WaitForDisk(string text) => Assert.True(SpinWait.SpinUntil(() => OnDisk(text), TimeSpan.FromSeconds(30)));
}
