using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_278;

/// <summary>
/// The painted shutter: a click turns a tile from its bare face to its painted one or back. With the 21 painted faces of the
/// postcard's boat showing and no other, the solving completes half a second later. It takes no click until the postcard
/// has been seen, while the paid hint's panel is open, or once it is won; a reset does not take back a win.
/// </summary>
public sealed class ObjectFlipManager() : PausingSolving<ClickCycle>(Boards.FlipBoard())
{
    public const float OpenSeconds = .5f;

    /// <summary>Each tile's two faces, by tile, row by row.</summary>
    public Node?[] bareFaces = [], paintedFaces = [];

    /// <summary>Locked until the postcard has been seen; the scene may start it unlocked.</summary>
    public bool isLocked = true;

    private bool _finished;

    /// <summary>Won, or locked: clicks are ignored while it is set.</summary>
    public bool iswin => IsWon || _finished || isLocked || isPaused;

    public override bool CanPlay => base.CanPlay && !iswin;

    /// <summary>The postcard has been seen: the tiles take clicks.</summary>
    public void Unlock() => isLocked = false;

    /// <summary>A click on a tile.</summary>
    /// <returns>Whether the tile turned.</returns>
    public bool Flip(int tile)
    {
        if (!CanPlay || !Core.Click(tile))
            return false;
        CheckWin();
        return true;
    }

    protected override void OnCreated() => WinDelay = OpenSeconds;

    protected override void OnWon()
    {
        Log.Info("win");
        _finished = true;
    }

    protected override void Show()
    {
        for (var tile = 0; tile < Core.Dials.Count; tile++)
        {
            var painted = Core.Position(tile) == 1;
            paintedFaces.ElementAtOrDefault(tile)?.SetActive(painted);
            bareFaces.ElementAtOrDefault(tile)?.SetActive(!painted);
        }
    }
}

/// <summary>A tile of the painted shutter: a click on either of its faces turns it, with a soft knock.</summary>
public sealed class ObjectFlip : Component, IClickHandler
{
    public const int FlipSound = 0;

    public ObjectFlipManager objectFlipManager = null!;

    /// <summary>The tile's number, row by row.</summary>
    public int index;

    public AudioManager? audioManager;

    public void OnClick(PointerEvent pointer) => Objectfalsefun();

    public void Objectfalsefun()
    {
        if (objectFlipManager.Flip(index))
            audioManager?.StartPlayingAudio(FlipSound);
    }
}
