/*
 * Builds the menu's side of the coin games: the chosen game's banner and Play in the strip, and
 * the shelf of game cards. Build comes first, because it creates the EarnedCoinsMainMenu that
 * Shelf and Card need; each card then adds itself to that hub's button list. Card numbers and game
 * ids are separate numberings, and CardOf, Banner and BannerOfGame translate from a row's game to
 * a card and from either number to a picture.
 */
using Zenu_Common.HexBalls;
using Korvel_Brackle;

namespace Zenu.Scenes.MiniGames;

/// <summary>
/// The main menu's coin-earning games: thirteen cards over the browser's rows, and in the first strip the chosen game's banner
/// and its Play, which take the place of the chapter's while a game is chosen.
/// </summary>
internal static class HubCards
{
    private const string Hub = "minigames/hub";

    /// <summary>The card of each row's game, by its name in the rows.</summary>
    private static readonly Dictionary<string, int> CardOfRowGame = new()
    {
        ["Screw"] = 8,
        ["Car"] = 6,
        ["Hexa"] = 5,
        ["Eyes"] = 7,
        ["TapToBlast"] = 12,
        ["BubbleShooter"] = 10,
        ["Dot"] = 9,
        ["BusTraffic"] = 13,
        ["TileMatch"] = 11,
        ["Fruit"] = 2,
    };

    /// <summary>
    /// Used both for laying out the cards and for the shelf's step, so that the two stay equal.
    /// </summary>
    private const float CardWidth = 300, CardSpacing = 30;

    /// <summary>
    /// The strip must already hold the five parts named in ObjectsToHide, because they are looked
    /// up here by name. The loading page and the pop-up page are taken from the levels component
    /// and shared with it.
    /// </summary>
    public static EarnedCoinsMainMenu Build(Node menu, Node strip, MainMenuUpdated browser, MainMenuLevels levels)
    {
        var frame = strip.Panel("Game Banner", 470, 290, Skin.Frame).Anchored(Anchors.Left).At(270, 0).Node;
        var banner = frame.AddChild("Banner").Stretched(new Insets(16)).Add(new Image());
        var name = strip.Label("Game Name", "Zenu_MG_Game1", 560, 70, TextStyle.Title.Left).Anchored(Anchors.TopLeft).At(800, -70);
        name.Node.SetActive(false);
        var play = strip.TextButton("Play Game", "Zenu_C_Play", Tone.Green, 280, 92, Icon.Play).Anchored(Anchors.BottomLeft).At(930, 80);
        var tip = strip.Label("Game Tip", "Zenu_MG_PlayTip", 560, 80, TextStyle.Body with { Size = 28 }).Anchored(Anchors.TopLeft).At(800, -150);
        var hub = menu.Add(new EarnedCoinsMainMenu
        {
            loadingPage = levels.loadingPage,
            mainMenuUpdated = browser,
            popUpPage = levels.PopUpPage,
            GameBannerFrame = frame,
            GameBanner = banner,
            GameName = name.Node.Add(new LocalizeText()),
            MiniGameContinueButton = play,
            ObjectsToHide = [.. new[] { "Cover Frame", "Title", "Progress", "Progress Count", "Buttons" }.Select(part => strip.Find(part)!)],
        });
        // The hub already points to the browser; this sets the link back, so each can reach the
        // other.
        browser.earnedCoinsMainMenu = hub;
        // The name, the tip and the banner come and go together.
        frame.Add(new ShownTogether { Others = [name.Node, tip.Node] });
        return hub;
    }

    /// <summary>
    /// The row of its own: every card in its order, on a shelf that scrolls sideways, with arrows at its ends.
    /// </summary>
    public static CardShelf Shelf(Node row, EarnedCoinsMainMenu hub, float width)
    {
        // The view gives up 200 of the row's width, 100 at each end. An arrow 80 wide centred 50
        // from the edge covers 10 to 90 and so stays clear of the cards.
        var view = row.AddChild("Shelf Cards").At(0, -40).Sized(width - 200, 270);
        view.Add<Clip>();
        // FitContent lets this node grow with its cards beyond the view; the Clip on the view
        // hides the overhang, and CardShelf moves the content under it.
        var content = view.AddChild("Content").Anchored(Anchors.Left, Anchors.Left).Sized(width - 200, 270);
        content.Add(new StackLayout { Vertical = false, Spacing = CardSpacing, FitContent = true, Padding = new Insets(8) });
        // One step is a card and its gap, 300 + 30 = 330, so a move by whole steps keeps the cards
        // aligned.
        var shelf = view.Add(new CardShelf { Content = content, Vertical = false, Horizontal = true, CardStep = CardWidth + CardSpacing });
        foreach (var (card, _) in EarnedCoinsGame.Cards)
            Card(content, card, hub);
        row.IconButton("Earlier Cards", Icon.Left, 80, Tone.Wood).Anchored(Anchors.Left).At(50, -40).Does(() => shelf.Page(-1));
        row.IconButton("Later Cards", Icon.Right, 80, Tone.Wood).Anchored(Anchors.Right).At(-50, -40).Does(() => shelf.Page(1));
        return shelf;
    }

