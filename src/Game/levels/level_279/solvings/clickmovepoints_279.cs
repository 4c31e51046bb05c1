using Zenu_Common;
using Zenu_Common.Families;

namespace Zenu_Common_279;

/// <summary>
/// The three sliding weights on the boathouse hoist: each tap moves a weight on to the next of the four notches of its
/// rail, from the last back to the first. With every weight on its chalk mark the hoist is balanced; one second later the
/// solving completes, and the weights take no more taps. A reset puts each weight back on its own first notch.
/// </summary>
public sealed class clickmovepoints_279() : SolvingLogic<ClickCycle>(Board())
{
    public const int TapSound = 0, Stops = 4;

    /// <summary>Where each weight starts, and the notch its chalk mark is drawn beside.</summary>
    public static readonly int[] InitialStops = [0, 1, 0], WinStops = [2, 0, 3];

    public PathwayPoints[] pathpoints = [];
    public MoveObjects[] moveObjects = [];
    public AudioManager? AudioManager;

    public void OnButtonClick(int piece)
    {
        AudioManager?.StartPlayingAudio(TapSound);
        if (!CanPlay || !Core.Click(piece))
            return;
        CheckWin();
    }

    /// <summary>The skip: the weights go to their marks and the solving completes a second later.</summary>
    public void SSkipfun() => SkipGame();

    public void Reset() => ResetGame();

    protected override void OnCreated()
    {
        foreach (var (index, piece) in moveObjects.Index())
            piece.myButton.OnClick.AddListener(() => OnButtonClick(index));
    }

    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    protected override void Show()
    {
        foreach (var (index, piece) in moveObjects.Index())
        {
            piece.currentIndex = Core.Position(index);
            if (pathpoints.ElementAtOrDefault(piece.id)?.points.ElementAtOrDefault(piece.currentIndex) is { } stop)
                piece.myButton.Node.LocalPosition = stop.LocalPosition;
            piece.myButton.Interactable = !IsWon && !Core.IsSolved;
        }
    }

    private static ClickCycle Board() =>
        new([.. InitialStops.Select(static (start, piece) => new CycleDial(Stops, start, WinStops[piece]))]) { LocksWhenSolved = true };
}

/// <summary>The notches of one rail, in order.</summary>
public sealed class PathwayPoints
{
    public Node[] points = [];
}

/// <summary>A weight: its button, the rail it runs on, and where it stands.</summary>
public sealed class MoveObjects
{
    public Button myButton = null!;
    public int currentIndex, id;

    public int intialIndex => clickmovepoints_279.InitialStops[id];

    public int winIndex => clickmovepoints_279.WinStops[id];
}
