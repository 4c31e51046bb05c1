/*
 * Checks that a level left during its ending still finishes after a relaunch. One test writes the
 * ending's mark into the save by hand, the other kills the game right after the last click. Both
 * take the unloading of the trio scene as the sign that the level is over.
 */
using Zenu_Common.Families;

namespace Zenu.Kit.Tests.Bench;

public sealed class EndingResumeTests
{
    [Fact]
    public void A_level_quit_after_its_ending_completes_once_the_container_listens()
    {
        using var game = Bench.Start("trio", level =>
        {
            level.Background("yard").Pickup("key", item: 1);
            level.Manager.Node.Add(new Resume { Level = level.Manager });
        });
        var runner = Bench.Runner(game);
        runner.Settle();
        Assert.False(Resume.Current!.IsOnItsWay);
        // Writing the mark without playing an ending leaves the save of a level quit partway
        // through it.
        Resume.Current.Level.AddCustomStringToSaveData("8Ended");

        game.Relaunch();
        Assert.True(Resume.Current!.IsOnItsWay);
        game.Until(() => !SceneLoader.IsLoaded("trio"), 20);
        Assert.DoesNotContain("8Ended", SaveManager.LevelData.customSave);
    }

    [Fact]
    public void A_level_quit_as_its_last_step_starts_ends_on_the_next_visit()
    {
        using var game = Bench.Start("trio", level => level.Background("yard").Click("door", sequence: 1, step: 0).EndsLevel());
        Bench.Runner(game).Settle();
        game.Click("yard/door");
        // Nothing settles between the click and the kill, so the step has begun but not been
        // waited for.
        game.Relaunch(kill: true);
        game.Until(() => !SceneLoader.IsLoaded("trio"), 20);
    }

    /// <summary>A story script's first frame, as far as its ending goes.</summary>
    private sealed class Resume : Component
    {
        public BaseLevelManager Level = null!;

        public static Resume? Current => SceneLoader.Find<Resume>();

        public bool IsOnItsWay { get; private set; }

        protected override void OnStart() => IsOnItsWay = EndingResume.Resume(this, Level, "8Ended", "onlevelcomplete");
    }
}
