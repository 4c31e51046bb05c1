/*
 * Builds the scene that the level 272 tests run in. The constructor sets up the level's managers,
 * the animation sequences and the clue router, and writes the save last. Board tests then ask for
 * single hosts through Solving, Puzzle or MiniGame, while story tests call Script, which creates
 * the level script with its objects, links it to the router and replays the save. The hosts made
 * through those three methods share one completion counter, so a test with several hosts sees
 * their sum.
 */
using Zenu.Game.Tests.Levels.Common;
using Zenu_Common;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Game.Tests.Levels.Level272;

/// <summary>
/// Level 272's script, router and boards in their hosts on an otherwise empty scene. The save is written before the script
/// starts, as a reopened level finds it; each host's completions are counted.
/// </summary>
internal sealed class Bench272 : LevelBench
{
    /// <summary>The router names clues 0 to 149.</summary>
    public const int Clues = 150;

    /// <summary>Where each background's clues begin: 13 opens the second, 73 the fourth, 114 the fifth, 128 the sixth.</summary>
    public static readonly int[] BackgroundStarts = [0, 13, 27, 73, 114, 128, Clues];

    /// <summary>
    /// Pairs each sequence with its number of steps. A step that a test lists as finished, or that
    /// the script plays, has to exist here.
    /// </summary>
    private static readonly (int Sequence, int Steps)[] Sequences =
    [
        (LevelManager_272.Bg1DoorSequence, 1), (LevelManager_272.Bg2DoorSequence, 1), (LevelManager_272.WindowSequence, 1),
        (LevelManager_272.SkullSequence, 4), (LevelManager_272.ToySequence, 4), (LevelManager_272.DrawSequence, 1),
        (LevelManager_272.WheelSequence, 3), (LevelManager_272.PuzzleSequence, 3), (LevelManager_272.MinigameSequence, 2),
        (LevelManager_272.CoinSequence, 7),
    ];

    public Bench272(string[]? flags = null, (int Sequence, int[] Steps)[]? finished = null, int[]? done = null)
        : base(272, sizedCanvases: true)
    {
        Level.TaskManager = new TaskManager { BaseLevelManager = Level };
        Level.InnerPanelManager = new InnerPanelManager { BaseLevelManager = Level };
        Level.AnimationManager = Animations(Sequences, AnimationTriggerType.Clicking);
        // The starts list closes with the clue count, so each background runs up to the entry
        // after its own: the second holds clues 13 to 26 and the sixth 128 to 149.
        Router = CluedRouter<HintManager_272>(Clues, BackgroundStarts);
        HintPictures = HintPanel(6);
        // Comes last because it works on the router created above; the script is added later, by
        // Script, and so meets a save that is already written.
        Reopen(Router, flags, done, finished);
    }

    public HintManager_272 Router { get; }

    public Node[] HintPictures { get; }

    public int Completions { get; private set; }

    /// <summary>
    /// Set by a callback that Script installs, so it stays false in a test that builds only boards.
    /// </summary>
    public bool LevelEnded { get; private set; }

    public SolvingManager Solving(string name) => SolvingHost(name, () => Completions++);

    public PuzzleManager Puzzle(string name) => PuzzleHost(name, () => Completions++);

    public MiniGameManager MiniGame(string name) => MiniGameHost(name, () => Completions++);

    /// <summary>
    /// Returns the difference over this run, so earlier completions do not count and calls in a row
    /// test consecutive stretches of time.
    /// </summary>
    public int CompletionsAfter(float seconds)
    {
        var before = Completions;
        Run(seconds);
        return Completions - before;
    }

    public bool IsDone(int clue) => Router.IsDone(clue);

    /// <summary>Three wheels of ten items, 100 units apart, in one lock; the host's canvas is allowed.</summary>
    public ScrollingObject_11[] Wheels(SolvingManager host)
    {
        // Set here because no story runs in a board test to allow the canvas.
        host.CanShowSolvingCanvas = true;
        var wheels = new ScrollingObject_11[Boards.WheelCode.Length];
        for (var index = 0; index < wheels.Length; index++)
        {
            var view = host.Node.AddChild($"wheel {index}").Sized(100, 100);
            // Ten items of 90 units with a spacing of 10 give a pitch of 100 and a content height
            // of 1000, while the view is one pitch high. SkipPosition below relies on that pitch:
            // a correct index of 3 would give -300. Change the item size, the spacing and the
            // factor together.
            var content = view.AddChild("items").Sized(100, 1000);
            var item = content.AddChild("item").Sized(100, 90);
            var wheel = view.Add(new ScrollingObject_11
            {
                Content = content,
                contentednessRect = content,
                SampleListItem = item,
                verticalLayoutGroup = new StackLayout { Spacing = 10 },
                CorrectIndex = Boards.WheelCode[index],
                SkipPosition = -Boards.WheelCode[index] * 100,
                SolvingManager = host,
                Vertical = false,
                Movement = ScrollMovement.Unrestricted,
                SnapForce = 400,
            });
            // The wheel serves as its own scroll view, and a reference to itself cannot be written
            // in its initializer.
            wheel.scrollRect = wheel;
            wheels[index] = wheel;
        }

        // Each wheel gets the full array, its own entry included, so this waits until the loop
        // above has filled all the entries.
        foreach (var wheel in wheels)
            wheel.ScrollingAllObjects = wheels;
        Game.Step();
        return wheels;
    }

