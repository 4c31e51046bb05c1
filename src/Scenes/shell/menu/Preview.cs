/*
 * Builds the dialog that presents a chapter before play and hands its changeable parts to the
 * browser, which fills them later. Add lays out the cover, the story, a row of facts and the Play
 * button, while Fact makes one tile of that row. It must run after the menu buttons, because it
 * looks up the credits button once, while building.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The chapter's preview: its cover, story, level count, difficulty, rating and achievements, and Play.</summary>
internal static class Preview
{
    public static void Add(Node root, MainMenuUpdated browser)
    {
        var dialog = Dialog.Build(root, "Story Telling", titleKey: null, width: 1500, height: 840);
        dialog.Root.OnLayer(Layers.Page);
        var body = dialog.Body;
        var frame = body.Panel("Cover Frame", 640, 420, Skin.Frame).Anchored(Anchors.TopLeft).At(380, -260).Node;
        browser.ST_ChapterImg = frame.AddChild("Cover").Stretched(new Insets(18)).Add(new Image { Sprite = Art.Cover(ChapterBrowser.LiveChapter) });
        browser.ChapterTitleSprites = Art.Covers();
        body.Label("Title", "Zenu_C_Chapter13_Title", 700, 80, TextStyle.Title.Left).Anchored(Anchors.TopRight).At(-400, -90);

        var story = body.Panel("Story", 700, 300, Skin.Parchment).Anchored(Anchors.TopRight).At(-400, -290).Node;
        browser.ST_OneLineStoryText = story.Value("Text", "", 0, 0, TextStyle.Ink with { Size = 32 }).Stretched(new Insets(40, 30));

        var facts = body.Row("Facts", 26).Anchored(Anchors.Bottom).At(0, 250);
        // Five tiles of 250 with four gaps of 26 take 1354 of the dialog's 1500.
        browser.ST_NumberOfLevelsText = Fact(facts, "Levels", Icon.Book, "Zenu_C_Levels").Value;
        browser.ST_EasyText = Fact(facts, "Difficulty", Icon.Hint, "Zenu_C_Difficulty").Value;
        (browser.ST_RatingText, browser.ratingObj) = Fact(facts, "Rating", Icon.Star, "Zenu_C_Rating");
        (browser.ST_ViewersText, browser.viewersObj) = Fact(facts, "Viewers", Icon.Eye, "Zenu_C_Viewers");
        browser.ST_AchievementsText = Fact(facts, "Achievements", Icon.Trophy, "Zenu_C_Achievements").Value;

        browser.ST_DownloadProgress = ChapterDownload.Add(body);
        browser.ST_DownloadProgress.Node.Anchored(Anchors.BottomLeft).At(320, 100);
        browser.EnableStoryTellingPageObj = dialog.Root;
        // Play gets no click handler here; the browser receives the button itself.
        browser.ST_PlayBtn = dialog.ButtonRow().TextButton("Play", "Zenu_C_Play", Tone.Green, 340, 100, Icon.Play);

        // The menu's own code never closes the preview, nor brings the credits back after it.
        var credits = root.Find("Credits");
        // The credits node is captured at build time, and a lookup that found nothing only skips
        // the second step, so the preview still closes.
        dialog.Closable(() =>
        {
            dialog.Root.SetActive(false);
            credits?.SetActive(true);
        });
    }

    /// <summary>
    /// Returns the tile along with its text, so that a caller can switch the whole fact off and not
    /// just empty its number. Rating and viewers pass the tile on; the others keep the text alone.
    /// </summary>
    private static (Text Value, Node Holder) Fact(Node row, string name, Icon icon, string captionKey)
    {
        var fact = row.Panel(name, 250, 150, Skin.Inset).Node;
        fact.Icon(icon, 56).Anchored(Anchors.TopLeft).At(44, -40);
        var value = fact.Value("Value", "", 160, 56, TextStyle.Number).Anchored(Anchors.TopRight).At(-96, -40);
        fact.Label("Caption", captionKey, 220, 44, TextStyle.Small).Anchored(Anchors.Bottom).At(0, 36);
        return (value, fact);
    }
}
