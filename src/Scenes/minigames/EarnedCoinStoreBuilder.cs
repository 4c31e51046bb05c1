/*
 * Builds the store dialog over a coin game and returns the component that runs it. The manager
 * must exist beforehand: the home button is bound to it and the two refill timer texts are stored
 * on it, not on the store.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.MiniGames;

/// <summary>The store panel over a coin-earning game: the star total, and an advert that helps in the game.</summary>
internal static class EarnedCoinStoreBuilder
{
    public static EarnedCoinStore Build(Node canvas, EarnCoinManager manager)
    {
        var dialog = Dialog.Build(canvas, "Earned Coins Store", "Zenu_MG_Store_Title", 900, 660);
        var starRow = dialog.Body.AddChild("Star Count").At(0, 150).Sized(300, 80);
        var stars = starRow.Counter("Stars", Icon.Star, Vector2.Zero, 260);
        dialog.Body.Label("Explained", "Zenu_MG_Store_Text", 740, 90, TextStyle.Body with { Size = 30 }).At(0, 60);
        // Without a count the first value of the tuple is of no use here and is dropped.
        var (_, livesIn, timeIn) = RefillPlate.Build(dialog.Body, 740, count: false);
        // Climbs two levels from the timer text to move the plate as a whole, so it depends on how
        // RefillPlate nests its nodes.
        livesIn.Node.Parent!.Parent!.At(0, -80);
        (manager.lifeTextTimer1, manager.timerTextTimer1) = (livesIn, timeIn);
        var buttons = dialog.ButtonRow();
        var watch = buttons.TextButton("Watch", "Zenu_MG_Store_Watch", Tone.Amber, 340, 96, Icon.Video);
        var home = buttons.IconButton("Home", Icon.Home, 96, Tone.Wood);
        home.Does(manager.OpenHomePage);
        dialog.Closable();
        var throbber = dialog.Body.AddChild("Loading", active: false).At(0, -130).Sized(80, 80);
        throbber.Icon(Icon.Timer, 70);
        return dialog.Root.Add(new EarnedCoinStore
        {
            earnCoinManager = manager,
            starsCountText = stars,
            starCountObj = starRow,
            homeObj = home.Node,
            LoadingThrobber = throbber,
            WatchAdsBtns = [watch],
        });
    }
}
