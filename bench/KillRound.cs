using System.Text.Json;
using Korvel_Brackle;
using Zenu.Walkthroughs;

namespace Zenu.Bench;

/// <summary>One play of the level from a fresh data folder, ended a given number of times on the way.</summary>
internal sealed class KillRound(KillPlan plan, Random random, KillKinds kinds, int kills, KillSummary summary)
{
    private const int NoKill = int.MaxValue;

    private readonly GameDriver _game = RuinGame.Start();
    private int _frame;
    private int _writeStep;
    private int _killFrame = NoKill;
    private int _killWriteStep = NoKill;
    private bool _dying;
    private bool _armed;
    private Standing _lastFrame;
    private string _lastKill = "none";
    private string? _halfKept;
    private int _mayBeDone = -1;

    public void Play()
    {
        using var game = _game;
        summary.Rounds++;
        var runner = RuinGame.Runner(game);
        game.AfterFrame = AfterFrame;
        game.Platform.Storage.OnStep = BeforeWriteStep;
        var moves = RuinGame.Walk.Moves;
        var left = kills;
        Arm(ref left);
        for (var move = 0; move < moves.Count;)
        {
            if (move == moves.Count - 1)
                (_killFrame, _killWriteStep) = (NoKill, NoKill);
            _armed = IsOneAction(moves[move]);
            try
            {
                runner.Play(moves[move]);
                move++;
                (_halfKept, _mayBeDone) = (null, -1);
            }
            catch (Exception) when (_dying)
            {
                if (!Relaunched(runner, move, ref move))
                    return;
                Arm(ref left);
            }
            catch (Exception) when (_mayBeDone == move)
            {
                (_mayBeDone, move) = (-1, move + 1);
            }
            catch (Exception failure)
            {
                summary.Faults.Add($"round {summary.Rounds}, move {move} ({moves[move]}), last ended {_lastKill}: {failure.Message.Split('\n')[0]}"
                    + (_halfKept is null ? "" : $"; after {_halfKept}"));
                return;
            }
        }
        if (!game.TryUntil(() => runner.Ended, 60) || runner.ProgressAtEnd < 100)
            summary.Faults.Add($"round {summary.Rounds}: the level did not end at full progress ({runner.ProgressAtEnd}%)");
        else
            summary.Finished++;
    }

    /// <summary>
    /// Whether a move is a single action, after which the level has either taken it or not. A crash halfway through a row of
    /// presses or turns may keep some of them, which a player sees and goes on from, but a walkthrough cannot: the kills
    /// that fall due in such a move come at the start of the next single action instead.
    /// </summary>
    private static bool IsOneAction(WalkMove move) =>
        move.What is WalkMove.Kind.Click or WalkMove.Kind.Use or WalkMove.Kind.Open or WalkMove.Kind.Read or WalkMove.Kind.Press;

    /// <summary>The next kill, between frames or inside a write, spread so that a round's kills cover the whole play.</summary>
    private void Arm(ref int left)
    {
        (_dying, _killFrame, _killWriteStep) = (false, NoKill, NoKill);
        if (left-- <= 0)
            return;
        if (kinds == KillKinds.Frames || (kinds == KillKinds.Both && random.Next(2) == 0))
            _killFrame = _frame + 1 + random.Next(2 * plan.Frames / kills);
        else
            _killWriteStep = _writeStep + 1 + random.Next(2 * plan.WriteSteps / kills);
    }

    private void AfterFrame()
    {
        if (_dying || (++_frame >= _killFrame && _armed))
        {
            if (!_dying)
            {
                summary.FrameKills++;
                _lastKill = $"between frames {_frame - 1} and {_frame}";
            }
            _dying = true;
            throw new OperationCanceledException("killed");
        }
        _lastFrame = Standing.Now();
    }

    /// <summary>Once the kill has come nothing more reaches the disk, as though the process had ended there.</summary>
    private void BeforeWriteStep(WriteStep step, string path)
    {
        if (!_dying && (++_writeStep < _killWriteStep || !_armed))
            return;
        if (!_dying)
        {
            summary.WriteKills++;
            _lastKill = $"at {step} of {Path.GetFileName(path)} in frame {_frame + 1}";
        }
        _dying = true;
        throw new IOException("killed");
    }

