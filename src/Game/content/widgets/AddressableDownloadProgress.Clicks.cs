/*
 * Turns clicks on the widget into manager calls and keeps its buttons and progress image in step
 * with the manager's events. IsDownloadChapter decides whether a click concerns a chapter or one
 * level. Downloads and deletes go straight to the manager when the matching flag in the game data
 * is set, otherwise through a pop-up delegate. Subscribe attaches or detaches the event handlers,
 * which ignore events that IsMine does not match.
 */
using UTF;

namespace Korvel_Brackle;

// Clicks, and the manager's events that keep the widget in step.
public sealed partial class AddressableDownloadProgress
{
    private void DownloadAllFilesProcess()
    {
        if (Game is not { } game || _manager is null)
            return;
        // Checked before the choice of panel, so without a connection neither a panel nor a
        // download is started.
        if (!UtilityClass.IsConnectedToInternet())
        {
            _data!.NoInternetPopUp?.Invoke();
            return;
        }

        if (IsDownloadChapter)
        {
            if (game.DontShowDownloadChapterPanel)
                _manager.OnStartDownloadZenuChapter(CurrentCategory);
            else
                _manager.ShowDownloadChapterPopUp?.Invoke(CurrentCategory);
        }
        else if (game.DontShowDownloadLevelPanel)
        {
            _manager.OnStartDownloadZenuLevel(CurrentCategory, CurrentLevelNumber, true);
        }
        else
        {
            // Only asks for the panel; the download starts from the panel's own button. With no
            // subscriber, nothing happens.
            _manager.ShowDownloadLevelPopUp?.Invoke(CurrentCategory, CurrentLevelNumber);
        }
    }

    /// <summary>
    /// Unlike a download, this checks for no connection. Only the chapter panel is sent the size
    /// text.
    /// </summary>
    private void DeleteAllFilesProcess()
    {
        if (Game is not { } game || _manager is null)
            return;
        if (IsDownloadChapter)
        {
            if (game.DontShowDeleteChapterPanel)
                _manager.DeleteZenuChapter(CurrentCategory);
            else
                _manager.ShowDeleteChapterPopUp?.Invoke(CurrentCategory, SizeText());
        }
        else if (game.DontShowDeleteLevelPanel)
        {
            _manager.DeleteZenuLevel(CurrentCategory, CurrentLevelNumber);
        }
        else
        {
            _manager.ShowDeleteLevelPopUp?.Invoke(CurrentCategory, CurrentLevelNumber);
        }
    }

    /// <summary>
    /// In level mode a cancel does nothing.
    /// </summary>
    private void CancelAllFilesProcess()
    {
        if (IsDownloadChapter)
            _manager?.CancelZenuChapter(CurrentCategory);
    }

    /// <summary>
    /// Each call with true needs a later one with false on the same manager; subscribing twice
    /// would run every handler twice per event.
    /// </summary>
    private void Subscribe(bool on)
    {
        if (_manager is not { } manager)
            return;
        if (on)
        {
            manager.OnZenuChapterDownloadStarted += ChapterChanged;
            manager.OnZenuChapterDownloadProgress += ChapterProgress;
            manager.OnZenuChapterDownloadCompleted += ChapterChanged;
            manager.OnZenuChapterDownloadFailed += ChapterFailed;
            manager.OnZenuLevelDownloadStarted += LevelChanged;
            manager.OnZenuLevelDownloadProgress += LevelProgress;
            manager.OnZenuLevelDownloadCompleted += LevelChanged;
            manager.OnZenuLevelDownloadFailed += LevelFailed;
            return;
        }
        manager.OnZenuChapterDownloadStarted -= ChapterChanged;
        manager.OnZenuChapterDownloadProgress -= ChapterProgress;
        manager.OnZenuChapterDownloadCompleted -= ChapterChanged;
        manager.OnZenuChapterDownloadFailed -= ChapterFailed;
        manager.OnZenuLevelDownloadStarted -= LevelChanged;
        manager.OnZenuLevelDownloadProgress -= LevelProgress;
        manager.OnZenuLevelDownloadCompleted -= LevelChanged;
        manager.OnZenuLevelDownloadFailed -= LevelFailed;
    }

    /// <summary>
    /// A chapter and a level can have the same number, so the kind must match too: with
    /// IsDownloadChapter true and CurrentCategory 3, chapter event 3 matches but level event 3 does
    /// not.
    /// </summary>
    private bool IsMine(int number, bool chapterEvent) =>
        chapterEvent ? IsDownloadChapter && number == CurrentCategory : !IsDownloadChapter && number == CurrentLevelNumber;

    private void ChapterChanged(int chapter)
    {
        if (IsMine(chapter, chapterEvent: true))
            SetButtonStatus();
    }

    /// <summary>
    /// The reason is not used; a failure refreshes the buttons just as a start or completion does.
    /// </summary>
    private void ChapterFailed(int chapter, string reason) => ChapterChanged(chapter);

    private void ChapterProgress(int chapter, float percent)
    {
        // The fill is a fraction, so 45 percent becomes 0.45; without an image the update is
        // skipped.
        if (IsMine(chapter, chapterEvent: true))
            DownloadProgressImage?.FillAmount = percent / 100;
    }

    private void LevelChanged(int level)
    {
        if (IsMine(level, chapterEvent: false))
            SetButtonStatus();
    }

    private void LevelFailed(int level, string reason) => LevelChanged(level);

    private void LevelProgress(int level, float percent)
    {
        if (IsMine(level, chapterEvent: false))
            DownloadProgressImage?.FillAmount = percent / 100;
    }
}
