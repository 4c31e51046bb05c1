using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_264;

/// <summary>
/// The wooden box's toys, each on its own track of stops: a click on a toy's button moves it to the next stop, from the
/// last back to the first. With every toy on its stop the buttons go dead and the solving completes a second later.
/// </summary>
public sealed class OrderSolving_264 : SolvingLogic<ClickCycle>
{
    public const int ClickSound = 0;

    public List<PathwayPoints> pathpoints;
    public AudioManager? audioClip;
    public List<MoveObjects> moveObjects;

    /// <param name="paths">The tracks, each with its stops in order.</param>
    /// <param name="markers">The toys, each naming its track, its start stop and its target stop.</param>
    public OrderSolving_264(List<PathwayPoints> paths, List<MoveObjects> markers)
        : base(new ClickCycle([.. markers.Select(marker => new CycleDial(paths[marker.id].points.Count, marker.intialIndex, marker.winIndex))]) { LocksWhenSolved = true })
    {
        (pathpoints, moveObjects) = (paths, markers);
    }

    /// <summary>The stops of one track.</summary>
    public sealed class PathwayPoints
    {
        public List<Node> points = [];
    }

    /// <summary>One toy: its button and picture, the stop it stands on, its start and target stops, and its track.</summary>
    public sealed class MoveObjects
    {
        public Button? myButton;
        public Node? MovingObj;
        public int currentIndex;
        public int intialIndex;
        public int id;
        public int winIndex;
    }

    public void OnButtonClick(MoveObjects marker)
    {
        audioClip?.StartPlayingAudio(ClickSound);
        Core.Click(moveObjects.IndexOf(marker));
        wincheckfun();
    }

    public void wincheckfun() => CheckWin();

    public void skipfun() => SkipGame();

    public void Reset() => ResetGame();

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var marker in moveObjects)
            marker.myButton?.OnClick.AddListener(() => OnButtonClick(marker));
        Show();
    }

    /// <summary>Each toy on its stop; the buttons live until every toy stands right.</summary>
    protected override void Show()
    {
        foreach (var (index, marker) in moveObjects.Index())
        {
            marker.currentIndex = Core.Position(index);
            if (marker.MovingObj is { } toy && pathpoints[marker.id].points.ElementAtOrDefault(marker.currentIndex) is { } stop)
                toy.Position = stop.Position;
            marker.myButton?.Interactable = !Core.IsSolved;
        }
    }
}
