using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_269;

namespace Zenu.Scenes.Levels.Level269;

// The three solvings drawn in their close-ups (the eagle lock, the hut's keypad, the totem's animals) and the scouts' star
// board in the tent, which is there for its own sake.
public sealed partial class Breakdown
{
    /// <summary>The router's solving hint ids; the hosts count from one, as the in-level shell's paid flags do.</summary>
    public const int EagleSolving = 0, KeypadSolving = HintManager_269.KeypadSolving, StatuesSolving = 2;
    public const int EagleLitSequence = 25, PadOpenSequence = 26;

    /// <summary>Plays the one step of a board's own sequence, unless a restore has played it already.</summary>
    private void Play(int sequence)
    {
        if (!_arming.IsDone(sequence, 0))
            _level.Manager.AnimationManager.PlayAnimation(sequence, 0, true);
    }

    /// <summary>The eagle lock on Mira's toolbox: three rings of carved pieces, turned by the three brass buttons.</summary>
    private void Eagle(CloseUp toolbox)
    {
        var frame = new SolvingFrame(toolbox, "board", EagleSolving + 1, LevelManager_269.Bg1SolvingClue, Key("Eagle_Rule"), Key("Eagle_Solution"));
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/gear")];
        frame.Clue.Record.SolvingHintID = EagleSolving;
        var eagle = frame.Host.Node.Add(new EagleRotateSol_269
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_269.Bg1SolvingClue,
            audioClip = frame.Host.AudioManager,
            Pieces = [.. Enumerable.Range(0, 7).Select(piece => toolbox.Piece($"piece-{piece}"))],
            Points = [.. Enumerable.Range(0, 7).Select(point => toolbox.Piece($"point-{point}"))],
        });
        for (var ring = 0; ring < Boards.EagleRings.Length; ring++)
        {
            var each = ring;
            toolbox.ButtonOn(toolbox.Piece($"ring-{ring}")).OnClick.AddListener(() => eagle.PointRotate(each));
        }

