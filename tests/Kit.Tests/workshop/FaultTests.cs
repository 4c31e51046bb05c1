/*
 * Brings the workshop level into states that are hard to reach by plain play, such as saved
 * numbers that name nothing, a damaged file, a challenge or a quit at an awkward moment, and
 * checks how it comes back. Most tests play a little, change or note the save, relaunch and
 * compare the runner's state snapshot or the saved flags. A runner belongs to one loaded scene, so
 * tests that load the scene themselves make a new one with WorkshopGame.Runner. The last test
 * builds a small level of its own, which has to fail.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>Faults of the level framework that are mended, each played on the workshop.</summary>
public sealed class FaultTests
{
    private static string LevelFile(GameDriver game) => Path.Combine(game.DataFolder, "Zenu13", $"Zenu13_{Workshop.Name}_Data.json");

    [Fact]
    public void Saved_places_that_name_nothing_are_skipped_on_restore()
    {
        using var play = new Playing();
        play.Moves(1);
        var before = play.Runner.State.Snapshot();
        var saved = SaveManager.LevelData;
        // Numbers that match nothing in the level. The background must fall back to the yard and
        // the task to 0, while the unknown hint and task leave the snapshot as it was after one
        // move.
        saved.currentBGIndex = 7;
        saved.currentTaskIndex = 42;
        saved.completedHints.Add(999);
        saved.completedTaskIndex.Add(9);
        play.Level.SaveLevel();
        play.Relaunch();
        Assert.Equal("yard", play.Runner.State.Background);
        Assert.Equal(0, play.Level.TaskManager.CurrentTaskIndex);
        Assert.Equal(before, play.Runner.State.Snapshot());
    }

    [Fact]
    public void An_unreadable_level_file_is_kept_aside_and_the_level_starts_afresh()
    {
        using var play = new Playing();
        play.Moves(1);
        play.Level.AddCustomStringToSaveData("workshop_mine");
        play.Runner.Relaunch(kill: false);
        // The bytes are written while the game is closed, so the next start is what meets them.
        play.Game.Relaunch(whileClosed: () => File.WriteAllBytes(LevelFile(play.Game), [1, 2, 3, 4, 5]));
        var runner = WorkshopGame.Runner(play.Game);
        runner.Settle();
        Assert.True(File.Exists(LevelFile(play.Game) + ".bad"));
        // The snapshot of a level without progress. The flag added above must be gone too, as its
        // file was put aside under the .bad name.
        Assert.Equal("yard |  | 0%", runner.State.Snapshot());
        Assert.DoesNotContain("workshop_mine", SaveManager.LevelData.customSave);
    }

    [Fact]
    public void In_a_challenge_no_file_changes_and_the_real_save_is_intact_when_the_level_is_next_opened()
    {
        using var play = new Playing();
        play.Moves(1);
        var before = play.Runner.State.Snapshot();
        var files = Snapshot(play.Game);

        // The static flag is set before the scene loads, so that the level starts as a challenge.
        // It is cleared before the second load, which has to bring back the real save.
        CurrentActiveChallenge.IsInChallenge = true;
        SceneLoader.Load(Workshop.Scene);
        play.Game.Step(2);
        var challenge = WorkshopGame.Runner(play.Game);
        challenge.Settle();
        play.Game.Click("yard/door");
        challenge.Settle();
        Assert.Equal("hall", challenge.State.Background);
        Assert.Equal(files, Snapshot(play.Game));

        CurrentActiveChallenge.IsInChallenge = false;
        SceneLoader.Load(Workshop.Scene);
        play.Game.Step(2);
        var real = WorkshopGame.Runner(play.Game);
        real.Settle();
        Assert.Equal(before, real.State.Snapshot());
    }

    [Fact]
    public void A_close_up_removed_and_added_again_stays_clickable_and_a_replayed_clue_does_not_undo_a_removal()
    {
        using var play = new Playing();
        // A function and not a variable, because the relaunch builds a new level with a new
        // manager.
        var views = () => play.Level.ZoomShotManager;
        views().RemoveClickToZoomShot(11);
        views().AddClickToZoomShot(11);
        play.Runner.GoTo("chest");
        // Looking into the chest has just made close-up 12 clickable by a clue. That clue is
        // played again on restore and must not bring back what is removed here.
        views().RemoveClickToZoomShot(12);
        play.Relaunch(kill: true);
        Assert.True(views().FindZoomShot(11)!.CanClick);
        Assert.False(views().FindZoomShot(12)!.CanClick);
    }

    /// <summary>
    /// Maps the relative path of a file to the hash of its content, so a file added, removed or
    /// altered makes two snapshots differ. The device's id file is left out of the comparison.
    /// </summary>
    private static Dictionary<string, string> Snapshot(GameDriver game) => Directory
        .EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories)
        .Where(file => !file.EndsWith("DeviceId.txt", StringComparison.Ordinal))
        .ToDictionary(file => Path.GetRelativePath(game.DataFolder, file), file => Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(File.ReadAllBytes(file))));

    [Fact]
    public void A_quit_just_after_the_last_find_ends_the_search_when_it_is_opened_again()
    {
        using var play = new Playing();
        play.Runner.GoTo("hall");
        play.Game.Click("hall/bookcase");
        play.Game.Drag("attic/shawl", "attic/basket");
        foreach (var found in (string[])["apple", "bell", "spyglass", "candle", "teapot"])
        {
            play.Game.Wait(1.2f);
            play.Game.Click($"attic/{found}");
        }
        // Half a second is less than the time after which the last find brings up the collect
        // panel, so the game closes before the search is marked as done. Opening the attic again
        // must finish it without another find.
        play.Game.Wait(.5f);
        play.Relaunch(kill: true);
        Assert.DoesNotContain("workshop_attic_done", play.Saved().customSave);

        play.Runner.GoTo("hall");
        play.Game.Click("hall/bookcase");
        play.Game.Find("Collect/Take");
        Assert.Contains("workshop_attic_done", play.Saved().customSave);
    }

    /// <summary>A lock's opening is saved under its piece's name, so two locks of one name would open each other on restore.</summary>
    [Fact]
    public void Two_number_locks_of_one_name_stop_the_level_from_loading()
    {
        const string scene = "Twin Locks";
        static void Launch()
        {
            var data = SceneLoader.PersistentRoot.AddChild("Data Manager").Add<DataManager>();
            // Taking one element runs the loader as far as its first yield; the workshop's texts
            // are then merged over what it loaded.
            foreach (var unused in data.LoadLocalizationFromResources("1"))
                break;
            LocalizationManager.MergeDictionaries(Workshop.Texts);
            // Only the scene name differs from the workshop's setup, so flags keep the workshop_
            // prefix. The close-up ids and clues differ as well, which leaves the lock name "dial"
            // to give both locks the flag workshop_dial_opened.
            SceneLoader.Register(scene, root => Level.Build(root, Workshop.Setup with { Scene = scene }, level =>
            {
                var hall = level.Background("hall");
                hall.CloseUp("cabinet", id: 13, clue: 8).NumberLock("dial", "2741", clue: 9);
                hall.CloseUp("cabinet", id: 14, clue: 10, hotspot: "clock").NumberLock("dial", "1111", clue: 11);
            }));
            SceneLoader.Load(scene);
        }

        // Both the start and the first frames lie inside the check, so it does not matter in which
        // of them the level is built.
        var fault = Assert.ThrowsAny<Exception>(() =>
        {
            using var game = new GameDriver(new GameOptions { Start = _ => Launch() });
            game.Step(5);
        });
        Assert.Contains("two number locks share the flag \"workshop_dial_opened\"", fault.Message, StringComparison.Ordinal);
    }
}
