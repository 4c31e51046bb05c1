/*
 * Keeps the controls of one chapter or one level in line with the downloaded and downloading
 * collections in GameData. The setters and OnEnabled choose which chapter or level is meant, and
 * SetButtonStatus then redraws the widget by first resetting the elements to the not-downloaded
 * look and then laying the recorded state over it. OnCreated has to fetch the data manager before
 * that, because without game data SetButtonStatus returns and leaves the elements as they are.
 * Button clicks go to the AllFilesProcess handlers, and Subscribe is switched on in OnEnabled and
 * off in OnDisabled.
 */
using UTF;

namespace Korvel_Brackle;

/// <summary>
/// The download widget of a chapter preview (chapter mode) or of a level slot (level mode): download, remove and cancel buttons,
/// a progress bar, a downloaded mark and a size label, kept in step with the download manager. Elements whose Has flag is false
/// are not on this instance and are never touched.
/// </summary>
public sealed partial class AddressableDownloadProgress : Component
{
    /// <summary>
    /// The index is the chapter number minus one: chapter 1 reads 591 and chapter 47 reads 67. The
    /// 51 entries have to match the upper bound in GetLevelBundleSize; a higher bound without a new
    /// entry would throw, and a new entry without a higher bound would not be read.
    /// </summary>
    private static readonly int[] ChapterMegabytes =
    [
        591, 339, 401, 453, 301, 500, 555, 550, 351, 429, 527, 348, 472, 192, 404, 345, 143, 369, 293, 545, 446, 283, 464, 349, 594,
        338, 118, 534, 463, 263, 387, 392, 368, 0, 470, 340, 331, 263, 0, 453, 316, 296, 0, 425, 289, 168, 67, 0, 0, 0, 0,
    ];

    public Node? AllParent;
    public Button? DownloadChapterButton;
    public Node? DownloadButtonParent;
    public Button? RemoveChapterButton;
    public Node? RemoveButtonParent;
    public Button? CancelChapterButton;
    public Node? CancelChapterParent;
    public Image? DownloadProgressImage;
    public Node? DownloadProgressParent;
    public Image? DownloadedImage;
    public Node? DownloadedImageParent;
    public Text? BundleSizeText;
    public Node? BundleSizeParent;
    public EnumLevelCategory LevelCategory;
    /// <summary>
    /// The numeric value of LevelCategory plus one, so value 4 means chapter 5, whose size is 301
    /// MB. The chapter collections and the size table are looked up by this number, so it has to be
    /// set together with LevelCategory.
    /// </summary>
    public int CurrentCategory;
    public int CurrentLevelNumber;
    public bool HasDownloadButton = true;
    public bool HasRemoveButton = true;
    public bool HasProgressImage = true;
    public bool HasDownloadedImage;
    public bool HasCancelButton;
    public bool IsDownloadChapter = true;
    /// <summary>
    /// When true, OnEnabled keeps the LevelCategory already set on the widget; when false, it
    /// replaces it with the game's current one.
    /// </summary>
    public bool CustomCurrentCategory = true;
    public bool HasBundleSize;

    private DataManager? _data;
    private AddressableDownloadManager? _manager;

    private GameData? Game => _data?.gameData;

    /// <summary>The chapter's size in megabytes, by chapter number; 0 for any other number.</summary>
    public static int GetLevelBundleSize(int chapter) => chapter is >= 1 and <= 51 ? ChapterMegabytes[chapter - 1] : 0;

    /// <summary>
    /// Does not redraw, unlike the two setters below. The new chapter becomes visible with the next
    /// SetCurrentLevelNumber or when the widget is enabled.
    /// </summary>
    public void SetCurrentLevelCategory(EnumLevelCategory levelCategory)
    {
        LevelCategory = levelCategory;
        CurrentCategory = (int)levelCategory + 1;
    }

    public void SetCurrentLevelNumber(int levelNumber)
    {
        CurrentLevelNumber = levelNumber;
        SetButtonStatus();
    }

    public void SetCurrentCategoryLevel(int category, int levelNumber)
    {
        CurrentLevelNumber = levelNumber;
        LevelCategory = (EnumLevelCategory)category;
        CurrentCategory = category + 1;
        SetButtonStatus();
    }

    public void SetDownloadButtonState(bool state) => Show(HasDownloadButton, DownloadButtonParent, state);

    public void SetRemoveButtonState(bool state) => Show(HasRemoveButton, RemoveButtonParent, state);

