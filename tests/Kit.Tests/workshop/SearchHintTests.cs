/*
 * Plays the attic's hidden-object game and checks where its hint points and what it costs.
 * OpenSearch opens the game from the hall's bookcase, AskHint presses the hint and accepts its
 * question, and AssertPointsAt compares the pointer's place with that of an object. The second
 * test covers the other kind of hint, a hand that shows a drag when a piece lies over the object
 * still wanted.
 */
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
        // The question must really come up: a hint given without asking fails here.
        Assert.NotNull(play.Game.Confirm("HiddenGameHint", seconds: 2, priced: false));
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
        // Starts from 30 coins at 5 for each hint: 25 after the first, 20 after the one that
        // follows the restart.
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
        // The apple and bell were found before the restart. Had those finds been lost, the pointer
        // would be back at the apple.
        AssertPointsAt(play, "spyglass");
        Assert.Equal(20, DataManager.Instance.GetGoldCoinCount());
    }

    [Fact]
    public void A_piece_dropped_off_its_area_flies_back_and_while_it_covers_an_object_the_hint_shows_the_drag()
    {
        using var play = new Playing();
        var shell = DataManager.Instance;
        shell.AddGoldCoinCount(30 - shell.GetGoldCoinCount(), 0);
        play.Level.MainContainerLevelManager.GameManager.ZenuDataManager.UpdateSaveData();
        OpenSearch(play);
        var shawl = play.Game.Find("attic/shawl");
        var home = shawl.Position;
        // The apple is not the shawl's target, so the piece has to return home and stay in play.
        play.Game.Drag(shawl, play.Game.Find("attic/apple"));
        play.Game.Wait(.3f);
        Assert.True(Vector2.Distance(home, shawl.Position) < .01f, "the shawl did not fly home");
        Assert.True(play.Game.Sees("attic/shawl"));

        // Leaves only the teapot, which the shawl covers. The wait before each click also covers
        // the change to the second set after the spyglass; until then the candle cannot be found.
        foreach (var found in (string[])["apple", "bell", "spyglass", "candle"])
        {
            play.Game.Wait(1.2f);
            play.Game.Click($"attic/{found}");
        }
        play.Game.Wait(1.2f);
        AskHint(play);
        var hand = play.Game.Find("attic Game/Hint Hand", seconds: 2);
        // Read as soon as the hand is found, because it moves on. It may have left the shawl by
        // then, so the start is allowed .5 and the end, where it has stopped, only .01.
        var start = hand.Position;
        play.Game.Until(() => !hand.IsActive, 3, "the hand to glide");
        Assert.True(Vector2.Distance(home, start) < .5f, "the hand did not start at the shawl");
        Assert.True(Vector2.Distance(play.Game.Find("attic/basket").Position, hand.Position) < .01f, "the hand did not end at the basket");

        play.Game.Drag("attic/shawl", "attic/basket");
        Assert.False(play.Game.Sees("attic/shawl"));
        AskHint(play);
        // With the shawl in the basket the teapot is free, and the hint goes back to pointing.
        AssertPointsAt(play, "teapot");
    }
}
