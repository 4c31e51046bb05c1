using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_261.Puzzle1;

namespace Zenu.Scenes.Levels.Level261;

// The skull board, in a full-screen host of its own: two turn buttons tilt the board a quarter; the skulls ride its turn and
// then drop down the screen. With both in their holders the board swings back and shows the steps down.
public sealed partial class Ruin
{
    public const string BoardHost = "Skull Board";
    private const int BoardPuzzle = 8;
    public const float TurnSeconds = .4f, StandSeconds = .3f, DropSeconds = .2f, CellSize = 150;
    private static readonly Point[] DrawnCells = [new(1, -2), new(-1, -2)];

    private void BuildSkullBoard()
    {
        var root = _level.Manager.Node.Parent!;
        var host = root.AddChild(BoardHost, active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/puzzle-tilt") ?? throw new LevelException(Name, ["there is no artwork \"puzzle-tilt\""]);
        var drawing = art.Place(host);
        var view = new SkullBoardView(_level, drawing, art);
        var back = host.IconButton("Back", Icon.Back, 100).Anchored(Anchors.TopLeft).At(70, -62);
        var openFlag = $"{Name}_skull-board_open";
        back.Does(() =>
        {
            view.Reset();
            _level.Manager.RemoveCustomStringFromSaveData(openFlag);
            host.SetActive(false);
        });

        var puzzle = _crypt.DrawnPuzzle("skull-board", id: BoardPuzzle, clue: 128,
            workable: () => _arming.IsDone(WheelSequence, 0) && !_arming.IsDone(BoardSequence, 0), solve: view.SolveNow, holder: host);
        var opens = _crypt.Auto("skull-board", sequence: BoardSequence, step: 0, seconds: 1).Waits().Sounding("stone-slide")
            .Swings("skull-board", 80).Hides("skull-board").Shows("sanctum-steps").Then(_story.SecondTaskComplete);
        TurningLock.ButtonOf(_crypt, _crypt.Piece("skull-board")).OnClick.AddListener(() =>
        {
            if (!_arming.IsDone(WheelSequence, 0) || _arming.IsDone(BoardSequence, 0))
                return;
            _level.Manager.AddCustomStringToSaveData(openFlag);
            host.SetActive(true);
        });
        // A quit while the board is up brings it back as it was left.
        _arming.OnEveryStart(() =>
        {
            view.Load();
            host.SetActive(_level.Manager.HasFlag(openFlag) && !_arming.IsDone(BoardSequence, 0));
            if (view.IsSolved && !_arming.IsDone(BoardSequence, 0))
                view.Solved?.Invoke();
            else if (_arming.IsDone(BoardSequence, 0))
                puzzle.Solved();
        });
        view.Solved = () => _arming.Later(1, () =>
        {
            puzzle.Solved();
            host.SetActive(false);
            _level.Manager.RemoveCustomStringFromSaveData(openFlag);
            _story.BG3_OnPuzzleCompleted();
        }, block: true);
        _ = opens;
    }

    /// <summary>The board on the screen, kept to the board's cells.</summary>
    private sealed class SkullBoardView
    {
        private readonly Level _level;
        private readonly Node _board;
        private readonly Node[] _skulls, _seated;
        private readonly Vector2[] _drawn;
        private readonly List<int> _turns = [];
        private readonly string _flag;
        private TiltState _state = TiltBoard.Level261.Start;
        private bool _busy;

        public SkullBoardView(Level level, Node drawing, Artwork art)
        {
            _level = level;
            _flag = $"{level.Setup.Name}_skull-board_turns_";
            _board = drawing.Find("board")!;
            _skulls = [drawing.Find("skull-1")!, drawing.Find("skull-2")!];
            _seated = [drawing.Find("win-skull-1")!, drawing.Find("win-skull-2")!];
            _drawn = [.. _skulls.Select(skull => skull.AnchoredPosition)];
            foreach (var (name, direction) in (ReadOnlySpan<(string, int)>)[("turn-left", 1), ("turn-right", -1)])
            {
                var button = drawing.Find(name)!;
                art.TryPiece(name)?.TakeHits(button, outlined: true);
                button.Add<Button>().OnClick.AddListener(() => Turn(direction));
            }

            Show(animate: false);
        }

        public Action? Solved { get; set; }

        public bool IsSolved => _state.IsSolved;

        /// <summary>Replays the turns that the save holds.</summary>
        public void Load()
        {
            if (SaveManager.LevelData.customSave.FirstOrDefault(flag => flag.StartsWith(_flag, StringComparison.Ordinal)) is not { } saved)
                return;
            _turns.Clear();
            _turns.AddRange(saved[_flag.Length..].Split('.', StringSplitOptions.RemoveEmptyEntries).Select(int.Parse));
            _state = _turns.Aggregate(TiltBoard.Level261.Start, TiltBoard.Level261.Turn);
            Show(animate: false);
        }

        private void Remember(int direction)
        {
            var manager = _level.Manager;
            manager.RemoveCustomStringFromSaveData(_flag + string.Join('.', _turns));
            if (direction == 0)
                _turns.Clear();
            else
                _turns.Add(direction);
            manager.AddCustomStringToSaveData(_flag + string.Join('.', _turns));
        }

        /// <summary>Seats both skulls by the recorded turns at once, as a paid skip does.</summary>
        public void SolveNow()
        {
            if (_state.IsSolved)
                return;
            var manager = _level.Manager;
            manager.RemoveCustomStringFromSaveData(_flag + string.Join('.', _turns));
            _turns.Clear();
            _turns.AddRange(TiltBoard.RecordedSolution);
            manager.AddCustomStringToSaveData(_flag + string.Join('.', _turns));
            _state = _turns.Aggregate(TiltBoard.Level261.Start, TiltBoard.Level261.Turn);
            _busy = false;
            Show(animate: false);
            Solved?.Invoke();
        }

        public void Reset()
        {
            if (_state.IsSolved)
                return;
            _state = TiltBoard.Level261.Start;
            _busy = false;
            Remember(0);
            Show(animate: false);
        }

        private void Turn(int direction)
        {
            if (_busy || _state.IsSolved)
                return;
            _busy = true;
            _level.Manager.SetAnimationCanvasState(true);
            _state = TiltBoard.Level261.Turn(_state, direction);
            Remember(direction);
            Sounds.Play(_level, "stone-slide");
            _board.RotateTo(_state.QuarterTurns * 90, TurnSeconds).OnComplete(() =>
            {
                Show(animate: true);
                Tween.Value(_board, 0, 1, StandSeconds + DropSeconds, _ => { }).OnComplete(() =>
                {
                    _busy = false;
                    _level.Manager.SetAnimationCanvasState(false);
                    if (_state.IsSolved)
                        Solved?.Invoke();
                });
            });
        }

        private void Show(bool animate)
        {
            if (!animate)
                _board.Rotation = _state.QuarterTurns * 90;
            foreach (var (index, skull) in _skulls.Index())
            {
                var seated = _state.Skulls[index] is null;
                if (seated)
                {
                    if (skull.ActiveSelf && animate)
                        Sounds.Play(_level, "place");
                    skull.SetActive(false);
                    _seated[index].SetActive(true);
                    continue;
                }

                var cell = _state.Skulls[index]!.Value;
                var at = _drawn[index] + new Vector2(cell.X - DrawnCells[index].X, cell.Y - DrawnCells[index].Y) * CellSize;
                skull.SetActive(true);
                _seated[index].SetActive(false);
                if (animate)
                    skull.MoveAnchoredTo(at, DropSeconds);
                else
                    skull.AnchoredPosition = at;
            }
        }
    }
}
