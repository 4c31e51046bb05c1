using Korvel_Brackle;

namespace Zenu_Common.ZavuZived;

/// <summary>
/// The box-blast game's scene: it plays the stored levels in turn, shows the how-to-play panel of a level that brings in
/// something new, resets a lost level, pays 3, 2 or 1 coins by the resets it took, goes on to the next level by itself, and
/// sells the walkthrough of a level (the first two are free). The rules are <see cref="BoxBlastBoard"/>; this shows them.
/// </summary>
public sealed class Manager : Component, IClosesOnBack
{
    public const int GameId = 12, coinPerWalk = 5;
    public const string LevelKey = "levelEYE";
    public const float movingSpeed = 10, WinFallSeconds = 1.1f, BlastSeconds = .35f;
    public const int DropClip = 0, DestroyClip = 1, BombClip = 2, SwitchClip = 3, MagnetClip = 4, TeleportClip = 5, LaserClip = 6, CrumbleClip = 7, FallClip = 8;

    /// <summary>The level index that shows each how-to-play panel.</summary>
    public static readonly int[] HowToPlayLevels = [0, 4, 8, 9, 11, 13, 16, 20, 32];

    /// <summary>The shell's bridge; without it the yard is the editor's test play, which keeps no progress and pays nothing.</summary>
    public EarnedCoinsPuzzleManager? earnedCoinsPuzzleManager;
    public Text levelText = null!, hintCountText = null!;
    public List<Node> HowToPlayObjects = [];
    public Node HintCanvas = null!, boardLayer = null!, walkLayer = null!;
    public List<SoundClip?> AudioClips = [];
    public SoundSource? audioSource;
    public List<(BoxMatrixData Level, List<BoxBlastMove> Solution)> boxMatrixDatas = [];

    /// <summary>The side of a cell on the board layer, in canvas units.</summary>
    public float CellSize = 72;

    /// <summary>Makes the picture of a box, a laser's beam, or a walkthrough's arrow with its number, under the given layer.</summary>
    public Func<Node, Box, Node> MakeBox = null!;
    public Func<Node, Box, Node> MakeBeam = null!;
    public Func<Node, BoxBlastMove, int, Node> MakeArrow = null!;

    /// <summary>Tells the player that the walkthrough could not be paid.</summary>
    public Action Tell = () => { };

    public float thresholdDistance = .7f;

    /// <summary>How long, and how far in world units, a monster shakes when a magnet takes it.</summary>
    public float duration = .5f, magnitude = .1f;
    public int levelIndex, resetCount, movingObjects;
    public bool canPlay = true;
    public BoxBlastBoard Board { get; private set; } = null!;
    public bool isWin => Board.isWin;

    private readonly Dictionary<Box, Node> _views = [];
    private readonly Dictionary<Box, Node> _beams = [];
    private readonly List<Node> _arrows = [];
    private int _walked;

    /// <summary>Counts the levels loaded, so that what a won level has put off happens only while that level is on show.</summary>
    private int _loads;

    /// <summary>Whether a won level waits behind the shell's win panel for the player to collect and go on.</summary>
    private bool _waitsToGoOn;
    private static IPreferences Prefs => Device.Preferences;

    public Vector2 CellCenter(int row, int col) =>
        new(CellSize * (col - BoxBlastBoard.Cols / 2f + .5f), CellSize * (BoxBlastBoard.Rows / 2f - row - .5f));

    public Node? ViewOf(Box box) => _views.GetValueOrDefault(box);

    public bool AcceptsSwipe(Box box) => canPlay && movingObjects == 0 && Board.CanSwipe(box) && !HowToPlayShown;

    public bool HowToPlayShown => HintCanvas.ActiveSelf;

    public bool TestPlay => earnedCoinsPuzzleManager is null;

    protected override void OnStart()
    {
        if (boxMatrixDatas.Count == 0)
            boxMatrixDatas = BoxBlastLevels.Stored();
        setLevelWlak(0, 1);
        setLevelWlak(1, 1);
        levelIndex = TestPlay ? 0 : getLevel();
        setLevelText();
        earnedCoinsPuzzleManager?.OnPuzzleContinue.AddListener(GoOn);
        LoadLevel();
    }

