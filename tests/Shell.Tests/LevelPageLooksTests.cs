/*
 * Opens the level-selection page offline in languages 1, 2, 3 and 24, lets it run 20 steps so that
 * it settles, then checks its texts and keeps one picture per language.
 */
namespace Zenu.Shell.Tests;

/// <summary>The level page's bottom buttons in languages of different scripts and directions.</summary>
public sealed class LevelPageLooksTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(24)]
    public void The_bottom_buttons_show_their_captions_whole(int language)
    {
        using var game = ShellGame.Start(platform => platform.Offline = true);
        game.FirstRun(language);
        game.PassFirstVisit();
        game.Click("Current Chapter/Levels");
        game.Find("Level Selection/Bottom Right/Earn Coins");
        game.Step(20);
        game.NoTextProblems();
        game.Picture($"level-page-bottom-{language}");
    }
}
