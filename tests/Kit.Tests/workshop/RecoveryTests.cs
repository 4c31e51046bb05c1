/*
 * Builds a small level from the level builder's blocks and checks what is replayed when it starts
 * again from its save. Launch runs at each start: it empties the record in Bench and registers the
 * scene, whose builder calls Build to declare the blocks. Their callbacks, and those of Story, add
 * a word to the record as they run. The tests play moves through the runner, relaunch and compare
 * the record or what is on screen.
 */
using Zenu_Common.Families;

namespace Zenu.Kit.Tests.Workshop;

/// <summary>
/// A level's recovery as its blocks declare it, on a small level of the workshop's drawings: the chest's lock, which also puts
/// the gear into the hall's clock, and a board that saves its win on the moon's click and completes only when told.
/// </summary>
public sealed class RecoveryTests
{
    private const string Scene = "Recovery Bench", Won = "bench_won";

    /// <summary>
    /// Views and exits tell the runner how to reach each place; the moves are taking the key, using
    /// it on the lock and clicking the moon. So the first two moves open the chest, and the last
    /// one alone wins the board.
    /// </summary>
    private static readonly Walkthrough Walk = new Walkthrough(Scene)
        .View("chest", "yard").Exit("yard", "hall", "door").Exit("hall", "yard", "back")
        .Click("yard", "key").Use("key", "chest", "lock").Click("yard", "moon");

    /// <summary>What the level's replay ran on the latest start, in its order; the builder runs at each start and writes here.</summary>
    private sealed class Bench
    {
        public readonly List<string> Ran = [];
        /// <summary>
        /// Build replaces this at each start, so read it from the bench only when it is needed; a
        /// signal kept from before a relaunch belongs to the old level.
        /// </summary>
        public Signal Completes = new();
    }

    private sealed class Story(List<string> ran) : IRestoredStory
    {
        /// <summary>
        /// The condition holds at each start, so the word is recorded with or without saved
        /// progress.
        /// </summary>
        public void Replay(FlagReplay replay) => replay.When(static _ => true, () => ran.Add("story"));

        public void Resumed() => ran.Add("resumed");
    }

    private static void Build(Level level, Bench bench)
    {
        var yard = level.Background("yard");
        var hall = level.Background("hall");
        yard.Exit("door", to: hall);
        hall.Exit("back", to: yard);
        var key = yard.Pickup("key", item: 1, clue: 1);
        var chest = yard.CloseUp("chest", id: 11, clue: 2);
        // Replays records its word only when a start finds this step already done, so a first
        // start has no "lock". The gear is shown in the hall although the step belongs to the
        // chest.
        chest.Use(key, on: "lock", sequence: 1, step: 0, clue: 3).Hides("lock", "lid").Shows("lid-open").Shows(hall, "clock-gear")
            .Replays(() => bench.Ran.Add("lock"));
        bench.Completes = new Signal();
        // The click only saves the win. Completion is left to the signal, which makes it possible
        // to quit between the two.
        yard.Click("moon", sequence: 4, step: 0).Then(() => level.Manager.AddCustomStringToSaveData(Won));
        level.Board(bench.Completes, Won).Then(() => bench.Ran.Add("completed"));
        level.Replay(replay => replay.When(static _ => true, () => bench.Ran.Add("scene")));
        // Declared last, yet the story's lines are replayed before those of the chest and the
        // scene.
        level.Restores(new Story(bench.Ran));
    }

    private static (GameDriver Game, WalkthroughRunner Runner) Start(Bench bench)
    {
        var game = new GameDriver(new GameOptions { Start = _ => Launch(bench) });
        var runner = new WalkthroughRunner(game, Walk, () => LocalizationManager.MergeDictionaries(Workshop.Texts));
        runner.Settle();
        return (game, runner);
    }

    private static void Launch(Bench bench)
    {
        var data = SceneLoader.PersistentRoot.AddChild("Data Manager").Add<DataManager>();
        foreach (var _ in data.LoadLocalizationFromResources("1"))
            break;
        LocalizationManager.MergeDictionaries(Workshop.Texts);
        // Without this the record would add up over several starts, and the tests could not tell
        // what the latest one ran.
        bench.Ran.Clear();
        SceneLoader.Register(Scene, root =>
        {
            DataManager.Instance.gameData.CurrentLevelCategory = Workshop.Setup.Chapter;
            Level.Build(root, Workshop.Setup with { Scene = Scene }, level => Build(level, bench));
        });
        SceneLoader.Register(BaseZenuCommonClass.ZenuMainMenuSceneName, root => root.AddChild("Menu"));
        SceneLoader.Load(Scene);
    }

    [Fact]
    public void The_story_s_lines_come_first_then_the_declarations_in_their_order_then_the_story_s_resume()
    {
        var bench = new Bench();
        var (game, runner) = Start(bench);
        // Takes over the driver from the tuple so that it is disposed when the test ends.
        using var _ = game;
        Assert.Equal(["story", "scene", "resumed"], bench.Ran);

        foreach (var move in Walk.Moves.Take(2))
            runner.Play(move);
        runner.Relaunch(kill: false);
        // The lock comes before the scene because Build declares the chest before the scene's
        // replay.
        Assert.Equal(["story", "lock", "scene", "resumed"], bench.Ran);
    }

    [Fact]
    public void A_step_s_change_in_another_place_comes_back_after_a_relaunch()
    {
        var bench = new Bench();
        var (game, runner) = Start(bench);
        using var _ = game;
        foreach (var move in Walk.Moves.Take(2))
            runner.Play(move);
        runner.GoTo("hall");
        // Seen once before the relaunch, to show that the step itself brings the gear; the second
        // look then tests the recovery alone.
        Assert.True(game.Sees("hall/clock-gear"));

        runner.Relaunch(kill: true);
        runner.GoTo("hall");
        Assert.True(game.Sees("hall/clock-gear"));
    }

    [Fact]
    public void A_board_won_and_left_before_its_completion_completes_once_on_the_next_start()
    {
        var bench = new Bench();
        var (game, runner) = Start(bench);
        using var _ = game;
        runner.Play(Walk.Moves[^1]);
        Assert.DoesNotContain("completed", bench.Ran);

        runner.Relaunch(kill: true);
        // This start finds the win without its completion, runs the completion and saves the flag
        // bench_won_completed. That flag keeps the next start from running it again.
        Assert.Single(bench.Ran, "completed");
        Assert.True(runner.State.Level!.HasFlag($"{Won}_completed"));
        runner.Relaunch(kill: false);
        Assert.DoesNotContain("completed", bench.Ran);
    }

    [Fact]
    public void A_board_completed_in_play_is_not_completed_again_on_the_next_start()
    {
        var bench = new Bench();
        var (game, runner) = Start(bench);
        using var _ = game;
        runner.Play(Walk.Moves[^1]);
        // The signal is raised by the test and not through the driver, so the world has to be made
        // current first.
        game.World.MakeCurrent();
        bench.Completes.Invoke();
        Assert.Single(bench.Ran, "completed");

        runner.Relaunch(kill: false);
        // The record was emptied by the relaunch, so this speaks of the new start only.
        Assert.DoesNotContain("completed", bench.Ran);
    }
}
