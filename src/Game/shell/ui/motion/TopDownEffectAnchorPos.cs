namespace Korvel_Brackle;

/// <summary>Drops a panel in from above each time it becomes visible, also while the game stands still.</summary>
public sealed class TopDownEffectAnchorPos : Component
{
    private const float DropHeight = 1400;

    public Node rectTransform = null!;
    public float duration = 0.8f;

    public void StartMove() => StartRoutine(Drop());

    protected override void OnEnabled() => StartMove();

    private IEnumerable<Wait> Drop()
    {
        var x = rectTransform.AnchoredPosition.X;
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += Time.RealDelta;
            rectTransform.At(x, float.Lerp(DropHeight, 0, Math.Min(elapsed / duration, 1)));
            yield return Wait.Frame;
        }

        rectTransform.At(x, 0);
    }
}
