using Zenu_Common.Families;

namespace Zenu_Common.Stillmarsh.Level_19.Puzzle_1;

/// <summary>
/// The hex holders: a tap on a tile selects it and shows its picture on every empty holder it can reach; a tap on one of
/// those sends it there, holder by holder. A tap on the selected tile lets it go; taps while a tile travels are ignored.
/// With every tile on its own sign the puzzle completes.
/// </summary>
public sealed class Manager() : PuzzleLogic<HexBoard>(Board.Make())
{
    public const int MoveSound = 0;

    public Holder[] allHolders = [];
    public Card[] AllCards = [];

    /// <summary>Canvas units a second.</summary>
    public float movingSpeed = 900;

    public AudioManager? audioManager;

    /// <summary>The empty holders the selected tile can reach, and the route of the tile under way.</summary>
    public List<int> path1 = [], targetPath = [];

    public bool isMoving, canplay = true;

    private Routine? _travel;

    /// <summary>The holder of the selected tile, or none.</summary>
    public int? ClikedHolder { get; private set; }

    public override bool CanPlay => base.CanPlay && canplay && !isMoving;

    public void pause() => canplay = false;

    public void resume() => canplay = true;

    public void Tap(int holder)
    {
        if (!CanPlay)
            return;
        if (holder == ClikedHolder)
            ClearForNextRound();
        else if (!Core.IsEmpty(holder))
            Select(holder);
        else if (ClikedHolder is { } from && path1.Contains(holder))
            Send(from, holder);
    }

    protected override void OnStart()
    {
        base.OnStart();
        PuzzleManager.OnPuzzleStop.AddListener(pause);
        PuzzleManager.OnPuzzleContinue.AddListener(resume);
        Show();
    }

    protected override void OnHostReset()
    {
        base.OnHostReset();
        canplay = true;
    }

    protected override void StopMotions()
    {
        _travel?.Stop();
        isMoving = false;
        ClearForNextRound();
    }

    /// <summary>Every tile at its holder.</summary>
    protected override void Show()
    {
        foreach (var (card, tile) in AllCards.Index())
        {
            var holder = Core.HolderOf(card);
            if (holder >= 0 && holder < allHolders.Length)
                tile.Node.LocalPosition = allHolders[holder].Node.LocalPosition;
        }
    }

    private void Select(int holder)
    {
        ClearForNextRound();
        path1 = Core.Region(holder);
        ClikedHolder = holder;
        var picture = AllCards[Core.CardOn(holder)].getSprite();
        foreach (var reachable in path1)
            allHolders[reachable].ShowPreview(picture);
        AllCards[Core.CardOn(holder)].Lift(true);
    }

    private void Send(int from, int to)
    {
        var card = Core.CardOn(from);
        targetPath = Core.Move(from, to);
        ClearForNextRound();
        if (targetPath.Count == 0)
            return;
        audioManager?.StartPlayingAudio(MoveSound);
        isMoving = true;
        _travel = StartRoutine(Travel(AllCards[card], [.. targetPath]));
    }

    private IEnumerable<Wait> Travel(Card card, int[] route)
    {
        foreach (var stop in route)
        {
            var target = allHolders[stop].Node.LocalPosition;
            while (Vector2.Distance(card.Node.LocalPosition, target) > 1e-3f)
            {
                card.Node.LocalPosition = Step(card.Node.LocalPosition, target, movingSpeed * Time.Delta);
                yield return Wait.Frame;
            }
        }

        isMoving = false;
        targetPath = [];
        CheckWin();
    }

    private static Vector2 Step(Vector2 from, Vector2 to, float most)
    {
        var gap = to - from;
        return gap.Length() <= most ? to : from + Vector2.Normalize(gap) * most;
    }

    private void ClearForNextRound()
    {
        foreach (var holder in allHolders)
            holder.ShowPreview(null);
        if (ClikedHolder is { } held && Core.CardOn(held) is >= 0 and var card && card < AllCards.Length)
            AllCards[card].Lift(false);
        ClikedHolder = null;
        path1 = [];
    }
}

/// <summary>A holder of the board: a tap on it goes to the board, and it shows the selected tile's picture where that tile may go.</summary>
public sealed class Holder : Component, IPressHandler
{
    public Manager manager = null!;
    public int Index;

    /// <summary>The faint picture of the tile that may come here.</summary>
    public Image? preview;

    public bool IsShowingPreview => preview is { Sprite: not null } && preview.Node.ActiveSelf;

    public void OnPress(PointerEvent pointer) => manager.Tap(Index);

    public void ShowPreview(Sprite? picture)
    {
        if (preview is null)
            return;
        preview.Sprite = picture;
        preview.Node.SetActive(picture is not null);
    }
}

/// <summary>A painted tile; a tap on it is a tap on its holder, and selected it rises a little.</summary>
public sealed class Card : Component, IPressHandler
{
    public const float LiftScale = 1.08f;

    public Manager manager = null!;
    public int Index;
    public Image? picture;

    public void OnPress(PointerEvent pointer)
    {
        if (manager.Core.HolderOf(Index) is >= 0 and var holder)
            manager.Tap(holder);
    }

    public Sprite? getSprite() => picture?.Sprite;

    public void Lift(bool lifted) => Node.Scale = new Vector2(lifted ? LiftScale : 1);
}
