/*
 * Drives a running shell through ShellGame to check what a coin-earning game hands over to it. A
 * link given to EarnedCoinsPuzzleManager may reach Platform.OpenedLinks only when it is a web
 * address, and a level already won and collected must survive the process being killed. Each test
 * starts its own shell and disposes of it at the end.
 */
namespace Zenu.Shell.Tests;

/// <summary>The bridge between a coin-earning game and the shell: its links, and a game cut off in the middle of a move.</summary>
public sealed class BridgeTests
{
    [Theory]
    [InlineData("https://example.com/walkthrough", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    public void A_game_opens_only_web_links_through_the_shell(string link, bool opened)
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(1);
        game.Find<EarnedCoinsPuzzleManager>().LoadLink(link);
        Assert.Equal(opened, game.Platform.OpenedLinks.Contains(link));
    }

    [Fact]
    public void A_game_killed_while_its_cards_turn_back_reopens_on_the_same_level_and_can_be_won()
    {
        using var game = ShellGame.AtMenu();
        game.OpenGameCard(1);
        game.PlayMemoryToWin();
        game.CollectWin();
        var cards = game.Cards();
        game.Click(cards[0].Node.Find("Face")!);
        game.Until(() => game.Board().AcceptsPresses, 5);
        game.Click(cards[1].Node.Find("Face")!);
        // The kill comes .2 seconds after the second press, with no wait for AcceptsPresses, so
        // the move is still unfinished. A longer wait could let the cards settle and miss the
        // case.
        game.Wait(.2f);

        game.Relaunch(kill: true);
        game.UntilScene("NewMainMenu");
        game.Until(() => game.CanReach("Current Chapter/Play Game") || game.Sees("Daily Gift"), 30);
        if (game.Sees("Daily Gift"))
            game.Click("Daily Gift/Close");
        game.KeepProposedName();
        game.Click("Current Chapter/Play Game");
        game.Find(MemoryWalk.Canvas + "/Home", 60);
        game.Until(() => game.Board().AcceptsPresses);
        // Level 2, because the first win was collected before the kill.
        Assert.Equal("2", game.TextOf("Memory Game/Level Plate/Level"));
        Assert.All(game.Cards(), card => Assert.False(MemoryWalk.FaceUp(card)));
        game.PlayMemoryToWin();
        // Level 2 pays the table's second column.
        Assert.Equal("5", game.TextOf(MemoryWalk.Canvas + "/Win Panel/Body/Reward/Amount"));
    }
}
