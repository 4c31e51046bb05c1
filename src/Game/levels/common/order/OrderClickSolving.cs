namespace Zenu_Common.Families;

/// <summary>
/// A row of parts clicked in their order, in a solving host: each right click marks its part, a wrong one shakes the row and
/// brings every part back; with the last part marked the host completes <see cref="CoreLogic{TCore}.WinDelay"/> later. A
/// level's row says how a part looks marked, which clip a click plays, and whether the row starts afresh each time its
/// view opens or closes (a finished row stays finished).
/// </summary>
public abstract class OrderClickSolving(int parts) : SolvingLogic<PressOrder>(new PressOrder([.. Enumerable.Range(0, parts)]))
{
    /// <summary>The parts in click order: part i is the one clicked i-th.</summary>
    public Node?[] BodyParts = [];

    public AudioManager? AudioManager;

    public int Index => Core.Index;

    protected virtual int ClickSound => 0;

    protected virtual bool StartsAfresh => false;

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

    protected override void OnEnabled() => Afresh();

    protected override void OnDisabled() => Afresh();

    protected override void Show()
    {
        for (var part = 0; part < BodyParts.Length; part++)
        {
            if (BodyParts[part] is { } node)
                Mark(node, part < Core.Index);
        }
    }

    protected abstract void Mark(Node part, bool marked);

    private void Afresh()
    {
        if (StartsAfresh && !IsWon)
            ResetGame();
    }
}
