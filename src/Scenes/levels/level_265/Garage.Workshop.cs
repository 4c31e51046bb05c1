using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Scenes.Levels.Level265;

// The workshop: the pegboard's spanner, the parts crate, the shelves to search, the workbench with Grandpa's padlocked
// toolbox, the gas heater and its knobs, and the fuse box that wants the heater's warmth.
public sealed partial class Garage
{
    public const int HeaterSequence = 7, LightsSequence = 14, BookletSequence = 27, ShelfSequence = 0;
    public const int SymbolLockClue = 39, BatteryClue = 30, KnobClue = 44, BookletClue = 56;
    public const int Symbols = 6;

    public static readonly string[] HiddenThings = ["ho-0", "ho-1", "ho-2", "ho-3", "ho-4", "ho-5", "ho-6", "ho-7", "ho-8"];

    private Pickup _spanner = null!, _filter = null!;

    private void BuildWorkshop()
    {
        // The pegboard over the bench: the spanner hangs among Grandpa's other tools.
        var pegboard = _workshop.CloseUp("zs32", id: 32, clue: 32, hotspot: "pegboard");
        void HangsNoMore() => _workshop.Piece("item-spanner").SetActive(false);
        _spanner = Take(pegboard, "item-spanner", 10, clue: 33, uses: 2).Then(HangsNoMore).Replays(HangsNoMore);
        var crate = _workshop.CloseUp("zs34", id: 34, clue: 34, hotspot: "parts-crate");
        // The old oil drum, with the long boat hook leaning on it; the workshop's own drawing of the hook goes with it.
        _workshop.CloseUp("zs38", id: 38, clue: 38, hotspot: "oil-drum");
        _workshop.Later("item-boat-hook");
        _filter = Take(crate, "item-new-oil-filter", 4, clue: 35);
        Shelves();
        Workbench();
        Heater();
        FuseBox();
        Booklet();
    }

    /// <summary>
    /// The shelves: nine things in three rounds. The script keeps each find as "HB"n and the game's end as its own flag;
    /// after the eighth, the top board tips and shows the last. The reward, the ramp key, comes without a find's frame.
    /// </summary>
    private void Shelves()
    {
        var pictures = _level.Panel("items", id: 99);
        Take(pictures, "bag-ramp-key", 0);
        pictures.Later("bag-ramp-key");
        _level.CountsProgress(-1);
        var game = _workshop.HiddenGame("ho-shelves", id: 1, hotspot: "hidden-game-button", objects: HiddenThings, clue: LevelManager_265.HiddenGameClue,
            sets: [3, 3, 3]).RestoredByStory();
        game.Record.HiddenGameCompletedSaveString = Flags.HiddenGameComplete;
        _story.HiddenGameManager = game.Record;
        _story.HiddenGameButton = _workshop.Piece("hidden-game-button");
        // The shelves twinkle while there is something to search for in them; the star goes with the way in.
        _workshop.Twinkles("hidden-game-button", new Vector2(.55f, .6f));
        game.Record.OnCompleted.AddListener(_story.OnHiddenGameComplete);
        // The game's own clues carry the ids that the script completes on restore: the finds, and the tipping board.
        foreach (var (index, clue) in game.Hints.HintClueObjects.Index())
            (clue.UniqueID, clue.OrderIDs) = (index < 8 ? index : LevelManager_265.LastFindClue, [index < 8 ? index : LevelManager_265.LastFindClue]);
        var top = game.Scene.Piece("shelf-top");
        game.Hints.HintClueObjects.Insert(8, new HintClueObjects { Name = "shelf-top", UniqueID = LevelManager_265.PictureClue, OrderIDs = [LevelManager_265.PictureClue], HintType = HintType.DirectCollect, IsLast = true, Target = top });
        var board = _workshop.Auto("shelf-board", sequence: ShelfSequence, step: 0).Waits().Swings("shelf-board", -6).Sounding("thud");
        foreach (var (index, flag) in Flags.HiddenFinds.Where(flag => flag != "BGanim0").Index())
        {
            game.Scene.ButtonOn(game.Scene.Piece(HiddenThings[index])).OnClick.AddListener(() =>
            {
                if (_level.Manager.HasFlag(flag))
                    return;
                _story.Save(flag);
                if (index == 7)
                    TipShelf(top);
            });
        }

        _level.Replay(replay => replay.On("BGanim0", () => top.Rotation = TippedDegrees));
        _ = board;
    }

