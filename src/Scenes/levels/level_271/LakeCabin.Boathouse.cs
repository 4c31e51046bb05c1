using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Scenes.Levels.Level271;

// The boathouse down the path: the slip with the rowing boat under its tarpaulin, the big doors open on the lake, the tide
// chart over the workbench and the tackle chest with its number lock, the winch post and the dark corner behind the nets.
public sealed partial class LakeCabin
{
    public const int CornerSequence = 50, BucketSequence = 51, TarpSequence = 52, LockerSequence = 53, SaltSequence = 54, WinchSequence = 55;
    public const int PotSequence = 56;
    public const int Slip = 25, Boat = 28, TideChart = 31, TackleChest = 32, ChestInside = 33, Winch = 36, Shelf = 39, LobsterPot = 43;

    /// <summary>The clues of the steps the router names no id for: the locker's lock, the winch's pawl, the key behind the shelf.</summary>
    public const int LockerClue = 1, PawlClue = 106, PotKeyClue = 107, LockClue1 = 35;

    private void BuildBoathouse()
    {
        Floats(_boathouse, 2);
        _boathouse.Use(Bag(2), on: "net-corner", sequence: CornerSequence, step: 0, clue: 23).Fades("net-corner").Hides("net-corner")
            .Shows("item-boathook").Sounding("switch").WrongItem(Key("Corner_Wrong")).Then(_story.BG2_isGlitterOff_0);
        _boathouse.Remark("net-corner", Key("Corner_Dark"));
        Take(_boathouse, "item-boathook", 8, clue: 24).Then(_story.BG2_isGlitterOff_1);
        _story.BG2_GlitterClueButton = _boathouse.Piece("glitter-2");
        _boathouse.Prop("bucket", Key("Bucket")).Prop("workbench", Key("Workbench")).Prop("open-lake", Key("Open_Lake"))
            .NearMiss("open-lake", Bag(8), Key("Boathook_TooFar"));

        var slip = _boathouse.CloseUp("zs25", id: Slip, clue: 25, hotspot: "slip-water");
        slip.Use(Bag(8), on: "bucket-floating", sequence: BucketSequence, step: 0, clue: 26).Slides("bucket-floating", -700, -420).Hides("bucket-floating")
            .Shows("bucket-landed", "item-crank").Hides(_boathouse, "slip-bucket").Sounding("water").WrongItem(Key("Bucket_Wrong"));
        slip.Remark("bucket-floating", Key("Bucket_Far"));
        Take(slip, "item-crank", 9, clue: 27);

        _boathouse.Click("tarpaulin", sequence: TarpSequence, step: 0, clue: 135).Slides("tarpaulin", 0, 120).Fades("tarpaulin").Hides("tarpaulin")
            .Sounding("cloth");
        var boat = _boathouse.CloseUp("zs28", id: Boat, clue: 28, hotspot: "boat");
        boat.ClueViewed(_story.ClueViewdigi);
        boat.Use(Bag(7), on: "locker", sequence: LockerSequence, step: 0, clue: LockerClue).Swaps("locker", with: "locker-open").Hides("locker")
            .Shows("locker-open", "item-oil-can").Sounding("unlock").WrongItem(Key("Locker_Wrong"));
        boat.Remark("locker", Key("Locker_Locked"));
        Take(boat, "item-oil-can", 10, clue: 30);

        // The chart holds the chest's code: wiped, it stays open to be read, and opens again whenever it is looked at.
        var chart = _boathouse.CloseUp("zs31", id: TideChart, clue: 31, hotspot: "tide-chart").Rereadable();
        chart.Click("salt-crust", sequence: SaltSequence, step: 0, clue: 134).Fades("salt-crust").Hides("salt-crust")
            .Hides(_boathouse, "chart-salt").Sounding("cloth").Then(_story.ClueViewBG2);
        TackleChestLock();
        WinchAndShelf();
    }

