namespace Zenu_Common.Zenu_Level_270;

/// <summary>A star of the suitcase: the star, where it starts and where it goes, and whether it has been sent.</summary>
public sealed class StartInfo
{
    public Node starObject = null!;
    public Node startPoint = null!;
    public Node endPoint = null!;
    public bool isReachEnd;
}

/// <summary>
/// The suitcase's stars: each button sends its star once from its start to its end; 0.8 s after the last is sent the solving
/// raises its completion, whether or not that star has arrived. Closed before then, every star goes back to its start.
/// </summary>
public sealed class SuitcaseStarSolving_270 : Component
{
    public const float WinDelay = .8f;

    public float duration = 1;
    public StartInfo[] startInformation = [];
    public readonly Signal onSolvingCompleted = new();
    public AudioManager? audioManager;

    private readonly List<Tween> _moves = [];

    public void MakeStartMove(int star)
    {
        audioManager?.StartPlayingAudio(0);
        if (startInformation.ElementAtOrDefault(star) is not { isReachEnd: false } info)
            return;
        _moves.Add(info.starObject.MoveTo(info.endPoint.Position, duration));
        info.isReachEnd = true;
        CheckWon();
    }

    public void CheckWon()
    {
        if (Array.TrueForAll(startInformation, static star => star.isReachEnd))
            After(WinDelay, DelayWon);
    }

    public void DelayWon() => onSolvingCompleted.Invoke();

    protected override void OnDisabled()
    {
        foreach (var move in _moves)
            move.Kill();
        _moves.Clear();
        foreach (var star in startInformation)
        {
            star.starObject.Position = star.startPoint.Position;
            star.isReachEnd = false;
        }
    }
}
