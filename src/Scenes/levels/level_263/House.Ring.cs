using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_263.Puzzle_1;

namespace Zenu.Scenes.Levels.Level263;

// The number ring, in a full-screen host of its own: the arrows turn the ring, the eye-piece swings the lens over the number
// at the top and checks it against the eyes' six numbers. A quit while it is up brings it back, from its start.
public sealed partial class House
{
    public const string RingHost = "Number Ring";
    public const string L263RingFlag = L263_P1_Manager.Flag;
    public static readonly int[] RingAnswer = [3, 7, 1, 9, 4, 6];
    public const int KnobSequence = 64;
    public const float OpenSeconds = .8f;
    public const int RingSolving = 3;

    private const string RingStateFlag = $"{Name}_ring_at_";

    /// <summary>The ring's number and right checks as the save holds them; a quit mid-puzzle keeps them.</summary>
    private static (int Position, int Count)? SavedRing()
    {
        var saved = SaveManager.LevelData.customSave.FirstOrDefault(static flag => flag.StartsWith(RingStateFlag, StringComparison.Ordinal));
        return saved?[RingStateFlag.Length..].Split('.') is [var position, var count]
            ? (int.Parse(position, System.Globalization.CultureInfo.InvariantCulture), int.Parse(count, System.Globalization.CultureInfo.InvariantCulture))
            : null;
    }

    /// <summary>Saves the ring's number and right checks each time it comes to rest.</summary>
    private void RememberRing(L263_P1_Manager logic)
    {
        var manager = _level.Manager;
        if (SavedRing() is { } last)
            manager.RemoveCustomStringFromSaveData($"{RingStateFlag}{last.Position}.{last.Count}");
        manager.AddCustomStringToSaveData($"{RingStateFlag}{logic.CurrentIndex}.{logic.CurrentCount}");
    }

    /// <summary>What the scene keeps of the ring: its logic and what to do once it is won.</summary>
    private sealed class RingView
    {
        public required L263_P1_Manager Logic { get; init; }

        public Action? Completed { get; set; }
    }

    /// <summary>Turns each ball back by the ring's own angle, every frame once the ring has moved.</summary>
    private sealed class Upright : Component
    {
        public required Node Ring { get; init; }

        public required Node[] Balls { get; init; }

        protected override void OnLateUpdate()
        {
            foreach (var ball in Balls)
                ball.Rotation = -Ring.Rotation;
        }
    }

    private RingView BuildRing(CloseUp panel)
    {
        var root = _level.Manager.Node.Parent!;
        var host = root.AddChild(RingHost, active: false).Stretched().OnLayer(Layers.Host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/puzzle-ring") ?? throw new LevelException(Name, ["there is no artwork \"puzzle-ring\""]);
        var drawing = art.Place(host);
        // While the ring or the lens turns, the level's own blocker holds the pointer back, as any playing step does.
        var puzzle = new PuzzleManager { BaseLevelManager = _level.Manager, FullBlockCanvas = _level.Manager.AnimationCanvasGameObject };
        var marks = Enumerable.Range(0, 6).Select(mark => drawing.Find($"mark-{mark}")!.Get<Image>()!).ToList();
        foreach (var mark in marks)
            mark.Alpha = 0;
        var logic = host.Add(new L263_P1_Manager(RingAnswer)
        {
            CircleNumbers = drawing.Find("ring-numbers")!,
            EyePiece = drawing.Find("lens")!,
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            LoaderObject = [.. marks],
            AudioManager = host.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click"), Assets.Sound("sounds/creak"), Assets.Sound("sounds/open")] }),
        });
        // The numbers stand upright however far the ring has turned, so that a 6 never reads as a 9.
        var ring = drawing.Find("ring-numbers")!;
        ring.Add(new Upright { Ring = ring, Balls = [.. Enumerable.Range(1, 9).Select(number => ring.Find($"ball-{number}")!)] });
        foreach (var (name, left, eye) in (ReadOnlySpan<(string, bool, bool)>)[("ring-left", true, false), ("ring-right", false, false), ("eye-piece", false, true)])
        {
            var button = drawing.Find(name)!;
            art.TryPiece(name)?.TakeHits(button, outlined: true);
            button.Add(new L263_P1_Buttons { Manager = logic, bIsLeft = left, bIsEyePiece = eye, AngleRotate = 8 });
        }

