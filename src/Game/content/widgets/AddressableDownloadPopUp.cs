/*
 * Asks the player to confirm before a chapter or level is downloaded or deleted. On start it hooks
 * its Show methods to the download manager's pop-up delegates; a Show method stores the numbers it
 * is given and opens one panel. That panel's button later reads the stored numbers, calls the
 * manager and closes the panel. Each toggle writes its flag into the game data and saves, and
 * AddressableDownloadProgress reads those flags to decide whether to ask for a panel.
 */
namespace Korvel_Brackle;

/// <summary>The four confirmations of downloads and deletes, each with a toggle that stops it from being shown again.</summary>
public sealed class AddressableDownloadPopUp : Component
{
    /// <summary>
    /// Must be filled in before OnStart, which adds listeners to the buttons and toggles without a
    /// null check.
    /// </summary>
    public Node AddressableDownloadChapter = null!, AddressableDeleteChapter = null!, AddressableDownloadLevel = null!, AddressableDeleteLevel = null!;
    public Button AddressableDownloadChapterButton = null!, AddressableDeleteChapterButton = null!;
    public Button AddressableDownloadLevelButton = null!, AddressableDeleteLevelButton = null!;
    public Toggle AddressableDownloadChapterPanelToggle = null!, AddressableDeleteChapterPanelToggle = null!;
    public Toggle AddressableDownloadLevelPanelToggle = null!, AddressableDeleteLevelPanelToggle = null!;
    public Text? AddressableDeleteBundleSizeText;
    /// <summary>
    /// Shared by the four panels: the latest Show call decides which chapter a confirm button acts
    /// on, and hiding a panel leaves the number in place.
    /// </summary>
    public int CurrentChapterIndex;
    public int CurrentLevelIndex;

    /// <summary>
    /// Null until OnStart, and still null afterwards if there was no manager then; a confirm button
    /// in that case just closes its panel.
    /// </summary>
    private AddressableDownloadManager? AddressableDownloadManager;

    public void ShowAddressableDownloadChapter(int chapter)
    {
        CurrentChapterIndex = chapter;
        AddressableDownloadChapter.SetActive(true);
    }

    public void ShowAddressableDeleteChapter(int chapter, string bundleSize)
    {
        CurrentChapterIndex = chapter;
        // The size arrives as finished text. Without a label the assignment is skipped and the
        // panel still opens.
        AddressableDeleteBundleSizeText?.Value = bundleSize;
        AddressableDeleteChapter.SetActive(true);
    }

    public void ShowAddressableDownloadLevel(int chapter, int level)
    {
        (CurrentChapterIndex, CurrentLevelIndex) = (chapter, level);
        AddressableDownloadLevel.SetActive(true);
    }

    public void ShowAddressableDeleteLevel(int chapter, int level)
    {
        (CurrentChapterIndex, CurrentLevelIndex) = (chapter, level);
        AddressableDeleteLevel.SetActive(true);
    }

    public void HideAddressableDownloadChapter() => AddressableDownloadChapter.SetActive(false);

    public void HideAddressableDeleteChapter() => AddressableDeleteChapter.SetActive(false);

    public void HideAddressableDownloadLevel() => AddressableDownloadLevel.SetActive(false);

    public void HideAddressableDeleteLevel() => AddressableDeleteLevel.SetActive(false);

    public void OnClickAddressableDownloadChapterButton()
    {
        AddressableDownloadManager?.OnStartDownloadZenuChapter(CurrentChapterIndex);
        HideAddressableDownloadChapter();
    }

    public void OnClickAddressableDeleteChapterButton()
    {
        AddressableDownloadManager?.DeleteZenuChapter(CurrentChapterIndex);
        HideAddressableDeleteChapter();
    }

    public void OnClickAddressableDownloadLevelButton()
    {
        // Passes the same arguments as the progress widget does when this panel is switched off,
        // so both ways start the same download.
        AddressableDownloadManager?.OnStartDownloadZenuLevel(CurrentChapterIndex, CurrentLevelIndex, true);
        HideAddressableDownloadLevel();
    }

    public void OnClickAddressableDeleteLevelButton()
    {
        AddressableDownloadManager?.DeleteZenuLevel(CurrentChapterIndex, CurrentLevelIndex);
        HideAddressableDeleteLevel();
    }

    protected override void OnStart()
    {
        // Kept in the field so that OnDestroyed unsubscribes from the very manager subscribed to
        // here, even if Instance has changed by then.
        AddressableDownloadManager = AddressableDownloadManager.Instance;
        if (AddressableDownloadManager is { } manager)
        {
            manager.ShowDownloadChapterPopUp += ShowAddressableDownloadChapter;
            manager.ShowDeleteChapterPopUp += ShowAddressableDeleteChapter;
            manager.ShowDownloadLevelPopUp += ShowAddressableDownloadLevel;
            manager.ShowDeleteLevelPopUp += ShowAddressableDeleteLevel;
        }
        AddressableDownloadChapterButton.OnClick.AddListener(OnClickAddressableDownloadChapterButton);
        AddressableDeleteChapterButton.OnClick.AddListener(OnClickAddressableDeleteChapterButton);
        AddressableDownloadLevelButton.OnClick.AddListener(OnClickAddressableDownloadLevelButton);
        AddressableDeleteLevelButton.OnClick.AddListener(OnClickAddressableDeleteLevelButton);
        AddressableDownloadChapterPanelToggle.OnValueChanged.AddListener(isOn => Store(game => game.DontShowDownloadChapterPanel = isOn));
        AddressableDeleteChapterPanelToggle.OnValueChanged.AddListener(isOn => Store(game => game.DontShowDeleteChapterPanel = isOn));
        AddressableDownloadLevelPanelToggle.OnValueChanged.AddListener(isOn => Store(game => game.DontShowDownloadLevelPanel = isOn));
        AddressableDeleteLevelPanelToggle.OnValueChanged.AddListener(isOn => Store(game => game.DontShowDeleteLevelPanel = isOn));
    }

    protected override void OnDestroyed()
    {
        if (AddressableDownloadManager is not { } manager)
            return;
        // Otherwise the manager would keep a reference to the destroyed component and go on
        // calling its Show methods.
        manager.ShowDownloadChapterPopUp -= ShowAddressableDownloadChapter;
        manager.ShowDeleteChapterPopUp -= ShowAddressableDeleteChapter;
        manager.ShowDownloadLevelPopUp -= ShowAddressableDownloadLevel;
        manager.ShowDeleteLevelPopUp -= ShowAddressableDeleteLevel;
    }

    /// <summary>
    /// Without a data manager the change is dropped, neither applied nor saved. Otherwise it is
    /// applied first, because the save that follows has to include it.
    /// </summary>
    private static void Store(Action<GameData> change)
    {
        if (DataManager.Instance is not { } data)
            return;
        change(data.gameData);
        data.SaveGameData();
    }
}
