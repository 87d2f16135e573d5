/*
 * Turns the program's arguments into a LaunchOptions and hands it to the play delegate, whose
 * result becomes the exit code. Run declares the options, and the parser calls ParseFolder and
 * ParseSize on the values given, which report a bad one through AddError. Run checks for errors
 * before it invokes the command, so play gets only values that passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace OrmitGames.Desktop;

/// <summary>What the player asked for. Without a size, the window is fitted to the screen.</summary>
public sealed record LaunchOptions(string DataFolder, (int Width, int Height)? Size, bool Debug, bool Verbose);

public static class CommandLine
{
    const int BadUsage = 2;

    /// <summary>Plays with the options, unless they ask for help or the version, or are wrong. Gives the exit code.</summary>
    public static int Run(string[] arguments, Func<LaunchOptions, int> play, TextWriter output, TextWriter error)
    {
        var folder = new Option<string>("--data-dir")
        {
            Description = "Where the save, the pictures and the log are kept.",
            HelpName = "folder",
            DefaultValueFactory = _ => DataFolder.UsualPlace(Product.Name),
            CustomParser = ParseFolder,
        };
        var size = new Option<(int, int)?>("--size")
        {
            Description = "The window's size, such as 540x960. Otherwise it fits the screen.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var debug = new Option<bool>("--debug") { Description = "Switch on the testers' panel and keys." };
        var verbose = new Option<bool>("--verbose") { Description = "Log everything, and to the terminal too." };
        var command = new RootCommand($"{Product.Name}, a cosy game about tidying up.") { folder, size, debug, verbose };
        command.SetAction(given => play(new(given.GetRequiredValue(folder), given.GetValue(size), given.GetValue(debug), given.GetValue(verbose))));

        // Without a replacer, an argument that begins with @ stays plain text instead of naming a
        // file to read more arguments from.
        var parsed = command.Parse(arguments, new() { ResponseFileTokenReplacer = null });
        // With these two settings off, an exception from play reaches the caller, and SIGINT and
        // SIGTERM are left to GameWindow.Play.
        if (parsed.Errors is not [var first, ..])
            return parsed.Invoke(new() { Output = output, Error = error, EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        error.WriteLine($"{first.Message} Try --help.");
        return BadUsage;
    }

    static string ParseFolder(ArgumentResult result)
    {
        string path = result.Tokens[0].Value;
        if (!string.IsNullOrWhiteSpace(path)) return Path.GetFullPath(path);
        result.AddError("--data-dir needs a folder.");
        return "";
    }

    /// <summary>
    /// "540x960" splits into two sides, while "540" and "1x2x3" fail the two-part pattern and
    /// "540x" fails on its empty half. The null comes with an error, so it isn't mistaken for a
    /// size left out.
    /// </summary>
    static (int, int)? ParseSize(ArgumentResult result)
    {
        string text = result.Tokens[0].Value;
        if (text.Split('x', 'X') is [var wide, var high] && IsSide(wide, out int width) && IsSide(high, out int height)) return (width, height);
        result.AddError($"--size needs a width and a height from {GameWindow.ShortestSide} to {GameWindow.LongestSide}, such as 540x960, not '{text}'.");
        return null;
    }

    static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= GameWindow.ShortestSide and <= GameWindow.LongestSide;
}
