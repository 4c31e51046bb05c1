/*
 * Clicks each host's paid button and checks that its question opens on the coin pop-up page at the
 * price the question itself works out. Asks feeds the theory a place, a button path and a question
 * name; Open brings the game to that place. The button is then used twice in one game, answered No
 * and then Yes, so the second half relies on the first having left the purse at 100.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>With the shell's HUD in the level, a host's paid question is asked on the shell's pop-up page, at the level's price.</summary>
public sealed class ShellQuestionTests
{
    /// <summary>How to reach each host's paid button by clicks, and the question that it asks.</summary>
    public static TheoryData<string, string, string> Asks => new()
    {
        { "switchbox", "switchbox/board/Skip", "SolvingSkip" },
        { "desk", "desk/almanac/Skip", "SolvingSkip" },
        { "safe", "Puzzle 1/Skip", "PuzzleSkip" },
        { "safe", "Puzzle 1/Hint", "PuzzlePaidHint" },
        { "bookcase", "attic Game/Skip", "HiddenGameSkip" },
    };

    /// <summary>
    /// The safe and the bookcase are opened by a click in the hall, not by a walk to a place of
    /// their own. The safe also offers its timed challenge, which is declined before the buttons
    /// are used.
    /// </summary>
    private static void Open(Playing play, string place)
    {
        if (place is "safe" or "bookcase")
        {
            play.Runner.GoTo("hall");
            play.Game.Click($"hall/{place}");
            if (place == "safe")
                play.Game.Click("Puzzle 1/Challenge/Decline");
            play.Game.Wait(.6f);
        }
        else
        {
            play.Runner.GoTo(place);
        }
    }

    [Theory]
    [MemberData(nameof(Asks))]
    public void The_shell_asks_at_the_level_s_price_no_takes_nothing_and_yes_takes_that_price(string place, string button, string question)
    {
        using var play = new Playing();
        var shell = DataManager.Instance;
        // Adding the difference brings the purse to exactly 100: one that holds 30 gets 70 more.
        shell.AddGoldCoinCount(100 - shell.GetGoldCoinCount(), 0);
        play.Level.MainContainerLevelManager.GameManager.ZenuDataManager.UpdateSaveData();
        var level = play.Level.MainContainerLevelManager.GameManager;
        // The price comes from the question's own function, so a change of prices needs no change
        // here. Single fails if the name is missing or listed twice.
        var charged = ZenuPopUpPage.Questions.Single(asked => asked.Name == question).Price!(level);
        Open(play, place);

        play.Game.Click(button);
        var panel = play.Game.Asked(question, seconds: 2);
        Assert.StartsWith("Coin Pop Up Page/", panel);
        Assert.False(play.Game.Sees("Questions"));
        Assert.Equal(charged, play.Game.PriceOf(panel!));
        if (question == "HiddenGameSkip")
        {
            play.Game.Wait(.5f);
            play.Game.Screenshot(Path.Combine(Path.GetTempPath(), "zenu-kit-looks", "shell-hidden-game-skip.png"));
        }
        play.Game.Click($"{panel}/No");
        Assert.Null(play.Game.Asked(question, seconds: 0));
        Assert.Equal(100, shell.GetGoldCoinCount());

        play.Game.Click(button);
        Assert.Equal(charged, play.Game.Confirm(question, seconds: 2));
        play.Game.Step(5);
        Assert.Equal(100 - charged, shell.GetGoldCoinCount());
    }
}
