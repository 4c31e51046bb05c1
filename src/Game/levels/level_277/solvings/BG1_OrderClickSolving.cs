using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_277.OrderClickSolving;

/// <summary>
/// The row of mushrooms pressed in their order: a right press stretches its cap to full width, a wrong one shrinks every
/// cap back and the order starts again. The whole order wins a second later and the row goes. The scene binds each cap to
/// <see cref="OnClickTile"/> with its place in the order.
/// </summary>
public sealed class BG1_OrderClickSolving : SolvingLogic<PressOrder>
{
    public const int PressSound = 1;
    public const float Narrow = .6f, GrowSeconds = .3f, ShrinkSeconds = .1f;

    public Node? TileParent;
    public Node?[] Tiles = [];

    public BG1_OrderClickSolving() : this(Boards.MushroomCount)
    {
    }

    public BG1_OrderClickSolving(int tiles) : base(new PressOrder([.. Enumerable.Range(0, tiles)]))
    {
        SaveFlag = Flags.Mushrooms;
        (WinDelay, SkipDelay) = (1, 1);
    }

    public int ClickIndex => Core.Index;

    public int WinIndex => Core.Index;

    public void OnClickTile(int index)
    {
        if (!CanPlay)
            return;
        SolvingManager.AudioManager?.StartPlayingAudio(PressSound);
        if (Core.Press(index) is PressResult.Wrong)
        {
            ResetTiles();
            return;
        }

        Widen(Tiles.ElementAtOrDefault(index), 1, GrowSeconds);
        CheckWin();
    }

    public void ResetTiles() => OnHostReset();

    public void SkipSolving() => OnHostSkipped();

    public void ResetSolving() => OnHostReset();

    // A row stood up stays standing when its view is left and opened again.
    protected override void OnEnabled()
    {
        if (!IsWon)
            ResetTiles();
    }

    protected override void OnDisabled()
    {
        if (!IsWon)
            ResetTiles();
    }

    /// <summary>Won or restored as won, every cap stands at full width.</summary>
    protected override void Show()
    {
        if (!IsWon)
            return;
        foreach (var tile in Tiles)
        {
            tile?.KillTweens();
            tile?.Scale = new Vector2(1, tile.Scale.Y);
        }
    }

    protected override void OnHostReset()
    {
        StopMotions();
        ResetGame();
        foreach (var tile in Tiles)
            Widen(tile, Narrow, ShrinkSeconds);
    }

    protected override void OnHostSkipped()
    {
        StopMotions();
        SkipGame();
        foreach (var tile in Tiles)
            Widen(tile, 1, ShrinkSeconds);
    }

    /// <summary>The row goes as the host hears of the win.</summary>
    protected override void OnWon() => After(SkipDelay ?? WinDelay, () => TileParent?.SetActive(false));

    protected override void StopMotions()
    {
        foreach (var tile in Tiles)
            tile?.KillTweens();
    }

    private static void Widen(Node? tile, float width, float seconds) => tile?.ScaleTo(new Vector2(width, tile.Scale.Y), seconds);
}
