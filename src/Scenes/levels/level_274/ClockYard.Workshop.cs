using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Scenes.Levels.Level274;

// The clock-maker's workshop: the tool wall and his bench, where his pocket watch lies; his walking stick and tool bag; the fuse
// box on the pillar whose three fuses have burnt out; the trapdoor down to the cellar.
public sealed partial class ClockYard
{
    public const int StickClue = 11, ToolBagClue = 13, WatchClue = 68, WatchLidClue = 70, TrapdoorClue = 20, OldFusesClue = 21;

    /// <summary>The burnt fuses come out, then the three good ones go into the box one after another, each a step of this sequence.</summary>
    public const int TrapdoorSequence = 3, FuseDropSequence = 8, WatchSequence = 9;

    public static readonly int[] FuseClues = [23, 24, 25];

    private void BuildWorkshop()
    {
        Take(_workshop, "item-stick", Stick, StickClue).Then(() => _story.Save(Flags.Stick));
        Take(_workshop, "item-bag", ToolBag, ToolBagClue).Then(() => _story.Save(Flags.Bag));
        _workshop.Use(Bag(Stick), on: "trapdoor", sequence: TrapdoorSequence, step: 0, clue: TrapdoorClue)
            .WrongItem(Key("Trapdoor_Wrong")).Hides("trapdoor").Shows("exit-cellar").Fades("exit-cellar", inward: true).Sounding("creak");
        _workshop.Remark("trapdoor", Key("Trapdoor_Shut"));
        _workshop.Exit("exit-cellar", to: _cellar);
        _workshop.Exit("exit-yard", to: _yard);
        Props(_workshop, WorkshopProps);
        Watch();
        FuseBox();
    }

    /// <summary>The clock-maker's pocket watch: inside its lid, the day he first wound the tower clock.</summary>
    private void Watch()
    {
        _watch = _workshop.CloseUp("zs19", id: 19, clue: WatchClue, hotspot: "watch").ClueViewed(_story.BG4BaseNumberSolvingClue2);
        _watch.Click("watch-lid", sequence: WatchSequence, step: 0, clue: WatchLidClue).Swings("watch-lid", 70).Hides("watch-lid").Sounding("click");
        _watch.Remark("watch-day", Key("Watch_Day"));
    }

    private CloseUp _watch = null!;

    /// <summary>
    /// The fuse box: the tool bag's pliers pull the burnt fuses, and the three good ones go in. Half a second after the third
    /// the box closes on them and the lamps' board opens; with the board solved the box opens once more on its main switch.
    /// </summary>
    private void FuseBox()
    {
        var box = _workshop.CloseUp("zs11", id: LevelManager_274.FuseZoom, clue: LevelManager_274.FuseBoxClue, hotspot: "fuse-box")
            .WhenEmptied(Key("FuseBox_Empty"));
        box.Use(Bag(ToolBag), on: "old-fuses", sequence: FuseDropSequence, step: 0, clue: OldFusesClue)
            .WrongItem(Key("OldFuses_Wrong")).Fades("old-fuses").Hides("old-fuses").Sounding("clink");
        box.Remark("old-fuses", Key("OldFuses")).Remark("sockets", Key("Sockets")).Remark("switch-off", Key("Switch_Off"));
        Action[] fuseIn = [_story.Fuse1Drag, _story.Fuse2Drag, _story.Fuse3Drag];
        for (var fuse = 0; fuse < fuseIn.Length; fuse++)
        {
            box.Use(Bag(Fuse), on: "sockets", sequence: FuseDropSequence, step: fuse + 1, clue: FuseClues[fuse]).WrongItem(Key("Sockets_Wrong"))
                .NotYet(Key("Sockets_Burnt")).Fades($"fuse-in-{fuse}", inward: true).Shows($"fuse-in-{fuse}").Sounding("place").Then(fuseIn[fuse]);
        }

        box.Later("fuse-in-0", "fuse-in-1", "fuse-in-2", "switch-on");
        // With every lamp lit the box opens once more and its main switch throws itself over: the power is back.
        var main = box.Auto("switch-off", sequence: LevelManager_274.FuseSequence, step: LevelManager_274.FuseStep, seconds: 1).Waits()
            .Hides("switch-off").Shows("switch-on").Fades("switch-on", inward: true).Sounding("switch").Then(_story.Task2Completed);
        _mainSwitch = main;

        // The filled box is drawn over the empty one, which stays the way into the box's close-up: after the lamps, its main switch.
        _story.OnFuseObg = _workshop.Piece("fuse-box-filled");
        Lamps();
    }

    private Step _mainSwitch = null!;
}
