namespace Zenu_Common.Zenu_Level_263.Solving_1;

/// <summary>
/// The animal statues on their numbered plinths. A click lifts a statue; a click on a second one lifts it too, and the two
/// glide to each other's plinths and settle. With every statue on its own plinth the solving closes. Until the clue of the
/// order has been seen a click only says so.
/// </summary>
public sealed partial class Customsolving : Component
{
    public const string NotYetKey = "Zenu_L263_Alpha_60";
    public const float RaiseSeconds = .25f, RaisedHeight = 25, SwapSeconds = 1, SettlePause = .1f, CompleteDelay = 1.5f;
    private const int SwapSound = 0, ClickSound = 0;

    public bool bIsClueViewed;
    public SolvingManager SolvingManager = null!;
    public AudioManager? AudioManager;
    public List<Statues> StatueObjects = [];
    public List<Node> Points = [];
    public Statues? prevSelected;
    public Statues? nextSelected;

    private bool _wired;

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

        if (prevSelected?.Statue is null)
        {
            prevSelected = statue;
            StartRoutine(Raise(statue, swap: false));
        }
        else if (prevSelected != statue)
        {
            nextSelected = statue;
            StartRoutine(Raise(statue, swap: true));
        }
    }

    public void OnClueViewed()
    {
        bIsClueViewed = true;
        SolvingManager.CanShowSolvingCanvas = true;
    }

    public void CheckWin()
    {
        if (StatueObjects.TrueForAll(static statue => statue.IsHome))
            OnSolvingSkipped();
        else
            SetBlock(false);
    }

    /// <summary>Every statue on its own plinth, then the solving closes: for a solved shelf and for the host's skip.</summary>
    public void OnSolvingSkipped()
    {
        StopAllRoutines();
        foreach (var statue in StatueObjects)
            PlaceOn(statue, statue.WinIndex);
        (prevSelected, nextSelected) = (null, null);
        OnCompleted();
        SetBlock(true);
        After(CompleteDelay, OnSolvingCompleted);
    }

    public void OnSolvingCompleted()
    {
        SetBlock(false);
        if (SolvingManager.OnSolvingCompleted.HasListeners)
            SolvingManager.OnSolvingCompleted.Invoke();
    }

    /// <summary>Every statue back on its first plinth; also each time the shelf is opened.</summary>
    public void OnSolvingReset()
    {
        StopAllRoutines();
        foreach (var statue in StatueObjects)
            PlaceOn(statue, statue.ResetIndex);
        (prevSelected, nextSelected) = (null, null);
        SetBlock(false);
    }

    public void OnCompleted() => SolvingManager.Node.SetActive(false);

    public void PlayClickSound() => SolvingManager.AudioManager?.StartPlayingAudio(ClickSound);

    protected override void OnEnabled() => OnSolvingReset();

    protected override void OnStart()
    {
        if (_wired)
            return;
        _wired = true;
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
