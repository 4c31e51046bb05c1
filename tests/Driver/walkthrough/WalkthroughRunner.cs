namespace Zenu.Driver;

/// <summary>
/// Plays a level's walkthrough on a game driver, with real pointer input only, in the ways that every level is tested: straight,
/// with a relaunch after every move (or in the middle of it), and led by the hint button alone.
/// </summary>
public sealed partial class WalkthroughRunner
{
    private const float SettleSeconds = 60;
    private const string StoryContinue = "Story Text/Continue";

    private readonly GameDriver _game;
    private readonly Walkthrough _walk;
    private bool _ended;

    /// <param name="afterLaunch">Runs once the level is up, now and after every relaunch: to add a level's texts, say.</param>
    public WalkthroughRunner(GameDriver game, Walkthrough walk, Action? afterLaunch = null)
    {
        (_game, _walk, State, _afterLaunch) = (game, walk, new LevelState(game), afterLaunch);
        _game.Until(() => State.Level is { MainContainerLevelManager.IsWired: true }, SettleSeconds, "the level to load");
        Attach();
    }

    private readonly Action? _afterLaunch;

    public LevelState State { get; }

    /// <summary>Whether the level has raised its completion since the runner began.</summary>
    public bool Ended => _ended;

    /// <summary>The progress bar's value when the level raised its completion.</summary>
    public float ProgressAtEnd { get; private set; }

    /// <summary>Everything that happened, move by move, for a failure's message.</summary>
    public List<string> Story { get; } = [];

    /// <summary>Plays every move in order and returns the settled state after each.</summary>
    public List<string> Straight()
    {
        var states = new List<string>();
        foreach (var move in _walk.Moves)
        {
            Play(move);
            states.Add(State.Snapshot());
        }
        return states;
    }

    /// <summary>Plays every move, quitting and relaunching after each one. Returns the settled state after each relaunch.</summary>
    /// <param name="midway">Quit a few frames into the move, while it still animates, as a crash would.</param>
    public List<string> Relaunching(bool midway)
    {
        var states = new List<string>();
        foreach (var move in _walk.Moves)
        {
            if (_ended)
                break;
            GoTo(move.Place);
            var before = State.Snapshot();
            Perform(move);
            if (midway)
                _game.Step(6);
            else
                Settle();
            Relaunch(kill: midway);
            Settle();
            // A puzzle whose screen resets when it is left loses a solution that the quit cut short: the player solves it again,
            // going back to it first when it stands in a view that the relaunch has closed.
            if (move.What == WalkMove.Kind.Presses && State.Snapshot() == before && CanReachAfterGoing(move))
            {
                Story.Add($"again after the relaunch: {move}");
                Perform(move);
                Settle();
            }
            states.Add(State.Snapshot());
        }
        return states;
    }

    private bool CanReachAfterGoing(WalkMove move)
    {
        if (_game.CanReach($"{move.Place}/{move.Target}"))
        {
            GoTo(move.Place);
            return true;
        }

        if (!_walk.Views.ContainsKey(move.Place))
            return false;
        GoTo(move.Place);
        return _game.CanReach($"{move.Place}/{move.Target}");
    }

    /// <summary>Closes and reopens the game on the same data and waits for the level to come back.</summary>
    /// <param name="whileClosed">Runs between the two, to put other files in place.</param>
    public void Relaunch(bool kill, Action? whileClosed = null)
    {
        Story.Add(kill ? "killed and relaunched" : "quit and relaunched");
        _game.Relaunch(kill, whileClosed);
        _game.Until(() => State.Level is { MainContainerLevelManager.IsWired: true }, SettleSeconds, "the level to load");
        Attach();
    }

    /// <summary>Waits until nothing holds the pointer back, closes the story's texts and answers its choices as a player would.</summary>
    public void Settle()
    {
        for (var round = 0; round < 20; round++)
        {
            _game.Until(() => _ended || !State.IsBusy, SettleSeconds, "the level to settle");
            if (_walk.Answers.FirstOrDefault(answer => _game.CanReach($"{answer.Key} Choice/{answer.Value}")) is { Key: not null } asked)
            {
                Story.Add($"answer {asked.Key} with {asked.Value}");
                _game.Click($"{asked.Key} Choice/{asked.Value}");
                _game.Step(2);
                continue;
            }
            if (_ended || !_game.CanReach(StoryContinue))
                return;
            Story.Add("continue");
            _game.Click(StoryContinue);
            _game.Step(2);
        }
    }

