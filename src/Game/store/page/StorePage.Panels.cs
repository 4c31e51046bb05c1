/*
 * Shows the silver-coin and key rewards of watched adverts, each on its own panel. The reward is
 * credited when the advert's handler runs, before the panel opens; the collect button only plays
 * the effect and closes the panel. Until the button is pressed, the panel shows the balance
 * without the reward. The panel's active state and the button's Interactable flag together hold
 * that state, and Waits reads them for this page and for the gifting page.
 */
using UTF;

namespace Korvel_Brackle;

// The silver-coin and key panels that a watched advert opens; their collect buttons pay.
public sealed partial class StorePage
{
    /// <summary>
    /// Seconds the key panel stays after its effect has ended; the silver-coin panel closes at
    /// once.
    /// </summary>
    private const float KeyPanelLingers = .5f;

    public Node? SilverCoinRewardAdPanel, KeyRewardAdPanel;
    public Button? SilverCoinRewardAdCollectButton, KeyRewardAdCollectButton;
    public CollectEffect? SilverCoinRewardedAdCollectEffect, KeyRewardedAdCollectEffect;
    public Text? SilverCoinRewardAdPanelSilverCoinText, KeyRewardAdPanelSilverCoinText;

    public void ShowSilverCoinRewardedAdPanel()
    {
        // Pay credits in either case and returns false when an earlier reward still waits, so a
        // second advert adds its coins without restarting the open panel. A missing collect button
        // counts as still waiting for as long as the panel is active.
        if (!PanelRewards.Pay(PanelRewards.Kind.SilverCoins, Waits(SilverCoinRewardAdPanel, SilverCoinRewardAdCollectButton)))
            return;
        SilverCoinRewardAdPanel?.SetActive(true);
        SilverCoinRewardedAdCollectEffect?.CollectFrame?.SetActive(true);
        // Must follow the opening of the panel: Waits is false for a closed one, and the text
        // would then already include the reward.
        UpdateSilverCoinRewardedAdUI();
    }

    public void UpdateSilverCoinRewardedAdUI()
    {
        SilverCoinRewardAdPanelSilverCoinText?.Value = $"{PanelRewards.Before(Game.SilverCoinCount, PanelRewards.Kind.SilverCoins, Waits(SilverCoinRewardAdPanel, SilverCoinRewardAdCollectButton))}";
        if (SilverCoinRewardedAdCollectEffect is { } effect)
            Describe(effect, UtilityData.SilverCoinRewardAdValue, "Zenu_Common_SilverCoins");
    }

    public void OnClickSilverCoinRewardAdCollectButton()
    {
        // From here on Waits is false, so redraws show the full balance. The same flag tells
        // AfterCollectWhileHidden that the reward was collected, and it blocks a second press.
        SilverCoinRewardAdCollectButton?.Interactable = false;
        if (SilverCoinRewardedAdCollectEffect is { } effect)
            effect.ScaleAndMove(HideSilverCoinRewardedAdPanel, UtilityData.SilverCoinRewardAdValue, CollectEffect.NoBoost);
        else
            HideSilverCoinRewardedAdPanel();
    }

    public void HideSilverCoinRewardedAdPanel()
    {
        // The panel closes before the button is enabled and the UI refreshed; if it were still
        // open then, Waits would be true again and the reward would be taken off the shown
        // balance.
        SilverCoinRewardAdPanel?.SetActive(false);
        SilverCoinRewardAdCollectButton?.Interactable = true;
        Data.InvokeUIUpdate();
    }

    public void ShowKeyDoubleRewardedAdPanel()
    {
        // Same steps as for silver coins, with the state read from the key panel and its own
        // button, so the two rewards can wait side by side.
        if (!PanelRewards.Pay(PanelRewards.Kind.Keys, Waits(KeyRewardAdPanel, KeyRewardAdCollectButton)))
            return;
        KeyRewardAdPanel?.SetActive(true);
        KeyRewardedAdCollectEffect?.CollectFrame?.SetActive(true);
        UpdateKeyRewardedAdUI();
    }

    public void UpdateKeyRewardedAdUI()
    {
        KeyRewardAdPanelSilverCoinText?.Value = $"{PanelRewards.Before(Game.KeyCount, PanelRewards.Kind.Keys, Waits(KeyRewardAdPanel, KeyRewardAdCollectButton))}";
        if (KeyRewardedAdCollectEffect is { } effect)
            Describe(effect, UtilityData.KeyRewardAdValue, "Zenu_Common_Keys");
    }

    public void OnClickKeyRewardAdCollectButton()
    {
        KeyRewardAdCollectButton?.Interactable = false;
        // The effect gets the same amount that Pay credited, and its end closes the panel. Without
        // an effect the closing step runs directly, or the button would stay disabled.
        if (KeyRewardedAdCollectEffect is { } effect)
            effect.ScaleAndMove(HideKeyRewardedAdPanel, UtilityData.KeyRewardAdValue, CollectEffect.NoBoost);
        else
            HideKeyRewardedAdPanel();
    }

    public void HideKeyRewardedAdPanel()
    {
        After(KeyPanelLingers, DelayHidePanel);
        KeyRewardAdCollectButton?.Interactable = true;
        Data.InvokeUIUpdate();
    }

    public void DelayHidePanel() => KeyRewardAdPanel?.SetActive(false);

    /// <summary>The panel is open and its reward not yet collected.</summary>
    internal static bool Waits(Node? panel, Button? collect) => panel is { ActiveSelf: true } && collect is not { Interactable: false };

    /// <summary>
    /// Fills in an effect's amount and its label, looked up by localization key; a missing text is
    /// skipped. The gifting page uses it too.
    /// </summary>
    internal static void Describe(CollectEffect effect, int amount, string key)
    {
        effect.OldCollectText?.Value = $"{amount}";
        effect.CollectText?.Value = LocalizationManager.Localize(key);
    }

    /// <summary>A panel whose reward was collected closes with the page, and its button works again when the page returns.</summary>
    private void AfterCollectWhileHidden()
    {
        foreach (var (panel, button) in new[] { (SilverCoinRewardAdPanel, SilverCoinRewardAdCollectButton), (KeyRewardAdPanel, KeyRewardAdCollectButton) })
        {
            // A disabled button means that collect was pressed and the effect had not finished. A
            // panel still waiting has an enabled button and is left open, so the player finds it
            // on returning.
            if (button is { Interactable: false })
            {
                panel?.SetActive(false);
                button.Interactable = true;
            }
        }
    }
}
