using Zenu_Common.Zenu_Level_261.SybolRotateSolving;
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

// The symbol door's discs, turned round by dragging. Unturned, each disc shows its snake at the top, the eye at the right, the
// skull at the bottom and the moon at the left; the serpent's brow reads snake, eye, skull.
public sealed partial class Ruin
{
    public const string SymbolSolvedFlag = SymbolSolvingManager_L261.SaveFlag;
    private static readonly float[] DiscStart = [270, 0, 90], DiscWin = [0, 90, 180];

    private SymbolSolvingManager_L261 BuildDiscs(InnerPanel door)
    {
        var solving = door.Node.Add(new SymbolSolvingManager_L261
        {
            baseLevelManager = _level.Manager,
            AudioManager = door.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/stone-slide"), Assets.Sound("sounds/magic")] }),
        });
        for (var disc = 0; disc < DiscStart.Length; disc++)
        {
            var node = door.Piece($"disc-{disc}");
            TurningLock.TakesHits(door, node);
            var glow = door.Piece($"disc-glow-{disc}");
            solving.Add(node.Add(new SymbolRotate_L261 { MySolvingManager = solving, Glow = glow }), DiscStart[disc], DiscWin[disc]);
            solving.Glow.Add(glow);
        }

        return solving;
    }

    /// <summary>After a reload the discs stay where they were solved; the story script opens the door if it had not opened.</summary>
    /// <summary>Solved, the discs stay on their symbols and no longer turn.</summary>
    private static void SettleDiscs(SymbolSolvingManager_L261 solving, DrawnPuzzle puzzle)
    {
        solving.CanPlay = false;
        solving.ShowSolved();
        puzzle.Solved();
    }
}