    /// <summary>Relaunches, checks what came back, and says which move to play next; false when the round cannot go on.</summary>
    private bool Relaunched(WalkthroughRunner runner, int killedIn, ref int next)
    {
        var before = _lastFrame;
        var frameKill = _lastKill.StartsWith("between", StringComparison.Ordinal);
        var logged = _game.Log.Count;
        (_dying, _killFrame, _killWriteStep) = (false, NoKill, NoKill);
        try
        {
            runner.Relaunch(kill: true);
            runner.Settle();
        }
        catch (Exception failure)
        {
            summary.Faults.Add($"round {summary.Rounds}, kill in move {killedIn}: the level did not come back: {failure.Message.Split('\n')[0]}");
            return false;
        }
        var where = $"round {summary.Rounds}, kill in move {killedIn} ({RuinGame.Walk.Moves[killedIn]}) {_lastKill}";
        // A write cut short loses that write's step, as it would on a real disk; a kill between frames loses nothing.
        var now = Standing.Now();
        if ((frameKill ? now.LostSince(before) : now.LostSince(before with { Steps = now.Steps, Progress = now.Progress })) is { } lost)
            summary.Faults.Add($"{where}: lost {lost}");
        foreach (var entry in _game.Log.Skip(logged).Where(entry => entry.Level >= LogLevel.Warning))
            summary.Faults.Add($"{where}: logged \"{entry.Message}\"");
        foreach (var problem in UnreadableFiles())
            summary.Faults.Add($"{where}: {problem}");
        var key = Standing.Key(runner.State);
        if (key == plan.Expected[killedIn])
        {
            summary.MovesDone++;
            next = killedIn + 1;
        }
        else if (killedIn == 0 || key == plan.Expected[killedIn - 1])
        {
            summary.MovesReplayed++;
        }
        else
        {
            // The move is played again; where its target is gone, the move itself was kept and only a follow-on was not, and the
            // play goes on with the next move. If the level cannot go on from there, that is the fault.
            summary.MovesHalfKept++;
            _halfKept = $"{where}: kept in part: {Difference(key, plan.Expected[killedIn])}";
            _mayBeDone = killedIn;
        }
        return true;
    }

    /// <summary>What a key has that the expected one lacks, and the reverse.</summary>
    private static string Difference(string key, string expected)
    {
        static (HashSet<string> Steps, string Held) Split(string text) =>
            (text.Split(" / ")[0].Split(", ").ToHashSet(), text.Split(" / ")[1]);
        var (now, want) = (Split(key), Split(expected));
        var extra = string.Join(", ", now.Steps.Except(want.Steps));
        var missing = string.Join(", ", want.Steps.Except(now.Steps));
        return $"steps not kept [{missing}], steps beyond the move [{extra}], now {now.Held}, after the move {want.Held}";
    }

    /// <summary>Every record file in the data folder, decoded as the game decodes it; and no file kept aside as damaged.</summary>
    private IEnumerable<string> UnreadableFiles()
    {
        var storage = _game.Platform.Storage;
        foreach (var file in AllFiles(storage, ""))
        {
            if (file.EndsWith(RecordFile.DamagedSuffix, StringComparison.Ordinal))
            {
                yield return $"{file} was kept aside as damaged";
                continue;
            }
            if (!file.EndsWith(".json", StringComparison.Ordinal))
                continue;
            summary.FilesChecked++;
            string? problem = null;
            try
            {
                if (file == "Preferences.json")
                    JsonDocument.Parse(storage.Read(file)).Dispose();
                else
                    RecordFile.Decode<JsonElement>(storage.Read(file));
            }
            catch (Exception failure)
            {
                problem = $"{file} does not read: {failure.Message}";
            }
            if (problem is not null)
                yield return problem;
        }
    }

    private static IEnumerable<string> AllFiles(IStorage storage, string folder) =>
        storage.FilesIn(folder).Select(name => folder.Length == 0 ? name : $"{folder}/{name}")
            .Concat(storage.FoldersIn(folder).SelectMany(inner => AllFiles(storage, folder.Length == 0 ? inner : $"{folder}/{inner}")));
}
