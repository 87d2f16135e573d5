using System.Collections.Concurrent;
using System.Diagnostics;
using Newtonsoft.Json;

namespace OrmitGames.Workbench;

/// <summary>
/// Kills the game, a process of its own, at random moments of its life on one data folder, and starts it again there each time: every start
/// must succeed without an error and keep whatever the last good save held at the kill. Kills are aimed in turn at play, at a room that
/// loads, at a video that encodes, at a save that is being written and at the start itself; each is then counted by what it really hit.
/// </summary>
public sealed class KillTrial(int seed)
{
    /// <summary>The longest wait for a start, or for the moment that a kill is aimed at. A video waits for a whole room to be finished.</summary>
    static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(120), LongestAim = TimeSpan.FromSeconds(600);

    static readonly KillMoment[] Aims = [KillMoment.Play, KillMoment.Load, KillMoment.Video, KillMoment.Save, KillMoment.Start];

    readonly Random chance = new(seed);
    readonly Dictionary<KillMoment, int> landed = [];

    /// <summary>What any good save of this game has held: mini-games complete, and the most of each currency. Play here spends nothing.</summary>
    readonly Dictionary<string, string> saved = [];

    /// <summary>How many kills landed at each moment.</summary>
    public IReadOnlyDictionary<KillMoment, int> Landed => landed;

    public int Kills { get; private set; }

    /// <summary>Those that got as far as play; each of them succeeded, or the trial has failed.</summary>
    public int Starts { get; private set; }

    /// <summary>Fresh folders, begun whenever a life has finished the whole game.</summary>
    public int Folders { get; private set; }

    /// <summary>Written after each kill.</summary>
    public Action<string>? Report { get; init; }

    /// <exception cref="PlayFailure">A start failed, an error was logged, or saved progress was lost.</exception>
    public void Run(int count)
    {
        var folder = NewFolder();
        string expected = Path.Join(folder.Parent!.FullName, Path.GetFileName(folder.FullName) + ".kept.json");
        try
        {
            string? kept = null;
            while (Kills < count)
            {
                var aim = Aims[Kills % Aims.Length];
                using var life = Life.Start(folder.FullName, kept, chance.Next());
                if (aim != KillMoment.Start && life.WaitFor(KilledLife.Started, LongestStart) is { } fault)
                    throw new PlayFailure($"start {Starts + 1} failed: {fault}", life.Errors);
                var moment = Kill(life, aim, folder.FullName);
                if (life.Said(KilledLife.Started)) Starts++;
                if (life.Fault is { } failure) throw new PlayFailure($"after start {Starts}: {failure}", life.Errors);
                if (moment is null)
                {
                    // It has finished everything there is to play before the moment came; the next life begins a new game.
                    folder.Delete(recursive: true);
                    folder = NewFolder();
                    kept = null;
                    saved.Clear();
                    continue;
                }
                Kills++;
                landed[moment.Value] = landed.GetValueOrDefault(moment.Value) + 1;
                Keep(folder.FullName);
                File.WriteAllText(expected, JsonConvert.SerializeObject(saved));
                kept = expected;
                int complete = saved.Keys.Count(key => key.EndsWith(MiniGameBase.IsMiniGameCompletedSaveKey, StringComparison.Ordinal));
                Report?.Invoke($"kill {Kills}: aimed at {Name(aim)}, landed in {Name(moment.Value)}; {complete} mini-games saved as complete");
            }
            using var last = Life.Start(folder.FullName, kept, chance.Next(), checkOnly: true);
            Starts++;
            if ((last.WaitFor(KilledLife.Started, LongestStart) ?? last.Finish()) is { } lastFault)
                throw new PlayFailure($"the last start failed: {lastFault}", last.Errors);
        }
        finally
        {
            folder.Delete(recursive: true);
            File.Delete(expected);
        }
    }

    public static string Name(KillMoment moment) => moment.ToString().ToLowerInvariant();

    DirectoryInfo NewFolder()
    {
        Folders++;
        var folder = Directory.CreateTempSubdirectory("quenvale-kills-");
        File.WriteAllText(Path.Join(folder.FullName, Framework.Local.LocalRemoteConfig.FileName), Playthrough.NoRent);
        return folder;
    }

    /// <summary>Null when the life ended by itself before the moment came.</summary>
    KillMoment? Kill(Life life, KillMoment aim, string folder)
    {
        string draft = Path.Join(folder, PreferenceFile.Name + WholeFile.DraftSuffix);
        if (aim == KillMoment.Save)
        {
            using var drafts = new FileSystemWatcher(folder, Path.GetFileName(draft)) { NotifyFilter = NotifyFilters.FileName };
            drafts.Created += (_, _) => life.Kill();
            drafts.EnableRaisingEvents = true;
            if (!life.WaitForExit(LongestAim)) throw new PlayFailure("no save was written in time to be killed");
        }
        else
        {
            // A kill in play lets up to two mini-games be won first, so that the game gets on, room by room. One at the start counts
            // from the launch of the process, which takes a second or two to start the game.
            if (aim != KillMoment.Start && !life.Reaches(aim, aim == KillMoment.Play ? chance.Next(1, 4) : 1, LongestAim)) return null;
            double longest = aim switch { KillMoment.Start => 3, KillMoment.Play => 0.5, KillMoment.Load => 0.4, _ => 2 };
            Thread.Sleep(TimeSpan.FromSeconds(chance.NextDouble() * longest));
            Keep(folder);
            life.Kill();
            life.WaitForExit(Timeout.InfiniteTimeSpan);
        }
        if (life.Said(KilledLife.Finished)) return null;
        return File.Exists(draft) ? KillMoment.Save : life.Moment;
    }

