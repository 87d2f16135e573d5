using OrmitGames.Framework.Local;
using OrmitGames.Workbench;

namespace OrmitGames.Tests;

/// <summary>Whatever happens to the data folder between two runs, the game starts and can be played.</summary>
public sealed class DamagedDataTests : IDisposable
{
    static readonly object[] Nonsense = ["\"text\"", "[{}]", "-1", "2147483647", "1e300", -5, int.MaxValue];

    readonly GameDriver game = new();

    public DamagedDataTests()
    {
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

    public void Dispose() => game.Dispose();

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
                if (Record.Exception(Play) is { } failure) failures.Add($"{key} = {value}: {failure.Message}");
                Record.Exception(game.Quit);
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

    void Play()
    {
        game.Restart();
        game.Settle();
        game.EnterRoom("Bedroom");
        game.StartMiniGame("Sticker");
    }
}
