/*
 * Tells the level that the settings or store page has opened or closed. The handlers, called by
 * the game manager's events, first set the level manager's flag, so listeners already find it
 * changed, and then let Announce fire the signal and call the hooks.
 */
namespace Zenu_Common;

public sealed partial class MainContainerLevelManager
{
    public readonly Signal OpenedSettingsPage = new(), ClosedSettingsPage = new(), OpenedStorePage = new(), ClosedStorePage = new();
    /// <summary>
    /// Hooks enter and leave by themselves as they are enabled and disabled; adding one twice has
    /// no effect.
    /// </summary>
    public readonly HashSet<EventOnSettingsPage> EventOnSettingsPages = [];
    public readonly HashSet<EventOnStorePage> EventOnStorePages = [];

    public void OnSettingsPageOpened()
    {
        BaseLevelManager.SetIsInSettingsPage(true);
        Announce(OpenedSettingsPage, EventOnSettingsPages, hook => hook.SettingsPageOpened());
    }

    public void OnSettingsPageClosed()
    {
        BaseLevelManager.SetIsInSettingsPage(false);
        Announce(ClosedSettingsPage, EventOnSettingsPages, hook => hook.SettingsPageClosed());
    }

    public void OnStorePageOpened()
    {
        BaseLevelManager.SetIsInStorePage(true);
        Announce(OpenedStorePage, EventOnStorePages, hook => hook.StorePageOpened());
    }

    public void OnStorePageClosed()
    {
        BaseLevelManager.SetIsInStorePage(false);
        Announce(ClosedStorePage, EventOnStorePages, hook => hook.StorePageClosed());
    }

    private static void Announce<T>(Signal own, HashSet<T> hooks, Action<T> tell) where T : Component
    {
        // The signal goes first, so its listeners run before the hooks are copied.
        own.Invoke();
        // A hook may switch others on or off.
        foreach (var hook in hooks.ToList().Where(hook => !hook.IsDestroyed))
            tell(hook);
    }
}
