namespace Zenu.Kit.Tests.Levels;

/// <summary>The game ended as by a crash while an item of level 261 is on its way to the bag.</summary>
public sealed class Level261CrashTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(15)]
    [InlineData(30)]
    [InlineData(45)]
    [InlineData(60)]
    [InlineData(90)]
    public void An_item_picked_up_just_before_a_crash_is_in_the_bag_or_still_in_the_scene(int frames)
    {
        using var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        var moves = RuinGame.Walk.Moves;
        foreach (var move in moves.Take(3))
            runner.Play(move);

        var before = runner.State.Progress;
        game.Click("zs00/item-ball");
        game.Step(frames);
        runner.Relaunch(kill: true);
        runner.Settle();

        if (!runner.State.Bag.ContainsKey("ball"))
            runner.Play(moves[3]);
        Assert.Equal(1, runner.State.Bag.GetValueOrDefault("ball"));
        Assert.Equal(before + 100f / 130, runner.State.Progress, 0.01f);
    }

    /// <summary>
    /// Moves 1 to 4 of the walkthrough: the skull's eye, whose step's handler saves the flag that lets the cap open, the cap,
    /// which uncovers the ball, the ball, a pick-up, and the look into the cap, which plays a step; each counts progress.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    [InlineData(1, 3)]
    [InlineData(1, 4)]
    [InlineData(2, 2)]
    [InlineData(2, 4)]
    [InlineData(3, 2)]
    [InlineData(3, 3)]
    [InlineData(3, 4)]
    [InlineData(4, 2)]
    [InlineData(4, 5)]
    [InlineData(4, 8)]
    public void A_crash_inside_a_write_keeps_a_move_and_its_progress_together_or_neither_and_the_next_move_can_be_played(int move, int writeStep)
    {
        var moves = RuinGame.Walk.Moves;
        string after, afterNext;
        using (var straight = RuinGame.Start())
        {
            var played = RuinGame.Runner(straight);
            foreach (var each in moves.Take(move + 1))
                played.Play(each);
            after = played.State.Snapshot();
            played.Play(moves[move + 1]);
            afterNext = played.State.Snapshot();
        }
        using var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        foreach (var each in moves.Take(move))
            runner.Play(each);
        var before = runner.State.Snapshot();

        // From the chosen step of a write on, nothing reaches the disk, as though the game had ended there.
        var (steps, dead) = (0, false);
        game.Platform.Storage.OnStep = (_, _) =>
        {
            dead |= ++steps >= writeStep;
            if (dead)
                throw new IOException("The game has ended.");
        };
        runner.Play(moves[move]);
        game.Platform.Storage.OnStep = null;
        Assert.True(dead, $"move {move} made fewer than {writeStep} write steps, so nothing was cut");
        runner.Relaunch(kill: true);
        runner.Settle();

        Assert.Contains(runner.State.Snapshot(), new[] { before, after });
        if (runner.State.Snapshot() == before)
            runner.Play(moves[move]);
        Assert.Equal(after, runner.State.Snapshot());
        runner.Play(moves[move + 1]);
        Assert.Equal(afterNext, runner.State.Snapshot());
    }

    /// <summary>
    /// Moves in whose frames the level's record is changed in several places: the battery, whose pick-up's handler notes the
    /// flag that lets the skull open; the ball, laid in the dial and taken from the bag; a sword's shard, whose flag hides it
    /// before its progress is counted; the torch set in its bracket, which lights the heap; the crank, which opens the offering
    /// box; the spike, which moves the rock; a plug, whose count wakes the animal pedestal. The game is ended at each write of
    /// the move in turn, and from what comes back the walkthrough must go on to where a straight play gets.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(18)]
    [InlineData(36)]
    [InlineData(81)]
    [InlineData(83)]
    [InlineData(86)]
    [InlineData(96)]
    public void A_crash_at_any_write_of_a_move_leaves_a_level_that_plays_on_as_a_straight_play(int move)
    {
        const int ahead = 4;
        var moves = RuinGame.Walk.Moves;
        using var game = RuinGame.Start();
        var runner = RuinGame.Runner(game);
        foreach (var each in moves.Take(move))
            runner.Play(each);
        var before = Held(runner);
        var saved = Path.Combine(Path.GetTempPath(), $"zenu-crash-{Guid.NewGuid():N}");
        CopyFolder(game.DataFolder, saved);
        try
        {
            foreach (var each in moves.Skip(move).Take(ahead + 1))
                runner.Play(each);
            var expected = runner.State.Snapshot();

            for (var cut = 1; ; cut++)
            {
                runner.Relaunch(kill: true, whileClosed: () => CopyFolder(saved, game.DataFolder));
                runner.Settle();
                // From the start of the chosen write on, nothing reaches the disk, as though the game had ended there.
                var (writes, dead) = (0, false);
                game.Platform.Storage.OnStep = (step, _) =>
                {
                    dead |= step == WriteStep.Create && ++writes == cut;
                    if (dead)
                        throw new IOException("The game has ended.");
                };
                runner.Play(moves[move]);
                game.Platform.Storage.OnStep = null;
                if (!dead)
                    break;
                runner.Relaunch(kill: true);
                runner.Settle();

                // The place may have been kept without the move, since going to it is saved on its own.
                var next = Held(runner) == before ? move : move + 1;
                foreach (var each in moves.Skip(next).Take(move + ahead + 1 - next))
                    runner.Play(each);
                Assert.True(expected == runner.State.Snapshot(), $"ended at write {cut} of move {move}: {runner.State.Snapshot()}, not {expected}");
            }
        }
        finally
        {
            Directory.Delete(saved, recursive: true);
        }
    }

    /// <summary>The bag and the progress: what tells whether a move was kept.</summary>
    private static string Held(WalkthroughRunner runner) => runner.State.Snapshot().Split(" | ", 2)[1];

    private static void CopyFolder(string from, string to)
    {
        if (Directory.Exists(to))
            Directory.Delete(to, recursive: true);
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }
}
