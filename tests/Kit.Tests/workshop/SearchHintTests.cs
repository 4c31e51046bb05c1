namespace Zenu.Kit.Tests.Workshop;

/// <summary>The hidden-object game's hint: each request is paid and points at the first object not yet found, also after a restart.</summary>
public sealed class SearchHintTests
{
    private static void OpenSearch(Playing play)
    {
        play.Runner.GoTo("hall");
        play.Game.Click("hall/bookcase");
        play.Game.Find("attic Game/Hint");
    }

    private static void AskHint(Playing play)
    {
        play.Game.Click("attic Game/Hint");
        play.Game.Click("Questions/HiddenGameHint/Yes");
    }

    private static void AssertPointsAt(Playing play, string found)
    {
        var pointer = play.Game.Find("attic Game/Hint Pointer", seconds: 2);
        Assert.True(Vector2.Distance(play.Game.Find($"attic/{found}").Position, pointer.Position) < .01f, $"the pointer is not at the {found}");
    }

    [Fact]
    public void Each_search_hint_is_paid_and_points_at_the_first_object_not_yet_found_also_after_a_restart()
    {
        using var play = new Playing();
        var shell = DataManager.Instance;
        shell.AddGoldCoinCount(30 - shell.GetGoldCoinCount(), 0);
        play.Level.MainContainerLevelManager.GameManager.ZenuDataManager.UpdateSaveData();
        OpenSearch(play);

        AskHint(play);
        AssertPointsAt(play, "apple");
        Assert.Equal(25, shell.GetGoldCoinCount());
        play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "search-hint.png"));
        play.Game.Click("attic/apple");
        Assert.False(play.Game.Sees("attic Game/Hint Pointer"));
        play.Game.Wait(1.2f);
        play.Game.Click("attic/bell");
        play.Game.Wait(1.2f);

        play.Relaunch();
        OpenSearch(play);
        AskHint(play);
        AssertPointsAt(play, "spyglass");
        Assert.Equal(20, DataManager.Instance.GetGoldCoinCount());
    }
}
