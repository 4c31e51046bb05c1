namespace Zenu_Common;

/// <summary>A number button of the ladder board, pressed once a round.</summary>
public sealed class PlayerClick : Component, IPressHandler
{
    public Zenu_Level_272.PlayerMove playerMove = null!;

    /// <summary>The button's place among the board's buttons; its number is the board's.</summary>
    public int Index;

    /// <summary>Shown once the button has been used.</summary>
    public Node? UsedNumber;

    public int Endint => playerMove.Track.NumberOf(Index);

    public void OnPress(PointerEvent pointer)
    {
        if (playerMove.playermoved || playerMove.Track.IsUsed(Index))
            return;
        playerMove.Moveobjects(Index);
        UsedNumber?.SetActive(true);
    }

    /// <summary>Back to unused after the token was sent home.</summary>
    public void Free() => UsedNumber?.SetActive(false);
}