    /// <summary>The script with its scene objects, replayed from the save as the level does on its first frame.</summary>
    public LevelManager_272 Script()
    {
        // Installed before anything is stepped, so that a level which ends during the replay is
        // noticed too.
        Level.OnLevelCompleted = () => LevelEnded = true;
        // The wheels host is kept in a variable because the script takes both the host and the
        // wheels built on it. Wheels steps the game while the script's initializer is still being
        // evaluated, so that step passes before the script is in the scene.
        var wheels = Solving("wheels");
        var place = Solving("pictures");
        var script = Node("Level 272").Add(new LevelManager_272
        {
            BaseLevelManager = Level,
            BaseHintManager = Router,
            BG3_IwSolving = Node("window lock").Add(new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false, false, false, false] }),
            BG3_ZoomSolving = Node("skull lock").Add(new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false] }),
            BG5_DrawSolving = Node("drawing lock").Add(new BaseNumberSolving { BaseLevelManager = Level, NumberOfClues = [false] }),
            SwapSolving = Solving("coins"),
            BG5_ScrollNumberSolving = wheels,
            ScrollNumbersolving = Wheels(wheels),
            BG5_ScrollNumberSolvingSidepanel = Node("wheels side panel").Hidden(),
            BG5_scrooltext = Node("wheels text"),
            Lightsoff = [.. Enumerable.Range(0, 7).Select(light => Node($"light {light} off"))],
            Bg4ButtonsOn = [Node("lit panel").Hidden()],
            hidebutton = Node("panel button"),
            blockpanel = Node("panel block").Hidden(),
            BG4_FreeHint = Node("free hint").Hidden(),
            BG4_SolvingOpen = Node("coins opener").Hidden(),
            puzzleopen = Node("joystick opener").Hidden(),
            hiddenopenbutton = Node("hidden game"),
            BG6_ScrewDc = Node("screw").Hidden(),
            CutSceneobj = Node("cut-scene").Hidden(),
            BG4_InnerObj1 = Node("knob"),
            BG4_InnerObj2 = Node("lighter"),
            BG4_Innerzoom = Node("drawer"),
            BG3_EnterText = Text("third room text"),
            BG4_EnterText = Text("fourth room text"),
            Bg4_SecretDoor = Text("secret door text"),
            BookFoundText = Text("book text"),
            objectplace = place.Node.Add(new CheckWriteObjectPlace { SolvingManager = place, BaseLevelManager = Level }),
        });
        (Router.levelManager, Router.BG3_IWboxSolving, Router.BG3_SkullSolving, Router.BG5_DrawSolving) =
            (script, script.BG3_IwSolving, script.BG3_ZoomSolving, script.BG5_DrawSolving);
        (Router.BG4_SwapSolving, Router.BG5_IWboxSolving) = (script.SwapSolving, script.BG5_ScrollNumberSolving);
        // The router's references are filled in before this step, the first one with the script in
        // the scene. The replay follows it and reads the save that the constructor wrote; the last
        // step lets the replay's effects show before the test looks.
        Game.Step();
        Zenu_Common.Families.LevelReplay.Run(script, new Zenu_Common.Families.AnimationSteps(Level.AnimationManager), SaveManager.LevelData.customSave);
        Game.Step();
        return script;
    }

    /// <summary>A one-line conversation whose panel shows while it plays.</summary>
    private DialogScript Text(string name)
    {
        // Starts hidden, so a visible panel tells a test that the conversation is playing.
        var panel = Node(name).Hidden();
        var text = panel.Add(new DialogScript
        {
            dialoguePanel = panel,
            skipBtn = Node($"{name} skip").Add<Button>(),
            CharName = Node($"{name} speaker").Add<Korvel_Brackle.LocalizeText>(),
            Dialog = Node($"{name} line").Add<Korvel_Brackle.LocalizeText>(),
            audioManager = Node($"{name} voice").Add(new AudioManager { BaseLevelManager = Level }),
            baseLevelManager = Level,
        });
        // Speaker, text and voice are parallel lists with one entry each. The text key contains
        // the name, so every conversation made here has a key of its own.
        text.dialogueList.Add(new DialogueTemplate { characterText = ["Zenu_L272_Speaker"], texts = [$"Zenu_L272_{name}"], dilogueAudios = [new SoundClip("line", 2, static () => [])] });
        return text;
    }
}
