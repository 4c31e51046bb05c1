/*
 * Declares the test level and its texts. Register ties the scene name to a builder, and when the
 * scene loads, Build sets out the backgrounds, close-ups, puzzles, talk and tasks through the
 * level's fluent calls. Pieces are linked by the objects these calls return, so a pickup, panel or
 * dialogue has to be created before the line that uses it. The walkthrough and the tests reach
 * things by the names and numbers given here, so renaming a piece or changing a solution or a
 * duration breaks them.
 */
namespace Zenu.Kit.Tests.Workshop;

/// <summary>
/// A small level that exists to be played by tests: a yard and a hall, a chest with a padlock and a box stacked inside it, a note
/// that opens from the bag, a desk whose almanac wants its pages marked, and a clock that wants its gear. Its texts are merged into the table before it loads.
/// </summary>
internal static class Workshop
{
    public const string Scene = "Workshop", Name = "workshop";

    public static readonly LevelSetup Setup = new(Scene, Name, "kit/workshop", Number: 1);

    /// <summary>
    /// Build refers to many of these by key, and some tests repeat the wording itself, such as the
    /// lines for the box, the letter and the basket. Change such a text in both places.
    /// </summary>
    public static readonly Dictionary<string, string> Texts = new()
    {
        ["workshop_key"] = "Iron key",
        ["workshop_gear"] = "Brass gear",
        ["workshop_note"] = "Folded note",
        ["workshop_oil"] = "Oil can",
        ["workshop_apple"] = "Apple",
        ["workshop_bell"] = "Bell",
        ["workshop_spyglass"] = "Folding Spyglass",
        ["workshop_candle"] = "Candle",
        ["workshop_teapot"] = "Teapot",
        ["workshop_locked"] = "The padlock holds the lid shut.",
        ["workshop_wrong"] = "That does not fit.",
        ["workshop_barrel"] = "An old rain barrel.",
        ["workshop_box_free"] = "Each tile turns its right-hand neighbour too.",
        ["workshop_box_paid"] = "Turn the first tile, then the second.",
        ["workshop_basket"] = "An empty basket. Something soft would fold into it.",
        ["workshop_stopped"] = "The clock has stopped. A gear is missing.",
        ["workshop_task_chest"] = "Open the chest",
        ["workshop_task_clock"] = "Mend the clock",
        ["workshop_keeper"] = "Keeper",
        ["workshop_keep_question"] = "Keep the lamp lit for the keeper?",
        ["workshop_keep_yes"] = "Leave it lit",
        ["workshop_keep_no"] = "Blow it out",
        ["workshop_safe_free"] = "A click turns a tile and the one to its right.",
        ["workshop_safe_paid"] = "Click the first tile once and the third twice.",
        ["workshop_look_shelves"] = "Things hide among the books. Search the bookcase.",
        ["workshop_arrival_1"] = "There it is, the old workshop. Mind the lantern.",
        ["workshop_arrival_2"] = "The keeper said the key lies somewhere in the yard.",
        ["workshop_chest_1"] = "Ah, you found my key. The gear was in there all along.",
        ["workshop_chest_2"] = "Look in the little box too.",
        ["workshop_box_found"] = "A little box, tucked away under the gear.",
        ["workshop_letter_read"] = "Four numbers. They must open something.",
        ["workshop_lamp"] = "Thank you. I like to see the way home.",
        ["workshop_hello"] = "Welcome to the workshop. Mend my clock!",
        ["workshop_bye"] = "It ticks again. Thank you!",
    };

    /// <summary>Registers the scene. As the chapter browser would, it first makes the workshop's chapter the current one.</summary>
    public static void Register() => SceneLoader.Register(Scene, root =>
    {
        DataManager.Instance.gameData.CurrentLevelCategory = Setup.Chapter;
        Level.Build(root, Setup, Build);
    });

