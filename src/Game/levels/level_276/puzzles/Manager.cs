using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_276;

/// <summary>
/// The lantern grid: a swipe on the lantern slides it from point to point until the next point is missing or already
/// lit; every point it leaves shows a star, and the point it stops on is lit under it. Complete, at once, when every point
/// is lit. A swipe shorter than <see cref="ShortestSwipe"/> screen units does nothing; an even diagonal goes up or down.
/// </summary>
public sealed class Manager() : PuzzleLogic<GridFill>(Boards.StarBoard())
{
    public const float ShortestSwipe = 50;
    public const int TouchSound = 0, StepSound = 1;

    /// <summary>Slide speed, in world units a second.</summary>
    public float movingSpeed = 9;

    public Mask[] allMasks = [];
    public Point[] allPoints = [];
    public AudioManager? audioManager;

    /// <summary>A press on the board that moved nothing: a click on a stone, or on the lantern without a swipe.</summary>
    public Action? Tapped;

    /// <summary>Not paused.</summary>
    public bool Isbool = true;

    public bool isMoving { get; private set; }

    public override bool CanPlay => base.CanPlay && !isMoving;

    /// <summary>A press on a mask: the touch sound, also while a slide runs.</summary>
    public bool Touched()
    {
        if (!Isbool)
            return false;
        audioManager?.StartPlayingAudio(TouchSound);
        return CanPlay;
    }

    /// <summary>The release of a swipe on a mask.</summary>
    public void Swiped(int mask, Vector2 drag)
    {
        if (!CanPlay)
            return;
        if (Swipe.Axis(drag, ShortestSwipe) is not (var direction and not SwipeDirection.None))
        {
            Tapped?.Invoke();
            return;
        }

        var from = Core.PointOf(mask);
        var path = Core.Slide(mask, direction);
        StartRoutine(Slide(mask, from, path));
    }

    /// <summary>A click on a stone of the grid, which only the lantern's swipe can light.</summary>
    public void TappedStone()
    {
        if (Isbool && CanPlay)
            Tapped?.Invoke();
    }

    public void resetGame() => OnHostReset();

    public void skipGame() => OnHostSkipped();

    public void PauseGame() => Isbool = false;

    public void ResumeGame() => Isbool = true;

    protected override void OnCreated() => WinDelay = 0;

    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    protected override void Show()
    {
        foreach (var (point, node) in allPoints.Index())
            node.ShowStar(Core.IsStarred(point));
        foreach (var (mask, node) in allMasks.Index())
        {
            if (allPoints.ElementAtOrDefault(Core.PointOf(mask)) is { } point)
                node.Node.Position = point.Node.Position;
        }
    }

    /// <summary>The lantern goes point by point, a step sound each, the star left behind as it goes; the stop sounds too.</summary>
    private IEnumerable<Wait> Slide(int mask, int from, IReadOnlyList<int> path)
    {
        isMoving = true;
        var node = allMasks[mask].Node;
        var left = from;
        foreach (var to in path)
        {
            audioManager?.StartPlayingAudio(StepSound);
            var target = allPoints[to].Node.Position;
            var seconds = Vector2.Distance(node.Position, target) / movingSpeed;
            node.MoveTo(target, seconds);
            yield return Wait.Seconds(seconds);
            allPoints[left].ShowStar(Core.IsStarred(left));
            left = to;
        }

        audioManager?.StartPlayingAudio(StepSound);
        isMoving = false;
        CheckWin();
    }

    protected override void StopMotions()
    {
        StopAllRoutines();
        foreach (var mask in allMasks)
            mask.Node.KillTweens();
        isMoving = false;
    }
}

/// <summary>The lantern that slides over the grid: pressed, then released further on.</summary>
public sealed class Mask : Component, IPressHandler, IReleaseHandler
{
    public Manager manager = null!;

    /// <summary>Which of the grid's masks this is.</summary>
    public int Index;

    public bool isDragging { get; private set; }

    public Vector2 mouseDownPosition { get; private set; }

    public void OnPress(PointerEvent pointer)
    {
        if (!manager.Touched())
            return;
        mouseDownPosition = pointer.Position;
        isDragging = true;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        isDragging = false;
        manager.Swiped(Index, pointer.Position - mouseDownPosition);
    }
}

/// <summary>A point of the grid; its child shows the star once the lantern has left it.</summary>
public sealed class Point : Component
{
    public Node? star;

    internal void ShowStar(bool shown) => star?.SetActive(shown);
}
