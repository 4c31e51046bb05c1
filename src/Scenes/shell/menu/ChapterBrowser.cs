/*
 * Fills the main menu's scrolling list from top to bottom and records the pieces in
 * MainMenuUpdated and MainMenuLevels, which work on them later. Add goes strip by strip: Row makes
 * a titled shelf, and ChapterCard or MiniGameCard fills it. The order of the calls is the order on
 * the screen, and some steps look up nodes made by earlier ones. BrowserWiring goes in last and
 * starts the browser's own set-up on what was recorded here.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The chapter browser: the current chapter's strip, the genre rows, early access, the chapters to come, the mini-games.</summary>
internal static class ChapterBrowser
{
    /// <summary>
    /// This number picks the chapter whose card opens, and it also indexes Art.Cover and
    /// Chapter.All, so the enum's value must fit the order of both. The title key is written out
    /// separately in ChapterTitles, CurrentStrip and LevelPage, and has to change together with it.
    /// </summary>
    public const int LiveChapter = (int)EnumLevelCategory.Zenu13;
    private const float Width = 1360, RowHeight = 360;

    /// <summary>
    /// Chapter numbers count from zero, so 7 becomes the node "Chapter 8". Each is cast to
    /// EnumLevelCategory, and the cast doesn't check that such a value exists. The order within an
    /// array is the order in which the cards are first laid out.
    /// </summary>
    private static readonly (ChaperCategory Genre, string Key, int[] Chapters)[] Genres =
    [
        (ChaperCategory.Fantacy, "Zenu_C_Genre_Fantasy", [0, 7, 14]),
        (ChaperCategory.Adventure, "Zenu_C_Genre_Adventure", [1, 8, 15]),
        (ChaperCategory.Mystery, "Zenu_C_Genre_Mystery", [LiveChapter, 2, 9]),
        (ChaperCategory.Detective, "Zenu_C_Genre_Detective", [3, 10, 16]),
        (ChaperCategory.Thriller, "Zenu_C_Genre_Thriller", [4, 11, 17]),
        (ChaperCategory.ScienceFiction, "Zenu_C_Genre_ScienceFiction", [5, 18, 19]),
        (ChaperCategory.Historical, "Zenu_C_Genre_Historical", [6, 13, 20]),
    ];

    private static readonly (string Name, string Key, IReadOnlyList<MenuMiniGame> Games)[] MiniGames =
    [
        ("Brain Challenge", "Zenu_C_MiniGames_Brain", MenuMiniGame.BrainChallenge), ("Relax", "Zenu_C_MiniGames_Relax", MenuMiniGame.Relax),
        ("Casual", "Zenu_C_MiniGames_Casual", MenuMiniGame.Casual),
    ];

    public static void Add(Node menu, MainMenuUpdated browser, MainMenuLevels levels)
    {
        var list = menu.ScrollList("Chapters", Width + 40, 930, vertical: true, spacing: 26).Anchored(Anchors.BottomLeft, Anchors.BottomLeft).At(170, 20);
        levels.LevelChaptersScrollRect = list;
        var content = list.Content;

        CurrentStrip.Add(content, browser, Width);
        // HubCards.Build gets the strip that CurrentStrip.Add has just made, found by its node
        // name. Renaming "Current Chapter" or swapping the two calls would pass a null here. The
        // hub is needed in turn by the Earn Coins shelf and by the mini-game cards below.
        var hub = Zenu.Scenes.MiniGames.HubCards.Build(menu, content.Find("Current Chapter")!, browser, levels);
        var (earnCoins, _) = Row(content, "Earn Coins", "Zenu_C_EarnCoins", cards: false);
        Zenu.Scenes.MiniGames.HubCards.Shelf(earnCoins, hub, Width);
        foreach (var (genre, key, chapters) in Genres)
        {
            var (row, cards) = Row(content, genre.ToString(), key);
            // ToList makes the cards now, and once. Left as a lazy query, the Select would build
            // another set of cards whenever it was enumerated.
            var sorts = chapters.Select(chapter => new CategorySort((EnumLevelCategory)chapter, ChapterCard(cards, chapter, browser, levels))).ToList();
            browser.dynamicChapters.Add(new DynamicChapter(genre, row, sorts));
        }

        var (early, earlyCards) = Row(content, "Early Access", "Zenu_C_Row_EarlyAccess");
        // Counted from zero, 21 is the node "Chapter 22". It isn't the live chapter, so its card
        // leads to the coming-soon message like those in the next row.
        ChapterCard(earlyCards, 21, browser, levels);
        browser.EarlyAceesRectTransforms.Add(early);
        var (soon, soonCards) = Row(content, "Coming Soon", "Zenu_C_Row_ComingSoon");
        foreach (var chapter in new[] { 22, 23, 24 })
            ChapterCard(soonCards, chapter, browser, levels);
        browser.CommingSoonRectTransforms.Add(soon);

        foreach (var (name, key, games) in MiniGames)
        {
            var (_, cards) = Row(content, name, key);
            var made = games.Select(game => MiniGameCard(cards, game, browser, hub)).ToList();
            // A MiniGameRow takes the same cards twice: in shelf order, and sorted by their number
            // of levels, fewest first. A card finds its game through their shared position, so
            // made and games must stay parallel. With totals of 30, 10 and 20 the sorted list
            // holds the second, third and first card; equal totals keep their shelf order.
            browser.MiniGameRows.Add(new MiniGameRow(made, [.. made.OrderBy(card => games[made.IndexOf(card)].TotalLevels)]));
        }

        MiniGameStore(menu, browser);
        // The wiring's OnStart sets up chapter positions, the sort and the way to the top, so it
        // is added after the rows, the dropdown and the button are stored in the browser.
        menu.AddChild("Browser Wiring").Add(new BrowserWiring { Browser = browser });
    }

    private static (Node Row, Node Cards) Row(Node content, string name, string key, bool cards = true)
    {
        var row = content.AddChild(name).Sized(Width, RowHeight);
        // The shelf is 320 high in a row of 360 and sits 20 below its centre. That puts it flush
        // with the row's bottom and leaves 40 at the top for the title.
        row.Panel("Shelf", Width, RowHeight - 40, Skin.Frame).At(0, -20);
        row.Label("Title", key, 600, 56, TextStyle.Heading.Left).Anchored(Anchors.TopLeft).At(330, -30);
        // Without cards the row itself comes back as the second value, for a caller that fills the
        // shelf its own way, as Earn Coins does.
        return (row, cards ? row.Row("Cards", 30).At(0, -40) : row);
    }

    /// <summary>The live chapter's card opens its preview; every other card tells that the chapter is still to come.</summary>
    private static Node ChapterCard(Node cards, int chapter, MainMenuUpdated browser, MainMenuLevels levels)
    {
        var card = cards.Panel($"Chapter {chapter + 1}", 400, 250, Skin.Card).Node;
        card.AddChild("Cover").Stretched(new Insets(10, 10, 10, 10)).Add(new Image { Sprite = Art.Cover(chapter) });
        var button = card.AsButton();
        // These cards return early, so they get no progress plate and no entry in
        // levels.earlyAccesses.
        if (chapter != LiveChapter)
        {
            card.Panel("Soon", 300, 56, Skin.Pill).Anchored(Anchors.Bottom).At(0, 44).Node
                .Label("Caption", "Zenu_C_Soon", 0, 0, TextStyle.Body with { Size = 28 }).Stretched(new Insets(16, 4));
            button.Does(levels.ShowComingSoonPopUp);
            return card;
        }

        var plate = card.Panel("Progress", 170, 56, Skin.Pill).Anchored(Anchors.BottomRight).At(-100, 44).Node;
        // The count ends where the total begins, so "0" and "/20" read as one.
        var done = plate.Value("Completed", "0", 80, 48, TextStyle.Number.Right).Anchored(Anchors.Left).At(30, 0);
        plate.Value("Total", $"/{Chapter.All[chapter].NumTotalLevels}", 80, 48, TextStyle.Number.Left).Anchored(Anchors.Right).At(-60, 0);
        card.Label("Title", ChapterTitles.KeyOf(chapter), 360, 54, TextStyle.OnScene with { Size = 32 }).Anchored(Anchors.Top).At(0, -40);
        // No click handler is set here: the button and its count reach MainMenuLevels through this
        // entry, which is what makes the card respond.
        levels.earlyAccesses.Add(new EarlyAccess((EnumLevelCategory)chapter, button, done));
        return card;
    }

    /// <summary>A coin-earning game's card, with its count of levels done.</summary>
    private static Node MiniGameCard(Node cards, MenuMiniGame game, MainMenuUpdated browser, EarnedCoinsMainMenu hub)
    {
        var card = Zenu.Scenes.MiniGames.HubCards.Card(cards, Zenu.Scenes.MiniGames.HubCards.CardOf(game), hub);
        // Assigned by key, so a game listed in two rows would leave just the later card's count in
        // the dictionary.
        browser.MiniGameCompletedTexts[game] = card.Value("Completed", "0", 160, 36, TextStyle.Small).Anchored(Anchors.Bottom).At(0, 18);
        // The pattern fails both for a card with no EarnedCoinsGame and for a game that isn't
        // downloadable; such a card gets no storage control.
        if (EarnedCoinsGame.OfCard(Zenu.Scenes.MiniGames.HubCards.CardOf(game)) is { IsDownloadable: true } downloadable)
            Zenu.Scenes.MiniGames.CardStorage.Add(card, downloadable, browser);
        return card;
    }

    /// <summary>The question asked before a downloadable game is stored on the device or removed, and what a failed download says.</summary>
    private static void MiniGameStore(Node menu, MainMenuUpdated browser)
    {
        var dialog = Dialog.Build(menu, "Offline Games", "Zenu_MG_Storage_Title");
        // One dialog serves all the downloadable games and both questions. It therefore holds a
        // Download and a Delete button, and the menu has to set the size, text and buttons for the
        // game at hand before showing it.
        browser.offlinePanel = dialog.Root.OnLayer(Layers.PopUp);
        dialog.Body.Label("Size Caption", "Zenu_MG_Download_Size", 360, 60, TextStyle.Body with { Alignment = Anchors.Right }).At(-110, 110);
        browser.SizeText = dialog.Body.Value("Size", "", 300, 60, TextStyle.Number.Left).At(250, 110);
        // Written by the menu: download or delete, as the game stands.
        browser.DownloadText = dialog.Body.Value("Text", "", 700, 70, TextStyle.Heading).At(0, 30);
        browser.miniGameToggle = dialog.Body.Toggle("Dont Ask", 54).At(-230, -60);
        dialog.Body.Label("Dont Ask Caption", "Zenu_C_DontShowAgain", 420, 60, TextStyle.Body.Left).At(20, -60);
        var buttons = dialog.ButtonRow();
        browser.CommonDownloadBtn = buttons.TextButton("Download", "Zenu_C_B428", Tone.Green, icon: Icon.Download);
        browser.CommonDeleteBtn = buttons.TextButton("Delete", "Zenu_C_B429", Tone.Red, icon: Icon.Bin);
        dialog.Closable();

        browser.MiniGameDownloadFailedObj = SocialStrip.Notice(menu, "Game Download Failed", "Zenu_MG_Download_Title", CustomGameFailures.NotOnServer, Icon.Download);
        // This path depends on the node names "Body" and "Text" that SocialStrip.Notice gives its
        // parts. If either changes, the lookup fails while the menu is being built.
        browser.MiniGameDownloadFailedText = browser.MiniGameDownloadFailedObj.Find("Body")!.Find("Text")!.Get<LocalizeText>();
    }
}
