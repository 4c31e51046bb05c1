/*
 * Builds a tile board, its clock and its lose panel on a canvas that starts hidden, and hands them
 * to a MiniGameManager whose events drive the play. Opening the host or paying for a new try leads
 * to Start; from then on the ticking component feeds Tick on its updates, and the tiles report
 * their clicks to Turn. A solved board and a skip both end in Won, while an empty clock raises the
 * host's loss event. The running flag ties these together: time passes and clicks count only while
 * it is set.
 */
namespace Zenu.Scenes.Kit;

/// <summary>
/// A timed challenge in the mini-game host, opened by a hotspot: a tile board against the clock. When time runs out the lose
/// panel offers a paid new try or a paid skip; winning saves its flag, counts progress and closes the host.
/// </summary>
public sealed class MiniGame : OpenedBoard<MiniGame>
{
    private const float TileSize = 180, TileGap = 24;
    private readonly TileRow _tiles;
    private readonly float _seconds;
    private readonly Text _clock;
    /// <summary>
    /// Seconds left in the current try; Tick holds it at zero or above.
    /// </summary>
    private float _left;
    private bool _running;

    /// <summary>
    /// The id becomes part of the saved key: id 3 in a level named L gives "L_minigame_3_won". Two
    /// games with one id in the same level would share that key, so keep ids distinct.
    /// </summary>
    internal MiniGame(Place place, string hotspot, int id, TilePuzzle board, float seconds, int? clue)
        : base(place.Level, place.Level.TextKey($"minigame_{id}_won"))
    {
        (Place, Board, _seconds) = (place, board, seconds);
        var level = place.Level;
        var canvas = level.Frame.Root.AddChild($"Mini Game {id}", active: false).Stretched().OnLayer(Layers.Host);
        canvas.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var frame = canvas.Panel("Frame", 1500, 860, Skin.Panel).At(0, 20).Node;
        Dialog.TitleRibbon(frame, "Zenu_Kit_Race", 640);
        level.CheckText("Zenu_Kit_Race");
        _clock = frame.Value("Clock", "", 200, 80, TextStyle.Number with { Size = 56 }).At(0, 250);
        var stage = frame.AddChild("Board").At(0, 10);
        _tiles = new TileRow(stage, board, TileSize, TileGap, Turn);
        var buttons = frame.Row("Buttons", 36).Anchored(Anchors.Bottom).At(0, 90);
        var paidHint = buttons.IconButton("Hint", Icon.Hint, 100, Tone.Blue);
        var skip = buttons.IconButton("Skip", Icon.Skip, 100, Tone.Amber);
        var close = frame.CloseButton();
        var lose = Dialog.Build(canvas, "Lost", "Zenu_Kit_TimeUp", 760, 420);
        var loseRow = lose.ButtonRow();
        var retry = loseRow.TextButton("Again", "Zenu_Kit_Again", Tone.Green, 280, 86);
        var loseSkip = loseRow.IconButton("Skip", Icon.Skip, 86, Tone.Amber);
        var block = frame.AddChild("Block", active: false).Stretched().Add(new HitArea()).Node;
        var hints = canvas.AddChild("Hints", active: false).Stretched();
        // One empty node serves as both the free and the paid hint panel, so showing either draws
        // nothing.
        var none = hints.AddChild("None", active: false);

        Host = canvas.Add(new MiniGameManager
        {
            BaseLevelManager = level.Manager,
            MiniGameUniqueID = id,
            MiniGameGameObject = stage,
            MiniGameCanvas = canvas,
            MiniGameLoseCanvas = lose.Root,
            SkipButtons = [skip, loseSkip],
            CloseMiniGameButton = close,
            PaidHintButton = paidHint,
            OutOfMovesBuyWithHintButton = retry,
            CoinButton = canvas.AddChild("Coins", active: false).AsButton(),
            HintCanvasGameObject = hints,
            FreeHintPanel = none,
            PaidHintPanel = none,
            FullBlockCanvas = block,
        });
        level.Frame.Container.MiniGameManagers.Add(Host);
        Host.OnMiniGameOpened.AddListener(() => Start());
        Host.OnMiniGameOutOfMovesUseHint.AddListener(() => Start());
        Host.OnMiniGameClosed.AddListener(() => _running = false);
        Host.OnMiniGameStop.AddListener(() => _running = false);
        // The host may continue after a win or a loss. Without the check for time left, a run at
        // zero would start again and the next tick would raise the loss a second time.
        Host.OnMiniGameContinue.AddListener(() => _running = !IsDone && _left > 0);
        // A skip takes the same path as a win, so it is saved and counted alike.
        Host.OnMiniGameSkipped.AddListener(Won);
        canvas.Add(new Ticking(this));

        OpenedBy(place, hotspot, clue, Host.OnMiniGameClosed, Host.MiniGameOpen);
        Host.HintUniqueID = Clue.Id;
        level.CountProgress();
        level.MiniGames.Add(this);
    }

    public Place Place { get; }

    public TilePuzzle Board { get; }

    internal MiniGameManager Host { get; }

    /// <summary>
    /// Host is made in this constructor, after the base constructor has run, so the base must not
    /// read this while it is being constructed.
    /// </summary>
    private protected override Signal Completed => Host.OnMiniGameCompleted;

    private void Start()
    {
        Board.Reset();
        (_left, _running) = (_seconds, true);
        Show();
    }

    private void Tick(float delta)
    {
        if (!_running)
            return;
        _left = Math.Max(0, _left - delta);
        Show();
        if (_left > 0)
            return;
        // Cleared before the event, so that a loss is raised once per run and a handler that
        // starts a new try is not undone here.
        _running = false;
        Host.OnMiniGameLost.Invoke();
    }

    private void Turn(int tile)
    {
        if (!_running || IsDone)
            return;
        Board.Click(tile);
        Show();
        if (Board.IsSolved)
            Won();
    }

    private void Won()
    {
        // A second call would count the progress and raise the completion again.
        if (IsDone)
            return;
        _running = false;
        // After a skip the board is still unsolved; this makes the tiles show the answer.
        Board.SolveAll();
        Show();
        // The flag is stored before the progress update and the completion event, so their
        // handlers already find it set.
        Place.Level.Manager.AddCustomStringToSaveData(Flag);
        Place.Level.Frame.Progress.SetProgressPercent();
        Host.OnMiniGameCompleted.Invoke();
    }

    private void Show()
    {
        _tiles.Show();
        // Rounded up, so 0 appears only when time is really out: 4.2 seconds left reads 5. The
        // colour follows the exact time, so 5.0 is still cream while 4.9, also shown as 5, is in
        // the warning colour.
        _clock.Value = $"{MathF.Ceiling(_left):0}";
        _clock.Color = _left < 5 ? Palette.Bad : Palette.Cream;
    }

    /// <summary>Runs the clock of an open game.</summary>
    private sealed class Ticking(MiniGame game) : Component
    {
        protected override void OnUpdate() => game.Tick(Time.Delta);
    }
}

public abstract partial class Place
{
    /// <summary>A timed tile challenge in the mini-game host, opened by a piece of this view.</summary>
    public MiniGame MiniGame(string hotspot, int id, TilePuzzle board, float seconds, int? clue = null) => new(this, hotspot, id, board, seconds, clue);
}
