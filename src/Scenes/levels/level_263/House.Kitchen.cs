/*
 * Declares the kitchen's puzzles as close-ups, pickups and steps on the shared `_kitchen` scene,
 * and links them to the level's script through `_story` and `Router`. BuildKitchen sets up the
 * room, then calls Pantry, Cellar and Spices for the close-ups behind the pantry door, the cellar
 * hatch and the spice rack. Two chains meet at the cupboard on the cellar steps. In one, matches
 * free the ladle, the ladle finds the hook in the flour, and the hook lifts the brass key from the
 * sink. In the other, the number lock opens the pantry, whose shelves hide the hatch. Pickups pass
 * between methods in fields, so the order of the calls matters.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_263;

namespace Zenu.Scenes.Levels.Level263;

// The kitchen: the range and its ladle, the fridge's number tile, the recipe card, the flour bin, the pantry door and its
// shelves, the sink, the cellar steps with their jumble, and the spice rack.
public sealed partial class House
{
    /// <summary>
    /// The order counts: the hidden game in Cellar splits this list into its two rows by position,
    /// so the opener's parts must stay ahead of the train's, and the length must equal the two row
    /// sizes added together.
    /// </summary>
    public static readonly string[] JumbleFinds = ["ho-opener-0", "ho-opener-1", "ho-opener-2", "ho-train-0", "ho-train-1", "ho-train-2"];

    /// <summary>
    /// Each is null until its Take has run, and the step that uses the item must be declared after
    /// that: the ladle before the flour step, the hook before the plughole step, the brass key
    /// before Cellar.
    /// </summary>
    private Pickup _ladle = null!, _hook = null!, _brassKey = null!;

    /// <summary>
    /// Expects `_matches` to be assigned already, since the range step takes it as its item.
    /// </summary>
    private void BuildKitchen()
    {
        // Pieces held back at the start, each brought out by a step further down: the range shows
        // the first two, the pantry lock the next two, the hatch and the steps cupboard the last
        // two.
        _kitchen.Later("range-flame", "item-ladle", "pantry-open", "pantry-shelves", "cellar-hatch-open", "jumble-heap");
        _kitchen.Remark("range", "Zenu_L263_Range").Prop("copper-pans", "Zenu_L263_Prop_Pans").Prop("kitchen-clock", "Zenu_L263_Prop_KitchenClock").Prop("range-pan", "Zenu_L263_Prop_RangePan")
            .Prop("range-teapot", "Zenu_L263_Prop_Teapot").Prop("fridge", "Zenu_L263_Prop_Fridge").Prop("dresser", "Zenu_L263_Prop_Dresser")
            .Prop("dresser-things", "Zenu_L263_Prop_DresserThings").Prop("kitchen-window", "Zenu_L263_Prop_KitchenWindow").Prop("kitchen-chair", "Zenu_L263_Prop_Chair")
            .Prop("vegetable-basket", "Zenu_L263_Prop_AppleBasket").Prop("carrot", "Zenu_L263_Prop_Carrot");
        // Lit, the range no longer says that it is cold.
        void RangeLit() => _kitchen.Piece("range").Require<OnClickShowText>().HintText = "Zenu_L263_RangeLit";
        // RangeLit sets this text while the game runs and no Remark here names it, so it is given
        // to the check by itself.
        _level.CheckText("Zenu_L263_RangeLit");
        // RangeLit is attached twice: Then changes the remark when the matches are used, and
        // Replays does it again when the finished step is put back. With Then alone, a restored
        // lit range would go back to its cold remark.
        _kitchen.Use(_matches, on: "range", sequence: 40, step: 0, clue: 45).WrongItem("Zenu_L263_Range").Hides("ladle-stuck").Shows("range-flame", "item-ladle").Sounding("fire")
            .Then(RangeLit).Replays(RangeLit);
        _ladle = Take(_kitchen, "item-ladle", 11, clue: 44);
        // The number must match `Bag(26)` in HandCabinet, where this tile fills "tile-place-8".
        // The pickup is also kept to tie the fridge's second remark to it.
        var tile = Take(_kitchen, "item-tile-8", 26, clue: 46);
        _kitchen.RemarkOnce("fridge", tile, "Zenu_L263_Prop_FridgeBare");
        _kitchen.Remark("cat", "Zenu_L263_Alpha_10").Prop("ladle-stuck", "Zenu_L263_Prop_LadleStuck");

        // Built ahead of the pantry lock, which names this close-up as the place of its clue.
        var recipe = _kitchen.CloseUp("ip03", id: 27, clue: 47, hotspot: "recipe-card");
        recipe.Prop("pinned-drawing", "Zenu_L263_Prop_PinnedDrawing").Prop("pinned-list", "Zenu_L263_Prop_PinnedList");
        TellsItsLock(recipe, recipe.Click("recipe", sequence: 41, step: 0, clue: 50).Sounding("paper").Then(_story.BG3_clueviewed), "Zenu_L263_RecipeRead");
        var flour = _kitchen.CloseUp("ip04", id: 30, clue: 51, hotspot: "flour-bin");
        flour.Later("flour-gone", "item-copper-hook");
        flour.Remark("flour", "Zenu_L263_Flour").Prop("wooden-spoon", "Zenu_L263_Prop_WoodenSpoon").Prop("flour-pan", "Zenu_L263_Prop_FlourPan")
            .Prop("sieve", "Zenu_L263_Prop_Sieve").Prop("whisk", "Zenu_L263_Prop_Whisk").Prop("flour-sack", "Zenu_L263_Prop_FlourSack").Prop("egg-crate", "Zenu_L263_Prop_EggCrate");
        flour.Use(_ladle, on: "flour", sequence: 42, step: 0, clue: 52).WrongItem("Zenu_L263_Flour")
            .Hides("flour").Shows("flour-gone", "item-copper-hook").Sounding("rustle");
        _hook = Take(flour, "item-copper-hook", 16, clue: 53);

        var pantry = _kitchen.CloseUp("zs10", id: 10, clue: 48, hotspot: "pantry-door");
        pantry.Later("pantry-swung");
        pantry.Prop("calendar", "Zenu_L263_Prop_Calendar").Prop("plate-shelf", "Zenu_L263_Prop_PlateShelf").Prop("pan-rail", "Zenu_L263_Prop_PanRail")
            .Prop("pantry-box", "Zenu_L263_Prop_PantryBox");
        // As in the hall: the lock falls open, the close-up shuts, and the pantry door swings open in the kitchen.
        var pantryLock = pantry.NumberLock("pantry-lock", "1825", clue: 49).CluesIn(recipe).Then(_story.Bg3_Solvingdooropen)
            .PaidHint(HintManager_263.PantryLockHint, "hint-pantry-lock");
        Router.PantryLockPicture = pantryLock.HintPicture;
        // The script reaches the lock under three names, and all three must hold the same record.
        _story.BaseNumberSolving1 = _story.Solving2 = Router.Solving2 = pantryLock.Record;
        _story.buttonn1 = pantryLock.Node;
        // Waits keeps this step from starting by itself and AllowedBy ties it to the lock's flag.
        // It changes both views together: the kitchen gets the open door and the "pantry-shelves"
        // hotspot that leads to Pantry's close-up, while the lock's own close-up shows the door
        // swung and no lock.
        _kitchen.Auto("pantry-door", sequence: LevelManager_263.PantrySequence, step: 0).Waits().AllowedBy(pantryLock.Flag)
            .Hides("pantry-door").Shows("pantry-open", "pantry-shelves").Shows(pantry, "pantry-swung").Hides(pantry, "pantry-lock").Sounding("creak");
        // Solving the lock starts the waiting door step, but only once the close-up has shut, so
        // that the swing is seen in the kitchen.
        pantryLock.Then(OnceShut(LevelManager_263.PantrySequence));

        var sink = _kitchen.CloseUp("ip05", id: 31, clue: 54, hotspot: "sink");
        sink.Later("item-brass-key");
        sink.Remark("plughole", "Zenu_L263_Plughole").Prop("sink-window", "Zenu_L263_Prop_SinkWindow").Prop("sink-cups", "Zenu_L263_Prop_SinkCups")
            .Prop("tea-towel", "Zenu_L263_Prop_TeaTowel");
        sink.Use(_hook, on: "plughole", sequence: 43, step: 0, clue: 55).WrongItem("Zenu_L263_PlugholeWrong").Shows("item-brass-key").Sounding("water");
        _brassKey = Take(sink, "item-brass-key", 17, clue: 56);

        Pantry();
        Cellar();
        Spices();
    }

    private void Pantry()
    {
        var shelves = _kitchen.CloseUp("zs11", id: 11, clue: 57, hotspot: "pantry-shelves");
        shelves.Later("hatch-open");
        shelves.Prop("pantry-barrel", "Zenu_L263_Prop_PantryBarrel").Prop("pantry-basket", "Zenu_L263_Prop_PantryBasket").Prop("shelf-jars-0", "Zenu_L263_Prop_ShelfJars")
            .Prop("shelf-jars-1", "Zenu_L263_Prop_ShelfJars");
        // Jars, onions and hatch are steps 0, 1 and 2 of one sequence and go in that order.
        // Clicking the onion sack first, with step 0 undone, gives only "Zenu_L263_OnionsBlocked".
        // The jars slide by 500 and the sack by -600, so they part in opposite directions, and
        // each is hidden afterwards.
        shelves.Click("jam-jars", sequence: 44, step: 0, clue: 58).Slides("jam-jars", 500, 0).Hides("jam-jars").Sounding("glass");
        shelves.Click("onion-sack", sequence: 44, step: 1, clue: 59).NotYet("Zenu_L263_OnionsBlocked").Slides("onion-sack", -600, 0).Hides("onion-sack")
            .Sounding("rustle");
        // Also shows the open hatch in the kitchen, which is the hotspot of the cellar steps:
        // without it Cellar's close-up could not be reached.
        shelves.Click("cellar-hatch", sequence: 44, step: 2, clue: 60).NotYet("Zenu_L263_HatchBlocked").Hides("cellar-hatch").Shows("hatch-open").Shows(_kitchen, "cellar-hatch-open")
            .Sounding("creak");
    }

    private void Cellar()
    {
        var steps = _kitchen.CloseUp("zs12", id: 12, clue: 61, hotspot: "cellar-hatch-open");
        steps.Later("steps-cupboard-open", "cupboard-things", "jumble");
        steps.Prop("cellar-lantern", "Zenu_L263_Prop_CellarLantern").Prop("cellar-barrel", "Zenu_L263_Prop_CellarBarrel").Prop("cellar-sack", "Zenu_L263_Prop_CellarSack")
            .Prop("cellar-bucket", "Zenu_L263_Prop_CellarBucket").Prop("cellar-mouse", "Zenu_L263_Prop_Mouse").Prop("cellar-jars", "Zenu_L263_Prop_CellarJars").Prop("cellar-shelf-things", "Zenu_L263_Prop_CellarJars");
        steps.Remark("steps-cupboard", "Zenu_L263_StepsCupboard");
        // Unlocking only shows the cupboard's contents. A second click, on the open cupboard,
        // moves them out and brings up "jumble-heap", the hotspot of the hidden game.
        steps.Use(_brassKey, on: "steps-cupboard", sequence: 45, step: 0, clue: 62).WrongItem("Zenu_L263_StepsCupboard")
            .Hides("steps-cupboard").Shows("steps-cupboard-open", "cupboard-things").Sounding("unlock");
        // Pulled out, the aunt's jumble leaves the cupboard for the steps, and is heaped by the hatch in the pantry above.
        steps.Click("steps-cupboard-open", sequence: 45, step: 1, clue: 63).Hides("cupboard-things").Shows("jumble").Shows(_kitchen, "jumble-heap").Sounding("rustle");
        // The jar opener comes out of the jumble when the game is won; its bag picture is the only place it is drawn apart.
        var pictures = _level.Panel("items", id: 12);
        Take(pictures, "bag-jar-opener", LevelManager_263.JarOpenerItem);
        pictures.Later("bag-jar-opener");
        _level.CountsProgress(-1);
        // Searched in two rows of three, the opener's parts and then the train's; the script saves and puts back each find.
        var jumble = _kitchen.HiddenGame("ho-jumble", id: 1, hotspot: "jumble-heap", objects: JumbleFinds, clue: LevelManager_263.HiddenGameClue,
            sets: [LevelManager_263.FindsPerRow, LevelManager_263.FindsPerRow], findFlags: Flags.Find);
        (_story.hidenGameManager, _story.HiddenGameHintManager) = (jumble.Game, jumble.GameHints);
        (_story.Hiddenbutton, Router.hiddenGameBtn) = (_kitchen.Piece("jumble-heap"), _kitchen.Piece("jumble-heap"));
        // A won game is passed on to the script here.
        jumble.Game.OnCompleted.AddListener(_story.hiddenobject);
    }

    private void Spices()
    {
        var rack = _kitchen.CloseUp("ip06", id: 32, clue: 65, hotspot: "spice-rack");
        rack.Later("jar-tipped", "item-cake-tin-key");
        rack.Prop("rack-jars", "Zenu_L263_Prop_RackJars").Prop("hanging-herbs", "Zenu_L263_Prop_HangingHerbs").Prop("salt-box", "Zenu_L263_Prop_SaltBox")
            .Prop("mortar", "Zenu_L263_Prop_Mortar").Prop("vinegar", "Zenu_L263_Prop_Vinegar");
        // Item 27 is what BlockBox in the playroom asks for at "hole-1", so the two numbers must
        // change together.
        Take(rack, "item-block-c", 27, clue: 66);
        Take(rack, "item-birdseed", 18, clue: 67);
        rack.Remark("stuck-jar", "Zenu_L263_StuckJar");
        // The tipped jar takes the stuck one's place and the cake tin key appears with it. Both
        // are held back by Later above, so the key cannot be picked up before this step is done.
        rack.Use(Bag(20), on: "stuck-jar", sequence: 46, step: 0, clue: 68).WrongItem("Zenu_L263_StuckJar")
            .Hides("stuck-jar").Shows("jar-tipped", "item-cake-tin-key").Sounding("glass");
        Take(rack, "item-cake-tin-key", 19, clue: 70);
    }
}
