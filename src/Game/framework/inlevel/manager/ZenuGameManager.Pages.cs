/*
 * Opens the settings, store and pop-up pages and tells the level's hosts to stop and go on around
 * them. A page opens through the HUD if InitiateGameManager found one, otherwise through the
 * level's own page, and the stop events follow. The closing methods close no page themselves: they
 * announce that one has closed and send the matching continue events.
 */
using Korvel_Brackle;

namespace Zenu_Common;

public sealed partial class ZenuGameManager
{
    // Used only when there is no shell HUD.
    public ZenuSettingsPage? ZenuSettingsPage;
    public ZenuStorePage? ZenuStorePage;
    public ZenuPopUpPage? PopUpPage;

    public event Action? OnSettingsPageOpened;
    public event Action? OnSettingsPageClosed;
    public event Action? OnStorePageOpened;
    public event Action? OnStorePageClosed;

    // A host listens to its pair while it is open.
    public event Action? OnPuzzleStop;
    public event Action? OnPuzzleContinue;
    public event Action? OnSolvingStop;
    public event Action? OnSolvingContinue;
    public event Action? OnMiniGameStop;
    public event Action? OnMiniGameContinue;

    public void OpenSettingsPage()
    {
        if (BaseGameManager is { } hud)
            hud.OpenSettingsPage();
        else
            ZenuSettingsPage?.OpenSettingsPage();
        OnSettingsPageOpened?.Invoke();
        // Settings stop the solving host alone, and CloseSettingsPage resumes that same one. The
        // store and the pop-ups stop all three kinds.
        OnSolvingStop?.Invoke();
    }

    public void CloseSettingsPage()
    {
        OnSettingsPageClosed?.Invoke();
        OnSolvingContinue?.Invoke();
    }

    public void OpenStorePage()
    {
        if (BaseGameManager is { } hud)
            hud.OpenStorePage();
        else
            ZenuStorePage?.OpenStorePage();
        OnStorePageOpened?.Invoke();
        PauseHosts();
    }

    public void CloseStorePage()
    {
        OnStorePageClosed?.Invoke();
        ResumeHosts();
    }

    /// <summary>Chooses the tab that the store opens on next.</summary>
    public void RedirectStore(StorePageID tab) => BaseGameManager?.SetStorePageID(tab);

    public void ShowPopUp(PopUpPageID panel)
    {
        if (BaseGameManager is { } hud)
            hud.ShowPopUpPage(panel);
        else
            PopUpPage?.ShowPopUpPage(panel);
        PauseHosts();
    }

    public void ShowPopUp(PopPageID panel)
    {
        if (BaseGameManager is { } hud)
            hud.ShowPopUpPage(panel);
        else
            PopUpPage?.ShowPopUpPage(panel);
        PauseHosts();
    }

    public void ClosePopUpPage() => ResumeHosts();

    /// <summary>
    /// Callers name a panel for both economies: the first is shown when coins are the sole
    /// currency, the second when aids have counters of their own.
    /// </summary>
    private void ShowPopUp(PopUpPageID coinPanel, PopPageID counterPanel)
    {
        if (BaseZenuCommonClass.UseOnlyCoins)
            ShowPopUp(coinPanel);
        else
            ShowPopUp(counterPanel);
    }

    /// <summary>
    /// Adding delegates skips the null ones, and the sum is null when nobody listens, so one null
    /// test covers all three.
    /// </summary>
    private void PauseHosts() => (OnPuzzleStop + OnSolvingStop + OnMiniGameStop)?.Invoke();

    private void ResumeHosts() => (OnPuzzleContinue + OnSolvingContinue + OnMiniGameContinue)?.Invoke();
}
