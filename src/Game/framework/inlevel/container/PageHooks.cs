/*
 * Lets scene objects respond to the settings and store pages through signals of their own. A hook
 * finds the level manager when created, joins the container's set when enabled and leaves it when
 * disabled; the container then calls it as pages open and close.
 */
namespace Zenu_Common;

/// <summary>Lets any object of a level react to a page opening over it, for as long as the object is enabled.</summary>
public abstract class PageHook : Component
{
    public BaseLevelManager? BaseLevelManager;

    /// <summary>
    /// Null without a level manager; the hook then registers nowhere and hears nothing.
    /// </summary>
    protected MainContainerLevelManager? Container => BaseLevelManager?.MainContainerLevelManager;

    /// <summary>
    /// A manager already assigned is kept, and the scene is searched only if there is none.
    /// </summary>
    public void SetUp() => BaseLevelManager ??= SceneLoader.Find<BaseLevelManager>();

    protected override void OnCreated() => SetUp();
}

public sealed class EventOnSettingsPage : PageHook
{
    public readonly Signal OpenedSettingsPage = new(), ClosedSettingsPage = new();

    public void SettingsPageOpened() => OpenedSettingsPage.Invoke();
    public void SettingsPageClosed() => ClosedSettingsPage.Invoke();

    /// <summary>
    /// SetUp must have run by now, or Container has nothing to lead to.
    /// </summary>
    protected override void OnEnabled() => Container?.EventOnSettingsPages.Add(this);
    protected override void OnDisabled() => Container?.EventOnSettingsPages.Remove(this);
}

public sealed class EventOnStorePage : PageHook
{
    public readonly Signal OpenedStorePage = new(), ClosedStorePage = new();

    public void StorePageOpened() => OpenedStorePage.Invoke();
    public void StorePageClosed() => ClosedStorePage.Invoke();

    protected override void OnEnabled() => Container?.EventOnStorePages.Add(this);
    protected override void OnDisabled() => Container?.EventOnStorePages.Remove(this);
}
