namespace Zenu_Common.Zenu_Level_262.Puzzle_1;

/// <summary>
/// The Frost Fortune board: chains of three or more coins of a kind drop into the machine, new coins take their slots, the
/// four counters count down and the prize bar fills a hundredth a coin. A full bar pays out a second later.
/// </summary>
public sealed partial class Manager : Component
{
    public const float FillPerCoin = .01f, WinDelay = 1;
    public const int FireCode = 1, YellowSantaCode = 2, TreeCode = 3, RedSantaCode = 4;

    public Line lineRenderer = null!;
    public int CoinMask = Physics.AllLayers, PointMask = Physics.AllLayers;
    public int LineCurrentIndex = 1;
    public List<Coin> DetectedCoins = [];
    public List<Node> EmptyTransforms = [];
    public int TreeCount, FireCount, YsantaCount, RsantaCount;
    public int startTreeCount, startFireCount, startYsantaCount, startRsantaCount;
    public Text? treeCount, fireCount, ysantaCount, rsantaCount;
    public Template<Coin>[] Coinprefaps = [];
    public List<Coin> startingCoins = [];
    public List<Coin> SpwanedCoins = [];
    public float scaleSpeed = 4;
    public float raycastDistance = 1.5f;
    public bool canplay = true;
    public Node parent = null!;
    public Image slider = null!;
    public AudioManager? audioManager;
    public PuzzleManager? puzzleManager;

    public void addMatchedCoins(Coin coin) => DetectedCoins.Add(coin);

    public bool isAlreadyhave(Coin coin) => DetectedCoins.Contains(coin);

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

    public void DestroyMatches()
    {
        if (DetectedCoins.Count < 3)
        {
            DetectedCoins.Clear();
            return;
        }

        foreach (var coin in DetectedCoins)
        {
            if (coin.CurrentTransform is { } slot)
                EmptyTransforms.Add(slot);
            ChangeCounts(coin.code);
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
        DetectedCoins.Clear();
        SpwanCoins();
    }

    public void ChangeCounts(int value)
    {
        switch (value)
        {
            case FireCode: FireCount = Lower(FireCount); break;
            case YellowSantaCode: YsantaCount = Lower(YsantaCount); break;
            case TreeCode: TreeCount = Lower(TreeCount); break;
            case RedSantaCode: RsantaCount = Lower(RsantaCount); break;
        }

        slider.FillAmount += FillPerCoin;
        updateText();
    }

    public void updateText()
    {
        foreach (var (label, count) in (ReadOnlySpan<(Text?, int)>)[(treeCount, TreeCount), (fireCount, FireCount), (ysantaCount, YsantaCount), (rsantaCount, RsantaCount)])
            label?.Value = count.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    protected override void OnStart()
    {
        (startTreeCount, startFireCount, startYsantaCount, startRsantaCount) = (TreeCount, FireCount, YsantaCount, RsantaCount);
        updateText();
    }

    private static int Lower(int count) => count > 0 ? count - 1 : count;

    private void SetPoint(int index, Vector2 point)
    {
        var points = lineRenderer.Points;
        while (points.Count <= index)
            points.Add(point);
        points[index] = point;
    }
}
