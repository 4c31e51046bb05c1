namespace Zenu_Common.Zenu_Level_263.Puzzle_1;

/// <summary>An arrow or the eye-piece of the number ring. It tips a little when pressed, and passes the press on.</summary>
public sealed class L263_P1_Buttons : Component, IPressHandler
{
    public const float TiltSeconds = .25f;

    public L263_P1_Manager Manager = null!;
    public bool bIsLeft;
    public bool bIsEyePiece;
    public float AngleRotate;
    public bool isAnimating;

    public void OnPress(PointerEvent pointer)
    {
        if (!isAnimating && Manager.canTouch)
        {
            isAnimating = true;
            Node.RotateTo(AngleRotate, TiltSeconds).OnComplete(() => Node.RotateTo(0, TiltSeconds).OnComplete(() => isAnimating = false));
        }

        if (bIsEyePiece)
            Manager.RotateLens();
        else if (bIsLeft)
            Manager.RotateLeft();
        else
            Manager.RotateRight();
    }
}
