using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_262.Puzzle_1;

/// <summary>
/// The Frost Fortune board: draws a <see cref="CoinChain"/>. Chains of three or more coins drop into the machine, new coins
/// take their slots, the four counters count down and the prize bar fills a hundredth a coin. A full bar pays out a second
/// later. The host's skip and reset are wired to <see cref="skipGame"/> and <see cref="resetGame"/> by the scene.
/// </summary>
public sealed partial class Manager() : PuzzleLogic<CoinChain>(new CoinChain(Codes.CoinBoard, Codes.CoinColumns, Codes.CoinStartCount))
{
    public const int FireCode = 1, YellowSantaCode = 2, TreeCode = 3, RedSantaCode = 4;

    public Line lineRenderer = null!;
    public int CoinMask = Physics.AllLayers, PointMask = Physics.AllLayers;
    public int LineCurrentIndex = 1;
    public Text? treeCount, fireCount, ysantaCount, rsantaCount;
    public Template<Coin>[] Coinprefaps = [];

    public List<Coin> startingCoins = [];
    public List<Coin> SpwanedCoins = [];
    public float scaleSpeed = 4;
    public float raycastDistance = 1.5f;
    public Node parent = null!;
    public Image slider = null!;
    public AudioManager? audioManager;

    private readonly Dictionary<int, Coin> _onSlot = [];

    public int TreeCount => Core.Count(TreeCode);

    public int FireCount => Core.Count(FireCode);

    public int YsantaCount => Core.Count(YellowSantaCode);

    public int RsantaCount => Core.Count(RedSantaCode);

    /// <summary>Presses, drags and releases are taken until the bar is full or skipped.</summary>
    public bool canplay => CanPlay;

    /// <summary>The chain being drawn, in order.</summary>
    public IEnumerable<Coin> DetectedCoins => Core.Chain.Select(slot => _onSlot[slot]);

    /// <summary>The coin a chain starts from.</summary>
    public void Press(Coin coin) => Core.Press(coin.Slot);

    /// <summary>Takes a coin into the chain when the board's rule allows it.</summary>
    public bool addMatchedCoins(Coin coin) => Core.Extend(coin.Slot);

    public bool isAlreadyhave(Coin coin) => Core.Chain.Contains(coin.Slot);

    /// <summary>Whether the coin begins the chain being drawn: a reset meanwhile has dropped it.</summary>
    public bool Begins(Coin coin) => Core.Chain is [var first, ..] && first == coin.Slot && _onSlot.GetValueOrDefault(first) == coin;

    /// <summary>A coin takes its slot on the board: a starting coin at its first frame, a refill when it is made.</summary>
    public void Stands(Coin coin) => _onSlot[coin.Slot] = coin;

    public void DrawLine(Vector2 startPos, Vector2 position)
    {
        SetPoint(0, startPos);
        SetPoint(LineCurrentIndex, position);
    }

    public void setLinePoint(Vector2 postion)
    {
        SetPoint(LineCurrentIndex, postion);
        LineCurrentIndex++;
        SetPoint(LineCurrentIndex, postion);
    }

    public void resetLine()
    {
        lineRenderer.Points.Clear();
        lineRenderer.Points.AddRange([Vector2.Zero, Vector2.Zero]);
        LineCurrentIndex = 1;
    }

    /// <summary>The release: a chain of three or more drops, its slots take new coins, and a full bar wins.</summary>
    public void DestroyMatches()
    {
        var chain = DetectedCoins.ToList();
        if (Core.Release().Length == 0)
            return;
        foreach (var coin in chain)
        {
            if (coin.isFromSpwan)
            {
                SpwanedCoins.Remove(coin);
                coin.Node.Destroy();
            }
            else
            {
                coin.Node.SetActive(false);
            }
        }

        audioManager?.StartPlayingAudio(0);
        winCheck();
        SpwanCoins(chain);
    }

    public void updateText()
    {
        foreach (var (label, count) in (ReadOnlySpan<(Text?, int)>)[(treeCount, TreeCount), (fireCount, FireCount), (ysantaCount, YsantaCount), (rsantaCount, RsantaCount)])
            label?.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnStart()
    {
        BindsHost = false;
        base.OnStart();
        Show();
    }

    protected override void OnWon() => DebugText.Info("win");

    protected override void Show()
    {
        slider.FillAmount = Core.Fill;
        updateText();
    }

    private void SetPoint(int index, Vector2 point)
    {
        var points = lineRenderer.Points;
        while (points.Count <= index)
            points.Add(point);
        points[index] = point;
    }
}
