using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Scenes.Levels.Level270;

// Uncle Bram's old cabin in the far clearing, up the trail from the lake: his second tent blown down over the porch, the middle
// step broken through, a locker on the porch, a tool box by the woodshed and the door under its carved lintel, all shut.
public sealed partial class ForestCamp
{
    public const int KitBag = LevelManager_270.HiddenObject2Item, Plank = LevelManager_270.HiddenObjectItem, PineTag = 17, DoorNote = 31;
    public const int LockerZoom = 21, ToolBoxZoom = 20, DoorZoom = 23, CabinZoom = LevelManager_270.ThirdLockZoom;
    public const int LockerPanel = LevelManager_270.FirstLockPanel, ToolBoxPanel = LevelManager_270.SecondLockPanel, LogbookPanel = 3, TroutPanel = 5, TagPanel = 6, NotePanel = 7;
    public const int TentSequence = 60, PlankSequence = 61, UncleSequence = 62;

    /// <summary>The locker's fish (pike, perch, trout) counted in the logbook; the tool box's trout tag and pine tag; the year over the door.</summary>
    public const string LockerCode = "264", ToolBoxCode = "5831", DoorCode = "1957";

    /// <summary>
    /// The cabin's clues: the logbook read (171), the trout's tag read (172), the kit bag in the grass (the story's 7), the tent's five
    /// things (173 to 177), the plank behind the woodpile (the story's 46), the woodshed's search (178), the two planks on the step
    /// (179, 180), the locker (181) and inside it (182), the tool box (183) and inside it (184), the door (185), the three locks (the
    /// story's 31, 95 and 167), the cabin's inside (152) and Uncle Bram (156).
    /// </summary>
    public const int LogbookReadClue = 171, TroutClue = 172, ShedClue = 178, LockerClue = 181, LockerInsideClue = 182, ToolBoxClue = 183;
    public const int ToolBoxInsideClue = 184, DoorClue = 185, CabinClue = 152, UncleClue = 156;
    public const int TagClue = 186, TagReadClue = 187, NoteClue = 188, NoteReadClue = 189;

    private static readonly int[] TentClues = [173, 174, 175, 176, 177];
    private static readonly int[] PlankClues = [179, 180];

    /// <summary>The fallen tent's things in the order they come off it: the pegs, the pole, the fly sheet, the groundsheet rug, the tent.</summary>
    private static readonly (string Piece, Action<LevelManager_270> Packed)[] TentThings =
    [
        ("tent-pegs", static story => story.nail()), ("tent-pole", static story => story.pipe()), ("tent-cover", static story => story.Greencover()),
        ("tent-rug", static story => story.carpet()), ("tent-fallen", static story => story.tentclosed()),
    ];

    /// <summary>The woodshed's clutter, searched in a set of three and a set of two ("image1" to "image5").</summary>
    public static readonly string[] ShedThings = [.. Enumerable.Range(0, 5).Select(static find => $"shed-{find}")];

    private InnerPanel _logbook = null!, _trout = null!;