    protected override void OnDestroyed() => earnedCoinsPuzzleManager?.OnPuzzleContinue.RemoveListener(GoOn);

    public int getLevel() => Prefs.Get(LevelKey, 0);

    public void setLevel(int level)
    {
        if (earnedCoinsPuzzleManager is null)
            return;
        earnedCoinsPuzzleManager.SaveCurrentEarnedCoinsPuzzleState(level);
        Prefs.Set(LevelKey, level);
    }

    public void resetLevel() => setLevel(levelIndex);

    public void setLevelText() => levelText.Value = $"{levelIndex + 1}";

    public int getLevelWalk(int index) => Prefs.Get($"{index}_walk", 0);

    public void setLevelWlak(int index, int count)
    {
        if (!TestPlay)
            Prefs.Set($"{index}_walk", count);
    }

    public int getLevelPlayCount(int index) => Prefs.Get($"{index}", 0);

    public void setLevelPlayCount(int index, int count)
    {
        if (!TestPlay)
            Prefs.Set($"{index}", count);
    }

    /// <summary>A list played through starts afresh, and its first two walkthroughs are free again.</summary>
    public void resetPlayCount()
    {
        for (var index = 0; index < boxMatrixDatas.Count; index++)
        {
            setLevelPlayCount(index, 0);
            setLevelWlak(index, 0);
        }
        setLevelWlak(0, 1);
        setLevelWlak(1, 1);
    }

    public void LoadLevel()
    {
        _loads++;
        clearDataOverNextLevel();
        resetCount = 0;
        if (levelIndex < boxMatrixDatas.Count && levelIndex >= 0)
            setLevel(levelIndex);
        else
        {
            levelIndex = 0;
            setLevel(0);
            earnedCoinsPuzzleManager?.MiniGameLevelCompleted(boxMatrixDatas.Count, GameId);
            resetPlayCount();
        }
        hintCountText.Value = levelIndex is 0 or 1 ? "X0" : $"X{coinPerWalk}";
        setLevelText();
        setLevelPlayCount(levelIndex, getLevelPlayCount(levelIndex) + 1);
        draw();
    }

    public void draw()
    {
        audioSource?.Stop();
        var level = boxMatrixDatas[levelIndex].Level;
        Board = new BoxBlastBoard(level) { ResetDue = resetGame };
        Board.Events.Clear();
        foreach (var box in Board.TotalBoxes)
            _views[box] = Place(box);
        canPlay = true;
        var panel = TestPlay ? -1 : Array.IndexOf(HowToPlayLevels, levelIndex);
        if (panel >= 0 && panel < HowToPlayObjects.Count)
        {
            canPlay = false;
            HintCanvas.SetActive(true);
            for (var index = 0; index < HowToPlayObjects.Count; index++)
                HowToPlayObjects[index].SetActive(index == panel);
        }
    }

    private Node Place(Box box)
    {
        var view = MakeBox(boardLayer, box);
        view.LocalPosition = CellCenter(box.i, box.j);
        if (view.Get<BoxView>() is { } input)
            input.manager = this;
        return view;
    }

    /// <summary>The how-to-play panel's way back to play.</summary>
    public void canplay(bool can)
    {
        canPlay = can;
        if (can)
            HintCanvas.SetActive(false);
    }

    public bool CloseViewOnBack()
    {
        if (!HowToPlayShown)
            return false;
        canplay(true);
        return true;
    }

    public void OnSwipe(Box box, Swipe direction)
    {
        if (!AcceptsSwipe(box))
            return;
        var (row, col) = (box.i, box.j);
        if (!Board.Swipe(row, col, direction))
            return;
        if (_walked < _arrows.Count && boxMatrixDatas[levelIndex].Solution[_walked] == new BoxBlastMove(row, col, direction))
            _arrows[_walked++].SetActive(false);
        Show();
    }