    private const float TippedDegrees = -8;

    /// <summary>The top board tips under the weight once the eighth thing is off it, and shows the last one behind it.</summary>
    private void TipShelf(Node top)
    {
        _story.Save("BGanim0");
        _level.Manager.AnimationManager.PlayAnimation(ShelfSequence, 0, true);
        _story.HiddenGameManager?.BaseHiddenGameHintManager?.GetHintClueObject(LevelManager_265.PictureClue)?.IsCompleted = true;
        top.RotateTo(TippedDegrees, .4f);
        Sounds.Play(_level, "thud");
    }

    /// <summary>The workbench and the toolbox's padlock of three symbol wheels: paw, drop, star.</summary>
    private void Workbench()
    {
        var bench = _workshop.CloseUp("zs29", id: 29, clue: 29, hotspot: "workbench");
        var padlock = bench.Inside("zs20", id: 20, clue: 37, hotspot: "toolbox");
        bench.Reveals(padlock);
        var code = padlock.NumberLock("symbol-lock", Codes.SymbolCode, clues: 2, clue: SymbolLockClue).PaidHint(HintManager_265.SymbolLockHint, "hint-2")
            .Dead(Key("Symbols_NotYet")).Wrong(Key("Symbols_Wrong")).WrongOrder(Key("Symbols_Order"));
        Router.SymbolHintPanel = code.HintPicture;
        Symbolled(padlock, code);
        _story.SymbolNumberSolving = Router.SymbolSolving = code.Record;
        code.Hides("wheel-0", "wheel-1", "wheel-2").Shows("toolbox-open");
        // A quit in the lock's opening second saves its opening but not yet the story's step: the story takes it then.
        var solved = _level.Board(code).Completes(Flags.SymbolSolved).Then(_story.OnSymbolSolvingComplete);
        bench.Later("toolbox-open", "item-battery");
        _workshop.Later("toolbox-opened");
        // The workshop draws the toolbox on the bench too: open, without its padlock, once the lock has given.
        void Opened()
        {
            bench.Piece("toolbox").SetActive(false);
            bench.Piece("toolbox-open").SetActive(true);
            _workshop.Piece("toolbox-shut").SetActive(false);
            _workshop.Piece("toolbox-opened").SetActive(true);
        }

        var battery = Take(bench, "item-battery", 9, clue: BatteryClue).Then(_story.OnCollectBattery);
        code.Then(Opened).Then(() => bench.Piece("item-battery").SetActive(true));
        // After the lock's completion, also one its replay has just raised.
        _level.Replay(replay => replay.When(_ => solved.IsDone, () =>
        {
            Opened();
            bench.Piece("item-battery").SetActive(!battery.Record.IsCollected);
            _level.Manager.AnimationManager.SetCanClick(BonnetSequence, 0, true);
        }));
        code.Then(() => _level.Manager.AnimationManager.SetCanClick(BonnetSequence, 0, true));
        _symbolLock = code;
    }

    private NumberLock _symbolLock = null!;

    /// <summary>Gives the lock's wheels Grandpa's six symbols in place of digits.</summary>
    private static void Symbolled(CloseUp padlock, NumberLock code)
    {
        foreach (var (index, wheel) in code.Record.ObjButtons.Index())
        {
            var digits = wheel.thisObjects.objectsToChange;
            Array.ForEach(digits, digit => digit.SetActive(false));
            var holder = digits[0].Parent!;
            wheel.thisObjects.objectsToChange = [.. Enumerable.Range(0, Symbols).Select(face =>
            {
                var sprite = padlock.Piece($"face-{face}").Require<Image>().Sprite;
                return holder.AddChild($"Symbol {face}", active: face == 0).Sized(128, 192).Add(new Image { Sprite = sprite }).Node;
            })];
            padlock.Piece($"wheel-{index}").SetActive(false);
        }
    }