    /// <summary>
    /// The winch, oiled, its pawl in and the crank on, hauls a lobster pot up out of the slip; the key to the pot's little door
    /// is behind the back board of the wall shelf. In the pot: the jetty hut's key and the sluice gate's handle.
    /// </summary>
    private void WinchAndShelf()
    {
        var winch = _boathouse.CloseUp("zs36", id: Winch, clue: 36, hotspot: "winch");
        winch.Use(Bag(10), on: "rust", sequence: WinchSequence, step: 0, clue: 50).Fades("rust").Hides("rust").Shows("oiled").Sounding("pour")
            .WrongItem(Key("Winch_Rusty"));
        winch.Use(Bag(11), on: "pawl-slot", sequence: WinchSequence, step: 1, clue: PawlClue).NotYet(Key("Winch_NotReady")).Shows("pawl-in")
            .Fades("pawl-in", inward: true).Sounding("clink").WrongItem(Wrong);
        winch.Use(Bag(9), on: "winch-axle", sequence: WinchSequence, step: 2, clue: 38, seconds: 1.2f).NotYet(Key("Winch_NoPawl")).Shows("crank-on")
            .Swings("crank-on", -720).Shows(_boathouse, "lobster-pot").Sounding("chain").WrongItem(Wrong);

        var shelf = _boathouse.CloseUp("zs39", id: Shelf, clue: 39, hotspot: "wall-shelf");
        shelf.Click("shelf-back", sequence: LevelManager_271.ShelfSequence, step: 0, clue: 42).Slides("shelf-back", 700, 0).Hides("shelf-back")
            .Shows("item-pot-key").Sounding("slide");
        shelf.Auto("shelf-back", sequence: LevelManager_271.ShelfSequence, step: 1).Waits().Shows("shelf-back").Fades("shelf-back", inward: true)
            .Sounding("slide");
        Take(shelf, "item-pot-key", 12, clue: PotKeyClue).Then(_story.returnshelf);
        shelf.Prop("shelf-jars", Key("Shelf_Jars"));

        var pot = _boathouse.CloseUp("zs43", id: LobsterPot, clue: 43, hotspot: "lobster-pot");
        pot.Use(Bag(12), on: "pot-lock", sequence: PotSequence, step: 0, clue: 44).Fades("pot-door").Hides("pot-door").Shows("item-hut-key", "item-handle")
            .Sounding("unlock").WrongItem(Key("Pot_Wrong"));
        pot.Remark("pot-lock", Key("Pot_Locked"));
        Take(pot, "item-hut-key", 13, clue: 45);
        Take(pot, "item-handle", 16, clue: 46);
    }

    /// <summary>The tackle chest: four wheels on its hasp, dead until the tide chart is read; open, its trays hold the winch's pawl.</summary>
    private void TackleChestLock()
    {
        var chest = _boathouse.CloseUp("zs32", id: TackleChest, clue: 32, hotspot: "tackle-chest");
        var code = Hinted(chest.NumberLock("padlock", Boards.Lock1Code, clue: LockClue1), HintManager_271.Lock1Hint, "hint-lock-1", HintManager_271.Lock1Picture);
        // A quit in the lock's opening second comes back to the story's step.
        _level.Board(code).Completes(Flags.NumberSolCompletedBG2).Then(_story.NumberSolCompletedBG2)
            .Then(() => _arming.Arm(LevelManager_271.NumberLockSequence, 0));
        (_story.solving1, Router.Solving1) = (code.Record, code.Record);
        chest.Auto("chest-shut", sequence: LevelManager_271.NumberLockSequence, step: 0).Waits().Swaps("chest-shut", with: "chest-open")
            .Hides("chest-shut").Shows("chest-open").Shows(_boathouse, "tackle-chest-open").Sounding("creak");
        chest.Later("chest-open");
        var inside = chest.Inside("zs33", id: ChestInside, clue: 33, hotspot: "chest-open");
        Take(inside, "item-winch-pawl", 11, clue: 34);
        Floats(inside, 3);
    }
}
