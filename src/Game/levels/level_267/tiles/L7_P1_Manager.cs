using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_267.Puzzle1;

/// <summary>
/// The shop's tile picture: twenty-five covered tiles pressed in their order, 0 to 24. A right press flips its cover away
/// (0.1 s) and shows the piece of the picture below; a wrong one takes back the last piece shown. The count moves on only
/// when the cover has turned, so a press during the turn is a wrong one. The twenty-fifth wins 1.5 s later, as a paid skip
/// does. The puzzle counts presses once its host has opened it, and starts from all covered whenever it is shown or hidden.
/// </summary>
public sealed class L7_P1_Manager : Component
{
    public const int Tiles = 25;
    public const float FlipSeconds = .1f, WinSeconds = 1.5f;

    public Node[] TilesObj = [], PiecesObj = [], YellowPieces = [], DummtPieces = [];

    /// <summary>For each tile, the place of the layout it takes.</summary>
    public List<int> RandValue = [];

    public PuzzleManager puzzleManager = null!;
    public AudioManager? Clicksound;
    public bool Isbool;

    public PressOrder Core { get; } = new([.. Enumerable.Range(0, Tiles)]) { WrongStepsBack = true };

    /// <summary>The tile wanted next, which is also the number of pieces shown.</summary>
    public int ClickIndex => Core.Index;

    public bool CanPlay { get; private set; } = true;

    protected override void OnStart()
    {
        puzzleManager.OnPuzzleOpened.AddListener(ResumeGame);
        puzzleManager.OnPuzzleContinue.AddListener(ResumeGame);
        puzzleManager.OnPuzzleStop.AddListener(PauseGame);
        puzzleManager.OnPuzzleReset.AddListener(L267_ResetPuzzle);
        puzzleManager.OnPuzzleSkipped.AddListener(L267_SkipPuzzle);
        RandomizeTile();
    }

    protected override void OnEnabled() => L267_ResetPuzzle();

    protected override void OnDisabled() => L267_ResetPuzzle();

    public void TileClick(int tile)
    {
        if (!Isbool || !CanPlay)
            return;
        Clicksound?.StartPlayingAudio(0);
        var index = ClickIndex;
        if (tile == index)
        {
            Shown(PiecesObj, index, true);
            TilesObj[index].ScaleTo(0, FlipSeconds).OnComplete(() => TilesObj[index].SetActive(false));
            YellowPieces[index].ScaleTo(new Vector2(0, 1), FlipSeconds).OnComplete(() =>
            {
                YellowPieces[index].SetActive(false);
                Core.Press(Core.Expected ?? index);
                if (!Core.IsSolved)
                    return;
                CanPlay = false;
                After(WinSeconds, L267_Win);
            });
            return;
        }

        if (ClickIndex == 0)
            return;
        Core.Press(tile);
        var back = ClickIndex;
        TilesObj[back].SetActive(true);
        TilesObj[back].ScaleTo(1, FlipSeconds);
        YellowPieces[back].SetActive(true);
        YellowPieces[back].ScaleTo(1, FlipSeconds);
        Shown(PiecesObj, back, false);
    }

    public void L267_ResetPuzzle()
    {
        CancelDelayedCalls();
        for (var index = 0; index < PiecesObj.Length; index++)
        {
            foreach (var node in new[] { TilesObj[index], YellowPieces[index] })
            {
                node.KillTweens();
                node.Scale = Vector2.One;
                node.SetActive(true);
            }

            Shown(PiecesObj, index, false);
        }

        Core.Reset();
        CanPlay = true;
    }

    public void L267_SkipPuzzle()
    {
        CanPlay = false;
        for (var index = 0; index < PiecesObj.Length; index++)
        {
            YellowPieces[index].KillTweens();
            TilesObj[index].KillTweens();
            YellowPieces[index].SetActive(false);
            TilesObj[index].SetActive(false);
            Shown(PiecesObj, index, true);
        }

        Core.SolveAll();
        After(WinSeconds, L267_Win);
    }

    public void L267_Save() { }

    public void L267_Win()
    {
        if (puzzleManager.OnPuzzleCompleted is { HasListeners: true } completed)
            completed.Invoke();
    }

    /// <summary>Puts each tile on its place of the layout.</summary>
    public void RandomizeTile()
    {
        for (var tile = 0; tile < Math.Min(TilesObj.Length, RandValue.Count); tile++)
            TilesObj[tile].Position = DummtPieces[RandValue[tile]].Position;
    }

    public void PauseGame() => Isbool = false;

    public void ResumeGame() => Isbool = true;

    private static void Shown(Node[] nodes, int index, bool shown) => nodes[index].SetActive(shown);
}

/// <summary>One tile of the picture: a press with one finger, while the puzzle takes presses, passes its index on.</summary>
public sealed class L7_P1_Tile : Component, IClickHandler
{
    public L7_P1_Manager PuzzleManager = null!;
    public int Index;
    public readonly Signal<int> OnButtonClick = new();

    protected override void OnStart()
    {
        if (!OnButtonClick.HasListeners)
            OnButtonClick.AddListener(PuzzleManager.TileClick);
    }

    public void OnClick(PointerEvent pointer)
    {
        if (PuzzleManager.CanPlay && Input.TouchCount <= 1)
            OnButtonClick.Invoke(Index);
    }
}