    /// <summary>The gas heater: lit with the lighter, then the sixth knob, marked with a flame, lets the gas through.</summary>
    private void Heater()
    {
        var heater = _workshop.CloseUp("zs40", id: 40, clue: 40, hotspot: "gas-heater");
        _story.GasAlphaText = NotYetOn(heater, "heater-plate", Key("Gas_NotYet"));
        // The lighter dropped on the plate or a knob says where its flame goes.
        heater.NearMiss("heater-plate", Bag(8), Key("Lighter_Pilot"));
        // The pilot window is drawn from the first look, so that the lighter's place shows before there is a lighter.
        _story.GasOnButton = heater.Piece("pilot");
        var pilot = heater.Use(Bag(8), on: "pilot", sequence: HeaterSequence, step: 0, clue: 42).NotYet(Key("Pilot_Out")).WrongItem(Wrong).Shows("pilot-lit")
            .Fades("pilot-lit", inward: true).Sounding("match");
        heater.Prop("heater-calendar", Key("Heater_Calendar")).Prop("thermometer", Key("Thermometer")).Prop("matchbox", Key("Matchbox"))
            .Prop("cup-and-candle", Key("Cup_Candle"));
        heater.Auto("heater-flame", sequence: HeaterSequence, step: LevelManager_265.CorrectKnobStep, seconds: 1).Waits()
            .Fades("heater-flame", inward: true).Shows("heater-flame").Shows(_workshop, "heater-lit").Sounding("fire");
        // Only the sixth knob, not the end of the pilot, lights the burner.
        _level.AfterBuild(() => pilot.Record.DoNextOnComplete = Zenu_Common.DoNextOnComplete.Nothing);

        var animator = heater.Node.Add<Animator>();
        var block = heater.Node.AddChild("Knob Block", active: false).Stretched();
        block.Add<HitArea>();
        _story.AnimatioBlockPanel = block;
        _story.KnobAnimator = animator;
        var buttons = new List<Node>();
        for (var index = 0; index < Symbols; index++)
        {
            var knob = heater.Piece($"knob-{index}");
            heater.NearMiss(knob.Name, Bag(8), Key("Lighter_Pilot"));
            var button = knob.AddChild($"knob-{index} turn").Stretched();
            button.Add<HitArea>();
            var knobIndex = index;
            button.AsButton().OnClick.AddListener(() => TurnKnob(knobIndex));
            buttons.Add(button);
            if (index != Codes.RightKnob)
                animator.Add(new AnimationClip($"cough {index}", 1.2f).Rotate(knob, 0, 50, 0, .3f).Rotate(knob, 50, 0, .3f, 1.2f), trigger: $"{index}");
        }

        _story.KnobButtons = [.. buttons];
        _level.CheckText(Key("Knob_Cold"));
        var clue = _level.Clues.Add(KnobClue, heater, heater, HintType.DirectCollect, buttons[Codes.RightKnob], completesOnAct: false);
        clue.IsReady = () => _arming.IsDone(HeaterSequence, 0) && !_arming.IsDone(HeaterSequence, LevelManager_265.CorrectKnobStep);
        _level.CountProgress();
    }

    private void TurnKnob(int index)
    {
        if (!_arming.IsDone(HeaterSequence, 0))
        {
            _level.Manager.ShowAlphaText(Key("Knob_Cold"));
            return;
        }

        if (_arming.IsDone(HeaterSequence, LevelManager_265.CorrectKnobStep))
            return;
        Sounds.Play(_level, index == Codes.RightKnob ? "switch" : "steam");
        _story.BG1_OnClickKnob(index);
        if (index == Codes.RightKnob)
        {
            _level.Frame.Hints.CompleteGivenHints(KnobClue);
            _level.Frame.Progress.SetProgressPercent();
        }
    }

    /// <summary>The service booklet, readable once the lights are on: its cover, then Grandpa's own note with two symbols.</summary>
    private void Booklet()
    {
        var lights = _workshop.Auto("lights-on", sequence: LightsSequence, step: 0, seconds: 1).Waits().Fades("lights-on", inward: true)
            .Shows("lights-on", "service-booklet").Sounding("electric");
        _ = lights;
        var booklet = _level.Panel("ip01", id: LevelManager_265.PuzzlePanel, from: _workshop, hotspot: "service-booklet", clue: 96);
        // The page with the two symbols is read as soon as the cover is off it, whether or not it is clicked then.
        booklet.Click("booklet-cover", sequence: BookletSequence, step: 0, clue: 98).Slides("booklet-cover", -540, 0).Fades("booklet-cover")
            .Hides("booklet-cover").Sounding("paper").Then(_story.OnSymbolSolving_2nd_ClueViewed);
        booklet.Click("booklet-clue", sequence: BookletSequence, step: 1, clue: BookletClue).Sounding("paper")
            .Then(_story.OnSymbolSolving_2nd_ClueViewed);
    }
}
