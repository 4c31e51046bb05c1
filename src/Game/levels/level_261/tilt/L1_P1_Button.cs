namespace Zenu_Common.Zenu_Level_261.Puzzle1;

/// <summary>A turn button of the skull board. It answers only while the board is still.</summary>
public sealed class L1_P1_Button : Component, IPressHandler
{
    private const float HalfBlink = .1f;

    public L1_P1_Manager PuzzleManager = null!;

    /// <summary>Wired to a turn and to <see cref="ClickAnimation"/>.</summary>
    public readonly Signal OnButtonClick = new();

    public void OnPress(PointerEvent pointer)
    {
        if (PuzzleManager.TakesTurn)
            OnButtonClick.Invoke();
    }

    public void ClickAnimation() => Node.ScaleTo(0, HalfBlink).OnComplete(() => Node.ScaleTo(1, HalfBlink));
}
