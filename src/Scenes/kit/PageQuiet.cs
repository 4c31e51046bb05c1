namespace Zenu.Scenes.Kit;

public abstract partial class Place
{
    /// <summary>
    /// Hides a piece while the settings page or the store page is open over the level and shows it again when the page closes:
    /// for a piece whose motion or sound should not run on under a page. The page hooks sit on a node of the level's own that
    /// stays active, so the piece comes back even when the player has moved to another view meanwhile.
    /// </summary>
    public Place HidesUnderPages(string piece)
    {
        var node = Piece(piece);
        var hooks = Level.PageHooks().AddChild($"{ArtName} {piece}");
        var settings = hooks.Add(new EventOnSettingsPage { BaseLevelManager = Level.Manager });
        var store = hooks.Add(new EventOnStorePage { BaseLevelManager = Level.Manager });
        bool? shownBefore = null;
        void Hide()
        {
            shownBefore ??= node.ActiveSelf;
            node.SetActive(false);
        }
        void Show()
        {
            if (shownBefore is not { } shown || Level.Manager.IsInSettingsPage || Level.Manager.IsInStorePage)
                return;
            node.SetActive(shown);
            shownBefore = null;
        }
        settings.OpenedSettingsPage.AddListener(Hide);
        store.OpenedStorePage.AddListener(Hide);
        settings.ClosedSettingsPage.AddListener(Show);
        store.ClosedStorePage.AddListener(Show);
        return this;
    }
}

public sealed partial class Level
{
    private Node? _pageHooks;

    /// <summary>Holds the hooks that let pieces answer the settings and store pages.</summary>
    internal Node PageHooks() => _pageHooks ??= Frame.Root.AddChild("Page Hooks");
}
