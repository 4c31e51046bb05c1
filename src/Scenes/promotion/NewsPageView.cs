/*
 * Builds the news page as one dialog and wires it to two components on its root: TabUI gets the
 * headers and tab panels, Loadimage the poster, the close button and the links. LinkTab makes the
 * two link lists from the key lists in NewsTables, and GiftTab makes the pair of tiles with a
 * GiftPromotion component of its own. The new-release poster and the tile pictures start without a
 * sprite, and the tabs start hidden.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Promotion;

/// <summary>
/// The news page of the main menu: the announced game on the left, and on the right three tabs of our other games:
/// recommended and trending as lists of links, new releases as the pair of rotating tiles.
/// </summary>
public static class NewsPageView
{
    /// <summary>
    /// Eight links fill four rows of two, which is what the height of a tab panel holds.
    /// </summary>
    private const int LinksPerTab = 8;

    public static Node Build(Node parent)
    {
        var dialog = Dialog.Build(parent, "News Page", "Zenu_C_NewsTitle", 1640, 920);
        dialog.Root.OnLayer(Layers.Page + 30);
        var close = dialog.Body.CloseButton();

        var release = dialog.Body.AddChild("New Release").Sized(600, 338).At(-470, 60);
        release.Panel("Frame", 600, 338, Skin.Inset);
        var picture = release.AddChild("Poster").Stretched(new Insets(10)).Add(new Image { PreserveAspect = true });
        // The whole 600 by 338 node becomes the button, so a click anywhere on the poster counts.
        var releaseButton = release.AsButton();
        dialog.Body.Label("Release Caption", "Zenu_C_NewReleaseHeadline", 600, 60, TextStyle.Heading).Node.At(-470, 270);
        dialog.Body.Label("Release Hint", "Zenu_C_NewsTapPoster", 600, 90, TextStyle.Small with { Size = 28 }).Node.At(-470, -170);

        var tabs = dialog.Body.AddChild("Tabs").Sized(860, 700).At(330, -20);
        var headers = tabs.Row("Headers", 16).Anchored(Anchors.Top).At(0, -40);
        var (recommended, recommendedText) = Header(headers, "Recommended", "Zenu_C_TabRecommended");
        var (trending, trendingText) = Header(headers, "Trending", "Zenu_C_TabTrending");
        var (newest, newestText) = Header(headers, "New Releases", "Zenu_C_TabNewRelease");

        var firstTab = LinkTab(tabs, "Recommended Tab", NewsTables.FirstTabKeys);
        var secondTab = LinkTab(tabs, "Trending Tab", NewsTables.SecondTabKeys);
        var giftTab = GiftTab(tabs);

        // The tabs array runs in the same order as the headers built above: recommended, trending,
        // new releases. Keep the two in step.
        dialog.Root.Add(new TabUI
        {
            tabs = [firstTab.Tab, secondTab.Tab, giftTab],
            recommendedGamesBtn = recommended,
            TrendingGamesBtn = trending,
            NewRelease = newest,
            recommendedGamesText = recommendedText,
            TrendingGamesText = trendingText,
            newReleaseText = newestText,
        });
        // Each link array follows the order of its key list, so the link at index i belongs to key
        // i.
        dialog.Root.Add(new Loadimage
        {
            newReleaseImg = picture,
            newReleaseImgBtn = releaseButton,
            newsPanel = dialog.Root,
            closeBtn = close,
            TAB1LINKS = firstTab.Links,
            TAB2LINKS = secondTab.Links,
        });
        return dialog.Root;
    }

    private static (Button Button, Text Label) Header(Node row, string name, string key)
    {
        var button = row.TextButton(name, key, Tone.Wood, 270, 80);
        // The label is looked up inside the finished button to change its font size and to hand it
        // to TabUI; the lookup relies on TextButton having made a Text.
        var label = button.Node.GetBelow<Text>()!;
        label.FontSize = 28;
        return (button, label);
    }

    private static (Node Tab, Button[] Links) LinkTab(Node tabs, string name, IEnumerable<string> keys)
    {
        var tab = tabs.Panel(name, 860, 580, Skin.Parchment).Node.At(0, -40).Hidden();
        // This query is lazy and has side effects: a cell is built when its item is read, so it
        // must be read exactly once. Keys after the eighth are dropped, and a shorter list leaves
        // the last places empty.
        var links = keys.Take(LinksPerTab).Select((key, row) =>
        {
            // Even rows go left and odd ones right, and the integer division moves down 130 after
            // each pair. Row 0 lands at (-205, 195), row 3 at (205, 65) and row 7 at (205, -195).
            var cell = tab.AddChild(key).Sized(390, 116).At(row % 2 == 0 ? -205 : 205, 195 - row / 2 * 130);
            cell.AddChild("Poster").Sized(180, 101).Anchored(Anchors.Left).At(96, 0)
                .Add(new Image { Sprite = Assets.TrySprite("promotion/games", key), PreserveAspect = true });
            cell.Value("Title", NewsTables.TitleOf(key), 200, 100, TextStyle.Ink with { Size = 26 }).Node.Anchored(Anchors.Left).At(290, 0);
            return cell.AsButton();
        });
        // The spread runs the query once, which creates the cells.
        return (tab, [.. links]);
    }

    private static Node GiftTab(Node tabs)
    {
        var tab = tabs.Panel("New Release Tab", 860, 580, Skin.Parchment).Node.At(0, -40).Hidden();
        (Image Picture, Text Label, Button Link) Tile(string name, float x)
        {
            // The label starts empty and goes to GiftPromotion with the picture and the link.
            var label = tab.Value(name + " Label", "", 380, 60, TextStyle.Ink with { Size = 30 });
            label.Node.At(x, 190);
            var frame = tab.Panel(name, 380, 214, Skin.Inset).Node.At(x, 20);
            var image = frame.AddChild("Poster").Stretched(new Insets(8)).Add(new Image { PreserveAspect = true });
            return (image, label, frame.AsButton());
        }
        // At 380 wide and 205 either side of the centre, the tiles leave a gap of 30 between them.
        var (newest, newestLabel, newestLink) = Tile("New Release Tile", -205);
        var (other, otherLabel, otherLink) = Tile("Other Game Tile", 205);
        tab.Label("Hint", "Zenu_C_NewsTapTile", 780, 80, TextStyle.Ink with { Size = 26 }).Node.At(0, -170);
        tab.Add(new GiftPromotion
        {
            NewReleaseOnly = newest,
            OtherGamesOnly = other,
            NewGameOnly = newestLabel,
            OtherGamesText = otherLabel,
            NewReleaseGameLink = newestLink,
            OtherGameLink = otherLink,
        });
        return tab;
    }
}
