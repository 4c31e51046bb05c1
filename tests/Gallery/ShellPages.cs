namespace Zenu.Gallery;

/// <summary>The shell's pages in one language: the first run's, then each round of the tour on a fresh game at the menu.</summary>
internal static class ShellPages
{
    public static void Take(Album album, int language, string name)
    {
        void Look(GameDriver game, string page) => album.Take(game, name, $"{name}-{page}");

        var game = new GameDriver();
        try
        {
            game.FirstRun(language, page => Look(game, page));
            game.PassFirstVisit(page => Look(game, page));
        }
        catch (Exception failure)
        {
            album.Failed($"the first run in {name}", failure);
        }

        foreach (var (round, play) in ShellTour.Rounds)
        {
            try
            {
                play(game, page => Look(game, page));
            }
            catch (Exception failure)
            {
                album.Failed($"the {round} in {name}", failure);
                TryPicture(album, game, $"{name}-{round.Replace(' ', '-')}-failed");
            }

            game.Dispose();
            game = new GameDriver();
            game.FirstRun(language);
            game.PassFirstVisit();
        }

        game.Dispose();
    }

    public static void TryPicture(Album album, GameDriver game, string name)
    {
        try
        {
            game.Screenshot(Path.Combine(album.Folder, name + ".png"));
        }
        catch (InvalidOperationException)
        {
            // The game has failed already; its failure is recorded.
        }
    }
}
