using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_280;

namespace Zenu.Scenes.Levels.Level280;

// The works yard: the keeper's old car with its boot to the yard, the office whose door answers to the card panel beside
// it, and the path that climbs to the engine house.
public sealed partial class EnginePass
{
    /// <summary>
    /// The car's boot (21, its key; 23, the boot open with the fuel can 24 and the spanner 25), the office door (26) with its
    /// card panel (27, the puzzle) and the engine house key inside (28).
    /// </summary>
    public const int BootLockClue = 21, BootClue = 23, JerrycanClue = 24, SpannerClue = 25, OfficeClue = 26, CardsClue = 27,
        EngineKeyClue = 28, WayToGateClue = 29;

    public const int BootLockSequence = 10, CardsPuzzle = 1, OfficeZoom = LevelManager_280.BG2PuzzleZoom;
    public const string CardsHost = "Card Track";

    private void BuildYard()
    {
        _gate.Exit("gate-open", to: _yard);
        _yard.Exit("exit-gate", to: _gate);
        Boot();
        Office();
        _yard.Prop("exit-engine", Key("Way_Engine"));
    }

    /// <summary>The car key in the boot's lock: the boot's close-up opens half a second later and its lid lifts.</summary>
    private void Boot()
    {
        var boot = _yard.CloseUp("zs11", id: LevelManager_280.CarBackZoom, clue: BootClue, hotspot: "car-boot").WhenEmptied(Key("Boot_Empty"));
        _yard.Use(Bag(CarKey), on: "car-boot", sequence: BootLockSequence, step: 0, clue: BootLockClue).Sounding("unlock")
            .WrongItem(Key("Boot_Wrong")).WrongItem(Bag(EngineKey), Key("Boot_DoorKey")).Then(_story.CarBackDoorOpen);
        _yard.NearMiss("car-boot", Bag(EngineKey), Key("Boot_DoorKey"));
        boot.Auto("boot-lid", sequence: LevelManager_280.CarBackDoorSequence, step: 0).WaitsForScript()
            .Hides("boot-lid").Shows("boot-open", "item-jerrycan", "item-spanner").Fades("boot-open", inward: true).Sounding("creak")
            .Shows(_yard, "boot-raised");
        PlaysWhenShown(boot, LevelManager_280.CarBackDoorSequence, 0);
        boot.Remark("boot-lid", Key("Boot_Locked"));
        // Close up, the lid shows no lock: the key tried on it says where the lock is.
        boot.NearMiss("boot-lid", Bag(CarKey), Key("Boot_KeyOutside"));
        Take(boot, "item-jerrycan", Jerrycan, clue: JerrycanClue);
        Take(boot, "item-spanner", Spanner, clue: SpannerClue);
    }

    /// <summary>The office door, locked until the six cards stand on their stops of the panel's rail.</summary>
    private const float OfficeLingerSeconds = 2.5f;

    private void Office()
    {
        var office = _yard.CloseUp("zs08", id: OfficeZoom, clue: OfficeClue, hotspot: "office-door").WhenEmptied(Key("Office_Empty"));
        office.Auto("office-door-shut", sequence: LevelManager_280.BG2PuzzleSequence, step: 0, seconds: 0).WaitsForScript()
            .Hides("office-door-shut").Shows("office-inside", "item-engine-key", "panel-lit").Fades("office-inside", inward: true)
            .Shows(_yard, "office-open", "panel-green").Sounding("door");
        PlaysWhenShown(office, LevelManager_280.BG2PuzzleSequence, 0);
        office.Remark("office-door-shut", Key("Office_Locked")).Prop("office-book", Key("Office_Book"));
        // The log on the table is worth a look after the key: the office stays open a moment longer.
        office.ClosesAfter(OfficeLingerSeconds);
        Take(office, "item-engine-key", EngineKey, clue: EngineKeyClue);
        CardTrack(office);
    }

    private void CardTrack(CloseUp office)
    {
        var (host, drawing, puzzle) = PuzzleFrame.Screen(_level, CardsHost, "puzzle-cards", CardsPuzzle);
        var cards = Boards.CardTrack().Cards;
        Node Find(string id) => drawing.Find(id) ?? throw new LevelException(Name, [$"\"puzzle-cards\" has no piece \"{id}\""]);
        var track = drawing.Add(new L87_P1_Manager
        {
            PuzzleManager = puzzle,
            BaseLevelManager = _level.Manager,
            HintClue = CardsClue,
            audioManager = drawing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/slide")] }),
            points = [.. Enumerable.Range(0, cards + 1).Select(point => Find($"point-{point}").Add<L87_P1_Point>())],
        });
        track.allCards = [.. Enumerable.Range(0, cards).Select(card =>
        {
            var node = Find($"card-{card}");
            node.EnsureTakesHits();
            return node.Add(new L87_P1_Card { manager = track, Index = card });
        })];
        track.SaveFlag = Key("cards_won");
        _level.HoldWhile(() => host.IsActive && track.isMoving, () => track.IsWon);
        PuzzleFrame.Dress(_level, host, puzzle, Key("Cards_Rule"), Key("Cards_Hint"));
        puzzle.OnPuzzleStop.AddListener(track.pause);
        puzzle.OnPuzzleContinue.AddListener(track.Resume);

        var opener = office.ButtonOn(office.Piece("card-slots"));
        _story.BG2PuzzleBtn = Router.BG2PuzzleBtn = opener.Node;
        var clue = _level.Clues.Add(CardsClue, office, office, HintType.Custom, opener.Node, completesOnAct: false);
        var solved = _level.Board(puzzle.OnPuzzleCompleted, won: track.SaveFlag).Completes(Flags.BG2Puzzle);
        clue.IsReady = () => !solved.IsDone;
        _level.CountProgress();
        opener.OnClick.AddListener(() =>
        {
            if (!solved.IsDone)
                puzzle.PuzzleOpen();
        });
        puzzle.OnPuzzleCompleted.AddListener(() => host.SetActive(false));
        solved.Then(_level.Frame.Progress.SetProgressPercent).Then(_story.BG2PuzzleCompleted);
    }
}
