/*
 * Tests each item's world rectangle against the marker's every frame, and remembers the
 * overlapping items so that a scale animation starts only on entry or exit.
 */
namespace Korvel_Brackle;

/// <summary>Enlarges list items while they overlap a marker.</summary>
public sealed class UICollisionDetector : Component
{
    public List<Node> imagesToCheck = [];
    public Node thisRectTransform = null!;
    /// <summary>
    /// The inverse of the animation's length: 5 gives 1 / 5 = 0.2 seconds.
    /// </summary>
    public float scaleSpeed = 5;
    public Vector2 targetScaleOnEnter = new(1.05f);
    public Vector2 targetScaleOnExit = Vector2.One;

    private readonly HashSet<Node> overlappingImages = [];

    protected override void OnUpdate()
    {
        var marker = thisRectTransform.WorldRect;
        foreach (var item in imagesToCheck)
        {
            var overlaps = item.WorldRect.Overlaps(marker);
            // Add and Remove return true only when the set changes, so an item that stays inside
            // or outside starts nothing new.
            if (overlaps ? overlappingImages.Add(item) : overlappingImages.Remove(item))
                item.ScaleTo(overlaps ? targetScaleOnEnter : targetScaleOnExit, 1 / scaleSpeed).Eased(Ease.Linear).Ambient();
        }
    }
}
