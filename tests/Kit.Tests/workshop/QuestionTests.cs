/*
 * Asks the level's own questions through ShowPopUp, with the link to the shell's game manager cut,
 * and reads the panels that appear under Questions. The priced questions come from the page's own
 * table, so one added there is tested without a change here. The other tests cover an id that the
 * table does not list and the toggle that turns the hint question off.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>The level's own questions, asked when the shell's HUD is not there: one panel each, with its price and its answers.</summary>
public sealed class QuestionTests
{
    private static Playing WithoutShell()
    {
        var play = new Playing();
        play.Level.MainContainerLevelManager.GameManager.BaseGameManager = null;
        return play;
    }

    public static TheoryData<string> Priced =>
        [.. ZenuPopUpPage.Questions.Where(question => question.Price is not null).Select(question => question.Name)];

    [Theory]
    [MemberData(nameof(Priced))]
    public void A_priced_question_shows_its_own_price_alone_and_no_takes_nothing(string name)
    {
        using var play = WithoutShell();
        var manager = play.Level.MainContainerLevelManager.GameManager;
        // Names must be unique in the table, since Single throws on a second match.
        var question = ZenuPopUpPage.Questions.Single(question => question.Name == name);
        var gold = manager.ZenuDataManager.GetGoldCoinCount();

        manager.ShowPopUp(question.CounterID);
        play.Game.Find($"Questions/{name}/Body");
        // Exactly one panel may be active under the page; one left over from another question
        // would show up in this list.
        Assert.Equal([name], play.Game.Visible("Questions").SelectMany(page => page.Children).Where(panel => panel.IsActive).Select(panel => panel.Name));
        // Price is a function of the manager, so the expected text is worked out from the game's
        // present state.
        Assert.Equal($"{question.Price!(manager)}", play.Game.TextOf($"Questions/{name}/Price"));
        if (name == "PuzzleSkip")
        {
            play.Game.Wait(.5f);
            play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "fallback-puzzle-skip.png"));
        }
        // Some questions have a second id that must lead to the same panel. The first showing is
        // closed before it is tried, so the panel seen next comes from the second id.
        if (question.CoinID is { } coinID)
        {
            play.Game.Click($"Questions/{name}/No");
            manager.ShowPopUp(coinID);
            Assert.True(play.Game.Sees($"Questions/{name}/Body"));
        }
        play.Game.Click($"Questions/{name}/No");
        Assert.False(play.Game.Sees("Questions"));
        Assert.Equal(gold, manager.ZenuDataManager.GetGoldCoinCount());
    }

    [Fact]
    public void An_unlisted_id_closes_the_page_again()
    {
        using var play = WithoutShell();
        var manager = play.Level.MainContainerLevelManager.GameManager;
        manager.ShowPopUp(PopPageID.CONFIRMATION_PANEL_PUZZLE_SKIP);
        play.Game.Find("Questions/PuzzleSkip/Body");
        // The page is already open when this id arrives, so the test shows that it closes and does
        // not keep the old panel.
        manager.ShowPopUp((PopPageID)2);
        play.Game.Step();
        Assert.False(play.Game.Sees("Questions"));
    }

    [Fact]
    public void The_hint_question_toggle_says_do_not_ask_and_turns_asking_off()
    {
        using var play = WithoutShell();
        var wallet = play.Level.MainContainerLevelManager.GameManager.ZenuDataManager;
        Assert.True(wallet.GetNeedHintConfirmation());
        play.Level.MainContainerLevelManager.GameManager.ShowPopUp(PopPageID.CONFIRMATION_PANEL_HINT);
        var toggle = play.Game.Find("Questions/ConfirmationHintPanel/Do Not Ask/Toggle").Get<Toggle>()!;
        // The toggle is the reverse of the stored setting: asking is still needed, so it starts
        // off.
        Assert.False(toggle.IsOn);
        play.Game.Click("Questions/ConfirmationHintPanel/Do Not Ask/Toggle");
        Assert.True(toggle.IsOn);
        Assert.False(wallet.GetNeedHintConfirmation());
        // Read from the file, so the choice has been saved and not just held in memory.
        Assert.False(RecordFile.Load<ZenuGameData>("Zenu13/Zenu13_GameData.json").NeedHintConfirmation);
        play.Game.Click("Questions/ConfirmationHintPanel/No");
        play.Level.MainContainerLevelManager.GameManager.ShowPopUp(PopPageID.CONFIRMATION_PANEL_HINT);
        // A panel shown again takes its toggle from the setting. ShowPopUp is called directly
        // here, so the panel opens although asking is off.
        Assert.True(play.Game.Find("Questions/ConfirmationHintPanel/Do Not Ask/Toggle").Get<Toggle>()!.IsOn);
    }
}
