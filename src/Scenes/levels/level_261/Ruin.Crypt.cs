using Zenu_Common.Zenu_Level_261;
using Zenu_Common.Zenu_Level_261.SybolRotateSolving;
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

// The Serpent Crypt: the serpent's eyes and the symbol door, the stone wheel and the skull board, the coffin, the offering
// heap and its box, and the crumbled alcove with the height carving.
public sealed partial class Ruin
{
    public const int SerpentSequence = 43, SymbolDoorSequence = 25, WheelSequence = 32, BoardSequence = 34, AlcoveSequence = 44;
    private static readonly int[] EyeSequences = [81, 82, 83];

    private void BuildCrypt()
    {
        Serpent();
        SymbolDoor();
        StoneWheel();
        BuildSkullBoard();
        Coffin();
        Offerings();
        Alcove();
    }

    private void Serpent()
    {
        var head = _crypt.CloseUp("zs24", id: 24, clue: 98, hotspot: "serpent").ClueViewed(FirstLookOnly(Flags.SnakeText, _story.SnakeScaringInteractionText));
        for (var eye = 0; eye < 3; eye++)
        {
            var set = head.Use(Bag(9), on: $"eye-drop-{eye}", sequence: EyeSequences[eye], step: 0, clue: 99 + eye)
                .Fades($"serpent-eye-{eye}", inward: true).Shows($"serpent-eye-{eye}").Sounding("glass").WrongItem(Wrong).NotYet("Zenu_L261_EmptySocket")
                .Then(EyeSet(eye)).Then(_story.BG3_CheckAllEyeFixed);
            // The crypt's own drawing of the eye, until the serpent has risen and taken its eyes along.
            var shown = $"serpent-eye-{eye}";
            void ShowInCrypt() => _crypt.Piece(shown).SetActive(!_arming.IsDone(SerpentSequence, LevelManager_261.SerpentRisesStep));
            set.Then(ShowInCrypt).Replays(ShowInCrypt);
        }

        // The serpent rises when the story script has all three eyes in.
        _crypt.Auto("serpent", sequence: SerpentSequence, step: LevelManager_261.SerpentRisesStep, seconds: 1.2f).Waits().Sounding("snake")
            .Swaps("serpent", with: "serpent-raised").Fades("serpent-tail")
            .Hides("serpent", "serpent-tail", "serpent-eye-0", "serpent-eye-1", "serpent-eye-2")
            .Shows("serpent-raised", "symbol-door", "stone-wheel");
    }

    /// <summary>The stone wheel turns once the symbol door is open: the story script records it and plays the turn.</summary>
    private void StoneWheel()
    {
        var wheel = _crypt.Piece("stone-wheel");
        _crypt.Auto("stone-wheel", sequence: WheelSequence, step: 0).Waits().Sounding("chain")
            .Swings("stone-wheel", -180).Slides("alcove-shutter", 0, 420).Hides("alcove-shutter");
        bool Turnable() => _arming.IsDone(SymbolDoorSequence, 0) && !_level.Manager.HasFlag(Flags.WheelTurned);
        _level.Clues.Add(LevelManager_261.WheelClue, _crypt, _crypt, HintType.BG, wheel, completesOnAct: false).IsReady = Turnable;
        TurningLock.ButtonOf(_crypt, wheel).OnClick.AddListener(() =>
        {
            if (!Turnable())
                return;
            _story.BG3_OnBgLeverRotated();
            _level.Frame.Hints.CompleteGivenHints(LevelManager_261.WheelClue);
        });
    }

    /// <summary>The story script's handler for the first, second and third eye.</summary>
    private Action EyeSet(int eye) => eye switch
    {
        0 => _story.OnFirstEyeFixed,
        1 => _story.OnSecondEyeFixed,
        _ => _story.OnThirdEyeFixed,
    };

    private Step _symbolOpens = null!;

