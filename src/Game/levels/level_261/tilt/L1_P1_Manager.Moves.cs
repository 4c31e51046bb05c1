namespace Zenu_Common.Zenu_Level_261.Puzzle1;

// The two moves of the board: a quarter turn, and a skull sliding into its holder.
public sealed partial class L1_P1_Manager
{
    /// <summary>A skull touched its holder (true for skull 1).</summary>
    public void WinCondition(bool value)
    {
        var index = value ? 0 : 1;
        if (isWin[index])
            return;
        var skull = value ? Skull_1 : Skull_2;
        if (skull.Get<Body>() is { } body)
            (body.LockX, body.LockY, body.Velocity) = (true, true, Vector2.Zero);
        isWin[index] = true;
        _slide = StartRoutine(Slide(skull, value ? FirstSkullHolder : SecondSkullHolder, value ? WinSkull1 : WinSkull2));
        if (!isWin[0] || !isWin[1])
            return;
        Save();
        canRotate = false;
        After(WinDelay, L261_Win);
    }

    private void TurnTo(float degrees)
    {
        if (!TakesTurn)
            return;
        Zvalue = degrees;
        _turn = StartRoutine(Turn(RotatingPiece.Rotation, degrees));
    }

    /// <summary>The skulls cling to the board while it turns, and drop once it stands.</summary>
    private IEnumerable<Wait> Turn(float from, float to)
    {
        BlockPanelControl(true);
        canRotate = false;
        HoldSkulls(true);
        var change = ShortestChange(from, to);
        for (var elapsed = 0f; elapsed < TurnSeconds; elapsed += Time.Delta)
        {
            RotatingPiece.Rotation = from + change * (elapsed / TurnSeconds);
            yield return Wait.Frame;
        }

        RotatingPiece.Rotation = to;
        CentreSkullsInChannels();
        HoldSkulls(false);
        yield return Wait.Seconds(SettleSeconds);
        canRotate = true;
        // A skull that struck its holder meanwhile is still sliding: its presses stay blocked until it is seated.
        BlockPanelControl(!canClick);
    }

    private IEnumerable<Wait> Slide(Node skull, Node holder, Node? seated)
    {
        canClick = false;
        BlockPanelControl(true);
        var from = skull.Position;
        for (var elapsed = 0f; elapsed < SlideSeconds; elapsed += Time.Delta)
        {
            skull.Position = Vector2.Lerp(from, holder.Position, Math.Clamp(elapsed / SlideSeconds, 0, 1));
            yield return Wait.Frame;
        }

        skull.Position = holder.Position;
        PuzzleManager.AudioManager?.StartPlayingAudio(SeatedClip);
        skull.SetActive(false);
        seated?.SetActive(true);
        canClick = true;
        BlockPanelControl(!canRotate);
    }

    /// <summary>Skulls that came to rest against each other sit between two channels; the board's grooves set them back.</summary>
    private void CentreSkullsInChannels()
    {
        foreach (var skull in (Node[])[Skull_1, Skull_2])
        {
            var cell = RotatingPiece.ToLocal(skull.Position) / ChannelWidth;
            skull.Position = RotatingPiece.ToWorld(new Vector2(MathF.Round(cell.X), MathF.Round(cell.Y)) * ChannelWidth);
        }
    }

    private void HoldSkulls(bool held)
    {
        for (var i = 0; i < isWin.Length; i++)
        {
            if (!isWin[i] && (i == 0 ? Skull_1 : Skull_2).Get<Body>() is { } body)
                (body.LockY, body.Velocity) = (held, Vector2.Zero);
        }
    }

    private static float ShortestChange(float from, float to)
    {
        var change = DialMath.Normalize(to - from);
        return change > 180 ? change - 360 : change;
    }
}
