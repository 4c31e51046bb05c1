using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_280;

/// <summary>
/// The card track: a pressed card is pushed onto the track and runs to the first stop, and every card already on it runs
/// on to its next stop. With six cards pushed and each on its own stop their lights come on and the puzzle completes a
/// second later. Cards take no press while any card runs.
/// </summary>
public sealed class L87_P1_Manager() : PushTrackPuzzle(Boards.CardTrack())
{
    public const int MoveSound = 0;

    public L87_P1_Card[] allCards = [];

    /// <summary>The track's points, by number.</summary>
    public L87_P1_Point[] points = [];

    public AudioManager? audioManager;

    private Vector2[] _starts = [];

    protected override IReadOnlyList<Node> Cards => [.. allCards.Select(static card => card.Node)];

    protected override IReadOnlyList<Node> Points => [.. points.Select(static point => point.Node)];

    public void canplay(bool value) => canPlay = value;

    public void pause() => canPlay = false;

    public void Resume() => canPlay = true;

    public void resetGame() => OnHostReset();

    public void skipGame() => OnHostSkipped();

    protected override void OnStart()
    {
        _starts = [.. allCards.Select(static card => card.Node.Position)];
        base.OnStart();
    }

    protected override void Pushed() => audioManager?.StartPlayingAudio(MoveSound);

    protected override Vector2 RestOf(int card) => _starts.Length > card ? _starts[card] : allCards[card].Node.Position;

    protected override void OnWon() => Show();

    protected override void Show()
    {
        base.Show();
        foreach (var card in allCards)
            card.Highlight?.SetActive(IsWon);
    }
}

/// <summary>A card: a press pushes it onto the track; its first child is the light it shows when the puzzle is solved.</summary>
public sealed class L87_P1_Card : Component, IPressHandler
{
    public L87_P1_Manager manager = null!;

    public int Index;

    public Node? Highlight => Node.Children.FirstOrDefault();

    public void OnPress(PointerEvent pointer) => manager.Push(Index);
}

/// <summary>A point of the card track.</summary>
public sealed class L87_P1_Point : Component;
