using Korvel_Brackle;
using Zenu.Scenes.Store;
namespace Zenu.Scenes.Shell;

/// <summary>The menu's column of round buttons on the left: settings, the store, the wheels, the piggy bank, more games, the credits.</summary>
internal static class MenuButtons
{
    public static void Add(Node menu, MainMenuPage page, MainMenuLevels levels)
    {
        var column = menu.Column("Menu Buttons", 22).Anchored(Anchors.TopLeft).At(90, -560);
        page.settings = column.IconButton("Settings", Icon.Settings, 110);
        page.storePage = column.IconButton("Store", Icon.Store, 110, Tone.Amber);
        page.FreeSpinWheelButton = FreeWheelBuilder.TurnsWhileFree(column.IconButton("Free Spin", Icon.Wheel, 110, Tone.Green));
        page.SpinWheelButton = column.IconButton("Spin Wheel", Icon.Wheel, 110, Tone.Blue);
        page.PiggyBankButton = StoreParts.PiggyButton(column, "Piggy Bank", 110);
        page.news = column.IconButton("News", Icon.Book, 110);
        page.moreGames = column.IconButton("More Games", Icon.Plus, 110, Tone.Green);
        levels.CreditsButton = column.IconButton("Credits", Icon.Info, 110);
    }
}
