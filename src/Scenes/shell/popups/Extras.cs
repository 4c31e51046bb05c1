/*
 * Fills the middle of pop-up panels. Each public member is, or returns, an action that fits
 * PanelSpec.Extra: those needing settings return a lambda, the others are passed by name.
 * PopUpPageBuilder runs the action once per panel, after the message label and before the buttons,
 * and hands it the page and the panel's body. The actions add widgets, mostly at (0, -40), and
 * store those that change later in the page's fields, so a field stays unset until its panel is
 * built.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>What some pop-up panels hold beside their message and buttons.</summary>
internal static class Extras
{
    private static readonly TextStyle PriceStyle = TextStyle.Number with { Size = 44 };

    /// <summary>A large picture of what the panel is about.</summary>
    public static Action<PopUpPage, Node> Reward(Icon icon) => (_, body) => body.Icon(icon, 120).At(0, -40);

    /// <summary>An amount beside its currency, written by the page.</summary>
    public static Action<PopUpPage, Node> Price(Icon icon, Action<PopUpPage, Text> assign) => (page, body) =>
    {
        // The assign callback runs once, while the panel is built. It can keep the Text in a page
        // field for later or write the amount at once; until something writes it, the pill reads
        // "0".
        var pill = body.Panel("Price", 220, 74, Skin.Pill).At(0, -40).Node;
        pill.Icon(icon, 84).Anchored(Anchors.Left).At(20, 0);
        assign(page, pill.Value("Amount", "0", 0, 0, PriceStyle).Stretched(new Insets(70, 6, 18, 6)));
    };

    /// <summary>
    /// The sample shows until the page writes the share. The "with" makes a copy, so the larger
    /// gold style leaves PriceStyle as it is for the others.
    /// </summary>
    public static Action<PopUpPage, Node> Text(Action<PopUpPage, Text> assign, string sample) =>
        (page, body) => assign(page, body.Value("Share", sample, 300, 80, PriceStyle with { Size = 60, Color = Palette.Gold }).At(0, -40));

    /// <summary>
    /// Both amounts go to page fields, and the key price reads "1" until the page changes it.
    /// </summary>
    public static void Unlock(PopUpPage page, Node body)
    {
        var row = body.Row("Offer", 30).At(0, -40);
        var level = row.Panel("Level", 220, 74, Skin.Pill).Node;
        level.Label("Caption", "Zenu_Common_Level", 120, 60, TextStyle.Small).Anchored(Anchors.Left).At(70, 0);
        page.LevelUnlockNumberText = level.Value("Number", "0", 90, 60, PriceStyle).Anchored(Anchors.Right).At(-54, 0);
        var price = row.Panel("Price", 200, 74, Skin.Pill).Node;
        price.Icon(Icon.Key, 84).Anchored(Anchors.Left).At(20, 0);
        page.LevelUnlockKeyText = price.Value("Amount", "1", 0, 0, PriceStyle).Stretched(new Insets(70, 6, 18, 6));
    }

    public static void RefillText(PopUpPage page, Node body)
    {
        // Relies on the builder having already added a label named "Message". If that name
        // changes, the null-conditional leaves RefillPopUpText null without an error here.
        page.RefillPopUpText = body.Find("Message")?.Get<LocalizeText>();
        body.Icon(Icon.Gold, 120).At(0, -40);
    }

    public static void HintConfirmation(PopUpPage page, Node body)
    {
        // Price only returns an action, so it has to be called on the spot with this page and
        // body, or no pill would appear.
        Price(Icon.Gold, (p, t) => p.LevelHintText = t)(page, body);
        // Held above the answer buttons by a clear gap, whatever the panel's height.
        var row = body.Row("Dont Show", 16).Anchored(Anchors.Bottom).At(0, 190);
        page.dontShowAgainForConfirmationHint = row.Toggle("Toggle", 54);
        row.Label("Caption", "Zenu_C_DontShowAgain", 420, 54, TextStyle.Small.Left);
    }

    /// <summary>
    /// Two panels can share this look because the flag chooses which three page fields receive the
    /// widgets. Using the same flag for two panels of one page would leave the fields pointing at
    /// the later one.
    /// </summary>
    public static Action<PopUpPage, Node> Promotion(bool level) => (page, body) =>
    {
        var tile = body.Panel("Promotion", 560, 150, Skin.Inset).At(0, -60).Node;
        var image = tile.AddChild("Picture").Sized(130, 130).Anchored(Anchors.Left).At(80, 0).Add(new Image { Sprite = Art.Logo, PreserveAspect = true });
        var caption = tile.Label("Game Type", "Zenu_C_B401", 380, 60, TextStyle.Body with { Size = 30 }).Anchored(Anchors.Right).At(-200, 25);
        var link = tile.TextButton("Link", "Zenu_C_Open", Tone.Blue, 200, 60).Anchored(Anchors.Right).At(-200, -35);
        if (level)
            (page.gamePromotionImgLevel, page.gameTypeTextLevel, page.LinkLevel) = (image, caption, link);
        else
            (page.gamePromotionImg, page.gameTypeText, page.Link) = (image, caption, link);
    };

    public static void Links(PopUpPage page, Node body)
    {
        SocialLinks.Row(body).At(0, -40);
    }

    /// <summary>
    /// These stars are plain pictures: nothing is stored on the page and no taps are wired.
    /// </summary>
    public static void Stars(PopUpPage page, Node body)
    {
        var row = body.Row("Stars", 14).At(0, -40);
        for (var i = 0; i < 5; i++)
            row.Icon(Icon.Star, 84, $"Star {i + 1}");
    }

    /// <summary>
    /// Both hints lie on the same spot and neither is hidden here, so the page has to choose one.
    /// </summary>
    public static void SignInHints(PopUpPage page, Node body)
    {
        page.androidLoginTextLeaderBoard = body.Label("Sign In Hint", "Zenu_C_SignIn_Hint", 760, 90, TextStyle.Small).At(0, -40);
        page.iosLoginTextLeaderBoard = body.Label("Other Sign In Hint", "Zenu_C_Pop_SignInHintOther", 700, 60, TextStyle.Small).At(0, -40);
    }

    public static void AdReward(PopUpPage page, Node body)
    {
        Price(Icon.Gold, (p, t) => p.GoldCoinText = t)(page, body);
        // Stands beside the pill: the pill's right edge is at 110 and the timer, 100 wide around
        // 200, begins at 150.
        page.RewardedIntertitialAdsTimerText = body.Value("Timer", "5", 100, 60, PriceStyle).At(200, -40);
    }

    /// <summary>
    /// On and Off overlap at (0, -40). The page gets their nodes, so it shows the state by
    /// switching one on and the other off.
    /// </summary>
    public static void GlitterState(PopUpPage page, Node body)
    {
        page.GlitterStatusShowTurnOn = body.Label("On", "Zenu_C_On", 300, 60, TextStyle.Heading with { Color = Palette.Good }).At(0, -40).Node;
        page.GlitterStatusShowTurnOff = body.Label("Off", "Zenu_C_Off", 300, 60, TextStyle.Heading with { Color = Palette.Bad }).At(0, -40).Node;
    }
}
