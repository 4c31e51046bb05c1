namespace Zenu_Common.Zenu_Level_277.BallPuzzle;

/// <summary>A ball of the ring; its start place and its turn to leave are the board's.</summary>
public sealed class L17_P3_Piece : Component
{
    /// <summary>Where it stands, as the board has it; <see cref="Families.RingExit.Gone"/> once it has left.</summary>
    public int CurrentPlace;
}

/// <summary>A button of the ring, pressed while nothing moves: its picture dips and its action runs.</summary>
public sealed class L17_P3_Click : Component, IPressHandler
{
    public const float DipScale = .8f, DipSeconds = .2f;

    public readonly Signal OnClick = new();
    public L17_P3_Manager Manager = null!;
    public Node? ButtonObj;

    public void OnPress(PointerEvent pointer)
    {
        if (!Manager.canRotate || !Manager.canClick || !Manager.CanPlay)
            return;
        if (ButtonObj is { } button)
        {
            button.KillTweens();
            Tween.Sequence(button).Then(button.ScaleTo(DipScale, DipSeconds)).Then(button.ScaleTo(1, DipSeconds));
        }

        if (OnClick.HasListeners)
            OnClick.Invoke();
    }
}
