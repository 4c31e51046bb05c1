/*
 * Drives a matching-pairs card game from deal to win. A press on a Point reaches Pressed, which
 * asks MemoryBoard for the outcome at once and then starts the Open routine to play that outcome
 * on screen. The rules and the view keep separate open flags, joined by a card's index in the
 * current stage's list. Presses are refused while a routine runs or the board is won. ChangeState,
 * run by the puzzle manager's continue event, moves on a level, saves it and deals again.
 */
using Korvel_Brackle;

namespace Zenu_Common.Earn_Coins_P1;

/// <summary>
/// The memory board of one game scene: ten layouts, one shown at a time, dealt afresh each level. The level is saved as the
/// bridge's state when the next one starts, so leaving after a win replays the won level. The rules are <see cref="MemoryBoard"/>.
/// </summary>
public sealed class Manager : Component
{
    public const int PressClip = 0, TurnClip = 1, PairClip = 2, MissClip = 3, WinClip = 4;
    private const float CheckDelay = .1f, TurnBackSettle = .5f, MissPause = .45f;

    /// <summary>
    /// ChangeObjs, PointsStages and stages share one index, the stage; stages holds the number of
    /// cards in each.
    /// </summary>
    public List<Node> ChangeObjs = [];
    public List<List<Point>> PointsStages = [];
    public int[] stages = MemoryLayouts.EasyStages;
    public bool isHard;
    public int LevelId = 1, stage;
    public RandomCatagory randomCatagory;
    public Dictionary<RandomCatagory, List<Sprite>> Sprites = [];
    public List<SoundClip?> AudioClips = [];
    public SoundSource? audioSource;
    public Text text = null!;
    public EarnedCoinsPuzzleManager earnedCoinsPuzzleManager = null!;

    /// <summary>Said over the first level only; it teaches the game.</summary>
    public Node? FirstLevelTip;
    public Text? MissText;

    public Point? firstPoint, secondPoint;
    public bool isRotating, isReseting;

    /// <summary>
    /// An empty board counts as won (0 open of 0), so presses are refused until Deal puts a real
    /// one here.
    /// </summary>
    private MemoryBoard _board = new([], false);

    public bool AcceptsPresses => !isRotating && !isReseting && !_board.IsWon;

    private List<Point> Current => PointsStages[stage];

    /// <summary>The next level, once the win's coins have been collected.</summary>
    public void ChangeState()
    {
        isRotating = false;
        LevelId++;
        earnedCoinsPuzzleManager.SaveCurrentEarnedCoinsPuzzleState(LevelId);
        Deal();
    }

    public void StartPlayingAudio(int index)
    {
        if (AudioClips.ElementAtOrDefault(index) is { } clip)
            audioSource?.PlayOneShot(clip);
    }

    public static int GetLastDigit(int n) => EarnCoinPayouts.GetLastDigit(n);

    public void Pressed(Point point)
    {
        if (point.isOpened || !AcceptsPresses)
            return;
        StartPlayingAudio(PressClip);
        var index = Current.IndexOf(point);
        // The rules change here, before any card moves on screen, so move and turnBack are handed
        // to the routine, which must not ask the board again.
        var move = _board.Press(index, out var turnBack);
        if (firstPoint is null)
            firstPoint = point;
        else
            secondPoint = point;
        StartRoutine(Open(point, move, turnBack));
    }

    protected override void OnStart()
    {
        LevelId = MemoryFaces.LevelOf(earnedCoinsPuzzleManager.GetCurrentEarnedCoinsPuzzleState());
        earnedCoinsPuzzleManager.OnPuzzleContinue.AddListener(ChangeState);
        Deal();
    }

    private void Deal()
    {
        // Level 23 gives stage 2 and set 2, NumberColorOnly; with the easy stages that is 8 cards,
        // so 4 pairs.
        stage = MemoryFaces.StageOf(LevelId);
        Log.Info($"memory stage {stage}");
        if (stage >= ChangeObjs.Count)
        {
            Log.Error("Index out of range!");
            return;
        }
        foreach (var (board, index) in ChangeObjs.Select((board, index) => (board, index)))
            board.SetActive(index == stage);
        ShufflePositions();
        randomCatagory = MemoryFaces.SetOf(LevelId);
        var pairs = stages[stage] / 2;
        var faces = MemoryFaces.Deal(LevelId, pairs);
        if (Sprites.GetValueOrDefault(randomCatagory) is not { } set || set.Count < pairs)
            Log.Error("Number of sprites requested is more than the available sprites.");
        else
            Current.ForEach(point => point.answerSprite = set[faces[point.id - 1].Index]);
        Current.ForEach(point => point.ShowBack());
        firstPoint = secondPoint = null;
        // Ids go in by list order, which ShufflePositions leaves alone, so an index from the board
        // still finds its Point in Current.
        _board = new MemoryBoard([.. Current.Select(point => point.id)], isHard);
        text.Value = $"{LevelId}";
        FirstLevelTip?.SetActive(LevelId == 1);
        MissText?.Node.SetActive(false);
    }

    private void ShufflePositions()
    {
        // ToList copies the positions before any card moves; a lazy query would read places
        // already overwritten.
        var places = Current.Select(point => point.Node.Position).ToList();
        Rng.Shuffle(places);
        foreach (var (point, place) in Current.Zip(places))
            point.Node.Position = place;
    }

    private IEnumerable<Wait> Open(Point point, MemoryMove move, IReadOnlyList<int> turnBack)
    {
        point.isOpened = true;
        isRotating = true;
        StartPlayingAudio(TurnClip);
        yield return Wait.For(point.Turn(point.answerSprite));

        // Pressed fills secondPoint only on the second card of a try, so a lone first card skips
        // the comparison.
        if (secondPoint is not null)
        {
            if (move == MemoryMove.Mismatch)
            {
                StartPlayingAudio(MissClip);
                MissText?.Node.SetActive(true);
                yield return Wait.Seconds(MissPause);
                // In the hard game turnBack also holds pairs found earlier, so their glow goes out
                // too.
                yield return Wait.For(TurnBack([.. turnBack.Select(index => Current[index])]));
            }
            else
            {
                StartPlayingAudio(PairClip);
                firstPoint?.Glow?.SetActive(true);
                secondPoint.Glow?.SetActive(true);
            }
            firstPoint = secondPoint = null;
        }
        else
        {
            MissText?.Node.SetActive(false);
        }

        yield return Wait.Seconds(CheckDelay);
        // Counts the view's flags, so cards turned back must have cleared isOpened by now.
        if (Current.Count(card => card.isOpened) == stages[stage])
        {
            Log.Info("win");
            StartPlayingAudio(WinClip);
            earnedCoinsPuzzleManager.ShowCoinCollectEffect(2);
        }
        yield return Wait.Seconds(CheckDelay);
        isRotating = false;
    }

    private IEnumerable<Wait> TurnBack(IReadOnlyList<Point> cards)
    {
        isReseting = true;
        foreach (var card in cards)
        {
            card.Glow?.SetActive(false);
            StartRoutine(TurnDown(card));
        }
        // The cards turn in parallel and are not awaited: a turn takes two halves of
        // rotationDuration, .3 s by default, which fits in this .5 s. A longer turn needs a longer
        // settle.
        yield return Wait.Seconds(TurnBackSettle);
        isReseting = false;
    }

    private IEnumerable<Wait> TurnDown(Point card)
    {
        yield return Wait.For(card.Turn(card.defaultSprite));
        card.isOpened = false;
    }
}
