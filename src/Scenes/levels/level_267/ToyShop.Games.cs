using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level267;

// The frame of the shop's three action games: a full-screen stage with its drawing, the rule above it, close and skip. The
// host closes itself on a win; the win is saved with the completion, counts progress and goes to the story.
public sealed partial class ToyShop
{
    /// <summary>One of the action games as built: its host, its drawing (whose middle is 0, 0) and its saved completion.</summary>
    private sealed record ActionGame(MiniGameManager Host, Node Stage, Artwork Art, Completion Solved, Button Opener)
    {
        /// <summary>What the game does as it opens: it takes no input until then.</summary>
        public Action? Opened { get; set; }

        public Node Find(string id) => Stage.Find(id) ?? throw new LevelException(Name, [$"\"{Art.Name}\" has no piece \"{id}\""]);
    }

    /// <param name="ready">Whether the game may be played yet; until then a click on its piece says what <paramref name="notYet"/> gives.</param>
    private ActionGame Action(Place place, string hotspot, int id, int clue, string art, string rule, Action story, Func<bool>? ready = null, Func<string>? notYet = null)
    {
        var frame = ActionFrame.Build(_level, id, clue, art, Key(rule));
        var (host, stage, artwork) = (frame.Host, frame.Stage, frame.Art);

        var won = Key($"action_{id}_won");
        var opener = place.ButtonOn(place.Piece(hotspot));
        var hint = _level.Clues.Add(clue, place, place, HintType.Custom, opener.Node, completesOnAct: false);
        var solved = _level.Board(host.OnMiniGameCompleted, won: won);
        hint.IsReady = () => !solved.IsDone && (ready?.Invoke() ?? true);
        _level.CountProgress();
        _level.CheckText(Key("Game_Done"));
        opener.OnClick.AddListener(() =>
        {
            if (solved.IsDone)
                _level.Manager.ShowAlphaText(Key("Game_Done"));
            else if (ready?.Invoke() == false)
                _level.Manager.ShowAlphaText(notYet!());
            else
                host.MiniGameOpen();
        });
        // The win is saved before the host's own close runs, so that a quit on the way still finds it.
        host.OnMiniGameCompleted.AddListener(() =>
        {
            _level.Manager.AddCustomStringToSaveData(won);
            _level.Frame.Progress.SetProgressPercent();
        });
        var game = new ActionGame(host, stage, artwork, solved, opener);
        solved.Then(story);
        // The games wire themselves to the host as they first start, which is after the host's first opening has been
        // announced: that opening is passed on to them a frame later.
        host.OnMiniGameOpened.AddListener(() => _arming.Later(0, () => game.Opened?.Invoke()));
        return game;
    }
}
