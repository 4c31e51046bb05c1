/*
 * Asks the player to confirm a purchase, or says that coins are short, by showing the panel that
 * belongs to a question's id. ShowPopUpPage finds the panel and Show fills in its price and opens
 * it. A click on Yes or No closes the page and tells the game manager; Yes then runs the
 * question's action on that manager. Questions is the fixed table, while Panels holds what the
 * scene built for it.
 */
using Korvel_Brackle;
using static Korvel_Brackle.PopPageID;
using static Korvel_Brackle.PopUpPageID;

namespace Zenu_Common;

/// <summary>The questions of a level that runs without the shell. The scene gives each of <see cref="Questions"/> a panel.</summary>
public sealed class ZenuPopUpPage : Component
{
    /// <summary>
    /// A row gives the panel's name, its id in counter mode, its id in coin mode, the action for
    /// Yes and the price to show. Later parts may be left out: PuzzleEasy has only a name and a
    /// counter id, so its Yes just closes the page.
    /// </summary>
    public static readonly IReadOnlyList<Question> Questions =
    [
        new("NotEnoughCoinsPanel", NOT_ENOUGH_COINS, NOT_ENOUGH_GOLD_COINS, game => game.OpenStorePage()),
        new("ConfirmationHintPanel", CONFIRMATION_PANEL_HINT, LEVEL_HINT, game => game.OnHint()),
        new("WalkThroughVideo", CONFIRMATION_PANEL_WALKTHROUGH, LEVEL_VIDEO_PAID, game => game.ShowLevelWalkthrough()),
        new("WalkThroughPay", CONFIRMATION_PANEL_WALKTHROUGH_PAY, LEVEL_VIDEO_PAY,
            game => game.OnWalkthrough(), game => game.ShowWalkthroughPayCoinValue()),
        new("PuzzleSkip", CONFIRMATION_PANEL_PUZZLE_SKIP, PUZZLE_SKIP, game => game.OnPuzzleSkipYes(), game => game.ShowPuzzleSkipCoinValue()),
        new("PuzzlePaidHint", CONFIRMATION_PANEL_PUZZLE_PAID_HINT, PUZZLE_HINT,
            game => game.OnPuzzlePaidHintYes(), game => game.ShowPuzzlePaidHintCoinValue()),
        new("PuzzleVideo", CONFIRMATION_PANEL_PUZZLE_VIDEO, PUZZLE_VIDEO_PAID, game => game.ShowPuzzleVideo()),
        new("PuzzleVideoPay", CONFIRMATION_PANEL_PUZZLE_VIDEO_PAY, PUZZLE_VIDEO_PAY,
            game => game.OnPuzzleVideoPayYes(), game => game.ShowPuzzleVideoPayCoinValue()),
        new("PuzzleEasy", CONFIRMATION_PANEL_PUZZLE_EASY),
        new("PuzzleMedium", CONFIRMATION_PANEL_PUZZLE_MEDIUM),
        new("SolvingSkip", CONFIRMATION_PANEL_SOLVING_SKIP, SOLVING_SKIP,
            game => game.OnSolvingSkipYes(), game => game.ShowSolvingSkipCoinValue()),
        new("MiniGamePaidHint", CONFIRMATION_PANEL_MINI_GAME_PAID_HINT, MINI_GAME_HINT,
            game => game.OnMiniGamePaidHintYes(), game => game.ShowMiniGamePaidHintCoinValue()),
        new("MiniGameSkip", CONFIRMATION_PANEL_MINI_GAME_SKIP, MINI_GAME_SKIP,
            game => game.OnMiniGameSkipYes(), game => game.ShowMiniGameSkipCoinValue()),
        new("MiniGameBuy", CONFIRMATION_PANEL_MINI_GAME_BUY),
        new("LevelSkip", CONFIRMATION_PANEL_LEVEL_SKIP, null, game => game.ShowLevelSkip(), game => game.ShowLevelSkipCoinValue()),
        new("HiddenGameSkip", CONFIRMATION_PANEL_HIDDEN_GAME_SKIP, HIDDEN_GAME_SKIP,
            game => game.OnHiddenGameSkipYes(), game => game.ShowHiddenGameSkipCoinValue()),
        new("HiddenGameHint", CONFIRMATION_PANEL_HIDDEN_GAME_HINT, HIDDEN_GAME_HINT, game => game.OnHiddenGameHintYes()),
    ];

