using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_262;

namespace Zenu.Scenes.Levels.Level262;

// The clock loft: the window, the hoist winch, the decorations trunk with its hidden things, and the clock's works.
public sealed partial class FrostFair
{
    public static readonly string[] HiddenThings = ["ho-nutcracker", "ho-snow-globe", "ho-sleigh-bell", "ho-candy-cane", "ho-mitten", "ho-gingerbread"];

    private void BuildLoft()
    {
        var window = _loft.CloseUp("zs50", id: 50, clue: 50, hotspot: "loft-window");
        window.Later("window-open", "item-oil-can");
        window.Click("window-latch", sequence: 50, step: 0, clue: 51).Swings("window-latch", 90, .4f).Hides("window-latch", "window-panes")
            .Shows("window-open", "item-oil-can")
            .Hides(_loft, "window-shut").Shows(_loft, "window-opened").Sounding("creak");
        var oil = Take(window, "item-oil-can", 8, clue: 52);
        _loft.Prop("floor-gear", Key("Floor_Gear")).Prop("sacks", Key("Sacks")).Prop("loft-ladder", Key("Ladder")).Prop("broken-chair", Key("Chair"))
            .Prop("old-lantern", Key("Old_Lantern")).Prop("oil-lamp", Key("Oil_Lamp")).Prop("spare-dial", Key("Spare_Dial"));

        var trunk = _loft.CloseUp("zs60", id: 60, clue: 60, hotspot: "trunk", locked: true);
        var winch = _loft.CloseUp("zs53", id: 53, clue: 53, hotspot: "winch");
        winch.Later("oil-shine");
        winch.Use(oil, on: "winch-axle", sequence: 51, step: 0, clue: 56).Shows("oil-shine").Fades("oil-shine", inward: true).Sounding("pour")
            .WrongItem(Wrong);
        _loft.Later("trunk", "trunk-open");
        winch.Click("winch-crank", sequence: 51, step: 1, clue: 59).Swings("winch-crank", 360, .6f).Sounding("chain")
            .NotYet(Key("Alpha_6")).Unlocks(trunk).Shows(_loft, "trunk").Hides(_loft, "trunk-up");

        trunk.Later("item-brass-pin");
        trunk.Click("trunk-rope", sequence: 52, step: 0, clue: 62).Fades("trunk-rope").Hides("trunk-rope").Shows("item-brass-pin")
            .Hides(_loft, "trunk-straps").Sounding("rustle");
        // Tied, the rope also takes the clicks on the lid and its hasp: the first click there unties it.
        trunk.Art?.TryPiece("rope-reach")?.TakeHits(trunk.Piece("rope-reach"));
        var pin = Take(trunk, "item-brass-pin", 9, clue: 63);
        trunk.Click("trunk-lid", sequence: 52, step: 1, clue: 66).NotYet(Key("Alpha_7")).Sounding("creak").Shows(_loft, "trunk-open").Hides(_loft, "trunk");

        // The pendulum bob comes out of the trunk's false bottom when all six are found; its bag picture is its only drawing apart.
        var pictures = _level.Panel("items", id: 99);
        var bob = Take(pictures, "bag-pendulum-bob", 22);
        pictures.Later("bag-pendulum-bob");
        _level.CountsProgress(-1);
        // The script hands the bob over, without the frame of a find, and reports the game's clue solved.
        // Each find is saved as "b" and its index, which the script reads to put the finds back on the next visit.
        var game = _loft.HiddenGame("ho-trunk", id: 1, hotspot: "trunk-search", objects: HiddenThings, clue: LevelManager_262.HiddenGameClue,
            findFlags: index => $"{Flags.HiddenObject}{index}");
        game.Game.OnCompleted.AddListener(_story.hiddenobjcollect);
        (_story.hiddenGameManager, _story.hiddenGameHintManager) = (game.Game, game.GameHints);
        // The script finds object i's clue by the id i.
        foreach (var (index, found) in game.GameHints.HintClueObjects.Index())
            (found.UniqueID, found.OrderIDs) = (index, [index]);

        ClockWorks(pin, bob);
    }

    private void ClockWorks(Pickup pin, Pickup bob)
    {
        var works = _loft.CloseUp("zs65", id: 65, clue: 65, hotspot: "clock-works");
        works.Later("pin-fitted", "gear-fitted", "pendulum-fitted", "winding-fitted");
        // The pin and the wheel go one above the other: either dropped on the other's place says where it goes.
        works.Use(pin, on: "pin-drop", sequence: 60, step: 0, clue: 64).Hides("pin-drop").Shows("pin-fitted").Sounding("place").WrongItem(Wrong)
            .WrongItem(_clockGear, Key("Gear_Below")).Then(() => _pinFitted());
        works.Use(_clockGear, on: "gear-drop", sequence: 61, step: 0, clue: 70).Hides("gear-drop").Shows("gear-fitted").Sounding("gear")
            .WrongItem(Wrong).WrongItem(pin, Key("Pin_Above")).Then(() => _gearFitted());
        var gears = GearTrain(works);
        works.Use(bob, on: "pendulum-drop", sequence: 16, step: 0, clue: 67).Waits().AllowedBy(gears.Flag).NotYet(Key("Alpha_8")).Hides("pendulum-drop")
            .Shows("pendulum-fitted").Shows(_loft, "works-bob").Sounding("clink").WrongItem(Wrong);
        _windingStep = works.Use(_windingKey, on: "winding-drop", sequence: 16, step: 1, clue: 68).NotYet(Key("Alpha_9")).Hides("winding-drop")
            .Shows("winding-fitted").Swings("winding-fitted", 720, .6f).Sounding("gear").WrongItem(Wrong);
    }
}
