using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_268;

namespace Zenu.Scenes.Levels.Level268;

// Rosa's film-night tray on the television room's low table. Under its lid are nineteen hollows, each cut to the shape of
// the sweet it holds: a heart, a round mint or a star. The jelly hearts and the mints lie in the kitchen, and the star
// biscuits are in her tin.
public sealed partial class HolidayFlat
{
    public const int SnackView = 24, Hearts = 3, Mints = 4, Stars = 5;

    /// <summary>The sweets in the bag, with the picture's name and the number the tray takes of each.</summary>
    private static readonly (int Item, string Name, int Count, int Clue)[] Sweets = [(Hearts, "hearts", 7, 266), (Mints, "mints", 6, 267), (Stars, "stars", 6, 268)];

    /// <summary>The kind of sweet each hollow is cut for, row by row (0 a heart, 1 a mint, 2 a star).</summary>
    public static readonly int[] Hollows = [0, 1, 2, 0, 1, 2, 0, 2, 0, 1, 2, 0, 1, 1, 2, 0, 1, 2, 0];

    private void BuildSnacks(CloseUp tin)
    {
        Place[] lying = [_kitchen, _kitchen, tin];
        foreach (var (index, (item, name, count, clue)) in Sweets.Index())
            lying[index].Pickup($"item-{name}", item, clue, uses: count, textKey: Key($"Item_{item}")).Item.CountsUses();

        var tray = _tvRoom.CloseUp("zs24", id: SnackView, clue: 244, hotspot: "snack-tray");
        tray.Click("tray-lid", sequence: LevelManage_268r_.SnackSequence, step: 0, clue: 245).Swings("tray-lid", -12).Fades("tray-lid")
            .Hides("tray-lid").Sounding("drawer").Then(_story.BG3_innersnack);
        foreach (var (hollow, kind) in Hollows.Index())
        {
            tray.Use(Bag(Sweets[kind].Item), on: $"hollow-{hollow}", sequence: LevelManage_268r_.SnackSequence, step: hollow + 1, clue: 246 + hollow, seconds: .3f)
                .Waits().Shows($"sweet-{hollow}").Sounding("place").WrongItem(Key("Snack_Shape")).AfterPlayed(TrayFilled);
        }

        // The sweets go in in any order, each into a hollow of its own shape.
        AnyOrder(LevelManage_268r_.SnackSequence);
        _level.CheckText(Key("Snack_Full"));
        _tvRoom.Remark("snack-table", Key("Snack_Table"));
    }

    /// <summary>The last hollow filled, the tray is ready for the film.</summary>
    private void TrayFilled()
    {
        if (Enumerable.Range(1, Hollows.Length).All(step => _arming.IsDone(LevelManage_268r_.SnackSequence, step)))
            _level.Manager.ShowAlphaText(Key("Snack_Full"));
    }
}
