using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_278;

/// <summary>
/// The arrow floor behind the cupboard: thirty-five tiles, each with an arrow at a neighbouring tile. Clicked in the order
/// the arrows lead, from the tile no arrow points at to the keyhole, they open the way; a click off the chain knocks and
/// frees every tile again. It completes half a second after the last tile.
/// </summary>
public sealed class OrderMoveClick() : PuzzleLogic<ArrowChain>(new ArrowChain(Boards.ArrowTiles, Boards.ArrowOrder))
{
    public const float OpenSeconds = .5f;

    /// <summary>Every tile's object, by place; its first child is the mark a click leaves.</summary>
    public Node?[] resetobj = [];

    private bool _paused;

    /// <summary>Won, shaking off a broken chain, or paused by the paid hint's panel: clicks are ignored.</summary>
    public bool iswin => !CanPlay;

    public override bool CanPlay => base.CanPlay && !_paused;

    /// <summary>A click on the tile at <paramref name="place"/>.</summary>
    /// <returns>Whether the click was taken.</returns>
    public bool NextClickCheckFun(int place)
    {
        if (!CanPlay)
            return false;
        switch (Core.Click(place))
        {
            case ChainStep.Ignored:
                return false;
            case ChainStep.Broken:
                Show();
                Wrong();
                break;
            default:
                CheckWin();
                break;
        }

        return true;
    }

    public void paidhintOpen() => _paused = true;

    public void paidhintclose() => _paused = false;

    protected override void OnCreated() => WinDelay = OpenSeconds;

    protected override void OnStart()
    {
        base.OnStart();
        PuzzleManager.OnPuzzleStop.AddListener(paidhintOpen);
        PuzzleManager.OnPuzzleContinue.AddListener(paidhintclose);
    }

    protected override void OnEnabled() => Show();

    protected override void OnWon() => Log.Info("PuzzleWin");

    protected override void Show()
    {
        foreach (var (place, tile) in resetobj.Index())
        {
            if (tile is null)
                continue;
            var clicked = Core.IsClicked(place);
            tile.Children.FirstOrDefault()?.SetActive(clicked);
            tile.Get<BoxCollider>()?.Enabled = !clicked;
        }
    }
}

/// <summary>An arrow tile: a click leaves its mark and tells the floor which place it stands on.</summary>
public sealed class NextObjectMove : Component, IPressHandler
{
    public const int ClickSound = 0;

    public OrderMoveClick orderMoveClick = null!;

    /// <summary>The tile's own place; where its arrow points is the floor's to know.</summary>
    public int Currentplace;

    public AudioManager? audioManager;

    public void OnPress(PointerEvent pointer)
    {
        if (orderMoveClick.NextClickCheckFun(Currentplace))
            audioManager?.StartPlayingAudio(ClickSound);
    }
}
