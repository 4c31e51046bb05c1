namespace Zenu.Shell.Tests.Store;

/// <summary>Every page and panel of the store, pictured as a player sees it, in English, Arabic and Thai.</summary>
public sealed class StoreLookTests
{
    [Theory]
    [InlineData("english", 1)]
    [InlineData("arabic", 2)]
    [InlineData("thai", 24)]
    public void Every_store_page_and_panel_is_pictured_with_its_texts_whole(string language, int languageId)
    {
        using var game = ShellGame.Start();
        game.FirstRun(languageId);
        game.PassFirstVisit(Look);
        ShellTour.Store(game, Look);

        void Look(string view)
        {
            game.Picture($"{view}-{language}");
            game.NoTextProblems();
        }
    }
}