        // A paid skip, low on the ring's screen while it is up, turns the ring to its end as a win does.
        var drawn = panel.DrawnPuzzle("ring-knob", id: RingSolving, clue: null,
            workable: () => host.ActiveSelf && !_level.Manager.HasFlag(L263RingFlag), solve: () =>
            {
                // The pointer waits, as after the sixth number, until the ring's screen has gone.
                logic.SetBlock(true);
                logic.SkipPuzzle();
            }, holder: host);
        var view = new RingView { Logic = logic };
        var openFlag = $"{Name}_ring_open";
        // Left unsolved by its back button, the ring is still to do: the panel keeps opening and its knob brings the ring up
        // again (its step, played once, no longer would), also on a start after.
        var reopens = false;
        void StillToDo()
        {
            if (_level.Manager.HasFlag(L263RingFlag) || !_arming.IsDone(KnobSequence, 0))
                return;
            reopens = true;
            if (_level.Manager.ZoomShotManager.FindZoomShot(panel.Id) is { } shot)
            {
                shot.CanClick = true;
                shot.SetTriggerButtonState(true);
            }
        }

        // The ring says what it wants beside it: a newcomer saw six empty sockets and no goal in them.
        _level.CheckText("Zenu_L263_RingRule");
        host.Panel("Rule", 330, 460, Skin.Parchment).Anchored(Anchors.Left).At(190, 40).Node
            .Label("Text", "Zenu_L263_RingRule", 270, 400, TextStyle.Ink);
        host.IconButton("Back", Icon.Back, 100).Anchored(Anchors.TopLeft).At(70, -62).Does(() =>
        {
            _level.Manager.RemoveCustomStringFromSaveData(openFlag);
            logic.ResetPuzzle();
            host.SetActive(false);
            StillToDo();
        });
        // The knob turns only once the three eyes have been looked through: before that nobody knows the six numbers.
        panel.Click("ring-knob", sequence: KnobSequence, step: 0, clue: 103).Waits().NotYet("Zenu_L263_RingWaits").Swings("ring-knob", 90, .4f).Sounding("click").Then(() =>
        {
            _level.Manager.AddCustomStringToSaveData(openFlag);
            _arming.Later(.5f, () => host.SetActive(true));
        });
        TurningLock.ButtonOf(panel, panel.Piece("ring-knob")).OnClick.AddListener(() =>
        {
            if (!reopens || host.ActiveSelf || _level.Manager.HasFlag(L263RingFlag))
                return;
            _level.Manager.AddCustomStringToSaveData(openFlag);
            _arming.Later(.5f, () => host.SetActive(true));
        });
        _arming.OnEveryStart(StillToDo);
        // Won, the ring stays up a moment while the script shuts the panel behind it and the cabinet's glass door goes.
        puzzle.OnPuzzleCompleted.AddListener(() =>
        {
            _level.Manager.RemoveCustomStringFromSaveData(openFlag);
            drawn.Solved();
            view.Completed?.Invoke();
            _arming.Later(OpenSeconds, () =>
            {
                host.SetActive(false);
                logic.SetBlock(false);
            });
        });
        // A quit while it was up brings it back up, where it was left; a won ring comes back solved.
        _level.Replay(replay => replay.OnWithout(openFlag, L263RingFlag, () => host.SetActive(true)).On(L263RingFlag, drawn.Solved)
            .When(static saved => !saved.Contains(L263RingFlag) && SavedRing() is not null, () =>
            {
                var saved = SavedRing()!.Value;
                logic.Resume(saved.Position, saved.Count);

                // A quit while the lens took the sixth number: the ring was won, and the cabinet opens at once.
                if (!logic.Core.IsSolved)
                    return;
                _level.Manager.AddCustomStringToSaveData(L263RingFlag);
                _level.Manager.RemoveCustomStringFromSaveData(openFlag);
                host.SetActive(false);
                drawn.Solved();
                view.Completed?.Invoke();
            }));
        logic.OnRested.AddListener(() => RememberRing(logic));
        return view;
    }
}
