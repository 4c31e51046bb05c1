using Zenu.Scenes.Kit;
using Zenu_Common.Level_19.Puzzle_03.Stillmarsh;
using Zenu_Common.Zenu_Level_19.MiniGame_1.BoatRun;

namespace Zenu.Scenes.Levels.Level279;

/// <summary>
/// The two action screens of the boathouse level, each drawn in one artwork and worked by the level's rules: the river run
/// on the mini-game host, and the lighthouse keeper's music box on a puzzle host of its own.
/// </summary>
public static class Screens
{
    public const string Prefix = "Zenu_L279";

    /// <summary>Keeps the level's own texts in the active table for as long as the level is open.</summary>
    public static void KeepTexts(Level level) => LevelTexts.Keep(level, Arming.In(level));

    /// <summary>The river run: its frame, with a lose panel whose button starts the run again.</summary>
    public static (ActionFrame Frame, RiverStage Run) River(Level level, int id, int clue)
    {
        var frame = ActionFrame.Build(level, id, clue, "river", $"{Prefix}_River_Rule", ($"{Prefix}_River_Lost", $"{Prefix}_River_Again"));
        Node Piece(string name) => frame.Stage.Find(name) ?? throw new LevelException(level.Setup.Name, [$"\"river\" has no piece \"{name}\""]);
        var sounds = frame.Stage.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/knock"), Assets.Sound("sounds/flying-hit")] });
        var run = RiverStage.Build(frame.Host, frame.Stage, Dresser(frame.Art), (Piece("marker-start"), Piece("marker-end"), Piece("marker")), sounds);
        LosePanel(frame.Host);
        ReadyLine(level, frame.Stage, run.Controller);
        return (frame, run);
    }

    /// <summary>While the run leads in, a line over the sea says the rocks are coming and how to steer.</summary>
    private static void ReadyLine(Level level, Node stage, GOO run)
    {
        var key = $"{Prefix}_River_Ready";
        level.CheckText(key);
        var panel = stage.Panel("Ready", 900, 110, Skin.Parchment).At(0, 60).Node;
        panel.Label("Text", key, 850, 96, TextStyle.Ink);
        panel.SetActive(false);
        stage.Add(new ShownWhile { Line = panel, When = () => run.IsLeadingIn && run.isTimerRunning });
    }

    /// <summary>Keeps a line up exactly while its condition holds.</summary>
    private sealed class ShownWhile : Component
    {
        public Node Line = null!;
        public Func<bool> When = static () => false;

        protected override void OnLateUpdate()
        {
            var shown = When();
            if (Line.IsActive != shown)
                Line.SetActive(shown);
        }
    }

    /// <summary>The music box: the keys, the slider, the roll of notes and the time line, in its puzzle frame.</summary>
    public static (PuzzleManager Host, PianoStage Box) MusicBox(Level level, int id)
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(level, "Music Box", "musicbox", id);
        var art = level.TryArt("musicbox")!;
        var slide = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click")] });
        var tones = drawing.Add(new AudioManager { AudioClips = [.. new[] { 1, 3, 5, 8 }.Select(static note => Assets.Sound($"sounds/note-{note}"))] });
        var box = PianoStage.Build(puzzle, drawing, Dresser(art), slide, tones);
        drawing.Add(new RollWindow { Roll = box.Roll, Notes = box.Notes });
        var missed = MissRemark(level, drawing, box.Manager);
        StartLine(level, drawing, box.Manager, missed);
        PuzzleFrame.Dress(level, host, puzzle, $"{Prefix}_MusicBox_Rule", $"{Prefix}_MusicBox_Hint");
        return (puzzle, box);
    }

    /// <summary>
    /// The lose panel says what happened and offers, beside rowing again from the start and the paid skip, to row on from
    /// where the boat was struck, with the rocks still on the river, for coins.
    /// </summary>
    private static void LosePanel(MiniGameManager host)
    {
        var body = host.MiniGameLoseCanvas.Find("Body")!;
        body.Label("Why", $"{Prefix}_River_Why", 640, 110, TextStyle.Body).Node.At(0, 40);
        var row = body.Find("Buttons")!;
        host.OutOfMovesBuyWithHintButton = row.TextButton("Row On", $"{Prefix}_River_On", Tone.Amber, 240, 86);
        // Rowing on costs coins: its price stands on the button before it is pressed.
        host.MiniGameMovesText = ActionFrame.Priced(host.OutOfMovesBuyWithHintButton);
    }

    /// <summary>A missed note is said on the box's front below the keys, with a buzz, while the tune starts over.</summary>
    private static Node MissRemark(Level level, Node drawing, Manager box)
    {
        var key = $"{Prefix}_MusicBox_Missed";
        level.CheckText(key);
        var line = drawing.Label("Missed", key, 820, 100, TextStyle.Body).Node.At(0, -375);
        line.SetActive(false);
        var buzz = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/wrong")] });
        var shown = line.Parent!.Add(new ShownFor { Line = line });
        box.missed = () =>
        {
            buzz.StartPlayingAudio(0);
            shown.Show();
        };
        return line;
    }

    /// <summary>While the roll waits for the player, the box's front says how to start the tune, in the miss line's place.</summary>
    private static void StartLine(Level level, Node drawing, Manager box, Node missed)
    {
        var key = $"{Prefix}_MusicBox_Start";
        level.CheckText(key);
        var line = drawing.Label("Start", key, 820, 100, TextStyle.Body).Node.At(0, -375);
        line.SetActive(false);
        drawing.Add(new ShownWhile { Line = line, When = () => box.WaitsForPlayer && !box.IsWon && !missed.IsActive });
    }

    /// <summary>Keeps a line up for a few seconds after it was last shown.</summary>
    private sealed class ShownFor : Component
    {
        public const float Seconds = 3;

        public Node Line = null!;
        private float _left;

        public void Show()
        {
            _left = Seconds;
            Line.SetActive(true);
        }

        protected override void OnUpdate()
        {
            if (_left <= 0)
                return;
            _left -= Time.Delta;
            if (_left <= 0)
                Line.SetActive(false);
        }
    }

    /// <summary>Notes still rolled up above the box's window fade in as they come out under its top edge.</summary>
    private sealed class RollWindow : Component
    {
        public const float Top = 440, Fade = 50;

        public MovingParent Roll = null!;
        public MovingPieace[] Notes = [];

        protected override void OnLateUpdate()
        {
            foreach (var note in Notes)
            {
                var y = Roll.Node.LocalPosition.Y + note.Node.LocalPosition.Y;
                note.Node.Opacity = Math.Clamp((Top - y) / Fade, 0, 1);
            }
        }
    }

    /// <summary>Hangs a piece's picture, at its drawn size, on a node the rules made; a piece the art lacks leaves the node bare.</summary>
    private static Action<Node, string> Dresser(Artwork art) => (node, id) =>
    {
        if (art.TryPiece(id) is not { Sprite: { } sprite } piece)
            return;
        node.Size = piece.Size;
        node.Add(new Image { Sprite = sprite });
    };
}
