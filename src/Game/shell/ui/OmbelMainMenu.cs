using UTF;
using Zenu_Common;

namespace Korvel_Brackle;

/// <summary>Ends the main menu's opening wait and offers a new player the welcome bonus.</summary>
public sealed class OmbelMainMenu : Component
{
    public const int BonusCoins = 30;

    private const float OpeningSeconds = 5;

    public InteractionState interactionState = new();
    public Node WelcomeBonus = null!;
    public CollectEffect CoinCollectEffect = null!;
    public Text GoldCoinCountText = null!;

    /// <summary>The bonus's place among the pages a visit opens by itself; without one it shows at once.</summary>
    public PageTurns.Turn? Turn;

    private static GameData Game => DataManager.Instance.gameData;

    public void CheckWelcomeBonus()
    {
        GoldCoinCountText.Value = $"{Game.GoldCoinCount}";
        WelcomeBonus.SetActive(!Game.StartingWelcomeBonusClaimed);
    }

    public void CollectCoin()
    {
        if (Game.StartingWelcomeBonusClaimed)
            return;

        // The mark goes into the same save as the coins, so that quitting during the effect cannot earn them twice.
        Game.StartingWelcomeBonusClaimed = true;
        DataManager.Instance.AddGoldCoinCount(BonusCoins, BaseDataManager.NoUIUpdate);
        CoinCollectEffect.ScaleAndMove(HideWelcomeBonus, BonusCoins);
    }

    public void HideWelcomeBonus()
    {
        CheckWelcomeBonus();
        DataManager.Instance.InvokeUIUpdate();
    }

    protected override void OnStart() => StartRoutine(Greet());

    private IEnumerable<Wait> Greet()
    {
        if (!UtilityData.MainMenuAnimShown)
            yield return Wait.Seconds(OpeningSeconds);
        GoldCoinCountText.Value = $"{Game.GoldCoinCount}";
        if (Turn is null)
            CheckWelcomeBonus();
        else if (Game.StartingWelcomeBonusClaimed)
            Turn.Passed();
        else
            Turn.Wanted(CheckWelcomeBonus);
        interactionState.SetInteractionState();
        UtilityData.MainMenuAnimShown = true;
    }
}
