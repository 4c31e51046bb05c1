/*
 * Moves the button by Offset at once, then after three seconds slides it back by the same Offset
 * over two.
 */
namespace Korvel_Brackle;

/// <summary>Pushes a button sideways off its place and, after a wait, slides it back.</summary>
public sealed class ButtonSlideEffect : Component
{
    private const float WaitSeconds = 3;
    private const float SlideSeconds = 2;

    public Node rectTransform = null!;
    public int leftMoveDistance = -1000;
    public int rightMoveDistance = 1000;
    public bool isright;

    /// <summary>
    /// Read once to add and again to subtract, so isright and the distances must not change during
    /// the wait, or the button ends off its place.
    /// </summary>
    private Vector2 Offset => new(isright ? rightMoveDistance : leftMoveDistance, 0);

    public void EffectStart()
    {
        rectTransform.AnchoredPosition += Offset;
        After(WaitSeconds, DelayCheck);
    }

    public void DelayCheck()
    {
        if (Node.ActiveSelf)
            rectTransform.MoveAnchoredTo(rectTransform.AnchoredPosition - Offset, SlideSeconds).Eased(Ease.Linear).Ambient();
    }
}