    public ZenuGameManager GameManager = null!;
    /// <summary>
    /// Must be filled before OnStart, which attaches the button listeners once.
    /// </summary>
    public List<Panel> Panels = [];

    /// <summary>On means "do not ask again".</summary>
    public Toggle ConfirmationHintToggleButton = null!;

    public Image MiniGameBuyObjectImage = null!;

    public void OpenPopUpPage() => Node.SetActive(true);

    /// <summary>
    /// Hides all panels, not just the open one, because no record is kept of which is showing. The
    /// manager is told last, when the page is already gone.
    /// </summary>
    public void ClosePopUpPage()
    {
        Panels.ForEach(panel => panel.Root.SetActive(false));
        Node.SetActive(false);
        GameManager.ClosePopUpPage();
    }

    /// <summary>
    /// An id without a panel gives null, and Show then closes the page.
    /// </summary>
    public void ShowPopUpPage(PopPageID id) => Show(Panels.Find(panel => panel.Question.CounterID == id));
    /// <summary>
    /// A question whose CoinID is null matches nothing here: LevelSkip is found only by its counter
    /// id.
    /// </summary>
    public void ShowPopUpPage(PopUpPageID id) => Show(Panels.Find(panel => panel.Question.CoinID == id));

    /// <summary>
    /// The toggle is the opposite of the setting: confirmation needed means toggle off. Setting it
    /// without notice keeps the listener from writing the value straight back.
    /// </summary>
    public void ConfirmationPanelToggleUpdate() =>
        ConfirmationHintToggleButton.SetWithoutNotify(!GameManager.ZenuDataManager.GetNeedHintConfirmation());

    protected override void OnStart()
    {
        // Turned round again on the way in: a ticked "do not ask" stores false.
        ConfirmationHintToggleButton.OnValueChanged.AddListener(doNotAsk => GameManager.SetNeedHintConfirmation(!doNotAsk));
        foreach (var panel in Panels)
        {
            panel.NoButton.OnClick.AddListener(ClosePopUpPage);
            // Added before the action, so the page closes first. The other way round, a question
            // or page opened by the action would meet this close straight after.
            panel.YesButton.OnClick.AddListener(ClosePopUpPage);
            panel.YesButton.OnClick.AddListener(() => panel.Question.Yes?.Invoke(GameManager));
        }
    }

    private void Show(Panel? panel)
    {
        // Closing also informs the manager, so a question that cannot be shown does not leave it
        // waiting on an open page.
        if (panel is null)
        {
            ClosePopUpPage();
            return;
        }
        OpenPopUpPage();
        ConfirmationPanelToggleUpdate();
        // Set for all questions, not just the buying one; the sprite is null until a buy button
        // has been clicked.
        MiniGameBuyObjectImage.Sprite = GameManager.ShowMiniGameBuyObjectSprite();
        MiniGameBuyObjectImage.SetNativeSize();
        // Without a price function the text becomes empty, which clears any earlier number.
        panel.CoinText?.Value = $"{panel.Question.Price?.Invoke(GameManager)}";
        panel.Root.SetActive(true);
    }

    /// <summary>
    /// CounterID is the only id a question must have. A null Yes means that the button only closes,
    /// a null Price that no number is shown.
    /// </summary>
    public sealed record Question(
        string Name, PopPageID CounterID, PopUpPageID? CoinID = null, Action<ZenuGameManager>? Yes = null, Func<ZenuGameManager, int>? Price = null);

    public sealed record Panel(Question Question, Node Root, Button YesButton, Button NoButton, Text? CoinText);
}
