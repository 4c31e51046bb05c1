using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_261.OrderClickSolving;

/// <summary>Five buttons pressed in their order, then the lock. A wrong button starts the order again.</summary>
public sealed class BG4_OrderClickSolving : ButtonLock
{
    public string AlphaTextKey = "";

    public BG4_OrderClickSolving() => SaveString = "BG4_OrderClickSolvingComplete";

    /// <summary>The frieze's order; the buttons stand in it from the left.</summary>
    public PressOrder Core { get; } = new(Codes.AnimalOrder);

    /// <summary>Right presses since the order last started.</summary>
    public int WinIndex => Core.Index;

    /// <summary>A press after the five right ones starts the order again, as a wrong one does.</summary>
    public void OnClickTile(int Index)
    {
        if (!CanPlay)
            return;
        if (Core.Press(Index) is PressResult.Right or PressResult.Finished)
            ButtonScaling.Grow(ButtonsObj.ElementAtOrDefault(Index));
        else
            ResetButtons();
    }

    public void CheckLock()
    {
        if (!CanPlay)
            return;
        if (!CheckLockHint())
        {
            baseLevelManager.ShowAlphaText(AlphaTextKey);
            ResetButtons();
            return;
        }
        Win();
    }

    public bool CheckLockHint() => Core.IsSolved;

    public void SkipSolving()
    {
        Win(opensLock: false);
        foreach (var button in ButtonsObj)
            ButtonScaling.Grow(button);
    }

    protected override void ResetPresses() => Core.Reset();
}
