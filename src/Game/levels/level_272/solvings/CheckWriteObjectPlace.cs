using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_272;

/// <summary>
/// The picture box of the sixth room: pictures dragged one by one onto their places; a picture dropped near its own place
/// snaps there and stays, any other goes back. The first set can be dragged from the start, the second once the story has
/// called for it three times. With every place filled the solving completes at once.
/// </summary>
public sealed class CheckWriteObjectPlace() : SolvingLogic<SnapBoard>(new SnapBoard([.. Enumerable.Range(0, PictureCount)]))
{
    public const int PictureCount = 6, FirstSet = 3, CallsForNextSet = 3;

    /// <summary>The pictures by their place, and the places; a place holds a picture when it is the place's child.</summary>
    public Node?[] skipobj = [], skipPoints = [];

    /// <summary>Where the reset puts each picture, by place.</summary>
    public Node?[] oldobj = [];

    /// <summary>Hidden at the reset and the skip, and at the solution and the skip.</summary>
    public Node?[] Photoobj = [], OpenPhoto = [];

    /// <summary>The calls for the second set so far.</summary>
    public int count;

    /// <summary>The first set can be dragged from the start, the second once called for.</summary>
    public bool FirstSetOn = true, NextSetOn;

    /// <summary>Skipped or replayed: no picture can be dragged.</summary>
    public bool iswin => IsWon;

    protected override void OnCreated() => WinDelay = 0;

    public bool CanDrag(int picture) => CanPlay && !Core.IsPlaced(picture) && (picture < FirstSet ? FirstSetOn : NextSetOn);

    public void Enablefirstfun() => (FirstSetOn, NextSetOn) = (true, true);

    public void Enablenextfun()
    {
        if (++count == CallsForNextSet)
            NextSetOn = true;
    }

    /// <summary>A picture let go near its place snaps in; the last one completes the box.</summary>
    /// <returns>Whether it snapped in.</returns>
    public bool Dropped(int picture, bool onItsPlace)
    {
        if (!Core.Drop(picture, onItsPlace ? picture : null))
            return false;
        Enablenextfuncount();
        return true;
    }

    public void Enablenextfuncount()
    {
        if (!Core.IsSolved)
            return;
        Hide(OpenPhoto);
        CheckWin();
    }

    public void OnsolvingComplted() => SolvingManager.OnSolvingCompleted.Invoke();

    /// <summary>Every picture back at its resting point, and both sets free to be dragged.</summary>
    public void Resetfun()
    {
        count = 0;
        (FirstSetOn, NextSetOn) = (true, true);
        Hide(Photoobj);
        ResetGame();
    }

    /// <summary>Lays every picture on its place and completes again, also when the story replays the box's end.</summary>
    public void Skipfun()
    {
        Core.SolveAll();
        Show();
        Hide(OpenPhoto);
        Hide(Photoobj);
        if (!IsWon)
            SkipGame();
        else
            OnsolvingComplted();
    }

    protected override void OnHostReset() => Resetfun();

    protected override void OnHostSkipped() => Skipfun();

    /// <summary>Every picture on its place or at its resting point.</summary>
    public void ShowPictures() => Show();

    protected override void Show()
    {
        for (var picture = 0; picture < Core.Pieces; picture++)
        {
            var home = Core.IsPlaced(picture) ? skipPoints.ElementAtOrDefault(picture) : oldobj.ElementAtOrDefault(picture);
            if (skipobj.ElementAtOrDefault(picture) is not { } node || home is null)
                continue;
            node.SetParent(home, keepWorldPosition: false);
            node.LocalPosition = Vector2.Zero;
        }
    }

    private static void Hide(Node?[] objects)
    {
        foreach (var node in objects.Take(2))
            node?.SetActive(false);
    }
}

/// <summary>One picture of the box, dragged by the pointer and let go over the board.</summary>
public sealed class ObjectPlaceBox : Component, IPressHandler, IDragHandler, IReleaseHandler
{
    public Node targetedPoint = null!;
    public Node? dragP;
    public AudioManager? adiomana;
    public CheckWriteObjectPlace place = null!;
    public Node?[] falseobj = [];

    /// <summary>The picture's place in the box.</summary>
    public int Index;

    /// <summary>How near its place, in world units, a picture must be let go to snap in.</summary>
    public float SnapDistance = 1;

    public Vector2 offset;
    public bool isDragging;

    public void OnPress(PointerEvent pointer)
    {
        if (!place.CanDrag(Index))
            return;
        offset = Node.Position - pointer.WorldPosition;
        if (dragP is not null)
            Node.SetParent(dragP);
        isDragging = true;
        foreach (var hidden in falseobj.Take(2))
            hidden?.SetActive(false);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isDragging && !place.iswin)
            Node.Position = pointer.WorldPosition + offset;
    }

    public void OnRelease(PointerEvent pointer)
    {
        if (!isDragging)
            return;
        isDragging = false;
        var near = Vector2.Distance(Node.Position, targetedPoint.Position) < SnapDistance;
        if (place.Dropped(Index, near))
            adiomana?.StartPlayingAudio(0);
        place.ShowPictures();
    }
}
