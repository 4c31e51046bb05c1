using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_275;

/// <summary>
/// A row of parts clicked in their order: each right click marks its part, a wrong one shakes the row and brings every part
/// back. The row starts afresh each time its view opens or closes; with the last part marked the host completes a second
/// later. A level's row says how a part looks marked.
/// </summary>
public abstract class OrderClick(int parts) : SolvingLogic<PressOrder>(new PressOrder([.. Enumerable.Range(0, parts)]))
{
    public const int ClickSound = 0;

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

    /// <summary>Every part back to its start look, unless the row is done.</summary>
    public void ResetParts()
    {
        if (!IsWon)
            ResetGame();
    }

    protected override void OnEnabled() => ResetParts();

    protected override void OnDisabled() => ResetParts();

    protected override void Show()
    {
        for (var part = 0; part < BodyParts.Length; part++)
        {
            if (BodyParts[part] is { } node)
                Mark(node, part < Core.Index);
        }
    }

    protected abstract void Mark(Node part, bool marked);
}
