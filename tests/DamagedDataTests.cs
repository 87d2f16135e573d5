using System.Buffers.Binary;
using Newtonsoft.Json.Linq;
using OrmitGames.Framework.Local;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>Whatever happens to the data folder between two runs, the game starts and can be played.</summary>
public sealed class DamagedDataTests : DriverTest
{
    static readonly object[] Nonsense = ["\"text\"", "[{}]", "-1", "2147483647", "1e300", "-1e300", "NaN", -5, int.MaxValue];

    readonly GameDriver game;

    public DamagedDataTests()
    {
        game = StartGame();
        game.EnterRoom("Bedroom", autoStart: true);
        foreach (var entry in Catalogue.In("Bedroom").Where(entry => entry.Name is "TidyDrawer" or "PopPillow"))
        {
            var play = new Playthrough(game, entry);
            play.Start();
            play.Win();
            play.Return();
        }
        game.EnterMap();
        game.Quit();
    }

    /// <summary>Keys that differ only in their room, mini-game or upgrade are read by the same code, so one of each kind is enough.</summary>
    [Fact]
    public void AnyOneSavedValueMayBeNonsense()
    {
        var file = new PreferenceFile(game.Folder);
        var sound = file.Read();
        List<string> failures = [];
        foreach (string key in sound.Keys.OrderByDescending(key => sound[key] is "true").DistinctBy(key => key[(key.LastIndexOf('.') + 1)..]))
            foreach (object value in Nonsense.Where(value => value.GetType() == sound[key].GetType() || value is -5 or "[{}]"))
            {
                file.Write(new Dictionary<string, object>(sound) { [key] = value });
                if (Record.Exception(() => { Play(); game.Quit(); }) is not { } failure) continue;
                failures.Add($"{key} = {value}: {failure.Message}");

                // Whatever else the value made go wrong has failed it already; the next one starts on a game that has quit.
                while (Record.Exception(game.Quit) is not null) { }
            }
        Assert.True(failures.Count == 0, string.Join('\n', failures));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.5)]
    [InlineData(double.NaN)]
    public void EveryFileMayBeCutShortOrFilledWithGarbage(double share)
    {
        File.WriteAllText(Path.Join(game.Folder, LocalRemoteConfig.FileName), """{ "BaseHousePrice": 200 }""");
        foreach (string path in Directory.GetFiles(game.Folder, "*", SearchOption.AllDirectories))
        {
            byte[] bytes = File.ReadAllBytes(path);
            if (double.IsNaN(share)) new Random(1).NextBytes(bytes);
            File.WriteAllBytes(path, double.IsNaN(share) ? bytes : bytes[..(int)(bytes.Length * share)]);
        }
        Play();
    }

    /// <summary>Files that hold no save at all, or JSON of another shape, as a crash, an editor or another program may leave them.</summary>
    public static TheoryData<string> Unreadable =>
        ["", "\0\0\0\0\0\0\0\0", "null", "[1, 2]", "\"text\"", """{ "a": { "b": [1e400] } }""", "\uFEFF{}", new('[', 100_000)];

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void ASaveOrConfigurationMayHoldAnything(string content)
    {
        foreach (string name in new[] { PreferenceFile.Name, PreferenceFile.BackupName, LocalRemoteConfig.FileName })
            File.WriteAllText(Path.Join(game.Folder, name), content);
        Play();
    }

    /// <summary>
    /// Well-formed saves that are not this game's as it is now: its own from a newer or older shape, and another program's with a mark
    /// that looks right. Where our own values are in it, they are kept; the rest goes unread.
    /// </summary>
    public static TheoryData<string, bool> Foreign => new()
    {
        { """{ "$preferences": 7, "Later.Settings": { "volume": 0.5 }, "Later.List": [1, "a", null], "Later.Flag": true, "Later.Ratio": 0.25, "Later.None": null }""", true },
        { """{ "$preferences": "second shape", "Older.Count": 3 }""", true },
        { """{ "Older.Count": 3, "Older.Name": "a" }""", true },
        { """{ "$preferences": 1, "Older.Count": 3, "Older.Count": "three" }""", true },
        { """{ "$preferences": { "by": "another program" }, "window": { "x": 10, "y": 20 }, "recent": ["a", "b"], "theme": "dark" }""", false },
    };

    [Theory]
    [MemberData(nameof(Foreign))]
    public void ASaveMayBeWellFormedButForeign(string foreign, bool keepsOurs)
    {
        // Without the last good one beside it, whatever is kept was read from the foreign file.
        File.Delete(Path.Join(game.Folder, PreferenceFile.BackupName));
        string path = Path.Join(game.Folder, PreferenceFile.Name);
        File.WriteAllText(path, keepsOurs ? Spliced(foreign, JObject.Parse(File.ReadAllText(path))) : foreign);
        Play();
        if (keepsOurs) Assert.True(GameDriver.FindMiniGame("TidyDrawer").IsCompleted && GameDriver.FindMiniGame("PopPillow").IsCompleted);
    }

    /// <summary>The local backend's records as a newer or older game may leave them: lists with holes, keys unknown, values of other types.</summary>
    [Theory]
    [InlineData("""{ "Rules": [null], "Feeds": [null], "DirectMessages": [null], "ClaimedRewards": [null] }""")]
    [InlineData("""{ "Feeds": [{ "Messages": [null] }, {}], "Configuration": null, "Erasure": null }""")]
    [InlineData("""{ "Configuration": "[1, 2]", "Rules": ["", "\u0000"], "Later": { "a": [1] } }""")]
    [InlineData("""{ "Rules": "all", "TermsAccepted": "yes", "AccountId": 5 }""")]
    public void TheBackendsRecordsMayBeOfAnotherShape(string records)
    {
        File.WriteAllText(Path.Join(game.Folder, "backend", "records.json"), records);
        Play();
    }

    /// <summary>Our keys and values written after the foreign ones, into the same object, as the text stands: repeated keys stay repeated.</summary>
    static string Spliced(string foreign, JObject ours) =>
        foreign[..foreign.LastIndexOf('}')] + "," + string.Join(",", ours.Properties().Where(entry => entry.Name != PreferenceFile.Mark).Select(entry => entry.ToString(Newtonsoft.Json.Formatting.None))) + "}";

    /// <summary>The remote configuration is written by hand; whatever its keys hold, the game goes on.</summary>
    [Theory]
    [InlineData("\"text\"")]
    [InlineData("[{}]")]
    [InlineData("""{ "id": [] }""")]
    [InlineData("-5")]
    [InlineData("2147483647")]
    [InlineData("1e300")]
    [InlineData("null")]
    public void AnyRemoteValueMayBeNonsense(string value)
    {
        string[] keys = [.. new OrmitFrameworkSettings().GetConfigValues().Keys];

        // Reported on purpose: a value that does not parse, and a level set that names no room.
        game.IsExpected = line => line.Text.Contains("[Ormit/RemoteConfigEx]") || line.Text.Contains("level set") || line.Text.Contains(nameof(LevelSet));

        // Nonsense in the one key that takes JSON leaves the keys after it unread, so they are also tried without it.
        foreach (string[] written in new[] { keys, [.. keys.Where(key => key != "ReachLevelEvents")] })
        {
            File.WriteAllText(Path.Join(game.Folder, LocalRemoteConfig.FileName),
                $"{{ {string.Join(", ", written.Select(key => $"\"{key}\": {value}"))} }}");
            Play();
        }
    }

    /// <summary>The room's photograph and its before-picture are read back whatever they hold, also a size that would not fit in memory.</summary>
    [Fact]
    public void APictureMayClaimAnySize()
    {
        string[] pictures =
            [Path.Join(game.Folder, "BlossomLane.0.Bedroom.png"), .. Directory.GetFiles(game.Folder, "*_initial.png", SearchOption.AllDirectories)];
        Assert.Equal(3, pictures.Length);
        foreach (byte[] content in new[] { Claiming(1, 1), Claiming(0, 0), Claiming(50_000, 50_000), Claiming(1, 1_000_000), [] })
        {
            foreach (string path in pictures) File.WriteAllBytes(path, content);
            Play();
        }
    }

    /// <summary>A whole picture of one pixel, whose header claims another size.</summary>
    static byte[] Claiming(int width, int height)
    {
        using Texture pixel = new(1, 1);
        byte[] png = pixel.ToPng();

        // The header's chunk follows the signature: its length, its type, the width and height, five more bytes and its checksum.
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), Checksum(png.AsSpan(12, 17)));
        return png;
    }

    static uint Checksum(ReadOnlySpan<byte> bytes)
    {
        uint crc = ~0u;
        foreach (byte b in bytes)
        {
            crc ^= b;
            for (int bit = 0; bit < 8; bit++) crc = (crc >> 1) ^ (0xEDB88320 & (0 - (crc & 1)));
        }
        return ~crc;
    }

    /// <summary>Also opens the list of rooms, which shows their photographs and prices.</summary>
    void Play()
    {
        game.Restart();
        game.Settle();
        game.EnterMap();
        game.Player.Tap(Ormit.GetService<MenuService>().Get<HomeMenu>()!.RoomsButton);
        game.Run(1);
        game.EnterRoom("Bedroom");
        game.StartMiniGame("Sticker");
    }
}
