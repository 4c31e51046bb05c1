using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_263.Solving_1;

/// <summary>
/// The animal statues on their numbered plinths. A click lifts a statue; a click on a second one lifts it too, and the two
/// glide to each other's plinths and settle. With every statue on its own plinth the solving closes. Until the clue of the
/// order has been seen a click only says so.
/// </summary>
public sealed partial class Customsolving : SolvingLogic<SwapBoard>
{
    public const string NotYetKey = "Zenu_L263_Alpha_60";
    public const float RaiseSeconds = .25f, RaisedHeight = 80, SwapSeconds = 1, SettlePause = .1f, CompleteDelay = 1.5f;
    private const int SwapSound = 0, ClickSound = 0;

    public bool bIsClueViewed;
    public AudioManager? AudioManager;
    public List<Node> Points = [];
    public Statues? prevSelected;
    public Statues? nextSelected;

    private bool _wired;

    /// <summary>Raised when two statues set off for each other's plinths, with the two statues' indexes.</summary>
    public readonly Signal<(int First, int Second)> OnSwapped = new();

    /// <summary>Raised when a statue is lifted as the first of a swap, with its index.</summary>
    public readonly Signal<int> OnHeld = new();

    /// <param name="statues">The statues, each with its start and win plinths.</param>
    public Customsolving(List<Statues> statues)
        : base(new SwapBoard([.. statues.Select(static statue => statue.WinIndex)], [.. statues.Select(static statue => statue.ResetIndex)]) { SwapSeconds = SwapSeconds })
    {
        StatueObjects = statues;
        WinDelay = CompleteDelay;
        BindsHost = false;
    }

    public List<Statues> StatueObjects { get; }

    /// <summary>A click on the shelf itself before the clue has been seen.</summary>
    public void ShowAlphaText()
    {
        if (!bIsClueViewed)
            SolvingManager.BaseLevelManager.ShowAlphaText(NotYetKey);
    }

    public void OnStatueClicked(Statues statue)
    {
        PlayClickSound();
        if (!bIsClueViewed)
        {
            ShowAlphaText();
            return;
        }

        switch (Core.Pick(StatueObjects.IndexOf(statue)))
        {
            case SwapResult.Held:
                prevSelected = statue;
                StartRoutine(Raise(statue, swap: false));
                OnHeld.Invoke(StatueObjects.IndexOf(statue));
                break;
            case SwapResult.Swapped:
                nextSelected = statue;
                StartRoutine(Raise(statue, swap: true));
                OnSwapped.Invoke(Core.LastSwap);
                break;
        }
    }

    public void OnClueViewed()
    {
        bIsClueViewed = true;
        SolvingManager.CanShowSolvingCanvas = true;
    }

    /// <summary>Puts the statues where a save of their swaps left them, without moving them one by one.</summary>
    public void Replay(IEnumerable<(int First, int Second)> swaps, int? held = null)
    {
        Core.Reset();
        foreach (var (first, second) in swaps)
        {
            Core.Pick(first);
            Core.Pick(second);
            Core.Settle();
        }

        Show();
        if (held is not { } lifted || StatueObjects.ElementAtOrDefault(lifted) is not { } statue || Core.Pick(lifted) != SwapResult.Held)
            return;
        prevSelected = statue;
        statue.Statue?.Node.LocalPosition = new Vector2(0, RaisedHeight);
    }

    /// <summary>After a swap has settled: closes when solved, else frees the input.</summary>
    public void CheckSolved()
    {
        if (Core.Settle())
            CheckWin();
        else
            SetBlock(false);
    }

    /// <summary>The host's skip: every statue on its own plinth, then the solving closes.</summary>
    public void OnSolvingSkipped()
    {
        StopAllRoutines();
        SkipGame();
    }

    /// <summary>Every statue back on its first plinth; also each time the shelf is opened.</summary>
    public void OnSolvingReset()
    {
        StopAllRoutines();
        ResetGame();
        SetBlock(false);
    }

    public void OnCompleted() => SolvingManager.Node.SetActive(false);

    public void PlayClickSound() => SolvingManager.AudioManager?.StartPlayingAudio(ClickSound);

    /// <summary>Each statue on the plinth the board has it on.</summary>
    protected override void Show()
    {
        for (var statue = 0; statue < StatueObjects.Count; statue++)
            PlaceOn(StatueObjects[statue], Core.PlaceOf(statue));
        (prevSelected, nextSelected) = (null, null);
    }

    /// <summary>The shelf closes at once and holds the input until the host hears of the completion.</summary>
    protected override void OnWon()
    {
        OnCompleted();
        SetBlock(true);
        After(CompleteDelay, () => SetBlock(false));
    }

    protected override void OnEnabled() => OnSolvingReset();

    protected override void OnStart()
    {
        BaseLevelManager ??= SolvingManager.BaseLevelManager;
        base.OnStart();
        if (_wired)
            return;
        _wired = true;
        SolvingManager.OnSolvingSkipped.AddListener(OnSolvingSkipped);
        SolvingManager.OnSolvingReset.AddListener(OnSolvingReset);
        foreach (var statue in StatueObjects)
            statue.Statue?.OnClick.AddListener(() => OnStatueClicked(statue));
    }

    private void PlaceOn(Statues statue, int point)
    {
        statue.CurrentIndex = point;
        if (statue.Statue?.Node is not { } node || Points.ElementAtOrDefault(point) is not { } plinth)
            return;
        node.SetParent(plinth, keepWorldPosition: false);
        node.LocalPosition = Vector2.Zero;
    }

    private void SetBlock(bool shown) => SolvingManager.BaseLevelManager.SetFullScreenCanvasState(shown);
}