        _level.HoldWhile(() => eagle.Node.IsActive && eagle.Core.IsMoving, () => eagle.IsWon);
        Router.BG1Solving = _story.BG1Solving = frame.Host;
        // The whole eagle glows on its plate as the lock gives.
        toolbox.Auto("eagle-lit", sequence: EagleLitSequence, step: 0).Waits().Shows("eagle-lit").Fades("eagle-lit", inward: true).Sounding("magic");
        frame.Finish(eagle, Flags.Bg1SolvingCompleted).Then(() => Play(EagleLitSequence)).Then(_story.Bg1SolvingCompleted).Then(WhileViewsChange)
            .Then(() => _level.Manager.ShowAlphaText(Key("Toolbox_Open")));
        _level.CheckText(Key("Toolbox_Open"));
    }

    /// <summary>The hut door's keypad: asleep until Ivo's memo has been read; 5730 and enter let the player in.</summary>
    private void Keypad(CloseUp door)
    {
        var frame = new SolvingFrame(door, "keypad-board", KeypadSolving + 1, LevelManager_269.Bg2SolvingClue, Key("Keypad_Rule"), Key("Keypad_Solution"));
        frame.SleepUntilAllowed(Key("Keypad_Asleep"));
        frame.Clue.Record.SolvingHintID = KeypadSolving;
        var pad = KeypadKeys.On<NumberClick_269>(frame, LevelManager_269.Bg2SolvingClue);
        (Router.BG2Solving, Router.numberClick_269, Router.SolvingBtn) = (frame.Host, pad, door.Piece("key-enter"));
        _story.BG2Solving = frame.Host;
        _level.CheckText(Key("Keypad_Wrong"));
        pad.OnWrongCode.AddListener(() => _level.Manager.ShowAlphaText(Key("Keypad_Wrong")));
        // The keypad's lamp turns green as the bolt goes back.
        door.Auto("pad-open", sequence: PadOpenSequence, step: 0).Waits().Shows("pad-open").Fades("pad-open", inward: true).Sounding("unlock");
        frame.Finish(pad, Flags.Bg2SolvingCompleted).Then(() => Play(PadOpenSequence)).Then(OpenHutDoor).Then(_story.Bg2SolvingCompleted).Then(_story.Task1Completed).Then(WhileViewsChange)
            .Replays(OpenHutDoor);
    }

    /// <summary>The four animals on the totem, in the order the brass wings show; asleep until the wings are on.</summary>
    private SwapSolving_269 Statues(CloseUp totem)
    {
        // The buttons stand beside the tall totem, clear of the wings' order drawn over it.
        var frame = new SolvingFrame(totem, "statues-board", StatuesSolving + 1, LevelManager_269.Bg3SolvingClue, Key("Statues_Rule"), Key("Statues_Solution"), beside: true);
        frame.SleepUntilAllowed(Key("Statues_Asleep"));
        frame.Clue.Record.SolvingHintID = StatuesSolving;
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/click")];
        var statues = SwapFigures.On<SwapSolving_269>(frame, 4, LevelManager_269.Bg3SolvingClue);
        Router.BG3Solving = _story.BG3Solving = frame.Host;
        _story.Solving3btn = _camp.Piece("totem");
        // The animals stand in the wings' order, in the close-up and on the camp's totem, which then answers a click with that order.
        void Done()
        {
            _camp.Piece("totem-faces").SetActive(false);
            _camp.Piece("totem-animals").SetActive(true);
            _camp.Piece("totem-done").SetActive(true);
        }

        // The totem glows as its animals stand right; the chest at its foot comes loose.
        totem.Auto("totem-lit", sequence: TotemLitSequence, step: 0).Waits().Shows("totem-lit").Fades("totem-lit", inward: true).Sounding("magic");
        frame.Finish(statues, Flags.Bg3SolvingCompleted).Then(() => Play(TotemLitSequence)).Then(Done).Then(OpenChest).Then(_story.Bg3SolvingCompleted).Then(WhileViewsChange).Replays(Done).Replays(OpenChest);
        return statues;
    }

    /// <summary>The scouts' star board: five circles of stars turned both ways. Nothing waits on it; it is there to be solved.</summary>
    private void StarBoard(InnerPanel tent)
    {
        var board = tent.Piece("star-board").Add(new L9_P1_Manager
        {
            allStars = [.. Enumerable.Range(0, 16).Select(star => tent.Piece($"star-{star}"))],
            places = [.. Enumerable.Range(0, 16).Select(place => tent.Piece($"place-{place}"))],
            winText = tent.Piece("stars-done"),
            litGlow = tent.Piece("stars-lit"),
            audioManager = tent.Piece("star-board").Add(new AudioManager { AudioClips = [Assets.Sound("sounds/slide")] }),
        });
        for (var code = 0; code < Boards.Circles.Length * 2; code++)
        {
            var each = code;
            var button = tent.ButtonOn(tent.Piece($"turn-{code}"));
            button.OnClick.AddListener(() => board.Press(each));
        }

        // A win lights the board here and on the crate in the camp, and says that it was for its own sake; a reset puts them out.
        var crate = _camp.Piece("crate-lit");
        _level.CheckText(Key("Stars_Home"));
        board.OnWon.AddListener(() =>
        {
            crate.SetActive(true);
            _level.Manager.ShowAlphaText(Key("Stars_Home"));
        });
        tent.ButtonOn(tent.Piece("stars-reset")).OnClick.AddListener(() =>
        {
            board.resetGame();
            crate.SetActive(false);
        });
    }

    /// <summary>
    /// The story closes or opens views as a board completes; the level takes no input until they have done so, so that a click
    /// meant for the view that comes does not land in the one that goes.
    /// </summary>
    private void WhileViewsChange()
    {
        _level.Manager.SetAnimationCanvasState(true);
        _arming.Later(CloseUp.ClosingDelay + .4f, () => _level.Manager.SetAnimationCanvasState(false));
    }
}
