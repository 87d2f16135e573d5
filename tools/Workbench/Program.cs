/*
 * Turns the command line into one run of a workbench command and returns its result as the exit
 * code. The arguments and options are built first, because each verb both lists them and uses the
 * same objects to read its values back. Parsing turns a typed name into a Selection through
 * Select, and only then does the verb's action run. The launch time is taken before all this and
 * goes to the bench verb alone.
 */
using System.CommandLine;
using System.Diagnostics;
using OrmitGames.Desktop;
using OrmitGames.Workbench;

// The launch is timed from here: the start time that the system keeps for a process is not to be trusted to a second everywhere.
long started = Stopwatch.GetTimestamp();
var what = new Argument<Selection>("what") { Description = "A mini-game, a room, \"map\", \"screens\" or \"all\".", CustomParser = Select };
// Only solve takes this one: the whole-game name is matched here in any case, and other names go
// through Select.
var solved = new Argument<Selection>("what")
{
    Description = "A mini-game, a room, \"map\", \"screens\", \"game\" (a new player's way through every neighbourhood) or \"all\".",
    CustomParser = result => result.Tokens[0].Value.Equals(Selection.WholeGame.Name, StringComparison.OrdinalIgnoreCase) ? Selection.WholeGame : Select(result),
};
// May be left out, and the bench verb then falls back on Selection.Everything.
var benched = new Argument<Selection>("what") { Description = what.Description, CustomParser = Select, Arity = ArgumentArity.ZeroOrOne };
// Without a default of its own, it reads as 0 when left out, so such runs all pass the same seed.
var seed = new Option<int>("--seed") { Description = "Decides the game's chance and the player's aim." };
var folder = new Option<string>("--out") { Description = "The folder to write the pictures to.", Required = true };

var count = new Option<int>("--count") { Description = "How many times to kill it.", DefaultValueFactory = _ => 200 };
var dataFolder = new Option<string>("--data-dir") { Description = "The data folder that the game lives on.", Required = true };
var kept = new Option<string>("--kept") { Description = "A file of the saved values that the start must still find." };
var checkOnly = new Option<bool>("--check-only") { Description = "Quits once the start is checked." };

var root = new RootCommand("Plays, pictures and times the game, for its developers.")
{
    Verb(new("list", "Lists every mini-game after its room, and then the room of every house of each neighbourhood."), _ => List()),
    Verb(new("solve", "Wins by touches without a window, restarts, and checks that it is still tidy.") { solved, seed },
        given => TrialCommands.Solve(given.GetRequiredValue(solved), given.GetValue(seed))),
    Verb(new("monkey", "Touches at random, retries and restarts; then the solution must still win.") { what, seed },
        given => TrialCommands.Monkey(given.GetRequiredValue(what), given.GetValue(seed))),
    Verb(new("shots", "Writes pictures and a contact sheet.") { what, folder, seed },
        given => ShotsCommand.Run(given.GetRequiredValue(what), given.GetRequiredValue(folder), given.GetValue(seed))),
    Verb(new("open", "Opens the real window at a mini-game, a room or the map, on a throw-away save.") { what },
        given => OpenCommand.Run(given.GetRequiredValue(what))),
    Verb(new("gestures", "Prints the drags that win a mini-game, as pixels for a real mouse.") { what },
        given => GesturesCommand.Run(given.GetRequiredValue(what))),
    Verb(new("kills", "Kills the game at random moments, and checks that each start goes on from what was saved.") { count, seed },
        given => KillsCommand.Run(given.GetValue(count), given.GetValue(seed))),
    Verb(new("life", "One life of the game that \"kills\" ends by a kill.") { dataFolder, kept, seed, checkOnly },
        given => KilledLife.Run(given.GetRequiredValue(dataFolder), given.GetValue(kept), given.GetValue(seed), given.GetValue(checkOnly))),
    Verb(new("bench", "Prints a line of JSON with the cost of each scene.") { benched },
        given => BenchCommand.Run(given.GetValue(benched) ?? Selection.Parse(Selection.Everything)!, started)),
};
// Hiding only drops the verb from the help; it still runs by name. Single throws at every start if
// the verb is renamed here but not above.
root.Subcommands.Single(command => command.Name == "life").Hidden = true;

try
{
    // With the library's own handler off, exceptions come out of Invoke and a WindowException
    // reaches the catch below. Without a termination timeout, the library does not hold up Ctrl+C
    // to let an action finish.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
}
catch (WindowException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static Command Verb(Command command, Func<ParseResult, int> action)
{
    command.SetAction(action);
    return command;
}

// An unknown name gives null, but the added error keeps the verb's action from running, so no
// command receives that null.
static Selection? Select(System.CommandLine.Parsing.ArgumentResult result)
{
    string name = result.Tokens[0].Value;
    var selection = Selection.Parse(name);
    if (selection is null) result.AddError($"There is no mini-game or room \"{name}\". The command \"list\" shows them all.");
    return selection;
}

static int List()
{
    foreach (var entry in Catalogue.MiniGames) Console.WriteLine($"{entry.Room} {entry.Name}");
    // Each room brings its own leading space: id n with rooms a and b prints "neighbourhood n: a
    // b", and one without rooms ends at the colon.
    foreach (var neighbourhood in Catalogue.Neighbourhoods)
        Console.WriteLine($"neighbourhood {neighbourhood.Id}:{string.Concat(neighbourhood.Rooms.Select(room => " " + room))}");
    return 0;
}
