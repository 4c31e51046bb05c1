/*
 * Builds the road as one chain of steps that the save can resume. A win in the van's solving frame
 * is saved and handed to the story, the hatch then opens as an armed sequence step, and that step
 * reveals the teddy for pickup. BuildRoad binds handlers of _story directly, so BuildScript has to
 * run before it.
 */
using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Scenes.Levels.Level267;

// The road out of town: the toy seller's van, whose hatch opens when its five toys are pressed in the order of the price
// board on its side, cheapest first. The teddy waits inside.
public sealed partial class ToyShop
{
    public const int VanClue = 89, TeddyClue = 90, LockSolving = 1;

    /// <summary>The lock's five toys as drawn, left to right: drum, robot, kite, bear, top.</summary>
    public static readonly string[] LockToys = ["drum", "robot", "kite", "bear", "top"];

    private void BuildRoad()
    {
        var van = _road.CloseUp("zs89", id: 8, clue: VanClue, hotspot: "toy-van");
        var frame = new SolvingFrame(van, "board", LockSolving, LevelManager_267.LockClue, Key("Lock_Rule"), Key("Lock_Solution"));
        (frame.Clue.Record.HintType, frame.Clue.Record.SolvingHintID) = (HintType.Solving, HintManager_267.OrderLockHint);
        Router.OrderClick = frame.Host;
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/click")];
        var things = LockToys.Select(toy => van.Piece($"lock-{toy}")).ToArray();
        foreach (var (index, thing) in things.Index())
            van.Piece($"lock-{LockToys[index]}-mark").SetParent(thing, keepWorldPosition: true);
        // Games.LockOrder holds indices into LockToys, where 2 is the kite, so reordering LockToys
        // changes the solution unless LockOrder changes with it.
        var order = frame.Host.Node.Add(new Manager
        {
            ansOrderObjects = [.. Games.LockOrder.Select(thing => things[thing])],
            OrderClick = frame.Host,
            Click = frame.Host.AudioManager,
        });
        // The reset waits a frame after the frame opens, and each opening starts the order afresh.
        frame.Host.OnSolvingOpened.AddListener(() => _arming.Later(0, order.resetGame));
        foreach (var thing in things)
            van.ButtonOn(thing).OnClick.AddListener(() => order.checkObject(thing));
        var won = Key("lock_won");
        frame.Host.OnSolvingCompleted.AddListener(() => _level.Manager.AddCustomStringToSaveData(won));
        frame.Host.OnSolvingCompleted.AddListener(frame.Close);
        // When a saved win is replayed, the frame is closed and the hatch plays only if its step
        // is not yet done, so a quit between the win and the opening cannot leave the teddy locked
        // in.
        _level.Board(frame.Host.OnSolvingCompleted, won: won).Then(_story.MinisolCompleted).Replays(() =>
        {
            frame.Close();
            if (!_arming.IsDone(LevelManager_267.LockSequence, 0))
                _level.Manager.AnimationManager.PlayAnimation(LevelManager_267.LockSequence, 0, true);
        });
        van.Later("hatch-open", "item-teddy");
        // Once keeps the van's dialogue from repeating after its end is saved, even if this step
        // plays again.
        van.Auto("hatch", sequence: LevelManager_267.LockSequence, step: 0).Waits()
            .Swings("hatch", -80).Hides("hatch").Shows("hatch-open", "item-teddy").Sounding("unlock").Then(() => Once(VanEntry));
        van.Pickup("item-teddy", Teddy, TeddyClue, textKey: Key($"Item_{Teddy}")).Then(_story.Objectthree);
        foreach (var (piece, remark) in (ReadOnlySpan<(string, string)>)[("signpost", "Signpost"), ("milestone", "Milestone"), ("tree", "Tree"), ("bushes", "Bushes"), ("far-bushes", "Bushes"), ("grass", "Grass")])
            Says(_road, piece, Key(remark));
        TreasuresIn(_road, Banana, Marble);
    }
}
