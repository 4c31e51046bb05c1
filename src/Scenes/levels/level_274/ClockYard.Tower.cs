using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_274;

namespace Zenu.Scenes.Levels.Level274;

// The stair inside the clock tower: the back of the great clock face, its works with three gears gone, the drum that its weight
// hangs from, the bell over the stair, the ring of tiles in the wall and the strongbox on its ledge.
public sealed partial class ClockYard
{
    public const int TowerGearClue = 42, RopeClue = 47, RingClue = 49, HareClue = 50, RingFuseClue = 52, StrongboxClue = 53,
        BoxFuseClue = 55, DrumClue = 61, BellClue = 65, CobwebClue = 66;

    public static readonly int[] WorksClues = [56, 58, 60];

    /// <summary>The three gears into the works, then the rope on the drum.</summary>
    public const int WorksSequence = 30, DrumStep = 3, CobwebSequence = 31;

    /// <summary>
    /// The tower's strongbox, built before the cellar: its card of the answer must be the second the router shows, before the cellar's
    /// solvings add theirs.
    /// </summary>
    private void BuildTowerLock() => Strongbox();

    /// <summary>The rest of the tower, built last, so that its gear is made after the other two, in the order of their ids.</summary>
    private void BuildTower()
    {
        Take(_tower, "item-gear", Gear, TowerGearClue, id: LevelManager_274.GearPickup).Then(() => _story.Save(Flags.Gear3));
        Take(_tower, "item-rope", Rope, RopeClue, id: LevelManager_274.RopePickup).Then(() => _story.Save(Flags.Rope));
        _tower.Exit("exit-cellar", to: _cellar);
        Ring();
        Works();
    }

    /// <summary>The ring of four tiles: set round until the clock-maker's crest is whole, it turns out of the wall on a niche.</summary>
    private void Ring()
    {
        var ring = _tower.CloseUp("zs21", id: LevelManager_274.SwapZoom, clue: RingClue, hotspot: "tile-ring").WhenEmptied(Key("Ring_Empty"));
        var frame = Frame(ring, SwapSolving, LevelManager_274.SwapClue, "Ring", "click", "stone-slide");
        var logic = frame.Host.Node.Add(new SwapSolving_274
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_274.SwapClue,
            audioClip = frame.Host.AudioManager,
            Solving1 = [.. Enumerable.Range(0, 4).Select(tile => (Node?)ring.Piece($"tile-{tile}"))],
            OriginalPosition = [.. Enumerable.Range(0, 4).Select(place => (Node?)ring.Piece($"place-{place}"))],
        });
        foreach (var tile in Enumerable.Range(0, 4))
            ring.ButtonOn(ring.Piece($"tile-{tile}"));
        _level.HoldWhile(() => frame.Host.Node.IsActive && logic.Core.IsMoving, () => logic.IsWon);
        _story.SwapSolving1 = Router.SwapSolving = frame.Host;
        Opens(frame.Finish(logic, Flags.Swap).Then(_story.SwapSolving), LevelManager_274.SwapSequence, 0);
        ring.Later("ring-open", "item-hare", "item-fuse");
        ring.Auto("ring-open", sequence: LevelManager_274.SwapSequence, step: 0).Waits()
            .Hides("board", "tile-0", "tile-1", "tile-2", "tile-3").Shows("ring-open", "item-hare", "item-fuse").Fades("ring-open", inward: true)
            .Shows(_tower, "tile-ring-open").Sounding("stone-slide");
        Take(ring, "item-hare", Hare, HareClue);
        Take(ring, "item-fuse", Fuse, RingFuseClue, id: 2);
    }

    /// <summary>The strongbox: its riddle asks for the year cast on the bell and the day in the clock-maker's watch.</summary>
    private void Strongbox()
    {
        var bell = _tower.CloseUp("zs18", id: 18, clue: BellClue, hotspot: "bell").ClueViewed(_story.BG4BaseNumberSolvingClue1);
        bell.Click("cobweb", sequence: CobwebSequence, step: 0, clue: CobwebClue).Fades("cobweb").Hides("cobweb").Sounding("cloth");
        bell.Remark("bell-year", Key("Bell_Year"));
        var box = _tower.CloseUp("zs22", id: LevelManager_274.SecondLockZoom, clue: StrongboxClue, hotspot: "strongbox").WhenEmptied(Key("Strongbox_Empty"));
        var code = Hinted(box.NumberLock("lock-plate", Boards.SecondLockCode, clues: 2, clue: LevelManager_274.SecondLockOpened).CluesIn(bell, _watch)
            .Dead(Key("Strongbox_Dead")), HintManager_274.SecondLockHint, "hint-lock-2", SecondLockCard);
        _story.Bg4Solving = Router.BG4BaseNumberSolving = code.Record;
        _level.Board(code).Completes(Flags.SecondLock).Then(_story.BG4BaseNumberSolving);
        box.Later("lid-open", "item-fuse");
        box.Auto("lid", sequence: LevelManager_274.SecondLockSequence, step: 0).Waits().Hides("lid", "lock-plate")
            .Shows("lid-open", "item-fuse").Fades("lid-open", inward: true).Shows(_tower, "strongbox-open").Sounding("creak");
        Take(box, "item-fuse", Fuse, BoxFuseClue, id: 1);
    }

    /// <summary>The great clock's works: three gears back on their pins and the weight's rope on the drum set it going.</summary>
    private void Works()
    {
        _tower.Later("gear-in-0", "gear-in-1", "gear-in-2", "drum-rope");
        for (var gear = 0; gear < WorksClues.Length; gear++)
        {
            _tower.Use(Bag(Gear), on: "works", sequence: WorksSequence, step: gear, clue: WorksClues[gear]).WrongItem(Key("Works_Wrong"))
                .Shows($"gear-in-{gear}").Fades($"gear-in-{gear}", inward: true).Sounding("gear");
        }

        _tower.Remark("works", Key("Works_Gaps"));
        _tower.Use(Bag(Rope), on: "drum", sequence: WorksSequence, step: DrumStep, clue: DrumClue).WrongItem(Key("Drum_Wrong"))
            .NotYet(Key("Drum_NotYet")).Shows("drum-rope").Fades("drum-rope", inward: true).Sounding("chain")
            .Then(_story.Task3Completed).Then(_story.EndingCutscene_fun);
        _tower.Remark("drum", Key("Drum"));
    }
}
