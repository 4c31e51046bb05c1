using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_268.HumanSolving;

/// <summary>
/// The figure whose parts are clicked in a fixed order: each right click hides its part, a wrong one shakes the figure and
/// brings every part back. With the last part gone the solving completes a second later.
/// </summary>
public sealed class HumanSolving() : SolvingLogic<PressOrder>(new PressOrder([.. Enumerable.Range(0, Boards.HumanParts)]))
{
    public const int ClickSound = 1;

    /// <summary>The parts in click order: part i is the one clicked i-th.</summary>
    public Node?[] BodyParts = [];

    public AudioManager? AudioManager;

    public int Index => Core.Index;

    public void OnClickTile(int value)
    {
        if (!CanPlay)
            return;
        AudioManager?.StartPlayingAudio(ClickSound);
        if (Core.Press(value) == PressResult.Wrong)
        {
            Wrong();
            return;
        }

        CheckWin();
    }

    public void ResetSolving() => ResetGame();

    public void SkipSolving() => SkipGame();

    public void ResetParts() => ResetGame();

    protected override void Show()
    {
        for (var part = 0; part < BodyParts.Length; part++)
            BodyParts[part]?.SetActive(part >= Core.Index);
    }
}
