namespace Zenu.ExtraPuzzle_2;

/// <summary>A piece or a block on screen: it drops to its cell at the manager's speed and a matched piece fades out.</summary>
public sealed class Colors : Component
{
    public Manager manager = null!;
    public int ColorCode;
    public bool isMoving;

    public bool isBlock => ColorCode < 0;

    /// <summary>Down to the given place at the fall speed; the landing sounds when it moved.</summary>
    public void move(Vector2 to, Action landed)
    {
        if (Vector2.Distance(Node.LocalPosition, to) <= .1f)
        {
            Node.LocalPosition = to;
            landed();
            return;
        }
        isMoving = true;
        var from = Node.LocalPosition;
        var seconds = Vector2.Distance(from, to) / (manager.fallSpeed * Screen.UnitsPerWorldUnit);
        Tween.Value(Node, 0, 1, seconds, share => Node.LocalPosition = Vector2.Lerp(from, to, share * share)).OnComplete(() =>
        {
            Node.LocalPosition = to;
            isMoving = false;
            manager.Play(Manager.LandClip);
            landed();
        });
    }

    public void FadeOut(Action faded)
    {
        isMoving = true;
        // The three swell first, so that the player sees which ones made the line before they go.
        Node.ScaleTo(1.25f, manager.fadeOutDuration * .4f);
        Node.FadeTo(0, manager.fadeOutDuration * .6f).Delayed(manager.fadeOutDuration * .4f).OnComplete(() =>
        {
            isMoving = false;
            manager.Play(Manager.PopClip);
            manager.SpawnEffect(Node.LocalPosition);
            Node.Destroy();
            faded();
        });
    }
}