    /// <summary>
    /// Adds what the last good save holds now, read as the game reads it, from a copy so that nothing is set aside. It is read just before
    /// a kill, but a kill aimed at a save cannot wait for that, and again once the game is dead.
    /// </summary>
    void Keep(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("quenvale-kept-");
        try
        {
            foreach (string name in new[] { PreferenceFile.Name, PreferenceFile.BackupName })
            {
                try
                {
                    File.Copy(Path.Join(folder, name), Path.Join(copy.FullName, name));
                }
                catch (IOException)
                {
                    // Not written yet, for a moment replaced by its successor, or being written: what it held was read before.
                }
            }
            foreach (var (key, value) in new PreferenceFile(copy.FullName).Read())
            {
                if (key.EndsWith(MiniGameBase.IsMiniGameCompletedSaveKey, StringComparison.Ordinal) && value is "true") saved[key] = "true";
                else if (key.StartsWith(OrmitCurrency.SaveKeyPrefix, StringComparison.Ordinal) && value is string amount
                    && Amount(amount) > (saved.TryGetValue(key, out string? most) ? Amount(most) : double.NegativeInfinity))
                    saved[key] = amount;
            }
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    static double Amount(string saved) => JsonConvert.DeserializeObject<double>(saved);

    /// <summary>The game's process, and what it has said.</summary>
    sealed class Life : IDisposable
    {
        readonly Process process;
        readonly List<string> lines = [];
        readonly StringWriter errors = new();
        readonly ConcurrentDictionary<KillMoment, int> reached = [];

        Life(Process process) => this.process = process;

        public KillMoment Moment { get; private set; } = KillMoment.Start;

        /// <summary>What went wrong, by the game's own account.</summary>
        public string? Fault { get; private set; }

        public string Errors
        {
            get
            {
                lock (errors) return errors.ToString();
            }
        }

        public static Life Start(string folder, string? kept, int seed, bool checkOnly = false)
        {
            var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                ArgumentList = { typeof(KillTrial).Assembly.Location, "life", "--data-dir", folder, "--seed", seed.ToString() },
            };
            if (kept is not null) foreach (string argument in new[] { "--kept", kept }) start.ArgumentList.Add(argument);
            if (checkOnly) start.ArgumentList.Add("--check-only");
            var life = new Life(new Process { StartInfo = start });
            life.process.OutputDataReceived += (_, line) => life.Hear(line.Data);
            life.process.ErrorDataReceived += (_, line) =>
            {
                lock (life.errors) life.errors.WriteLine(line.Data);
            };
            life.process.Start();
            life.process.BeginOutputReadLine();
            life.process.BeginErrorReadLine();
            return life;
        }

        public bool Said(string line)
        {
            lock (lines) return lines.Contains(line);
        }

        /// <summary>Null once it has said the line; otherwise what it said instead before it ended or the time was up.</summary>
        public string? WaitFor(string line, TimeSpan limit)
        {
            var waited = Stopwatch.StartNew();
            while (!Said(line))
            {
                if (Fault is not null) return Fault;
                if (process.HasExited)
                {
                    // Its last lines may still be on their way to us.
                    process.WaitForExit();
                    return Said(line) ? null : Fault ?? $"it ended with code {process.ExitCode} before saying \"{line}\"";
                }
                if (waited.Elapsed > limit) return $"it has not said \"{line}\" after {limit.TotalSeconds} s";
                Thread.Sleep(1);
            }
            return null;
        }

        /// <summary>Until it has come to the moment for the given time. False when it ended first, or the time was up.</summary>
        public bool Reaches(KillMoment moment, int time, TimeSpan limit)
        {
            var waited = Stopwatch.StartNew();
            while (Moment != moment || reached.GetValueOrDefault(moment) < time)
            {
                if (process.HasExited || waited.Elapsed > limit) return false;
                Thread.Sleep(1);
            }
            return true;
        }

        /// <summary>Null when it ended well.</summary>
        public string? Finish()
        {
            process.WaitForExit();
            return Fault ?? (process.ExitCode == 0 ? null : $"it ended with code {process.ExitCode}");
        }

        public bool WaitForExit(TimeSpan limit) => process.WaitForExit(limit);

        /// <summary>At once and without warning: on Linux and macOS by SIGKILL. What it started, such as the encoder, lives on.</summary>
        public void Kill()
        {
            try
            {
                process.Kill(entireProcessTree: false);
            }
            catch (InvalidOperationException)
            {
                // It has ended already.
            }
        }

        public void Dispose()
        {
            Kill();
            process.WaitForExit();
            process.Dispose();
        }

        void Hear(string? line)
        {
            if (line is null) return;
            lock (lines) lines.Add(line);
            if (line.StartsWith(KilledLife.FailPrefix, StringComparison.Ordinal)) Fault = line[KilledLife.FailPrefix.Length..];
            else if (Enum.TryParse<KillMoment>(line, ignoreCase: true, out var moment))
            {
                reached[moment] = reached.GetValueOrDefault(moment) + 1;
                Moment = moment;
            }
        }
    }
}
