namespace Zenu_Common.Families;

/// <summary>
/// Figures on places, two picked in turn change places gliding past each other. Picks are taken only once the clue that
/// shows their order has been seen; with each figure on its place the solving hides and completes 1.5 s later.
/// </summary>
public abstract class StatueSwap(SwapBoard board, float glideDelay) : SolvingLogic<SwapBoard>(board)
{
    public const int ClickSound = 0, SwapSound = 0;

    /// <summary>The clue showing the order has been seen; set by the story.</summary>
    public bool bIsClueViewed;

    /// <summary>The figures and the places, by index.</summary>
    public Node?[] Statues = [], Points = [];

    public AudioManager? AudioManager;

    /// <summary>A remark while the figures are picked before their order is known.</summary>
    public Action? NotYet;

    public override bool CanPlay => base.CanPlay && !Core.IsMoving;

    /// <summary>A pick's click: on the host's sounds by default; a level may give it a clip of the board's own.</summary>
    protected virtual (bool OnHost, int Clip) Click => (true, ClickSound);

    /// <summary>The clip of the board's own sounds that plays as two figures glide.</summary>
    protected virtual int Glide => SwapSound;

    protected override void OnCreated() => WinDelay = 1.5f;

    protected override void OnEnabled() => OnSolvingReset();

    public void OnStatueClicked(int statue)
    {
        (Click.OnHost ? SolvingManager.AudioManager : AudioManager)?.StartPlayingAudio(Click.Clip);
        if (!bIsClueViewed)
        {
            NotYet?.Invoke();
            return;
        }

        if (!CanPlay)
            return;
        switch (Core.Pick(statue))
        {
            case SwapResult.Held:
                Statues.ElementAtOrDefault(statue)?.ScaleTo(.9f, .15f);
                break;
            case SwapResult.Swapped:
                Exchange(Core.LastSwap);
                break;
        }
    }

    /// <summary>Every opening starts from the scrambled board; a solved board stays solved.</summary>
    public void OnSolvingReset()
    {
        if (IsWon)
            return;
        StopAllRoutines();
        CancelDelayedCalls();
        Core.Close();
        BaseLevelManager?.SetFullScreenCanvasState(false);
        Show();
    }

    public void OnSolvingSkipped() => SkipGame();

    protected override void OnDisabled() => OnSolvingReset();

    protected override void OnHostReset() => OnSolvingReset();

    protected override void Show()
    {
        for (var statue = 0; statue < Core.Pieces; statue++)
        {
            if (Statues.ElementAtOrDefault(statue) is { } node && Points.ElementAtOrDefault(Core.PlaceOf(statue)) is { } place)
                (node.Position, node.Scale) = (place.Position, Vector2.One);
        }
    }

    protected override void OnWon() => SolvingManager.Node.SetActive(false);

    private void Exchange((int First, int Second) swap)
    {
        BaseLevelManager.SetFullScreenCanvasState(true);
        AudioManager?.StartPlayingAudio(Glide);
        foreach (var statue in new[] { swap.First, swap.Second })
        {
            if (Statues.ElementAtOrDefault(statue) is { } node && Points.ElementAtOrDefault(Core.PlaceOf(statue)) is { } place)
            {
                node.ScaleTo(.9f, .15f);
                node.MoveTo(place.Position, 1).Delayed(glideDelay);
            }
        }

        After(Core.SwapSeconds, () =>
        {
            BaseLevelManager.SetFullScreenCanvasState(false);
            Core.Settle();
            CheckWin();
        });
    }
}