    public void Play(WalkMove move)
    {
        Settle();
        GoTo(move.Place);
        Perform(move);
        Settle();
    }

    public void Perform(WalkMove move)
    {
        Story.Add($"{move} ({State.Snapshot()})");
        switch (move.What)
        {
            case WalkMove.Kind.Click: _game.Click($"{move.Place}/{move.Target}"); break;
            case WalkMove.Kind.Use:
                // Turning the bag to the item takes a moment, in which the story may have closed the view: get there again.
                var slot = BagSlot(move.Item);
                GoTo(move.Place);
                _game.Drag(_game.Reach(slot), _game.CenterOf(_game.Find($"{move.Place}/{move.Target}")));
                break;
            case WalkMove.Kind.Open: break;
            case WalkMove.Kind.Read:
                _game.Click(BagSlot(move.Item));
                Settle();
                _game.Click(PanelClose);
                break;
            case WalkMove.Kind.Press: _game.Click(move.Target); break;
            case WalkMove.Kind.Dial: Dial(move); break;
            case WalkMove.Kind.Solve or WalkMove.Kind.Choose when Skipping: PaySkip($"{move.Place}/{move.Target}/Skip"); break;
            case WalkMove.Kind.Choose:
                foreach (var button in move.Item.Split(','))
                    _game.Click($"{move.Place}/{move.Target}/{button}");
                break;
            case WalkMove.Kind.Presses or WalkMove.Kind.Rotates when Skipping: SkipDrawn(move); break;
            case WalkMove.Kind.Rotates: TurnByDragging(move); break;
            case WalkMove.Kind.Presses:
                foreach (var piece in move.Item.Split(','))
                    Press(piece.Split('>'), move.Place);
                break;
            case WalkMove.Kind.Solve: Solve(move); break;
            case WalkMove.Kind.Search: Search(move); break;
            case WalkMove.Kind.Puzzle: Puzzle(move); break;
            case WalkMove.Kind.Drags when Skipping: PaySkip($"{move.Place}/{move.Target}/Skip"); break;
            case WalkMove.Kind.Drags: Drags(move); break;
        }
    }

    /// <summary>A click on one piece, or a drag from the first piece of a "from>to" pair onto the second.</summary>
    private void Press(string[] pieces, string place)
    {
        string Named(string piece) => piece.Contains('/', StringComparison.Ordinal) ? piece : $"{place}/{piece}";
        if (pieces is [var from, var to])
            _game.Drag(_game.Reach(Named(from)), _game.CenterOf(_game.Find(Named(to))));
        else
            _game.Click(Named(pieces[0]));
    }

    /// <summary>Each path: pressed on its first piece, glided over the rest, let go, and then left to settle.</summary>
    private void Drags(WalkMove move)
    {
        foreach (var path in move.Item.Split(';'))
        {
            var pieces = path.Split('>');
            _game.Drag([_game.Reach($"{move.Place}/{pieces[0]}"), .. pieces[1..].Select(piece => _game.CenterOf(_game.Find($"{move.Place}/{piece}")))]);
            _game.Until(() => _ended || !State.IsBusy, SettleSeconds, "the board to settle");
        }
    }

    private void Dial(WalkMove move)
    {
        var wheels = $"{move.Place}/{move.Target}";
        foreach (var (index, digit) in move.Item.Index())
        {
            for (var turn = 0; turn < digit - '0'; turn++)
                _game.Click($"{wheels}/Wheel {index}/Up");
        }
        _game.Click($"{wheels}/Open");
    }

    private void Search(WalkMove move)
    {
        var (game, objects) = (move.Item.Split(':')[0], move.Item.Split(':')[1].Split(','));
        _game.Click($"{move.Place}/{move.Target}");
        foreach (var found in objects)
        {
            if (found.Split('>') is [var dragged, var area])
            {
                _game.Drag(_game.Find($"{game}/{dragged}"), _game.Find($"{game}/{area}"));
                _game.Until(() => !State.IsBusy, SettleSeconds, $"{dragged} to land");
                continue;
            }
            // A game searched in sets opens the next set a moment after the last find of the one before.
            if (_game.Find($"{game}/{found}").Get<Button>() is { } button)
                _game.Until(() => button.Enabled, 3, $"{found} to be findable");
            _game.Click($"{game}/{found}");
        }
        _game.Click("Collect/Take");
    }