    public void SetCancelButtonState(bool state) => Show(HasCancelButton, CancelChapterParent, state);

    public void SetDownloadProgressImage(bool state) => Show(HasProgressImage, DownloadProgressParent, state);

    public void SetDownloadedImageState(bool state) => Show(HasDownloadedImage, DownloadedImageParent, state);

    public void SetBundleSize(bool state)
    {
        if (!HasBundleSize)
            return;
        BundleSizeParent?.SetActive(state);
        // The text is written only while the label is being shown, so it takes CurrentCategory as
        // it stands at that moment.
        if (state)
            BundleSizeText?.Value = SizeText();
    }

    protected override void OnCreated()
    {
        _data = DataManager.Instance;
        _manager = AddressableDownloadManager.Instance;
    }

    protected override void OnStart()
    {
        // Kept out of OnEnabled, where each re-enable would add the same handlers once more.
        DownloadChapterButton?.OnClick.AddListener(DownloadAllFilesProcess);
        RemoveChapterButton?.OnClick.AddListener(DeleteAllFilesProcess);
        CancelChapterButton?.OnClick.AddListener(CancelAllFilesProcess);
    }

    protected override void OnEnabled()
    {
        // Tries again if there was no manager yet in OnCreated; this has to come before Subscribe
        // below.
        _manager ??= AddressableDownloadManager.Instance;
        if (!CustomCurrentCategory && Game is { } game)
            LevelCategory = game.CurrentLevelCategory;
        CurrentCategory = (int)LevelCategory + 1;
        // Catches up with downloads and removals that happened while the widget was disabled and
        // not subscribed.
        SetButtonStatus();
        Subscribe(true);
    }

    protected override void OnDisabled() => Subscribe(false);

    private static void Show(bool present, Node? holder, bool state)
    {
        // An element that is not present keeps whatever state its node has, even if a node is
        // assigned; a missing node is skipped.
        if (present)
            holder?.SetActive(state);
    }

    private string SizeText() => $"{GetLevelBundleSize(CurrentCategory)} MB";

    private void SetButtonStatus()
    {
        // Game can be non-null only when _data is, so the second test only assures the compiler
        // that _data can be used below.
        if (Game is not { } game || _data is null)
            return;
        // Starts from the look of content that is not downloaded, so an entry found in neither
        // collection needs no branch of its own and nothing is left over from the previous chapter
        // or level.
        SetDownloadButtonState(true);
        SetRemoveButtonState(false);
        SetCancelButtonState(false);
        SetDownloadProgressImage(false);
        SetDownloadedImageState(false);
        SetBundleSize(false);

        if (IsDownloadChapter)
        {
            if (game.DownloadedZenuChapters.Contains(CurrentCategory))
                ShowDownloaded(withSize: true);
            // Checked after the downloaded state and added on top of it: a chapter in both
            // collections keeps the remove button and the downloaded mark and also gets the
            // progress bar and cancel button.
            if (game.DownloadingZenuChapters.Contains(CurrentCategory))
            {
                SetDownloadButtonState(false);
                SetDownloadProgressImage(true);
                SetCancelButtonState(true);
            }
            // Hides or shows the whole widget, whatever was set on the single elements above.
            AllParent?.SetActive(UtilityClass.CheckIsChapterAvailable(LevelCategory, _data.levelData));
            return;
        }

        // Level mode looks up the level number instead of the chapter, and shows neither the size,
        // which is known per chapter only, nor the cancel button.
        if (game.DownloadedZenuLevels.Contains(CurrentLevelNumber))
            ShowDownloaded(withSize: false);
        if (game.DownloadingZenuLevels.Contains(CurrentLevelNumber))
        {
            SetDownloadButtonState(false);
            SetDownloadProgressImage(true);
        }
        // All three conditions must hold: the level is available, it is not reported by the
        // offline check, and the catalog does not list it as coming soon.
        AllParent?.SetActive(UtilityClass.CheckIsLevelAvailable(LevelCategory, CurrentLevelNumber, _data.levelData)
            && !UtilityClass.CheckIsCurrentIsOfflineSendedData(CurrentLevelNumber) && !ContentCatalog.IsComingSoon(CurrentLevelNumber));
    }

    private void ShowDownloaded(bool withSize)
    {
        SetDownloadButtonState(false);
        SetRemoveButtonState(true);
        SetDownloadedImageState(true);
        if (withSize)
            SetBundleSize(true);
    }
}