    /// <summary>
    /// The name must match a key of the table exactly, capitals included; an unknown one throws
    /// KeyNotFoundException. A new game in the rows therefore needs an entry there.
    /// </summary>
    public static int CardOf(MenuMiniGame game) => CardOfRowGame[game.Name];

    /// <summary>
    /// Goes from card number to game id first, because the pictures are chosen by id. The card must
    /// exist.
    /// </summary>
    public static Sprite Banner(int card) => BannerOfGame(EarnedCoinsGame.OfCard(card)!.Id);

    /// <summary>
    /// Takes a game id, not a card number. An id without a line of its own, such as 7, gets the
    /// general cover instead of failing.
    /// </summary>
    public static Sprite BannerOfGame(int game) => game switch
    {
        1 => Assets.Sprite(Hub, "banner-memory-easy"),
        5 => Assets.Sprite(Hub, "banner-memory-hard"),
        9 => Assets.Sprite(Hub, "banner-hex-merge"),
        10 => Assets.Sprite(Hub, "banner-hex-tile"),
        2 => Assets.Sprite("minigames/colourline/pieces", "banner"),
        11 => Assets.Sprite("minigames/slidepath/tiles", "banner"),
        12 => Assets.Sprite("minigames/boxblast/boxes", "banner"),
        4 => Assets.Sprite(ShooterArt.Pieces, "banner-level"),
        8 => Assets.Sprite(ShooterArt.Pieces, "banner-endless"),
        6 => Assets.Sprite("minigames/flying/banner", "banner"),
        3 => Assets.Sprite("minigames/gatebucket/pieces", "banner"),
        _ => Assets.Sprite("shell/pictures", "cover-soon"),
    };

    /// <summary>A card: its banner, its name, and what stands in its way if anything.</summary>
    public static Node Card(Node cards, int card, EarnedCoinsMainMenu hub, Text? completed = null)
    {
        var game = EarnedCoinsGame.OfCard(card)!;
        var node = cards.Panel($"Game Card {card}", CardWidth, 250, Skin.Card).Node;
        node.AddChild("Banner").Anchored(Anchors.Top).At(0, -88).Sized(270, 160).Add(new Image { Sprite = Banner(card), PreserveAspect = true });
        node.Label("Name", EarnedCoinsMainMenu.NameKey(card), 270, 46, TextStyle.Heading with { Size = 28 }).Anchored(Anchors.Bottom).At(0, 50);
        // A plate covers both cases, and being downloadable decides its words even when the game
        // is also not playable. The card remains a button either way, so what a press does is left
        // to the hub.
        if (!game.IsPlayable || game.IsDownloadable)
        {
            node.Panel("Soon", 240, 44, Skin.Pill).Anchored(Anchors.Top).At(0, -150).Node
                .Label("Caption", game.IsDownloadable ? "Zenu_MG_Unavailable" : "Zenu_C_Soon", 0, 0, TextStyle.Body with { Size = 22 }).Stretched(new Insets(14, 2));
        }
        // The text is made by the caller and only positioned here; the shelf passes none.
        if (completed is not null)
            completed.Node.Anchored(Anchors.Bottom).At(0, 18);
        var button = node.AsButton();
        // No click handler is set here: the hub finds the button through this list. Building a
        // card twice adds two entries for it.
        hub.miniGameButtons.Add(new MiniGameButtons(card, Banner(card), button));
        return node;
    }

    /// <summary>
    /// Passes its own node's active state on to the others, so code that shows or hides the banner
    /// frame need not know about the name and the tip. Others is filled in the initializer, before
    /// the component is added, so the list is complete at the first call.
    /// </summary>
    private sealed class ShownTogether : Component
    {
        public List<Node> Others = [];

        protected override void OnEnabled() => Others.ForEach(other => other.SetActive(true));

        protected override void OnDisabled() => Others.ForEach(other => other.SetActive(false));
    }
}
