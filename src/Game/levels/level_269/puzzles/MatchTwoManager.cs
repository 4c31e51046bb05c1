using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_269;

/// <summary>
/// The pairs board: four switches pressed in the order of the lamps painted over them uncover twelve tiles and four
/// fillers. Two tiles of one picture vanish and light the next lamp green; a wrong pair brings every tile back, turns every
/// lamp red and takes no pick for a second. The sixth pair completes the host a second later.
/// </summary>
public sealed class MatchTwoManager() : PuzzleLogic<SwitchesAndPairs>(new SwitchesAndPairs())
{
    public const float ResettingSeconds = 1, FadeSeconds = 2;
    public const int PressSound = 0, FieldSound = 1;

    public AudioManager? audioManager;
    public bool canClick = true;

    /// <summary>The switches by index, the tiles (paired, then fillers) by index, and the lamps in the order they light.</summary>
    public Node?[] activaters = [], tiles = [], allLights = [];

    public Node? pareParent, phillerParent;
    public Color selectedColor = new(1, .85f, .4f, 1);
    public Color greenColor = new(.35f, .95f, .45f, 1), redColor = new(.85f, .2f, .15f, 1);

    /// <summary>The second after a wrong pair, when picks are refused.</summary>
    public bool isResetting { get; private set; }

    public int currentParedCount => Core.Tiles.Matches;

    public bool canStopUseActivater => Core.IsOpen;

    public override bool CanPlay => base.CanPlay && canClick && !isResetting;

    protected override void OnCreated() => WinDelay = 1;

    /// <summary>The board shows its start as soon as it is made, not only after a first reset.</summary>
    protected override void OnStart()
    {
        base.OnStart();
        Show();
    }

    public void AddingActivater(int switchIndex)
    {
        audioManager?.StartPlayingAudio(PressSound);
        if (Core.IsOpen || IsWon)
            return;
        if (Core.Switches.Press(switchIndex) == PressResult.Wrong)
            Show();
        else if (Core.IsOpen)
            OpenField();
        else
            Show();
    }

    public void CheckPare(int tile)
    {
        audioManager?.StartPlayingAudio(PressSound);
        if (!CanPlay || !Core.IsOpen)
            return;
        switch (Core.Tiles.Pick(tile))
        {
            case PickResult.Held:
                Tint(tiles.ElementAtOrDefault(tile), selectedColor);
                break;
            case PickResult.Matched:
                CheckWin();
                break;
            case PickResult.Wrong:
                isResetting = true;
                After(ResettingSeconds, () => isResetting = false);
                ShowTiles(fade: 1);
                ShowLamps();
                break;
        }
    }

    public void PuzzleRestart()
    {
        CancelDelayedCalls();
        isResetting = false;
        ResetGame();
    }

    public void PuzzleSkip() => SkipGame();

    public void GamePause() => canClick = false;

    public void GameResume() => canClick = true;

    protected override void OnHostReset() => PuzzleRestart();

    protected override void OnDisabled() => PuzzleRestart();

    protected override void Show()
    {
        foreach (var (index, node) in activaters.Index())
            Tint(node, index < Core.Switches.Index && !Core.IsOpen ? selectedColor : Color.White);
        pareParent?.SetActive(Core.IsOpen);
        phillerParent?.SetActive(Core.IsOpen);
        ShowTiles(fade: 0);
        ShowLamps();
    }

    private void OpenField()
    {
        audioManager?.StartPlayingAudio(FieldSound);
        Show();
        foreach (var node in tiles)
        {
            if (node is null)
                continue;
            node.Opacity = 0;
            node.FadeTo(1, FadeSeconds);
        }
    }

    private void ShowTiles(float fade)
    {
        foreach (var (index, node) in tiles.Index())
        {
            if (node is null)
                continue;
            var gone = IsWon || Core.Tiles.IsDone(index);
            node.SetActive(!gone);
            Tint(node, Color.White);
            if (fade > 0 && !gone)
            {
                node.Opacity = .3f;
                node.FadeTo(1, fade);
            }
        }
    }

    private void ShowLamps()
    {
        foreach (var (lamp, node) in allLights.Index())
            Tint(node, IsWon || lamp < Core.Tiles.Matches ? greenColor : redColor);
    }

    private static void Tint(Node? node, Color color)
    {
        if (node?.Get<Image>() is { } image)
            image.Color = color;
    }
}