    /// <summary>
    /// Steps that share a sequence number form one chain, played in the order of their step numbers
    /// from 0; the clock's chain is the longest, with three.
    /// </summary>
    private static void Build(Level level)
    {
        var yard = level.Background("yard");
        var hall = level.Background("hall");
        yard.Exit("door", to: hall).Remark("barrel", "workshop_barrel").ClickEffect("ivy-patch").Glitter("key").HidesUnderPages("ivy-patch");
        hall.Exit("back", to: yard).Sways("doorbell");

        // Clue numbers run from 1 to 20, each used once, but not in the order of the lines: the
        // clock takes 7 and 11, with the cabinet, its dial and the oil as 8, 9 and 10 between
        // them.
        var key = yard.Pickup("key", item: 1, clue: 1);
        yard.SilverCoin("silver-coin", id: 1, amount: 3).Graffiti("tag");
        // This only builds the cutscene; the click on the moon starts it through arrival.Play. At
        // 2 seconds it writes its own mark into the save.
        var arrival = level.Cutscene("arrival", seconds: 4).Slides("lantern", 1400, 0, 0, 3.5f).Fades("title", inward: true, 1, 2)
            .Says(2.5f, ("workshop_keeper", "workshop_arrival_1"), ("workshop_keeper", "workshop_arrival_2"))
            .At(2, () => level.Manager.AddCustomStringToSaveData("workshop_lantern_seen"));
        yard.Click("moon", sequence: 4, step: 0).Then(arrival.Play);
        var talk = level.Dialogues();
        var opened = talk.Entry(("workshop_keeper", "workshop_chest_1"), ("workshop_keeper", "workshop_chest_2"));
        var chest = yard.CloseUp("chest", id: 11, clue: 2);
        // The right key plays the dialogue, removes the lock, swaps the lid, brings out the gear
        // and completes task 0. The other two texts answer a click made too early and an item that
        // does not fit.
        chest.Use(key, on: "lock", sequence: 1, step: 0, clue: 3)
            .Then(() => talk.Play(opened))
            .Fades("lock").Swaps("lid", with: "lid-open").Hides("lock", "lid").Shows("lid-open", "gear").NotYet("workshop_locked").WrongItem("workshop_wrong")
            .Then(() => level.CompleteTask(0));
        var gear = chest.Pickup("gear", item: 2, clue: 4);
        // The box starts locked inside the chest, and the Reveals call below is what links its
        // appearance to the chest.
        var box = chest.Inside("box", id: 12, clue: 5, locked: true).StaysOpen();
        chest.Reveals(box);
        // The text's key is also what the save keeps once the line has been shown, so renaming it
        // would make the line new to an existing save.
        box.ClueViewed(level.TimedText("workshop_box_found", 5).Show);
        var note = box.Pickup("note", item: 3, clue: 6);
        var switches = yard.CloseUp("switchbox", id: 14, clue: 13);
        // Three tiles, followed by the clicks that solve them: tile 0 once, then tile 1 twice. The
        // walkthrough plays the same 0, 1, 1.
        switches.Solving("board", id: 1, new TilePuzzle(3, 0, 1, 1), clue: 14);

        // The panel is made before the note and the dial refer to it: the note opens it, and the
        // dial has its clues in it.
        var letter = level.Panel("letter", id: 21);
        level.Panel("night", id: 22, from: hall, hotspot: "window");
        note.Item.Opens(letter, clue: 12);
        // At a tenth of a second per letter, the 39 letters need 3.9 of these 8 seconds, which
        // leaves about 4 to read the full line.
        letter.ClueViewed(level.TimedText("workshop_letter_read", 8, typed: true).Show);

        // The sets must add up to the objects: 3 and 2 make the five. The shawl covers the teapot,
        // so it has to be dragged to the basket before the teapot can be found.
        hall.HiddenGame("attic", id: 1, hotspot: "bookcase", objects: ["apple", "bell", "spyglass", "candle", "teapot"], clue: 15, sets: [3, 2])
            .DragArea("shawl", onto: "basket", covers: "teapot").Shows("shawl-folded").Remark("workshop_basket");

        var desk = hall.CloseUp("desk", id: 15, clue: 17);
        // The cloth is step 0 and the drawer step 1, so the drawer opens only once the cloth has
        // been moved.
        desk.Click("cloth", sequence: 5, step: 0, clue: 18).Slides("cloth", -700, 0).Hides("cloth");
        desk.Click("drawer", sequence: 5, step: 1, clue: 19).Swaps("drawer", with: "drawer-open").Hides("drawer").Shows("drawer-open");
        // Id 2 keeps the almanac apart from the switchbox's board, which is solving 1; tests look
        // a solving up by this number and expect one match.
        desk.PageChoice("almanac", id: 2, pages: 3, clue: 20);

        // Unlike the safe below, this puzzle is given neither an id nor a clue.
        hall.PracticePuzzle("arrow-box", new TilePuzzle(3, 0, 1), "workshop_box_free", "workshop_box_paid", "https://zenu.example/arrow-box");
        // Four tiles, solved by tile 0 once and tile 2 twice, as the paid hint says. The id gives
        // the page its path, Puzzle 1, and the challenge is the offer that tests decline on the
        // way in.
        hall.Puzzle("safe", id: 1, new TilePuzzle(4, 0, 2, 2), "workshop_safe_free", "workshop_safe_paid", clue: 16).Challenge(seconds: 90);

        var cabinet = hall.CloseUp("cabinet", id: 13, clue: 8);
        // The right code takes the door away and shows the oil, which the next line makes a
        // pickup. The walkthrough dials the same four digits.
        cabinet.NumberLock("dial", "2741", clue: 9).CluesIn(letter).Hides("cabinet-door").Shows("oil");
        var oil = cabinet.Pickup("oil", item: 4, clue: 10);

        var thanks = talk.Entry(("workshop_keeper", "workshop_lamp"));
        // Only the first answer has a follow-up, the keeper's thanks; the second one plays
        // nothing.
        var keep = level.Choice("keep", "workshop_keep_question", "workshop_keep_yes", "workshop_keep_no").OnA(() => talk.Play(thanks));
        hall.Click("lamp", sequence: 3, step: 0).Asks(keep);

        // The clock is mended in three steps: the gear, then the oil, then the hands, which swing
        // by themselves and end the level.
        hall.Use(gear, on: "clock", sequence: 2, step: 0, clue: 7)
            .Shows("clock-gear").NotYet("workshop_stopped").WrongItem("workshop_wrong");
        // Task 1 is the second Task call at the end of this method; tasks are numbered from 0 in
        // the order they are added.
        hall.Use(oil, on: "clock", sequence: 2, step: 1, clue: 11).WrongItem("workshop_wrong")
            .Then(() => level.CompleteTask(1));
        hall.Auto("hands", sequence: 2, step: 2).Swings("hands", -90).EndsLevel();

        level.SpotTheDifference("spot", "diff-1", "diff-2", "diff-3");
        // Both numbers are the clue of the bookcase's search.
        level.AlternateHint(when: 15, target: 15, "workshop_look_shelves");
        // Keep this order: the CompleteTask calls above use the positions, 0 for the chest and 1
        // for the clock.
        level.Task("workshop_task_chest", key.Item).Task("workshop_task_clock", gear.Item)
            .Opening("workshop_keeper", "workshop_hello").Closing("workshop_keeper", "workshop_bye");
    }
}
