using OrmitGames.Desktop;

namespace OrmitGames.Tests;

/// <summary>Alone, since it moves the temporary folder of the whole process, which no pipe may be made in the meantime.</summary>
[CollectionDefinition(nameof(VideoPipeTests), DisableParallelization = true)]
[Collection(nameof(VideoPipeTests))]
public sealed class VideoPipeTests
{
    /// <summary>A kill while the frames flow leaves the pipe behind, so it must be where the next start can find it and clear it.</summary>
    [Fact]
    public void TheVideosPipesAreMadeInAFolderOfTheirOwnWhereWhatAKilledRunLeftIsCleared()
    {
        string? usual = Environment.GetEnvironmentVariable("TMPDIR");
        var folder = Directory.CreateTempSubdirectory("quenvale-test-");
        string pipes = Path.Join(folder.FullName, "pipes");
        try
        {
            Directory.CreateDirectory(pipes);
            File.WriteAllText(Path.Join(pipes, "CoreFxPipe_left"), "");
            _ = new FfmpegEncoder(pipeFolder: pipes);
            Assert.Empty(Directory.GetFileSystemEntries(pipes));
            Assert.Equal(pipes, Path.TrimEndingDirectorySeparator(Path.GetTempPath()));
        }
        finally
        {
            Environment.SetEnvironmentVariable("TMPDIR", usual);
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void EachDataFolderHasItsOwnPipeFolderThatAPipesPathFits() =>
        Assert.All(new[] { "/a", new string('d', 300) }, data =>
        {
            string pipes = FfmpegEncoder.PipeFolderFor(data);
            Assert.Equal(pipes, FfmpegEncoder.PipeFolderFor(data));
            Assert.NotEqual(pipes, FfmpegEncoder.PipeFolderFor(data + "x"));
            Assert.True(Path.Join(pipes, "CoreFxPipe_FFMpegCore_" + new string('0', 32)).Length < 104);
        });
}
