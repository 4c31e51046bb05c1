using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_269;

/// <summary>
/// The four statues on the camp's wall: two picked in turn change places, gliding past each other. Picks are taken only
/// once the totem that shows their order has been seen. With each statue on its place the solving hides and completes
/// 1.5 s later.
/// </summary>
public sealed class SwapSolving_269() : SolvingLogic<SwapBoard>(new SwapBoard(Boards.StatueTargets, Boards.StatueStarts) { SwapSeconds = SwapSeconds })
{
    public const int ClickSound = 0, SwapSound = 0;

    /// <summary>The lift, the glide past each other and the settle of one exchange.</summary>
    public const float SwapSeconds = .25f + .2f + 1 + .1f + .25f;

    public bool bIsClueViewed;

    /// <summary>The statues and the places, by index.</summary>
    public Node?[] Statues = [], Points = [];

    public AudioManager? AudioManager;

    /// <summary>A remark while the statues are picked before their order is known.</summary>
    public Action? NotYet;

    public override bool CanPlay => base.CanPlay && !Core.IsMoving;

    protected override void OnCreated() => WinDelay = 1.5f;

    protected override void OnEnabled() => OnSolvingReset();

    public void OnClueViewed()
    {
        bIsClueViewed = true;
        SolvingManager.CanShowSolvingCanvas = true;
    }

    public void OnStatueClicked(int statue)
    {
        SolvingManager.AudioManager?.StartPlayingAudio(ClickSound);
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
        AudioManager?.StartPlayingAudio(SwapSound);
        foreach (var statue in new[] { swap.First, swap.Second })
        {
            if (Statues.ElementAtOrDefault(statue) is { } node && Points.ElementAtOrDefault(Core.PlaceOf(statue)) is { } place)
            {
                node.ScaleTo(.9f, .15f);
                node.MoveTo(place.Position, 1).Delayed(.45f);
            }
        }

        After(SwapSeconds, () =>
        {
            BaseLevelManager.SetFullScreenCanvasState(false);
            Core.Settle();
            CheckWin();
        });
    }
}
