/*
 * Plays the hex merge puzzle on screen by replaying results that the rules have already settled. A
 * released card reaches DetectObject, which finds the nearest point and commits the placement to
 * the board; PlayOut then animates the returned merges in order and brings out the next card.
 * While that runs, _onPoint trails the board's values and canPlay keeps a new drag from starting.
 * Cards are pooled by value: an inactive node marks a free one. OnStart must run first, since
 * resetGame draws the first waiting value.
 */
using Korvel_Brackle;

namespace Zenu_Common.ExtraHex;

/// <summary>
/// The hex merge puzzle's scene: the points, the card waiting at the spawn point, and the merges played out. The rules are
/// <see cref="HexMergeBoard"/>; a merge pays one coin as it lands. Nothing is saved: a run starts afresh with the scene.
/// </summary>
public sealed class Manager : Component
{
    public const int PlaceClip = 0, MergeClip = 1, BackClip = 2, LoseClip = 3;
    /// <summary>
    /// ChainPause is in seconds; DropReach is a share of the distance between neighbouring points.
    /// </summary>
    private const float CardScale = 1, ChainPause = .1f, DropReach = .55f;

    public EarnedCoinsPuzzleManager earnedCoins = null!;
    public bool canPlay;
    public Node spwanPoint = null!;
    public Node cardsParent = null!;

    /// <summary>The board's points, as <see cref="HexMergeBoard.Cells"/> lists them.</summary>
    public List<Node> allPoints = [];

    /// <summary>Makes a card of a value when its tier has none to spare, so that a run never runs out of cards.</summary>
    public Func<int, Card> MakeCard = null!;
    public List<List<Card>> Types = [];
    public Card? SpwanedObject;
    public Node? looseText;
    public Node? FirstTip;
    public List<SoundClip?> AudioClips = [];
    public SoundSource? audioManager;
    public float duration = .35f, shakeMagnitude = .06f;

    public HexMergeBoard Board { get; } = new();

    /// <summary>
    /// The card shown on each point, indexed like allPoints and the board's cells.
    /// </summary>
    private readonly Card?[] _onPoint = new Card?[HexMergeBoard.Cells.Count];

    /// <summary>
    /// Runs ahead of the animation, because the board counts a whole chain at the moment of
    /// placement.
    /// </summary>
    public int CoinsCount => Board.CoinsCount;

    /// <summary>A new run: the board cleared and a card waiting.</summary>
    public void resetGame()
    {
        // A chain still playing would otherwise go on to move retired cards and bring out a second
        // waiting card.
        StopAllRoutines();
        foreach (var card in _onPoint.Concat([SpwanedObject]).OfType<Card>())
            Retire(card);
        Array.Clear(_onPoint);
        SpwanedObject = null;
        looseText?.SetActive(false);
        Board.Reset();
        spwanObjects();
        canPlay = true;
    }

    public void canplay(bool play) => canPlay = play;

    /// <summary>A card let go of: on an empty point it stays, anywhere else it goes back to the spawn point.</summary>
    public void DetectObject(Card card)
    {
        var cell = NearestPoint(card.Node.Position);
        if (cell < 0 || Board.ValueAt(cell) != 0)
        {
            Play(BackClip);
            // SpwanedObject stays set, so the card can be dragged again, but Card.OnPress refuses
            // it until this tween is done.
            card.flight = card.Node.MoveTo(spwanPoint.Position, .2f);
            return;
        }
        card.CurrentPoint = cell;
        card.Node.Position = allPoints[cell].Position;
        // Must be stored before PlayOut, which looks up every member of a group here, the placed
        // card included.
        _onPoint[cell] = card;
        SpwanedObject = null;
        FirstTip?.SetActive(false);
        Play(PlaceClip);
        var placement = Board.Place(cell);
        if (placement.Lost)
        {
            loose();
            return;
        }
        StartRoutine(PlayOut(placement.Merges));
    }

    public void loose()
    {
        canPlay = false;
        Play(LoseClip);
        looseText?.SetActive(true);
        earnedCoins.ShowCurrentPuzzleRestartPanel();
    }

