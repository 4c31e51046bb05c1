using System.Diagnostics;
using System.Globalization;
using Korvel_Brackle;
using Zenu.Walkthroughs;

namespace Zenu.Bench;

/// <summary>
/// Plays level 261 by its walkthrough and ends the game at random moments, as a crash or a pulled plug would: between two
/// frames, or in the middle of a file being written (nothing reaches the disk after that point). After each relaunch every
/// save must load, no balance or progress may have gone back, and in the end the level must still be finished.
/// </summary>
internal static class KillLoop
{
    private const int KillsPerRound = 50;

    public static int Run(IReadOnlyList<string> args)
    {
        var count = args.Count > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 200;
        var seed = args.Count > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : Environment.TickCount & 0xFFFFF;
        var kinds = args.Count > 2 ? Enum.Parse<KillKinds>(args[2], ignoreCase: true) : KillKinds.Both;
        Console.WriteLine($"Ending level 261 at {count} random moments ({kinds}), seed {seed} (again: kill {count} {seed} {kinds})");
        var clock = Stopwatch.StartNew();
        var plan = KillPlan.Measure();
        Console.WriteLine($"A straight play: {plan.Expected.Count} moves, {plan.Frames} frames, {plan.WriteSteps} write steps");

        var summary = new KillSummary();
        var random = new Random(seed);
        while (summary.Kills < count)
            new KillRound(plan, random, kinds, Math.Min(KillsPerRound, count - summary.Kills), summary).Play();

        summary.Print(clock.Elapsed);
        return summary.Faults.Count == 0 ? 0 : 1;
    }
}

/// <summary>Where the kills fall: between frames, inside writes, or either.</summary>
internal enum KillKinds { Both, Frames, Writes }

/// <summary>What a straight play of the level looks like: the settled state after each move, and how long it runs.</summary>
internal sealed record KillPlan(List<string> Expected, int Frames, int WriteSteps)
{
    public static KillPlan Measure()
    {
        using var game = RuinGame.Start();
        var (frames, steps) = (0, 0);
        game.AfterFrame = () => frames++;
        game.Platform.Storage.OnStep = (_, _) => steps++;
        var runner = RuinGame.Runner(game);
        var expected = new List<string>();
        foreach (var move in RuinGame.Walk.Moves)
        {
            runner.Play(move);
            expected.Add(Standing.Key(runner.State));
        }
        game.Until(() => runner.Ended, 60, "the level to end");
        return new KillPlan(expected, frames, steps);
    }
}

/// <summary>What the player holds and has done, as the game has it in memory.</summary>
internal readonly record struct Standing(int Gold, int Silver, int Hints, int Skips, float Progress, IReadOnlySet<string> Steps)
{
    public static Standing Now()
    {
        var data = DataManager.Instance?.gameData;
        return new Standing(data?.GoldCoinCount ?? 0, data?.SilverCoinCount ?? 0, data?.HintCount ?? 0, data?.SkipCount ?? 0,
            Zenu_Common.SaveManager.LevelData.currentLevelProgress, FinishedSteps());
    }

    /// <summary>The level's record of what is done: animations played, tasks ended, its own entries and the pick-ups.</summary>
    public static HashSet<string> FinishedSteps()
    {
        var level = Zenu_Common.SaveManager.LevelData;
        return
        [
            .. level.completedAnimationsID.Select(id => $"animation {id}"),
            .. level.completedTaskIndex.Select(id => $"task {id}"),
            .. level.customSave.Select(entry => $"entry {entry}"),
            .. level.JSONCollectedInventoryID.SelectMany(item => item.values.Select(id => $"pick-up {item.key}.{id}")),
        ];
    }

    /// <summary>
    /// The steps and the bag, which tell whether a move was kept. A task's tick on the phone is left out: it is played over
    /// some seconds after its task ends, and a relaunch plays it again.
    /// </summary>
    public static string Key(Zenu.Driver.LevelState state) =>
        $"{string.Join(", ", FinishedSteps().Where(step => !step.StartsWith("task ", StringComparison.Ordinal)).Order(StringComparer.Ordinal))} / {state.Snapshot()}";

    /// <summary>What has gone back since <paramref name="before"/>, or nothing.</summary>
    public string? LostSince(Standing before)
    {
        var lost = new List<string>();
        if (Gold < before.Gold) lost.Add($"gold {before.Gold} -> {Gold}");
        if (Silver < before.Silver) lost.Add($"silver {before.Silver} -> {Silver}");
        if (Hints < before.Hints) lost.Add($"hints {before.Hints} -> {Hints}");
        if (Skips < before.Skips) lost.Add($"skips {before.Skips} -> {Skips}");
        if (Progress < before.Progress) lost.Add($"progress {before.Progress}% -> {Progress}%");
        if (before.Steps.Except(Steps).ToList() is { Count: > 0 } steps) lost.Add($"finished steps {string.Join(", ", steps)}");
        return lost.Count == 0 ? null : string.Join(", ", lost);
    }
}

internal sealed class KillSummary
{
    public int Kills => FrameKills + WriteKills;
    public int FrameKills { get; set; }
    public int WriteKills { get; set; }
    public int Rounds { get; set; }
    public int Finished { get; set; }
    public int MovesDone { get; set; }
    public int MovesReplayed { get; set; }
    public int MovesHalfKept { get; set; }
    public int FilesChecked { get; set; }
    public List<string> Faults { get; } = [];

    public void Print(TimeSpan took)
    {
        Console.WriteLine($"kills: {Kills} ({FrameKills} between frames, {WriteKills} inside a write), in {Rounds} plays of the level");
        Console.WriteLine($"after a kill: {MovesDone} moves were kept, {MovesReplayed} were not and were played again, {MovesHalfKept} were kept in part");
        Console.WriteLine($"save files read back after the kills: {FilesChecked}");
        Console.WriteLine($"level finished in {Finished} of {Rounds} plays; {took.TotalSeconds:0} s");
        Console.WriteLine(Faults.Count == 0 ? "faults: none" : $"faults: {Faults.Count}");
        foreach (var fault in Faults)
            Console.WriteLine("  " + fault);
    }
}