    private void Puzzle(WalkMove move)
    {
        var (host, tiles) = (move.Item.Split(':')[0], move.Item.Split(':')[1].Split(','));
        _game.Click($"{move.Place}/{move.Target}");
        DeclineChallenge(host);
        if (!Skipping)
        {
            foreach (var tile in tiles)
                _game.Click($"{host}/Tile {tile}");
            return;
        }
        _game.Click($"{host}/Skip");
        _game.Step(2);
        if (_game.Confirm("PuzzleSkip", seconds: 0) is { } price)
            AskedPrices.Add(price);
        Skipped++;
    }

    /// <summary>A timed challenge is offered half a second after a puzzle opens; the walkthrough plays without one.</summary>
    private void DeclineChallenge(string host)
    {
        if (!_game.TryUntil(() => _game.CanReach($"{host}/Challenge/Decline"), .7f))
            return;
        _game.Click($"{host}/Challenge/Decline");
        _game.Until(() => !_game.Sees($"{host}/Challenge/Body"), 2, "the challenge offer to close");
    }

    private void Solve(WalkMove move)
    {
        foreach (var tile in move.Item.Split(','))
            _game.Click($"{move.Place}/{move.Target}/Tile {tile}");
    }

    /// <summary>Skips a puzzle through its skip button and, if asked, says yes to the price.</summary>
    private void PaySkip(string skipButton)
    {
        _game.Click(skipButton);
        _game.Step(2);
        if (_game.Confirm("SolvingSkip", seconds: 0) is { } price)
            AskedPrices.Add(price);
        Skipped++;
    }

    /// <summary>Drags each piece round its pivot, from above it, through the given degrees, and lets go.</summary>
    private void TurnByDragging(WalkMove move)
    {
        const float Steps = 8;
        foreach (var turn in move.Item.Split(','))
        {
            var parts = turn.Split(':');
            var (piece, degrees, grip) = (parts[0], Number(parts[1]), Number(parts[2]));
            var node = _game.Find($"{move.Place}/{piece}");
            _game.Reach(node);
            var centre = Camera.Of(node).WorldToScreen(node.Position);
            _game.Drag([.. Enumerable.Range(0, (int)Steps + 1).Select(step =>
            {
                var angle = (90 + degrees * step / Steps) * MathF.PI / 180;
                return centre + grip * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            })]);
        }

        static float Number(string text) => float.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
    }

    private void SkipDrawn(WalkMove move)
    {
        var skip = $"{move.Target}-skip/Skip";
        if (!_game.TryUntil(() => _game.CanReach(skip), .5f))
            _game.Click($"{move.Place}/{move.Item.Split(',')[0]}");
        PaySkip(skip);
    }

    /// <summary>Whether <see cref="Straight"/> pays to skip every puzzle instead of solving it.</summary>
    public bool Skipping { get; set; }

    /// <summary>The prices that the skip questions showed.</summary>
    public List<int> AskedPrices { get; } = [];

    /// <summary>The puzzles skipped so far.</summary>
    public int Skipped { get; private set; }

    /// <summary>The bag's slot of an item, the bag turned by the wheel until the slot can be pressed.</summary>
    public Node BagSlot(string item)
    {
        const int mostTurns = 60;
        var slot = _game.Find($"Bag/{item}");
        var bag = slot.Parent;
        while (bag is not null && bag.Get<ScrollView>() is null)
            bag = bag.Parent;
        if (bag is null)
            return slot;
        var notch = 1f;
        for (var turn = 0; turn < mostTurns && Input.HitTest(_game.CenterOf(slot))?.IsWithin(slot) != true; turn++)
        {
            var before = Vector2.Distance(_game.CenterOf(slot), _game.CenterOf(bag));
            _game.Wheel(_game.CenterOf(bag), notch);
            _game.Step(6);
            // A turn that brought the slot no nearer went the wrong way, or against the end of the list.
            if (Vector2.Distance(_game.CenterOf(slot), _game.CenterOf(bag)) >= before - 1)
                notch = -notch;
        }

        return slot;
    }

    private void Attach()
    {
        _afterLaunch?.Invoke();
        if (State.Level is { } level)
            level.OnLevelCompleted += () => (_ended, ProgressAtEnd) = (true, level.ProgressManager.ProgressBarValue);
    }

    private Exception Failure(string what) => new InvalidOperationException(
        $"{what}. Scenes: {string.Join(", ", SceneLoader.Loaded.Select(scene => scene.Name))}. So far:\n  " + string.Join("\n  ", Story.Count > 24 ? [.. Story.Take(10), "...", .. Story.TakeLast(14)] : Story)
        + "\nLast log lines:\n  " + string.Join("\n  ", _game.Log.TakeLast(6).Select(entry => entry.Message)));
}
