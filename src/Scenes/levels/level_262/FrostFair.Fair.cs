/*
 * Wires the fair's close-ups and pieces into clicks, item uses and pickups, grouped by numbered
 * sequences of steps. BuildFair is the entry and calls Noticeboard before Shutter, because Shutter
 * reads the _note and _posterOff that Noticeboard sets. Pieces named in Later are held back until
 * a step shows them, mostly the step that clears what covers them. Many steps change two drawings
 * at once, the close-up and the fair's wide view, so that both tell the same state.
 */
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level262;

// The Frost Fair: the noticeboard and the clockmaker's note, the chestnut stall, the bench, the shop's shutter and the fountain.
public sealed partial class FrostFair
{
    /// <summary>
    /// Null until the build methods below assign them. The shovel is spent on the bench's drift,
    /// while ClockWorks takes the winding key and the clock gear, so the fair must be built before
    /// the clock's works.
    /// </summary>
    private Pickup _shovel = null!, _tinKettle = null!, _windingKey = null!, _clockGear = null!;
    private CloseUp _note = null!;

    private void BuildFair()
    {
        Noticeboard();
        _fair.Remark("gift-stall", Key("Gift_Stall")).Remark("fair-tree", Key("Tree"))
            .Remark("lantern-crate", Key("Lanterns")).Remark("spare-lantern", Key("Lanterns")).Remark("sled", Key("Sled"));
        var stall = _fair.CloseUp("zs00", id: 0, clue: 0, hotspot: "chestnut-stall");
        stall.Later("item-coal-shovel");
        stall.Remark("roaster", Key("Roaster"));
        // Clearing the snow uncovers the shovel here and also hides stall-heap in the wide view;
        // without that second part the stall would still look snowed in from outside.
        stall.Click("stall-snow", sequence: 31, step: 0, clue: 1).Slides("stall-snow", 0, -160).Fades("stall-snow").Hides("stall-snow")
            .Shows("item-coal-shovel").Hides(_fair, "stall-heap").Sounding("cloth");
        _shovel = Take(stall, "item-coal-shovel", 0, clue: 2);

        var bench = _fair.CloseUp("zs03", id: 3, clue: 3, hotspot: "bench");
        bench.Later("item-tin-kettle", "drift-dug");
        bench.Remark("snowman", Key("Snowman")).Prop("bench-mitten", Key("Mitten")).Prop("dug-mitten", Key("Mitten"))
            .Prop("dug-stick", Key("Stick")).Prop("dug-sled", Key("Bench_Sled"));
        // Needs the shovel from the stall; a wrong item gets the Wrong remark.
        bench.Use(_shovel, on: "drift", sequence: 32, step: 0, clue: 12).Swaps("drift", with: "drift-dug").Hides("drift")
            .Shows("drift-dug", "item-tin-kettle").Hides(_fair, "bench-drift").Sounding("dig").WrongItem(Wrong);
        _tinKettle = Take(bench, "item-tin-kettle", 1, clue: 8);

        Shutter();
        _fair.Click("shop-bell", sequence: 33, step: 0, clue: 74).Swings("shop-bell", 30, .4f).Sounding("bell")
            .Then(_level.TimedText(Key("Alpha_0"), 4).Show);
        _fair.Later("fountain-broken", "item-clock-gear");
        _fair.Prop("fountain", Key("Fountain"));
        // The ice has a sequence of its own, so it waits on no other step here, only on bag item
        // 7. Breaking it shows the broken fountain and the gear together.
        _fair.Use(Bag(7), on: "fountain-ice", sequence: 34, step: 0, clue: 28).Fades("fountain-ice").Hides("fountain-ice")
            .Shows("fountain-broken", "item-clock-gear").Sounding("shatter").NotYet(Key("Fountain_Ice")).WrongItem(Wrong);
        _clockGear = Take(_fair, "item-clock-gear", 6, clue: 29);
    }

    private void Noticeboard()
    {
        var board = _fair.CloseUp("zs05", id: 5, clue: 5, hotspot: "noticeboard").StaysOpen();
        board.Later("clock-note");
        _fair.Later("board-note");
        // Sequence 30 clears the board in order: icicles at step 0, ice at step 1, poster at step
        // 2. The last two carry NotYet remarks for a player who tries them early.
        board.Click("icicles", sequence: 30, step: 0, clue: 6).Slides("icicles", 0, -90).Fades("icicles").Hides("icicles").Hides(_fair, "board-icicles")
            .Sounding("shatter").Then(_level.TimedText(Key("Icicles_Down"), 4).Show);
        board.Use(Bag(2), on: "board-ice", sequence: 30, step: 1, clue: 7).Fades("board-ice").Hides("board-ice").Hides(_fair, "board-frost").Sounding("pour")
            .NotYet(Key("Alpha_2")).WrongItem(Wrong);
        _posterOff = board.Click("poster", sequence: 30, step: 2, clue: 10).Slides("poster", 0, -700).Hides("poster").Shows("clock-note")
            .Hides(_fair, "board-poster").Shows(_fair, "board-note").Sounding("paper")
            .NotYet(Key("Alpha_3"));
        // The note starts locked, and its hotspot clock-note is itself held back until the poster
        // step shows it.
        _note = board.Inside("ip16", id: 16, clue: 16, hotspot: "clock-note", locked: true);
        board.Reveals(_note);
        _note.Click("note-clue", sequence: 35, step: 0).Sounding("paper");
        _note.ClueViewed(_story.clueviewedfun1stBG);
    }

    /// <summary>
    /// Set by Noticeboard and read by Shutter, which hangs the reading of the code on it.
    /// </summary>
    private Step _posterOff = null!;

    private void Shutter()
    {
        var shutter = _fair.CloseUp("zs18", id: 18, clue: 18, hotspot: "shop-front");
        shutter.Later("shutter-open", "item-winding-key");
        _fair.Later("shutter-up");
        // Takes the note as the place of its clues, so _note must already be built.
        var code = shutter.NumberLock("shutter-lock", Zenu_Common.Zenu_Level_262.Codes.ShutterCode, clue: 20).CluesIn(_note);
        // The note is pinned on the board in plain sight once the poster is off: read there, it tells the code as well as its own
        // close-up does.
        void NoteRead() => code.ClueViewed();
        // Then covers the moment the poster comes off, Replays a start that restores the step from
        // the save.
        _posterOff.Then(NoteRead).Replays(NoteRead);
        Router.Solving1 = code.Record;
        // The lock's opening lets the handle turn, through the script; a quit between the two comes back to the script's step.
        var opened = _level.Board(code).Then(_story.lockopen1stBG);
        // Held until the lock's flag is set; before that a click only speaks Alpha_1. Lock and
        // handle then vanish together, and the wide view trades shop-shutter for shutter-up.
        shutter.Click("shutter-handle", sequence: 2, step: 0, clue: 21).Waits().AllowedBy(opened.Flag).NotYet(Key("Alpha_1")).Sounding("chain")
            .Fades("shutter-open", inward: true).Hides("shutter-lock", "shutter-handle").Shows("shutter-open", "item-winding-key")
            .Shows(_fair, "shutter-up").Hides(_fair, "shop-shutter");
        // The script gets the same record as the hint router above, so both follow one lock.
        _story.BaseNumberSolving = code.Record;
        code.Record.OnSideClueViewed.AddListener(() => _story.save(Zenu_Common.Zenu_Level_262.Flags.LockHint));
        _windingKey = Take(shutter, "item-winding-key", 3, clue: 22);
    }
}