    private void SymbolDoor()
    {
        var door = _level.Panel("ip04", id: 4, from: _crypt, hotspot: "symbol-door", clue: 102);
        var discs = BuildDiscs(door);
        var puzzle = Skippable(door, "disc-0", SymbolSolving, 103, () => true, () => discs.SkipSolving(), aim: new(0, 120));
        discs.SolvingManager = puzzle.Host;
        RoutedSolving(puzzle, SymbolSolving);
        (_story.BG3_SymbolRotateSolving, Router.SymbolRotateSolvingMaanger) = (puzzle.Host, puzzle.Host);
        // Between the last disc and the door the player watches: the win is saved at once, the door follows.
        door.Node.Add(new EachFrame(() =>
        {
            if (!puzzle.IsSolved && _level.Manager.HasFlag(SymbolSolvedFlag))
                _level.Manager.SetAnimationCanvasState(true);
        }));
        _level.Board(puzzle.Host.OnSolvingCompleted, won: SymbolSolvedFlag).Completes(SymbolSolvedFlag).Then(() =>
        {
            puzzle.Solved();
            _level.Manager.SetAnimationCanvasState(false);
            _story.BG3_OnSolvingCompleted();
        }).Replays(() => SettleDiscs(discs, puzzle));
        _symbolOpens = door.Auto("symbol-door-open", sequence: SymbolDoorSequence, step: 0).Waits().Sounding("stone-slide")
            .Fades("symbol-door-open", inward: true).Shows("symbol-door-open", "item-flint", "disc-glow-0", "disc-glow-1", "disc-glow-2")
            .AfterPlayed(() => _level.Manager.ShowAlphaText("Zenu_L261_SymbolOpen"));
        _level.CheckText("Zenu_L261_SymbolOpen");
        _level.CheckText(SymbolRotate_L261.TapText);
        // The door opens behind its closed panel: the crypt shows a glint on it until the flint inside is taken.
        _crypt.Later("symbol-door-glint");
        _crypt.Twinkles("symbol-door-glint");
        _symbolOpens.Shows(_crypt, "symbol-door-glint");
        void FlintTaken()
        {
            _crypt.Piece("symbol-door-glint").SetActive(false);
        }

        Take(door, "item-flint", 15, clue: 106).Then(FlintTaken).Replays(FlintTaken);
    }

    private void Coffin()
    {
        var coffin = _level.Panel("ip08", id: 8, from: _crypt, hotspot: "coffin", clue: 107);
        coffin.Click("lid-dust", sequence: 84, step: 0, clue: 108).Fades("lid-dust").Hides("lid-dust").Sounding("wind");
        coffin.Click("coffin-lid", sequence: 84, step: 1, clue: 109).Slides("coffin-lid", 420, -40).Hides("coffin-lid").Shows("coffin-open")
            .Sounding("stone-slide").Shows(_crypt, "coffin-lid-off");
        coffin.Click("helmet", sequence: 84, step: 2, clue: 110).Slides("helmet", 260, 120).Fades("helmet").Hides("helmet").Shows("item-torch")
            .Sounding("clink");
        _coldTorch = Take(coffin, "item-torch", 17, clue: 111);
        coffin.Remark("props", "Zenu_L261_CoffinSide").Remark("coffin-open", "Zenu_L261_CoffinBones");
    }