    public void spwanObjects()
    {
        // Nothing waits after a losing placement, as the board draws no new value then.
        if (Board.Waiting == 0)
            return;
        var card = Take(Board.Waiting);
        card.Node.Position = spwanPoint.Position;
        card.Node.Scale = Vector2.One * CardScale;
        SpwanedObject = card;
    }

    protected override void OnStart()
    {
        earnedCoins.OnPuzzleReset.AddListener(resetGame);
        resetGame();
        // Shown here and not in resetGame, so a restart does not bring the tip back.
        FirstTip?.SetActive(true);
    }

    private IEnumerable<Wait> PlayOut(IReadOnlyList<HexMerge> merges)
    {
        canPlay = false;
        foreach (var merge in merges)
        {
            Play(MergeClip);
            var target = allPoints[merge.Target].Position;
            var cards = merge.Group.Select(cell => _onPoint[cell]!).ToList();
            var starts = cards.Select(card => card.Node.Position).ToList();
            // The loop ends before t reaches 1, so the cards stop just short of the target; Retire
            // then hides them.
            for (var elapsed = 0f; elapsed < duration; elapsed += Time.Delta)
            {
                var t = Math.Clamp(elapsed / duration, 0, 1);
                foreach (var (card, start) in cards.Zip(starts))
                {
                    var shake = new Vector2(Rng.Range(-shakeMagnitude, shakeMagnitude), Rng.Range(-shakeMagnitude, shakeMagnitude));
                    card.Node.Position = start + (target - start) * t + shake;
                    card.Node.Scale = Vector2.One * CardScale * (1 - t);
                }
                yield return Wait.Frame;
            }
            foreach (var cell in merge.Group)
                _onPoint[cell] = null;
            cards.ForEach(Retire);
            var landed = merge.NewValue > 0 ? Take(merge.NewValue) : null;
            if (landed is not null)
            {
                landed.CurrentPoint = merge.Target;
                landed.Node.Position = target;
                // A chained merge meets on the same point, so its group finds this card here.
                // Three 1s leave a 2, which may then join two neighbouring 2s.
                _onPoint[merge.Target] = landed;
                landed.Node.Scale = Vector2.One * .4f;
                landed.Node.ScaleTo(Vector2.One * CardScale, .2f).Eased(Ease.OutBack);
            }
            // Merged 6s leave no new card, so the group's last card, though retired, gives the
            // node.
            earnedCoins.GiveCoinsRuntime(1, (landed ?? cards[^1]).Node);
            yield return Wait.Seconds(ChainPause);
        }
        spwanObjects();
        canPlay = true;
    }

    private Card Take(int value)
    {
        // Values start at 1, so Types needs a list for each value up to 6.
        var tier = Types[value - 1];
        var card = tier.FirstOrDefault(card => !card.Node.ActiveSelf);
        if (card is null)
        {
            card = MakeCard(value);
            tier.Add(card);
        }
        // The scale is left to the caller; a reused card still has the zero that Retire gave it.
        card.CurrentPoint = -1;
        card.Node.SetActive(true);
        return card;
    }

    private static void Retire(Card card)
    {
        card.CurrentPoint = -1;
        card.isDragging = false;
        card.Node.Scale = Vector2.Zero;
        card.Node.SetActive(false);
    }

    private int NearestPoint(Vector2 at)
    {
        var best = -1;
        // Points 0 and 1 are the middle and a neighbour, so with a spacing of 2 a card is caught
        // within 1.1.
        var reach = DropReach * (allPoints.Count > 1 ? Vector2.Distance(allPoints[0].Position, allPoints[1].Position) : 1);
        for (var cell = 0; cell < allPoints.Count; cell++)
        {
            var distance = Vector2.Distance(allPoints[cell].Position, at);
            if (distance < reach)
            {
                // Shrinking the reach leaves the nearest point as the winner, even an occupied
                // one, which sends the card back.
                reach = distance;
                best = cell;
            }
        }
        return best;
    }

    private void Play(int clip)
    {
        if (AudioClips.ElementAtOrDefault(clip) is { } sound)
            audioManager?.PlayOneShot(sound);
    }
}
