using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Scenes.Levels.Level274;

// The cellar under the workshop: the shelf of four mantel clocks, the clock-face panel of hour buttons, the table where the
// torn note is laid out, the hammer on a barrel and the rusted iron door up to the tower.
public sealed partial class ClockYard
{
    public const int HammerClue = 32, TableClue = 34, NoteDropClue = 35, PanelClue = 38, PanelGearClue = 40, TowerDoorClue = 41, ShelfClue = 36, SheetClue = 39;

    /// <summary>The note laid on the table, and the hammer on the tower door's bolt.</summary>
    public const int NoteSequence = 5, BoltSequence = 6, SheetSequence = 10;

    /// <summary>The solvings' hosts, known to the router by their solving hints.</summary>
    public const int OrderSolving = HintManager_274.OrderHint, SwapSolving = HintManager_274.SwapHint, PaperSolving = HintManager_274.PaperHint;

    private void BuildCellar()
    {
        Take(_cellar, "item-hammer", Hammer, HammerClue, id: LevelManager_274.HammerPickup).Then(() => _story.Save(Flags.Hammer));
        _cellar.Use(Bag(Hammer), on: "exit-tower", sequence: BoltSequence, step: 0, clue: TowerDoorClue).WrongItem(Key("TowerDoor_Wrong"))
            .Sounding("hammer").Then(_story.BG3DoorOpen).Then(_story.Task1Completed);
        _cellar.Auto("tower-door-open", sequence: LevelManager_274.ThirdDoorSequence, step: 0).Waits().Fades("tower-door-open", inward: true)
            .Hides("exit-tower").Shows("tower-door-open").Sounding("door");
        _cellar.Remark("exit-tower", Key("TowerDoor_Rusted"));
        _cellar.Exit("tower-door-open", to: _tower);
        _cellar.Exit("exit-workshop", to: _workshop);
        NoteTable();
        ClockPanel();
    }

    /// <summary>The table: the crumpled note smoothed out on it falls into its four torn quarters, to lay and turn until it reads whole.</summary>
    private void NoteTable()
    {
        var table = _cellar.CloseUp("zs05", id: 5, clue: TableClue, hotspot: "note-table").WhenEmptied(Key("Table_Empty"));
        string[] pieces = ["piece-0", "piece-1", "piece-2", "piece-3"];
        table.Later(pieces);
        var laid = table.Use(Bag(Note), on: "board", sequence: NoteSequence, step: 0, clue: NoteDropClue).WrongItem(Key("Table_Wrong"))
            .Shows(pieces).Shows(_cellar, "table-papers").Sounding("paper");
        var frame = Frame(table, PaperSolving, LevelManager_274.FirstLockClue, "Paper", "paper", "paper", "paper");
        frame.SleepUntil(() => laid.IsDone, Key("Paper_Asleep"));
        var logic = frame.Host.Node.Add(new PaperManager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_274.FirstLockClue,
            audioManager = frame.Host.AudioManager,
            Ansimage = table.Piece("answer"),
        });
        var board = table.Piece("board");
        logic.paperImages = [.. pieces.Select((name, index) =>
        {
            var piece = table.Piece(name);
            table.ButtonOn(piece);
            return piece.Add(new PaperRotate { manager = logic, Index = index, WinPoint = table.Piece($"place-{index}"), imageRenderer = board });
        })];
        // Each piece's place at the start, as drawn: taken before the first frame moves any.
        logic.OriginalPosition = [.. pieces.Select(name =>
        {
            var home = table.Node.AddChild($"{name} home");
            home.Position = table.Piece(name).Position;
            return (Node?)home;
        })];
        _story.PaperSolving = Router.PaperSolving = frame.Host;
        _story.AnsPaper = table.Piece("answer");
        // Whole, the note lies smoothed out in one piece: the yard gate's code, to be read again whenever the table is opened.
        table.Auto("answer", sequence: NoteSequence, step: 1).WaitsForScript().Hides(pieces).Shows("answer").Fades("answer", inward: true).Sounding("paper");
        table.Rereadable();
        frame.Finish(logic, Flags.FirstLockClue).Then(_story.BG1BaseNumberSolvingClue).Then(() =>
        {
            _firstLock.ClueViewed();
            _arming.Arm(NoteSequence, 1);
        }).Replays(() =>
        {
            _firstLock.ClueViewed();
            if (!_arming.IsDone(NoteSequence, 1))
                _arming.Arm(NoteSequence, 1);
        });
    }

    /// <summary>The clock-face panel: dead until the power is back; its hours pressed in the order the mantel clocks show open its face.</summary>
    private void ClockPanel()
    {
        var shelf = _cellar.CloseUp("zs15", id: 15, clue: ShelfClue, hotspot: "clock-shelf").Rereadable();
        shelf.Click("dust-sheet", sequence: SheetSequence, step: 0, clue: SheetClue).Slides("dust-sheet", 0, 400).Hides("dust-sheet").Hides(_cellar, "shelf-sheet").Sounding("cloth");
        shelf.Remark("dust-sheet", Key("Dust_Sheet"));
        for (var clock = 0; clock < 4; clock++)
            shelf.Remark($"clock-{clock}", Key("Mantel_Clock"));
        var panel = _cellar.CloseUp("zs16", id: LevelManager_274.OrderZoom, clue: PanelClue, hotspot: "clock-panel").WhenEmptied(Key("Panel_Empty"));
        var frame = Frame(panel, OrderSolving, LevelManager_274.OrderClue, "Buttons", "click", "chime");
        frame.SleepUntil(() => _mainSwitch.IsDone, Key("Buttons_Asleep"));
        var logic = frame.Host.Node.Add(new ButtonGlowManager
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_274.OrderClue,
            buttons = [.. Enumerable.Range(1, 11).Select(hour => (Node?)panel.Piece($"button-{hour}"))],
            glowImages = [.. Enumerable.Range(0, 4).Select(lamp => panel.Piece($"lamp-{lamp}").Get<Image>())],
        });
        foreach (var hour in Enumerable.Range(1, 11))
            panel.ButtonOn(panel.Piece($"button-{hour}"));
        logic.audioManager = logic.audioManager1 = frame.Host.AudioManager;
        _story.OrderSolving = Router.OrderSolving = frame.Host;
        Opens(frame.Finish(logic, Flags.Order).Then(_story.OrderClickSolving), LevelManager_274.OrderSequence, LevelManager_274.OrderStep);
        panel.Later("face-open", "item-gear");
        panel.Auto("face-open", sequence: LevelManager_274.OrderSequence, step: LevelManager_274.OrderStep).Waits()
            .Hides("board").Shows("face-open", "item-gear").Fades("face-open", inward: true).Shows(_cellar, "clock-panel-open").Sounding("creak");
        Take(panel, "item-gear", Gear, PanelGearClue, id: 0);
    }
}
