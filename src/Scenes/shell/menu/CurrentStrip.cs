/*
 * Builds the panel at the head of the chapter browser and stores its controls in MainMenuUpdated,
 * which updates and wires them. ChapterBrowser calls Add before it fills the rest of the list, and
 * later finds this panel by its name. The browser must already have its mainMenuPage, since the
 * store button's badge is registered there.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The browser's first strip: the current chapter with its progress, its two ways in, and the sort.</summary>
internal static class CurrentStrip
{
    /// <summary>
    /// The dropdown takes its options in this order, so code that reads the selected index depends
    /// on it.
    /// </summary>
    private static readonly string[] SortKeys = ["Zenu_C_B347", "Zenu_C_B348", "Zenu_C_B349", "Zenu_C_B350"];

    public static void Add(Node content, MainMenuUpdated browser, float width)
    {
        var strip = content.Panel("Current Chapter", width, 360, Skin.Panel).Node;
        var cover = strip.Panel("Cover Frame", 470, 290, Skin.Frame).Anchored(Anchors.Left).At(270, 0).Node;
        // Insets of 16 on all sides leave the cover 438 by 258 inside the 470 by 290 frame, so the
        // border stays visible.
        browser.CurrentChapterImg = cover.AddChild("Cover").Stretched(new Insets(16)).Add(new Image { Sprite = Art.Cover(ChapterBrowser.LiveChapter) });
        browser.allCategorySprites = Art.Covers();

        strip.Label("Title", "Zenu_C_Chapter13_Title", 440, 70, TextStyle.Title.Left).Anchored(Anchors.TopLeft).At(800, -70);
        var bar = strip.ProgressBar("Progress", Vector2.Zero, 420, 40);
        // ProgressBar returns the part that fills, so the position is set on its parent to move
        // the bar as a whole.
        bar.Node.Parent!.Anchored(Anchors.TopLeft).At(790, -160);
        browser.progressImg = bar;
        browser.progressText = strip.Value("Progress Count", "0/20", 160, 50).Anchored(Anchors.TopLeft).At(1100, -160);

        var buttons = strip.Row("Buttons", 20).Anchored(Anchors.BottomLeft).At(790, 80);
        browser.Continue = buttons.TextButton("Levels", "Zenu_C_Levels", Tone.Wood, 230, 92);
        browser.LevelsButton = buttons.TextButton("Play", "Zenu_C_Play", Tone.Green, 230, 92, Icon.Play);

        var small = strip.Row("Small Buttons", 16).Anchored(Anchors.TopRight).At(-190, -60);
        browser.OpenStoreBtn = small.IconButton("Store", Icon.Store, 80, Tone.Amber);
        var (waiting, count) = SocialStrip.Waiting(browser.OpenStoreBtn);
        browser.mainMenuPage.shareAnRequestSums.Add(browser.OpenStoreBtn.Node.Add(new ShareAnRequestSum { NotificationParent = waiting, NotificationText = count }));
        browser.showLeaderBoard = small.IconButton("Leaderboard", Icon.Trophy, 80, Tone.Blue);
        browser.achievementsBtn = small.IconButton("Achievements", Icon.Star, 80, Tone.Blue);

        var sort = strip.AddChild("Sort").Anchored(Anchors.BottomRight).At(-170, 80).Sized(280, 64);
        browser.sortDropdown = sort.Dropdown("Dropdown", 280, 64);
        sort.Add(new LocalizedOptions { Dropdown = browser.sortDropdown, Keys = SortKeys });
        // The button hangs two levels above the list's content, outside what scrolls, and so keeps
        // its place on the screen while the rows move. Added to the content itself, it would
        // scroll away with them.
        browser.moveToTop = content.Parent!.Parent!.IconButton("Move To Top", Icon.Up, 86, Tone.Wood).Anchored(Anchors.BottomRight).At(-60, 60);
    }
}