    protected override void OnUpdate()
    {
        if (Board is null)
            return;
        Board.Update(Time.Delta);
        Show();
    }

    /// <summary>The board's news on screen: each box along the cells it went through, blasts where boxes went, beams, the win.</summary>
    private void Show()
    {
        // Apart from the work below, so that a frame with no news allocates nothing for it.
        if (Board.Events.Count > 0)
            ShowEvents();
    }

    private void ShowEvents()
    {
        var events = Board.Events.ToList();
        Board.Events.Clear();
        var paths = new Dictionary<Box, (Node Node, Sequence Sequence)>();
        var cursor = new Dictionary<Box, float>();
        var barrier = 0f;
        var sounds = new SortedSet<(float, int)>();
        var moving = new HashSet<Box>();
        // A box's drop is heard once as its fall begins: after a swipe or a teleport too, not at every cell it passes.
        var dropping = new HashSet<Box>();
        float Later(Box box) => Math.Max(cursor.GetValueOrDefault(box), barrier);
        Sequence Path(Box box)
        {
            if (paths.TryGetValue(box, out var found))
                return found.Sequence;
            var node = _views[box];
            if (node.Get<BoxView>() is { Moving: { IsDone: false } running })
            {
                running.Kill();
                Done();
            }
            var sequence = Tween.Sequence(node);
            paths[box] = (node, sequence);
            return sequence;
        }
        void Step(Box box, Vector2 to, bool jump)
        {
            if (!_views.TryGetValue(box, out var node))
                return;
            var start = Later(box);
            var path = Path(box);
            var from = cursor.ContainsKey(box) ? _last[box] : node.LocalPosition;
            var seconds = jump ? 0 : Vector2.Distance(from, to) / (movingSpeed * Screen.UnitsPerWorldUnit);
            path.Insert(start, Tween.Value(node, 0, 1, seconds, share => node.LocalPosition = Vector2.Lerp(from, to, share)));
            _last[box] = to;
            cursor[box] = start + seconds;
            moving.Add(box);
        }
        void Shake(Box box)
        {
            if (!_views.TryGetValue(box, out var node))
                return;
            var start = Later(box);
            var home = cursor.ContainsKey(box) ? _last[box] : node.LocalPosition;
            var wobble = magnitude * Screen.UnitsPerWorldUnit;
            Path(box).Insert(start, Tween.Value(node, 0, 1, duration, _ => node.LocalPosition = home + new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)) * wobble));
            _last[box] = home;
            cursor[box] = start + duration;
            moving.Add(box);
        }
        // The boxes of one batch, told one after the other, go together.
        float? batch = null;
        void Blast(Box box, BoxBlastEventKind kind)
        {
            var at = batch ??= Math.Max(barrier, cursor.Count == 0 ? 0 : cursor.Values.Max());
            if (_views.TryGetValue(box, out var node))
            {
                var path = Path(box);
                path.Insert(at, node.ScaleTo(1.45f, BlastSeconds)).With(node.FadeTo(0, BlastSeconds));
                cursor[box] = at + BlastSeconds;
                _views.Remove(box);
            }
            sounds.Add((at, kind == BoxBlastEventKind.Crumbled ? CrumbleClip : box.Kind.isBomb ? BombClip : DestroyClip));
            barrier = at + BlastSeconds;
        }
        foreach (var news in events)
        {
            var box = news.Box;
            if (news.Kind is not (BoxBlastEventKind.Destroyed or BoxBlastEventKind.Burned or BoxBlastEventKind.Crumbled))
                batch = null;
            switch (news.Kind)
            {
                case BoxBlastEventKind.Moved:
                    dropping.Remove(box!);
                    Step(box!, CellCenter(news.Row, news.Col), jump: false);
                    barrier = cursor[box!];
                    break;
                case BoxBlastEventKind.Pulled:
                    // The magnet's pull is heard, shakes the monster where it stands, and then lifts it.
                    dropping.Remove(box!);
                    sounds.Add((Later(box!), MagnetClip));
                    Shake(box!);
                    Step(box!, CellCenter(news.Row, news.Col), jump: false);
                    barrier = cursor[box!];
                    break;
                case BoxBlastEventKind.Fell:
                    if (dropping.Add(box!))
                        sounds.Add((Later(box!), DropClip));
                    Step(box!, CellCenter(news.Row, news.Col), jump: false);
                    break;
                case BoxBlastEventKind.Teleported:
                    dropping.Remove(box!);
                    Step(box!, CellCenter(news.Row, news.Col), jump: true);
                    sounds.Add((cursor[box!], TeleportClip));
                    break;
                case BoxBlastEventKind.Destroyed or BoxBlastEventKind.Burned or BoxBlastEventKind.Crumbled:
                    Blast(box!, news.Kind);
                    break;
                case BoxBlastEventKind.Crumbling:
                    sounds.Add((Later(box!), CrumbleClip));
                    if (_views.TryGetValue(box!, out var crumbling))
                        crumbling.Opacity = .75f;
                    break;
                case BoxBlastEventKind.MagnetOn or BoxBlastEventKind.MagnetOff:
                    sounds.Add((barrier, SwitchClip));
                    foreach (var @switch in Board.TotalBoxes.Where(found => found.MagnetBox == box))
                        _views.GetValueOrDefault(@switch)?.Find("On")?.SetActive(box!.isMagnetOn);
                    _views.GetValueOrDefault(box!)?.Find("On")?.SetActive(box!.isMagnetOn);
                    break;
                case BoxBlastEventKind.Exploded:
                    sounds.Add((barrier, BombClip));
                    break;
                case BoxBlastEventKind.LaserFired:
                    Play(LaserClip);
                    ShowBeam(box!);
                    break;
                case BoxBlastEventKind.LaserCleared:
                    if (_beams.Remove(box!, out var beam))
                        beam.Destroy();
                    break;
                case BoxBlastEventKind.Won:
                    canPlay = false;
                    After(barrier + .3f, win);
                    break;
            }
        }
        foreach (var stone in Board.TempBoxes.Where(stone => !_views.ContainsKey(stone) && stone.Alive))
        {
            var node = Place(stone);
            node.Opacity = 0;
            node.FadeTo(1, .2f).Delayed(barrier);
            _views[stone] = node;
        }
        foreach (var (box, (node, path)) in paths)
        {
            // A blast alone is no move: only a box that travels holds the swipes back.
            if (moving.Contains(box) && node.Get<BoxView>() is { } input)
            {
                movingObjects++;
                path.OnComplete(Done);
                input.Moving = path;
            }
            if (!box.Alive)
                path.OnComplete(() => node.Destroy());
        }
        foreach (var (at, clip) in sounds)
            After(at, () => Play(clip));
        _last.Clear();
    }

    private readonly Dictionary<Box, Vector2> _last = [];

    /// <summary>A move on screen has ended, or was cut short by its box going.</summary>
    private void Done() => movingObjects = Math.Max(movingObjects - 1, 0);

    private void ShowBeam(Box laser)
    {
        if (laser.BeamEnd is not { } end)
            return;
        var beam = MakeBeam(boardLayer, laser);
        var (from, to) = (CellCenter(laser.i, laser.j), CellCenter(end.Row, end.Col));
        beam.LocalPosition = (from + to) / 2;
        beam.Size = new Vector2(Math.Max(Math.Abs(to.X - from.X), CellSize * .2f), Math.Max(Math.Abs(to.Y - from.Y), CellSize * .2f));
        beam.SiblingIndex = 0;
        _beams[laser] = beam;
        // The beam blinks once before it burns: out for the first half of its time, back for the second.
        beam.SetActive(false);
        After(BoxBlastBoard.LaserBlink / 2, () =>
        {
            if (!beam.IsDestroyed)
                beam.SetActive(true);
        });
    }

    /// <summary>A lost level, or the reset button: every box back where it began. A won level is not reset.</summary>
    public void resetGame()
    {
        if (Board.isWin)
            return;
        resetCount++;
        setLevelPlayCount(levelIndex, getLevelPlayCount(levelIndex) + 1);
        foreach (var node in _views.Values.Concat(_beams.Values))
            node.Destroy();
        _views.Clear();
        _beams.Clear();
        movingObjects = 0;
        Board.resetGame();
        Board.Events.Clear();
        foreach (var box in Board.TotalBoxes)
            _views[box] = Place(box);
        canPlay = !HowToPlayShown;
        _walked = 0;
        foreach (var arrow in _arrows)
            arrow.SetActive(true);
    }

    /// <summary>
    /// The won level's boxes drop out of the yard; once they are gone the coins are paid. The won yard stays behind the win
    /// panel, and the next level comes by itself a moment after the player has collected.
    /// </summary>
    public void win()
    {
        canPlay = false;
        Play(FallClip);
        var order = _views.OrderByDescending(entry => entry.Key.i).ThenBy(entry => entry.Key.j).Select(entry => entry.Value).ToList();
        foreach (var (node, index) in order.Select((node, index) => (node, index)))
        {
            var from = node.LocalPosition;
            Tween.Value(node, 0, 1, WinFallSeconds, t => node.LocalPosition = from - new Vector2(0, 1400 * t * t)).Delayed(index * .01f);
        }
        var coins = resetCount switch { 0 => 3, 1 => 2, _ => 1 };
        var fall = WinFallSeconds + order.Count * .01f;
        if (earnedCoinsPuzzleManager is not { } bridge)
        {
            // The test play lays its one level out again.
            WhileShown(fall + .5f, LoadLevel);
            return;
        }
        levelIndex++;
        _waitsToGoOn = true;
        WhileShown(fall, () => bridge.ShowCoinCollectEffect(coins, 2f));
    }

    private void GoOn()
    {
        if (!_waitsToGoOn)
            return;
        _waitsToGoOn = false;
        WhileShown(.5f, LoadLevel);
    }

    private void WhileShown(float seconds, Action action)
    {
        var loads = _loads;
        After(seconds, () =>
        {
            if (loads == _loads)
                action();
        });
    }

    /// <summary>Moves on without saving: a restart of the scene comes back to the level before.</summary>
    public void skipLevel()
    {
        clearDataOverNextLevel();
        levelIndex++;
        if (levelIndex >= boxMatrixDatas.Count)
            levelIndex = 0;
        setLevelText();
        After(1, draw);
    }

    /// <summary>Shows the swipes that win the level from its start, numbered; paid once a level, the first two free.</summary>
    public void showWalk()
    {
        if (getLevelWalk(levelIndex) < 1)
        {
            if (earnedCoinsPuzzleManager?.reduceCoinCountOfMini(coinPerWalk, GameId) != true)
            {
                Tell();
                return;
            }
            setLevelWlak(levelIndex, getLevelWalk(levelIndex) + 1);
        }
        foreach (var arrow in _arrows)
            arrow.Destroy();
        _arrows.Clear();
        var solution = boxMatrixDatas[levelIndex].Solution;
        _arrows.AddRange(solution.Select((move, index) =>
        {
            var arrow = MakeArrow(walkLayer, move, index + 1);
            // Between the box and the cell it goes to, so that the box stays in sight.
            var step = move.Direction switch { Swipe.Right => new Vector2(.5f, 0), Swipe.Left => new Vector2(-.5f, 0), _ => new Vector2(0, -.5f) };
            arrow.LocalPosition = CellCenter(move.Row, move.Col) + step * CellSize;
            return arrow;
        }));
        _walked = 0;
    }

    public void clearDataOverNextLevel()
    {
        foreach (var node in _views.Values.Concat(_beams.Values).Concat(_arrows))
            node.Destroy();
        _views.Clear();
        _beams.Clear();
        _arrows.Clear();
        movingObjects = 0;
        _walked = 0;
        _waitsToGoOn = false;
    }

    private void Play(int clip)
    {
        if (AudioClips.ElementAtOrDefault(clip) is { } sound)
            audioSource?.PlayOneShot(sound);
    }
}
