using Zenu.Scenes.Kit;
using Zenu_Common.Families;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

// The carved panel in the attic's back wall: two sockets for the carved pieces and a little joystick over a board of pegs.
// With both pieces in, the joystick moves the six coloured pegs all together one peg-hole a push, each stopping at a wall or
// another peg, and a peg that comes onto its own coloured ring stays there. All six home, the panel swings aside on the
// secret door.
public sealed partial class OldManor
{
    public const int PanelSequence = 38, JoystickZoom = 18, JoystickClue = 165, FirstSocketClue = 166, SecondSocketClue = 167, JoystickPuzzle = 1;

    /// <summary>The secret room behind the panel (close-up 26) and the family's book in it.</summary>
    public const int SecretRoomClue = 168, BookClue = 169, Book = 40;

    public const string JoystickHost = "Joystick Box";

    private static readonly (string Arrow, SwipeDirection Way)[] Arrows =
        [("up", SwipeDirection.Up), ("right", SwipeDirection.Right), ("down", SwipeDirection.Down), ("left", SwipeDirection.Left)];

    private void JoystickBox()
    {
        var panel = _attic.CloseUp("zs18", id: JoystickZoom, clue: JoystickClue, hotspot: "joystick-box");
        panel.Use(Bag(Piece), on: "socket-0", sequence: LevelManager_272.PuzzleSequence, step: 0, clue: FirstSocketClue).Shows("piece-in-0")
            .Fades("piece-in-0", inward: true).Sounding("place").WrongItem(Key("Socket_Wrong")).Then(_story.PuzzlePieceDragCound);
        panel.Use(Bag(SecondPiece), on: "socket-1", sequence: LevelManager_272.PuzzleSequence, step: 1, clue: SecondSocketClue).Shows("piece-in-1")
            .Fades("piece-in-1", inward: true).Sounding("place").WrongItem(Key("Socket_Wrong")).NotYet(Key("Socket_First"))
            .Then(_story.PuzzlePieceDragCound);
        panel.Remark("socket-0", Key("Socket_Round")).Remark("socket-1", Key("Socket_Square")).Remark("peg-board", Key("Peg_Board"));
        _story.puzzleopen = panel.Piece("joystick-ready");

        var logic = JoystickPuzzleScreen();
        var opener = panel.ButtonOn(panel.Piece("joystick"));
        var solved = _level.Board(logic.PuzzleManager.OnPuzzleCompleted, won: logic.SaveFlag);
        var clue = _level.Clues.Add(LevelManager_272.PuzzleClue, panel, panel, HintType.DirectCollect, opener.Node, completesOnAct: false);
        clue.IsReady = () => !solved.IsDone && _story.puzzlepiece == LevelManager_272.PuzzlePieces;
        _level.CountProgress();
        _level.CheckText(Key("Joystick_Stiff"));
        _level.CheckText(Key("Joystick_Done"));
        opener.OnClick.AddListener(() =>
        {
            if (solved.IsDone)
                _level.Manager.ShowAlphaText(Key("Joystick_Done"));
            else if (_story.puzzlepiece == LevelManager_272.PuzzlePieces)
                logic.PuzzleManager.PuzzleOpen();
            else
                _level.Manager.ShowAlphaText(Key("Joystick_Stiff"));
        });
        solved.Then(_story.PuzzleCompleted).Then(_story.SecretDoorText);
        // Solved, the panel swings aside on the secret door: a sequence of its own, since the sockets' sequence would play it
        // as soon as the second piece is in.
        panel.Auto("joystick", sequence: PanelSequence, step: 0).Waits().Fades("joystick")
            .Hides("joystick", "joystick-ready").Hides(_attic, "joystick-box").Shows(_attic, "secret-door").Sounding("door");
        solved.Then(() => _arming.Arm(PanelSequence, 0));
        _level.Replay(replay => replay.Play(Flags.PuzzleCompleted, PanelSequence, 0));

        SecretRoom();
    }

    /// <summary>The peg board on a screen of its own: the four arrows of the joystick, the six pegs, the board's frame.</summary>
    private PuzzleWinManager JoystickPuzzleScreen()
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, JoystickHost, "puzzle-joystick", JoystickPuzzle);
        Node Find(string id) => drawing.Find(id) ?? throw new LevelException(Name, [$"\"puzzle-joystick\" has no piece \"{id}\""]);
        var nodes = Enumerable.Range(0, Boards.JoystickRows * Boards.JoystickColumns).Select(node => (Node?)Find($"node-{node}")).ToArray();
        var sound = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/slide")] });
        var logic = drawing.Add(new PuzzleWinManager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_272.PuzzleClue,
            SaveFlag = Key("joystick_won"),
        });
        logic.wincheck = [.. Enumerable.Range(0, Boards.JoystickStarts.Length).Select(peg =>
            Find($"peg-{peg}").Add(new L104_JoysticGame { place = nodes, img = Find($"peg-{peg}"), puzzleWinManager = logic, Index = peg, audioManager = sound }))];
        int[] all = [.. Enumerable.Range(0, Boards.JoystickStarts.Length)];
        foreach (var (arrow, way) in Arrows)
            PuzzleFrame.Pressed(_level, drawing, $"arrow-{arrow}", () => logic.Press(all, way));
        _level.HoldWhile(() => host.IsActive && Array.Exists(logic.wincheck, static peg => peg.ismoving), () => logic.IsWon);
        PuzzleFrame.Dress(_level, host, puzzle, Key("Joystick_Rule"), Key("Joystick_Hint"));
        puzzle.OnPuzzleCompleted.AddListener(() =>
        {
            _level.Frame.Progress.SetProgressPercent();
            host.SetActive(false);
        });
        return logic;
    }

    /// <summary>Behind the secret door: the little room under the eaves with the family's book on its lectern.</summary>
    private void SecretRoom()
    {
        var room = _attic.CloseUp("zs26", id: LevelManager_272.PuzzleZoom, clue: SecretRoomClue, hotspot: "secret-door");
        Take(room, "item-book", Book, BookClue).Then(_story.ThirdtaskCompleted).Then(_story.BookTextshowfun);
        room.Remark("beam-names", Key("Beam_Names")).Prop("lectern", Key("Lectern"));
        _story.Bg4_SecretDoor = RoomText("Secret Door Text", "Secret_Text_0", "Secret_Text_1");
        _story.Bg4_SecretDoor.onFullTextComplete.AddListener(_story.SecretDoorTextend);
        _story.BookFoundText = RoomText("Book Text", "Book_Text_0", "Book_Text_1");
        _story.BookFoundText.onFullTextComplete.AddListener(_story.BookTextEnd);
        // The book read to its end, the manor is seen once more from the lane: the level's end.
        _story.BookFoundText.onFullTextComplete.AddListener(() =>
        {
            if (!_level.Manager.HasFlag(Flags.FinalCutscene))
                _story.FinalCutSceneShow();
        });
    }
}