    private void Offerings()
    {
        _crypt.Remark("offering-heap", "Zenu_L261_HeapDark");
        // The torch from the coffin is cold: only the one lit at the brazier lights the heap, and the bracket says where that is.
        _crypt.Use(Bag(17), on: "torch-bracket", sequence: 85, step: 0, clue: 116).Waits().NotYet("Zenu_L261_Alpha_15")
            .Shows("bracket-torch", "heap-light").Sounding("fire")
            .Fades("heap-light", inward: true).WrongItem(Wrong).WrongItem(Bag(15), "Zenu_L261_FlintBracket").WrongItem(Bag(22), "Zenu_L261_LanternBracket");
        // The crank comes out of the heap when the game is won; its bag picture is the only place it is drawn apart.
        var pictures = _pictures = _level.Panel("items", id: 11);
        var handle = Take(pictures, "bag-crank", LevelManager_261.CrankItem);
        // The game's win counts for the progress; the crank that it hands over is no find of its own.
        _level.CountsProgress(-1);
        // Searched kind by kind. Each find is saved as "H" and its index, the game's end under the script's own flag; the story
        // script puts the finds back, hands the crank over and reports the game's clue solved.
        string[] finds = [.. new[] { "candle", "coin", "feather" }.SelectMany(kind => Enumerable.Range(0, 3).Select(k => $"ho-{kind}-{k}"))];
        var game = _crypt.HiddenGame("ho-heap", id: 0, hotspot: "heap-light", objects: finds, clue: LevelManager_261.HiddenObjectsClue,
            sets: [.. Enumerable.Repeat(LevelManager_261.HiddenObjectsPerGroup, finds.Length / LevelManager_261.HiddenObjectsPerGroup)],
            findFlags: index => Flags.HiddenObject + index);
        game.Game.HiddenGameCompletedSaveString = Flags.HiddenObjectsFound;
        game.Game.OnCompleted.AddListener(_story.HiddenGameCompleted);
        _story.HiddenGameManager = game.Game;
        // The script finds object k's clue by the id k.
        foreach (var (index, found) in game.GameHints.HintClueObjects.Index())
            (found.UniqueID, found.OrderIDs) = (index, [index]);

        var box = _level.Panel("ip05", id: 5, from: _crypt, hotspot: "offering-box", clue: 118);
        box.Use(handle, on: "crank-drop", sequence: 86, step: 0, clue: 119).Sounding("gear").Swings("crank-drop", 360)
            .Fades("box-open", inward: true).Shows("box-open", "item-spike", "item-picture-block").WrongItem(Wrong).NotYet("Zenu_L261_BoxCrank");
        _spike = Take(box, "item-spike", 18, clue: 120);
        _block = Take(box, "item-picture-block", 19, clue: 121);
    }

    private Pickup _spike = null!, _block = null!;

    private void Alcove()
    {
        var alcove = _crypt.CloseUp("zs26", id: 26, clue: 122, hotspot: "crumbled-alcove");
        var niche = alcove.Inside("zs27", id: 27, clue: 124, hotspot: "alcove-niche", locked: true);
        // Rock, drum and bottle go in this order, each told to the story script; it lets the carving be read once all three
        // are out of the way. The rock is levered in the alcove, so its step has a sequence of its own.
        alcove.Use(_spike, on: "rock-drop", sequence: 87, step: 0, clue: 123, seconds: 1).Slides("rock", 380, -60).Hides("rock", "rock-drop")
            .Shows("alcove-niche").Sounding("stone-slide").WrongItem(Wrong).NotYet("Zenu_L261_AlcoveRock").Unlocks(niche).Then(_story.RockMove)
            .Then(_story.BG3_CheckHeightClue).AlsoOn(alcove, "rock").AlsoOn(_crypt, "crumbled-alcove");
        niche.Click("drum", sequence: AlcoveSequence, step: 1, clue: 125).Slides("drum", 520, -30).Hides("drum").Sounding("knock")
            .Then(_story.DrumMove).Then(_story.BG3_CheckHeightClue).Then(CarvingBare);
        niche.Click("bottle", sequence: AlcoveSequence, step: 2, clue: 127).Slides("bottle", -40, 420).Hides("bottle").Sounding("glass")
            .Then(_story.BottleMove).Then(_story.BG3_CheckHeightClue).Then(CarvingBare);
        // With the drum and the bottle out of the way the whole carving shows: seeing it is reading it, for the blocks upstairs.
        void CarvingBare()
        {
            if (_arming.IsDone(AlcoveSequence, 1) && _arming.IsDone(AlcoveSequence, 2))
                _story.BG3_HeightClueViewed();
        }

        niche.Click("height-carving", sequence: AlcoveSequence, step: LevelManager_261.CarvingStep, clue: 105).Waits().Sounding("magic")
            .Then(_story.BG3_HeightClueViewed);
    }
}
