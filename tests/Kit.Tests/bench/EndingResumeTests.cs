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
        Resume.Current.Level.AddCustomStringToSaveData("8Ended");

        game.Relaunch();
        Assert.True(Resume.Current!.IsOnItsWay);
        game.Until(() => !SceneLoader.IsLoaded("trio"), 20);
        Assert.DoesNotContain("8Ended", SaveManager.LevelData.customSave);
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
