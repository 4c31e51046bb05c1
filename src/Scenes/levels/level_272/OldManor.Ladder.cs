using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

// The children's ladder board in the attic, its hinge loose until the brass screw mends it; laid flat, its game opens on
// the mini-game host: six number buttons, each pressed once a round, walk the token up the squares; ladders carry it up,
// a snake sends it home with every button free again, and the last square wins.
public sealed partial class OldManor
{
    public const int LadderGame = 1, LadderMendSequence = 37, LadderMendClue = 163;

    /// <summary>The board's full-screen frame, as the kit names it.</summary>
    public const string LadderHost = "Action Game 1";

    private void LadderBoard()
    {
        _attic.Use(Bag(Screw), on: "ladder-board", sequence: LadderMendSequence, step: 0, clue: LadderMendClue).Shows("ladder-board-mended")
            .Fades("ladder-board-mended", inward: true).Sounding("hammer").WrongItem(Key("Ladder_Wrong"));
        var frame = ActionFrame.Build(_level, LadderGame, LevelManager_272.MinigameClue, "ladder-game", Key("Ladder_Rule"));
        var (host, stage) = (frame.Host, frame.Stage);
        Node Piece(string id) => stage.Find(id) ?? throw new LevelException(Name, [$"\"ladder-game\" has no piece \"{id}\""]);
        var move = stage.Add(new PlayerMove
        {
            playerpos = Piece("token"),
            movings = [.. Enumerable.Range(0, Boards.Waypoints).Select(square => Piece($"sq-{square}"))],
            miniGameManager = host,
            audioManager = stage.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/knock")] }),
        });
        move.playerinputs = [.. Boards.StepButtons.Index().Select(button =>
        {
            var node = Piece($"btn-{button.Index}");
            frame.Art[$"btn-{button.Index}"].TakeHits(node);
            return node.Add(new PlayerClick { playerMove = move, Index = button.Index, UsedNumber = Piece($"used-{button.Index}") });
        })];
        move.zones = [.. Boards.SnakeSquares.Select(square => stage.Add(new DangerZone { playerMove = move, Square = square })),
            stage.Add(new DangerZone { playerMove = move, Square = Boards.HomeSquare, tagOf = DangerZone.Win })];

        // A snake's bite, heard as the token is sent home from the square it rested on.
        var was = LadderTrack.Start;
        stage.Add(new EachFrame(() =>
        {
            var now = move.Track.Square;
            if (now == LadderTrack.Start && was != LadderTrack.Start && Array.IndexOf(Boards.SnakeSquares, was) >= 0)
                Sounds.Play(_level, "snake");
            was = now;
        }));
        var opener = _attic.ButtonOn(_attic.Piece("ladder-board"));
        var won = _level.Board(host.OnMiniGameCompleted, won: Key("ladder_won"));
        var clue = _level.Clues.Add(LevelManager_272.MinigameClue, _attic, _attic, HintType.DirectCollect, opener.Node, completesOnAct: false);
        clue.IsReady = () => !won.IsDone && _arming.IsDone(LadderMendSequence, 0);
        _level.CountProgress();
        _level.CheckText(Key("Ladder_Done"));
        _level.CheckText(Key("Ladder_Loose"));
        opener.OnClick.AddListener(() =>
        {
            if (won.IsDone)
                _level.Manager.ShowAlphaText(Key("Ladder_Done"));
            else if (_arming.IsDone(LadderMendSequence, 0))
                host.MiniGameOpen();
            else
                _level.Manager.ShowAlphaText(Key("Ladder_Loose"));
        });
        host.OnMiniGameCompleted.AddListener(() =>
        {
            _level.Manager.AddCustomStringToSaveData(Key("ladder_won"));
            _level.Frame.Progress.SetProgressPercent();
        });
        won.Then(_story.BG6_MinigameCompleted);
        _attic.Auto("ladder-board-done", sequence: LevelManager_272.MinigameSequence, step: LevelManager_272.MinigameStep).Waits()
            .Shows("ladder-board-done").Fades("ladder-board-done", inward: true).Sounding("bell");
    }
}