    private void BuildCabin()
    {
        _level.Item(KitBag, "kit-bag", Key($"Item_{KitBag}"));
        _level.Item(Plank, "plank", Key($"Item_{Plank}"));
        var pictures = Pictures;
        pictures.Pickup("bag-kit-bag", KitBag, uses: TentThings.Length, textKey: Key($"Item_{KitBag}"));
        Take(pictures, "bag-plank", Plank);
        Take(pictures, "bag-plank-2", Plank);
        pictures.Later("bag-kit-bag", "bag-plank", "bag-plank-2");
        // The hidden buttons and the search move them into the bag; their own steps count for them.
        _level.CountsProgress(-3);

        Readings();
        _cabin.Exit("exit-shore", to: _shore);
        _cabin.Prop("cabin", Key("Cabin")).Prop("woodpile", Key("Cabin_Woodpile")).Remark("lintel-year", Key("Lintel"));
        _cabin.Later("cabin-door", "cabin-open");
        HiddenButton("kit-bag", LevelManager_270.HiddenObject2Clue, HintType.Custom, _story.HiddenObjectTrue2, Flags.HiddenObject2, button =>
        {
            _story.hiddenbtn2 = button;
            Router.hiddenGameBtn = button;
        });
        HiddenButton("hidden-plank", LevelManager_270.HiddenObjectClue, HintType.BG, _story.HiddenObjectTrue, Flags.HiddenObject, button => _story.hiddenbtn = button);

        // With the fallen tent packed away and the broken step mended, the door can be reached.
        var porch = _level.Gate("PorchClear", 2).Shows(_cabin, "cabin-door");
        foreach (var (index, (piece, packed)) in TentThings.Index())
        {
            var step = _cabin.Use(Bag(KitBag), on: piece, sequence: TentSequence, step: index, clue: TentClues[index]).Fades(piece).Hides(piece)
                .Sounding("cloth").NotYet(Key("Tent_Order")).WrongItem(Key("Tent_Wrong")).Then(() => packed(_story));
            if (index == TentThings.Length - 1)
                step.Then(porch.Mark(0));
        }

        for (var plank = 0; plank < PlankClues.Length; plank++)
        {
            var step = _cabin.Use(Bag(Plank), on: "porch-step", sequence: PlankSequence, step: plank, clue: PlankClues[plank]).Shows($"plank-{plank}")
                .Fades($"plank-{plank}", inward: true).Sounding("thud").WrongItem(Key("Step_Wrong"));
            if (plank == PlankClues.Length - 1)
                step.Then(porch.Mark(1));
        }

        _cabin.Remark("porch", Key("Porch"));
        Shed();
        Locker();
        ToolBox();
        Door();
    }

    /// <summary>A small thing half hidden in the clearing: a click puts it in the bag through the story, which hides its button.</summary>
    private void HiddenButton(string piece, int clue, HintType type, Action found, string flag, Action<Node> wire)
    {
        var node = _cabin.Piece(piece);
        var button = _cabin.ButtonOn(node);
        button.OnClick.AddListener(() =>
        {
            // The flag goes into the record before the progress is counted, so that both reach the disk in one write, as a pickup's do.
            SaveManager.LevelData.customSave.AddOnce(flag);
            _level.Frame.Progress.SetProgressPercent();
            found();
        });
        var hint = _level.Clues.Add(clue, _cabin, _cabin, type, node, completesOnAct: false);
        hint.IsReady = () => !_level.Manager.HasFlag(flag) && node.ActiveSelf;
        _level.CountProgress();
        wire(node);
    }

    /// <summary>
    /// The logbook and the trout, read from the bag. The logbook's last page says where he went and tallies his catch by fish; the
    /// trout wears the fishery's tag. Read, the logbook shows the trail up from the lake and ends the search for where he went.
    /// </summary>
    private void Readings()
    {
        _logbook = _level.Panel("ip03", id: LogbookPanel);
        Bag(Logbook).Opens(_logbook, clue: LogbookReadClue);
        _logbook.ClueViewed(() =>
        {
            _shore.Piece("cabin-path").SetActive(true);
            if (!_level.Manager.HasFlag(Flags.Task2))
                _story.Task2Completed();
        });
        _trout = _level.Panel("ip05", id: TroutPanel);
        Bag(Fish).Opens(_trout, clue: TroutClue);
        _shore.Later("cabin-path");
        _shore.Exit("cabin-path", to: _cabin);
    }

    /// <summary>The woodshed's clutter: searched, it gives up a plank for the step, and the shed stands tidy after.</summary>
    private void Shed()
    {
        var game = _cabin.HiddenGame("ho-shed", id: 2, hotspot: "woodshed", objects: ShedThings, clue: ShedClue,
            sets: [LevelManager_270.FindsInSet, ShedThings.Length - LevelManager_270.FindsInSet], findFlags: find => Flags.Images[find]);
        (_story.HiddenGameManager1, _story.HiddenGameHintManager1) = (game.Record, game.Hints);
        void Tidy() => _cabin.Piece("woodshed-tidy").SetActive(true);
        game.Record.OnCompleted.AddListener(() =>
        {
            Tidy();
            _level.Frame.Items.CollectInventoryObject(Plank, 0);
            _level.Manager.ShowAlphaText(Key("Shed_Plank"));
        });
        _level.CheckText(Key("Shed_Plank"));
        _level.Replay(replay => replay.On(game.Ended, Tidy));
        _cabin.Remark("woodshed-tidy", Key("Shed_Tidy"));
    }
}
