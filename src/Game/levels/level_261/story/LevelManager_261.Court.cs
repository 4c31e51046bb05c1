/*
 * Carries the story of the court forward as its clues are seen and its locks are solved. A clue
 * method saves its flag and passes the news to the puzzle that waits for it. A lock's completion
 * method frees the next animation step, closes the close-up, stops it from being opened again and
 * takes the used items from the bag. The dial plate differs: its close-up stays open while the
 * side gate follows after a delay.
 */
namespace Zenu_Common.Zenu_Level_261;

// The Gatehouse Court: the skull, the book, the three locks of the court and the dial plate.
public sealed partial class LevelManager_261
{
    /// <summary>
    /// Each number names an animation sequence, and a second argument picks the step in it. The
    /// colour lock frees step 0 of the cabinet and the dial plate step 1.
    /// </summary>
    public const int SkullSequence = 6, ColourCabinetSequence = 5, MoonCompartmentSequence = 7, ChestSequence = 8;
    public const int SideGateSequence = 13;
    public const int ColourLockZoom = 11, MoonTilesZoom = 13, ChestLockZoom = 14;
    public const int ColourHubItem = 6, CrescentTileItem = 7, LeftWheelItem = 11, RightWheelItem = 13;
    public const int LastPage = 3;
    public const float SideGateDelay = 1.3f;

    public void OnBatteryCollected()
    {
        Save(Flags.BatteryCollected);
        canOpenSkull[0] = true;
    }

    public void OnEyePushed()
    {
        Save(Flags.EyePushed);
        canOpenSkull[1] = true;
    }

    /// <summary>
    /// Battery and eye may come in either order; until both are in, a call does nothing. The two
    /// methods above only set their half, so this check has to be called separately.
    /// </summary>
    public void CheckSkullOpen()
    {
        if (!canOpenSkull[0] || !canOpenSkull[1])
            return;
        AllowClick(SkullSequence, 1);
        // Free to lift, the cap no longer says what holds it.
        Animations.SetCanShowText(SkullSequence, 1, false);
    }

    public void BG1_DiffNumberSolvingComplete()
    {
        Save(Flags.DiffNumberSolved);
        AllowPlay(MoonCompartmentSequence, 0);
        CloseZoom();
        BaseLevelManager.ZoomShotManager.RemoveClickToZoomShot(MoonTilesZoom);
        RemoveItem(CrescentTileItem);
    }

    /// <summary>Turns the book to page 0 to 3; the last page is the moon tiles' clue.</summary>
    public void PageLooping(int index)
    {
        // One button is shown at a time, the one for the next page: page 1 shows button 2, and
        // page 3 wraps round to button 0.
        NodeSwitches.Hide([.. PageButtons]);
        BookAnimator?.Play(index.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (index != LastPage)
        {
            PageButtons.ElementAtOrDefault(index + 1)?.SetActive(true);
            return;
        }

        PageButtons.ElementAtOrDefault(0)?.SetActive(true);
        if (isBookClueViewed)
            return;
        // Both flags are needed: isBookClueViewed lets the moon tiles take presses, while
        // isAllClueViewed decides which text their lock shows.
        DiffSolvingCustomManager.isAllClueViewed = isBookClueViewed = true;
        DiffNumberSolvingObj?.SetActive(true);
        Save(Flags.BookClueViewed);
    }

    public void BG1_ColorSolvingClueViewed()
    {
        Save(Flags.ColourClueViewed);
        BG1_ColorSolving.ClueViewed(0);
    }

    public void BG1_ColorSolvingComplete()
    {
        AllowPlay(ColourCabinetSequence, 0);
        CloseZoom();
        BaseLevelManager.ZoomShotManager.RemoveClickToZoomShot(ColourLockZoom);
        RemoveItem(ColourHubItem);
    }

    public void BG1_BoxNumberSolving_1st_ClueViewed()
    {
        Save(Flags.ChestFirstClueViewed);
        BG1_BoxSolving.ClueViewed(0);
    }

    public void BG1_BoxNumberSolving_2nd_ClueViewed()
    {
        Save(Flags.ChestSecondClueViewed);
        BG1_BoxSolving.ClueViewed(1);
    }

    public void BG1_BoxNumberSolvingComplete()
    {
        AllowPlay(ChestSequence, 0);
        CloseZoom();
        BaseLevelManager.ZoomShotManager.RemoveClickToZoomShot(ChestLockZoom);
        RemoveItem(LeftWheelItem);
        RemoveItem(RightWheelItem);
    }

    public void OnSolvingBallDragged()
    {
        Save(Flags.BallPlaced);
        RotatingSolvingObj?.SetActive(true);
        // The rings of the dial plate read this on every press; while it is false they only rock
        // and show the stuck text.
        isSolvingBallDragged = true;
    }

    public void OnRotateSolvingComplete()
    {
        AllowPlay(ColourCabinetSequence, 1);
        After(SideGateDelay, OpenSideGate);
    }

    /// <summary>The portcullis rises in the court while the dial stays open, so the drawer freed under the rings is in view.</summary>
    public void OpenSideGate()
    {
        Save(Flags.SideGateOpened);
        PlayUnlessDone(SideGateSequence, 0);
    }
}
