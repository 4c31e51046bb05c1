/*
 * Builds the dialogs for difficulty, brightness and the welcome bonus, and queues them so that
 * they don't open on top of each other. Add stores the dialogs in MainMenuPage or OmbelMainMenu
 * and gives each a turn from one shared PageTurns. The daily gift and the profile's create-user
 * step join the same queue. BrightnessCheck starts the brightness question a moment after the menu
 * does.
 */
using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>What the first visits ask: the difficulty, a brighter screen, and the welcome bonus of a new player.</summary>
internal static class FirstVisit
{
    /// <summary>
    /// The page's GoldCoinCountText and DailyGiftPage are read here, so both must be set before the
    /// call; a gift page assigned later would get no turn.
    /// </summary>
    public static void Add(Node root, MainMenuPage page, Node gold, ZenuUserProfileManager profile)
    {
        var difficulty = Dialog.Build(root, "Difficulty Panel", "Zenu_C_Difficulty", 1200, 640);
        // Twenty below the pop-up layer, so that ordinary pop-ups can still open above these first
        // questions.
        difficulty.Root.OnLayer(Layers.PopUp - 20);
        difficulty.Body.Label("Question", "Zenu_C_Difficulty_Text", 1000, 100).At(0, 150);
        var choices = difficulty.Body.Row("Choices", 60).At(0, -60);
        page.DifficultyBeginnerButton = Choice(choices, "Beginner", "Zenu_C_B21", "Zenu_C_Difficulty_Beginner", Icon.Hint);
        page.DifficultyExpertButton = Choice(choices, "Expert", "Zenu_C_B20", "Zenu_C_Difficulty_Expert", Icon.Eye);
        page.DifficultPanel = difficulty.Root;
        // The pages a first visit opens by itself come one at a time, in this order.
        var turns = root.AddChild("First Visit Turns").Add(new PageTurns());

        var brightness = Dialog.Build(root, "Brightness Panel", "Zenu_C_Brightness", 900, 520);
        brightness.Root.OnLayer(Layers.PopUp - 20);
        brightness.Body.Icon(Icon.Sun, 100).At(0, 90);
        brightness.Body.Label("Text", "Zenu_C_Brightness_Text", 760, 90).At(0, -10);
        page.brightnessSlider = brightness.Body.Slider("Slider", 560).At(0, -100);
        page.brightnessImage = page.brightnessSlider.Fill!;
        brightness.Closable();
        page.brightnessPopUp = brightness.Root;
        // The check sits on the dialog's parent and not on the dialog, so that it can start while
        // the dialog itself is still closed. The welcome bonus below is attached the same way.
        brightness.Root.Parent!.AddChild("Brightness Check").Add(new BrightnessCheck { Page = page });
        // The order of the Place calls is the order of the turns, whatever the order of building:
        // brightness, welcome bonus, difficulty, daily gift, then the profile. Difficulty is built
        // first yet comes third. Moving a call changes what a new player sees first.
        page.BrightnessTurn = turns.Place(brightness.Root);

        var welcome = Dialog.Build(root, "Welcome Bonus", "Zenu_C_Welcome_Title", 900, 560);
        welcome.Root.OnLayer(Layers.PopUp - 20);
        welcome.Body.Icon(Icon.Gold, 130).At(0, 90);
        welcome.Body.Label("Text", "Zenu_C_Welcome_Text", 760, 90).At(0, -30);
        var collect = welcome.ButtonRow().TextButton("Collect", "Zenu_C_Collect", Tone.Green, 320, 96, Icon.Gold);
        var bonus = welcome.Root.Parent!.AddChild("Welcome").Add(new OmbelMainMenu
        {
            WelcomeBonus = welcome.Root,
            CoinCollectEffect = CollectEffectBuilder.Build(root, Reward.Gold, gold),
            GoldCoinCountText = page.GoldCoinCountText,
            Turn = turns.Place(welcome.Root),
        });
        page.DifficultyTurn = turns.Place(difficulty.Root);
        // Without a daily gift page no turn is placed, and the profile's step follows difficulty
        // directly.
        if (page.DailyGiftPage is { } gift)
            page.DailyGiftTurn = turns.Place(gift.DailyPagePanel);
        profile.TakeCreateUserTurn(turns);
        collect.Does(bonus.CollectCoin);
    }

    private static Button Choice(Node row, string name, string titleKey, string textKey, Icon icon)
    {
        var card = row.Panel(name, 460, 300, Skin.Card).Node;
        card.Icon(icon, 90).Anchored(Anchors.Top).At(0, -70);
        card.Label("Title", titleKey, 400, 60, TextStyle.Heading).At(0, -10);
        card.Label("Text", textKey, 400, 90, TextStyle.Body with { Size = 28 }).At(0, -90);
        return card.AsButton();
    }
}

/// <summary>Asks for a brighter screen once the menu has settled, when the intro found the screen dark.</summary>
internal sealed class BrightnessCheck : Component
{
    /// <summary>
    /// Counted from the start of this component, after which MainMenuPage decides whether the
    /// question is needed.
    /// </summary>
    private const float SettleSeconds = 1;

    public MainMenuPage Page = null!;

    protected override void OnStart() => After(SettleSeconds, Page.CheckBrightnessPopUp);
}
