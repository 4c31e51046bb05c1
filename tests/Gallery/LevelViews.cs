/*
 * Plays one level to its end with a camera hooked to every frame, and puts the pictures in the
 * album under the level's number. A throw during play becomes a failure in the album, so the
 * caller can go on with the next level. Places that were met but never pictured are noted last,
 * whether or not the play succeeded.
 */
using UTF;

namespace Zenu.Gallery;

/// <summary>A level played straight with each of its places pictured the first time it shows, each background again before the last move, and its end.</summary>
internal static class LevelViews
{
    public static void Take(Album album, LevelPlay level)
    {
        var group = level.Number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        using var game = level.Start();
        var camera = new PlaceCamera(game, level, name => album.Take(game, group, name));
        game.AfterFrame = camera.Frame;
        try
        {
            level.PlayToEnd(game, runner =>
            {
                // Order reads all the places before the first move, so places the camera adds
                // during these visits don't disturb the loop.
                foreach (var background in camera.Places.Where(place => !level.Whole.Views.ContainsKey(place)).Order())
                {
                    runner.GoTo(background);
                    runner.Settle();
                    game.Wait(.5f);
                    album.Take(game, group, $"{group}-{background}-end");
                }
            });
            game.AfterFrame = null;
            game.UntilScene(UtilityData.congratulationPage, 30);
            game.Wait(2);
            album.Take(game, group, $"{group}-end");
        }
        catch (Exception failure)
        {
            // The camera is unhooked first, so no picture of its own comes from the failed game.
            game.AfterFrame = null;
            album.Failed($"level {level.Number}", failure);
            ShellPages.TryPicture(album, game, $"{group}-failed");
        }

        foreach (var place in camera.Places.Except(camera.Pictured).Order())
            album.Failures.Add($"level {level.Number}: {place} never showed long enough to be pictured");
    }
}
