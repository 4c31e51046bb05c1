using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

// The library: shelves of Great-aunt Edda's books, her reading chair and her desk with the skull box on it, the burnt-out
// candles, and the tall window behind its shutters with the window seat under it, whose lid is locked by four wheels.
public sealed partial class OldManor
{
    /// <summary>The library's clues: the window seat (28), its lock (29), the seat's inside (30), the matchbox (31); the candles' follow.</summary>
    public const int SeatClue = 28, SeatLockClue = 29, SeatInsideClue = 30, MatchboxClue = 31, SeatZoom = 6;

    /// <summary>The three candles, each lit by a match in any order, in sequences of their own.</summary>
    public const int Candles = 3, CandleSequence = 15;

    private static readonly int[] CandleClues = [45, 46, 48];

    /// <summary>The skull box's close-up (50), its lock (51), the carved piece in it (53).</summary>
    public const int SkullClue = 50, SkullLockClue = 51, PieceClue = 53, SkullZoom = 7;

    private void BuildLibrary()
    {
        _library.Exit("exit-hall", to: _hall);
        EnteringText();

        var seat = _library.CloseUp("zs06", id: SeatZoom, clue: SeatClue, hotspot: "window-seat").StaysOpen();
        var code = seat.NumberLock("seat-lock", Boards.WindowCode, clues: Portraits, clue: SeatLockClue).CluesIn(_portraits);
        _story.BG3_IwSolving = code.Record;
        // Opened, the seat's lid stands raised in the library, for good, and the story opens it; a quit between the lock's
        // opening and the story's step comes back to the step.
        code.Opening.objectsToShow.Add(_library.Piece("seat-open"));
        code.Opening.objectsToHide.Add(_library.Piece("window-seat"));
        _level.Board(code).Completes(Flags.IwSolvingCompleted).Then(_story.BG3_IwidowSolcingCompleted);
        seat.Remark("signs", Key("Signs"));

        var inside = _level.Panel("ip04", id: LevelManager_272.WindowPanel, from: _library, hotspot: "seat-open", clue: SeatInsideClue);
        // The matches light the library's three candles, one each.
        Take(inside, "item-matchbox", Matchbox, MatchboxClue, uses: LevelManager_272.BoxUses).Then(() => _story.Save(Flags.BoxCollect));
        inside.Prop("cushion", Key("Cushion")).Prop("slate", Key("Slate"));

        // The seat's lock holds the shutters above it too: they swing open with it, and the moonlight falls across the floor.
        _library.Auto("shutters", sequence: LevelManager_272.WindowSequence, step: 0).Waits().Fades("shutters").Hides("shutters")
            .Shows("shutters-open").Sounding("creak");
        _library.Remark("shutters", Key("Shutters")).Remark("shutters-open", Key("Moonlight"));

        var skull = SkullBox();
        LightCandles(skull);
        SearchShelves();
        _library.Prop("shelves", Key("Shelves")).Prop("candelabra", Key("Candles"))
            .Prop("armchair", Key("Armchair")).Prop("globe", Key("Globe")).Prop("desk", Key("Desk"));
    }

    /// <summary>
    /// The skull box on the desk: its three wheels want the chalk strokes that the candlelight shows; open, it stands open on
    /// the desk (the story's sequence 14, step 3) with the carved piece in it.
    /// </summary>
    private NumberLock SkullBox()
    {
        var box = _library.CloseUp("zs07", id: SkullZoom, clue: SkullClue, hotspot: "skull-box");
        var code = box.NumberLock("skull-lock", Boards.SkullCode, clue: SkullLockClue);
        _story.BG3_ZoomSolving = code.Record;
        _level.Board(code).Completes(Flags.ZoomSolvingCompleted).Then(_story.BG3_ZoomSolvingCompleted);
        var piece = Take(_library, "item-piece", Piece, PieceClue);
        _library.Auto("skull-box", sequence: LevelManager_272.SkullSequence, step: LevelManager_272.SkullStep).Waits().Fades("skull-box")
            .Hides("skull-box").Shows("skull-box-open").Shows(piece).Sounding("unlock");
        _library.Remark("skull-box-open", Key("Skull_Open"));
        return code;
    }

    /// <summary>A match for each of the three candles; with the third the library is lit, and the matches are spent.</summary>
    private void LightCandles(NumberLock skull)
    {
        // The candlelight shows the chalk strokes above the desk: the skull box's code.
        void Seen()
        {
            _story.BG3_ZoomSolvingClueViewed();
            skull.ClueViewed();
        }

        var lit = _level.Gate("candles", Candles).Shows(_library, "candle-light", "chalk-marks", "search-shelves")
            .Hides(_library, "library-dark").Then(Seen).Replays(Seen);
        for (var candle = 0; candle < Candles; candle++)
        {
            _library.Use(Bag(Matchbox), on: $"candle-{candle}", sequence: CandleSequence + candle, step: 0, clue: CandleClues[candle])
                .Shows($"flame-{candle}").Fades($"flame-{candle}", inward: true).Sounding("match").WrongItem(Key("Candle_Wrong"))
                .Then(_story.BG3_BoxRemovedCount).Then(lit.Mark(candle));
            _library.Remark($"candle-{candle}", Key("Candles")).Remark($"flame-{candle}", Key("Candle_Lit"));
        }

        _library.Remark("chalk-marks", Key("Chalk"));
    }

    /// <summary>The shelves' ten things, searched by candlelight in sets of three, three and four.</summary>
    public static readonly string[] ShelfThings = [.. Enumerable.Range(0, 10).Select(static find => $"ho-{find}")];

    private static readonly int[] ShelfSets = [3, 3, 4];

    /// <summary>Once the candles are lit the shelves can be searched; the last find brings the nursery key.</summary>
    private void SearchShelves()
    {
        var game = _library.HiddenGame("ho-shelves", id: 1, hotspot: "search-shelves", objects: ShelfThings, clue: LevelManager_272.HiddenGameClue,
            sets: ShelfSets, findFlags: Flags.Find);
        game.Record.HiddenGameCompletedSaveString = Flags.HiddenCompleted;
        game.Record.OnCompleted.AddListener(_story.HiddenGameCompleted);
        (_story.hiddenGameManager, _story.hinthiddenmanager) = (game.Record, game.Hints);
        _story.hiddenopenbutton = _library.Piece("search-shelves");
    }

    /// <summary>The first time the player stands in the library, their two lines about the dark; heard to the end once.</summary>
    private void EnteringText()
    {
        var text = RoomText("Library Text", "Library_Text_0", "Library_Text_1");
        text.onFullTextComplete.AddListener(_story.BG3_TextshowedEnd);
        _story.BG3_EnterText = text;
        _library.Node.Add(new EachFrame(() =>
        {
            if (!_level.Manager.HasFlag(Flags.Bg3TextCall))
                _story.BG3_TextShow();
        }));
    }
}
