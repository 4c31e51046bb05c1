using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Scenes.Levels.Level271;

// The island's generator shed, across the water from the cabin: the old generator under its hood, Dad's steel tool cube with
// its number lock, the breaker board on the wall and the tin box with its picture tiles. Started, the engine lights the cabin.
public sealed partial class LakeCabin
{
    public const int Cube = 85, Generator = 92, Breakers = 95, TinBox = 99, GeneratorSequence = 80;
    public const int PlugItem = 20, FuelItem = 21, StarterItem = 22;

    /// <summary>The router's clues of the shed: the cube's two finds, the generator's three steps, the tin box's find.</summary>
    public const int PlugClue = 86, FuelClue = 87, PlugInClue = 94, FuelInClue = 132, StarterClue = 133, StarterPickupClue = 102;

    public const int Lock2Solving = HintManager_271.Lock2Hint, MemorySolving = HintManager_271.MemoryHint;

    private void BuildIsland()
    {
        Floats(_island, 6, 7);
        _island.Prop("empty-can", Key("Empty_Can")).Prop("bottle-crate", Key("Bottle_Crate")).Prop("rain-barrel", Key("Rain_Barrel"))
            .Prop("shed-toolbox", Key("Shed_Toolbox"));
        var cube = _island.CloseUp("zs85", id: Cube, clue: Cube, hotspot: "tool-cube");
        var code = Hinted(cube.NumberLock("cube-lock", Boards.Lock2Code, clue: LevelManager_271.MetalCubeClue).CluesIn(_notePanel).Dead(Key("Cube_Dead")),
            Lock2Solving, "hint-lock-2", HintManager_271.Lock2Picture);
        _level.Board(code).Completes(Flags.MetalCubSolBG4).Then(_story.MetalCubSolBG4).Then(() => _arming.Arm(LevelManager_271.MetalCubeSequence, 0));
        (_story.solving2, Router.Solving2) = (code.Record, code.Record);
        // Open, the cube shows what it holds: its lock's panel goes with the lid, or it would hide the spark plug.
        cube.Auto("cube-shut", sequence: LevelManager_271.MetalCubeSequence, step: 0).Waits().Swaps("cube-shut", with: "cube-open")
            .Hides("cube-shut", "cube-lock").Shows("cube-open", "item-plug", "item-fuel").Hides(_island, "tool-cube-shut").Shows(_island, "tool-cube-open").Sounding("creak");
        cube.Later("cube-open", "item-plug", "item-fuel");
        _island.Later("tool-cube-open");
        Take(cube, "item-plug", PlugItem, clue: PlugClue);
        Take(cube, "item-fuel", FuelItem, clue: FuelClue);

        BreakerBoard();
        MemoryBox();

        var engine = _island.CloseUp("zs92", id: Generator, clue: Generator, hotspot: "generator");
        engine.Use(Bag(PlugItem), on: "plug-socket", sequence: GeneratorSequence, step: 0, clue: PlugInClue).Shows("plug-in").Fades("plug-in", inward: true)
            .Sounding("clink").WrongItem(Key("Engine_Wrong"));
        engine.Use(Bag(FuelItem), on: "fuel-cap", sequence: GeneratorSequence, step: 1, clue: FuelInClue).NotYet(Key("Engine_NotReady"))
            .Shows("fuel-pouring").Fades("fuel-pouring").Hides("fuel-pouring").Sounding("pour").WrongItem(Key("Engine_Wrong"));
        engine.Use(Bag(StarterItem), on: "starter", sequence: GeneratorSequence, step: 2, clue: StarterClue, seconds: 1.5f).NotYet(Key("Engine_NotReady"))
            .Shows("starter-key", "engine-lit").Fades("engine-lit", inward: true).Shows(_island, "shed-lit").Sounding("engine")
            .WrongItem(Key("Engine_Wrong")).Then(Ending);
        engine.Remark("starter", Key("Engine_NoKey")).Remark("plug-socket", Key("Engine_NoPlug")).Remark("fuel-cap", Key("Engine_Dry"));
        engine.Later("plug-in", "fuel-pouring", "starter-key", "engine-lit");
        _island.Later("shed-lit", "tin-box-open");
    }

    /// <summary>The breaker board's cover opens on Dad's little board of sliding fuses, played on a screen of its own.</summary>
    private void BreakerBoard()
    {
        var board = _island.CloseUp("zs95", id: Breakers, clue: Breakers, hotspot: "breaker-board");
        NodeBoard(board);
        // Closed, the breakers light the bulb, and Dad's little board shows its fuses in the red sockets, as they were set.
        board.Auto("breakers-off", sequence: LevelManager_271.Bg4PuzzleSequence, step: 0).Waits().Hides("breakers-off", "fuse-board").Shows("breakers-on", "fuse-board-done")
            .Shows(_island, "bulb-lit").Sounding("switch");
        board.Later("breakers-on", "fuse-board-done");
        board.Remark("breakers-off", Key("Breakers_Off"));
        _island.Later("bulb-lit");
    }

    /// <summary>
    /// The tin box under the bulb: sixteen picture tiles face down, four pairs among them to be turned up without a miss. It lies in
    /// the dark until the breakers are set. Opened, it holds the generator's starter key.
    /// </summary>
    private void MemoryBox()
    {
        var box = _island.CloseUp("zs99", id: TinBox, clue: TinBox, hotspot: "tin-box");
        var frame = new SolvingFrame(box, "tiles-board", MemorySolving + 1, LevelManager_271.MetalBoxClue, Key("Tiles_Rule"), Key("Tiles_Solution"));
        frame.Clue.Record.SolvingHintID = MemorySolving;
        frame.SleepUntil(() => _arming.IsDone(LevelManager_271.Bg4PuzzleSequence, 0), Key("Tiles_Dark"));
        var tiles = frame.Host.Node.Add(new Swipe
        {
            SolvingManager = frame.Host,
            AudioManager = frame.Host.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/memory-turn")] }),
        });
        for (var tile = 0; tile < Boards.MemoryTiles.Length; tile++)
        {
            var piece = box.Piece($"tile-{tile}");
            var one = piece.Add(new SwapTile { id = Boards.MemoryTiles[tile], manager = tiles, answerFrame = box.Piece($"front-{tile}"), defaultFrame = box.Piece($"back-{tile}") });
            box.ButtonOn(piece);
            box.Later($"front-{tile}");
        }

        frame.Host.OnSolvingSkipped.AddListener(tiles.SkipFun);
        frame.Host.OnSolvingReset.AddListener(tiles.RestartFun);
        (_story.SwipeSolvingManager, Router.SwipeSolving) = (frame.Host, frame.Host);
        box.Auto("box-lid", sequence: LevelManager_271.MetalBoxSequence, step: 0).Waits().Swings("box-lid", 80).Hides("box-lid", "tiles-board")
            .Shows("box-open", "item-starter").Hides(_island, "tin-box-art").Shows(_island, "tin-box-open").Sounding("creak");
        box.Later("box-open", "item-starter");
        Take(box, "item-starter", StarterItem, clue: StarterPickupClue);
        _level.Board(frame.Host.OnSolvingCompleted, won: Flags.MetalBoxSolBG4).Completes(Flags.MetalBoxSolBG4).Then(_story.MetalBoxSolBG4)
            .Then(() => _arming.Arm(LevelManager_271.MetalBoxSequence, 0)).Replays(frame.Close);
    }
}
