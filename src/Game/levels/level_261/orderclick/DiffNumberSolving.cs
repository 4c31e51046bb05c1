/*
 * Runs the moon tiles' lock, where a try is four presses counted in _presses and judged when the
 * lock is clicked. OnClickButton only sinks the button and OnClickTile only counts the press, so a
 * full press needs both calls. ButtonLock supplies the win, the saving and the reset of the
 * buttons.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom;

/// <summary>
/// Four buttons pressed in their order, then the lock; dead until the book's last page was read. A wrong press is
/// not told at once: the lock judges the whole try.
/// </summary>
public sealed class DiffNumberSolving : OrderClickSolving.ButtonLock
{
    public const int RightPressesNeeded = 4;

    public bool isAllClueViewed;
    public string ClueNotViewedText = "", ClueViewedText = "";
    public LevelManager_261 LevelManager = null!;

    private readonly CountedPresses _presses = new(RightPressesNeeded);

    public DiffNumberSolving() => SaveString = "BG1_DiffNumberSolvingComplete";

    public int ClickIndex => _presses.ClickIndex;

    public int WinIndex => _presses.WinIndex;

    private bool TakesInput => LevelManager.isBookClueViewed && CanPlay;

    public void OnClickButton(int ID)
    {
        if (TakesInput)
            OrderClickSolving.ButtonScaling.Sink(ButtonsObj.ElementAtOrDefault(ID));
    }

    public void OnClickTile(int Index)
    {
        if (!TakesInput)
            return;
        // A fifth press begins a new try: the sunken buttons come back before it is counted at
        // place 0. Press would clear the counts by itself, but not the buttons' scale.
        if (_presses.ClickIndex >= RightPressesNeeded)
            ResetButtons();
        // The index is compared with its place in the try: 0, 2, 1, 3 matches at places 0 and 3,
        // so WinIndex ends at 2 of 4.
        _presses.Press(Index);
    }

    public void CheckLock()
    {
        if (!TakesInput)
            return;
        if (!CheckLockHint())
        {
            ResetButtons();
            return;
        }
        Win();
    }

    public bool CheckLockHint() => _presses.IsSolved;

    public void ShowAlphaTextCustom()
    {
        if (!isAllClueViewed)
            baseLevelManager.ShowAlphaText(ClueNotViewedText);
    }

    public void ShowAlphaInLock()
    {
        if (!isAllClueViewed)
            baseLevelManager.ShowAlphaText(ClueNotViewedText);
        else if (!CheckLockHint())
            baseLevelManager.ShowAlphaText(ClueViewedText);
    }

    public void SkipSolving()
    {
        _presses.SolveAll();
        Win();
    }

    protected override void ResetPresses() => _presses.Reset();
}
