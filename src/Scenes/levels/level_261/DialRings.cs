using Zenu_Common.Zenu_Level_261;
using Zenu_Common.Zenu_Level_261.RotateSolving;
using Zenu.Scenes.Kit;

namespace Zenu.Scenes.Levels.Level261;

// The dial plate's two rings, turned round by dragging once the brass ball sits in its cup. Each sun must point at its notch.
public sealed partial class Ruin
{
    private RotateSolvingManager_L261 BuildRings(Place dial)
    {
        var solving = dial.Node.Add(new RotateSolvingManager_L261
        {
            baseLevelManager = _level.Manager,
            LevelManager = _story,
            AudioManager = dial.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/stone-slide")] }),
        });
        for (var ring = 0; ring < Codes.DialWinSlots.Length; ring++)
        {
            var node = dial.Piece($"ring-{ring}");
            TurningLock.TakesHits(dial, node);
            solving.Add(node.Add(new RotateSolving_L261 { MySolvingManager = solving }), Codes.DialStartDegrees[ring], Codes.DialWinSlots[ring] * DialMath.SlotDegrees);
        }

        return solving;
    }

    /// <summary>Solved rings stay at their notches: the dial no longer resets itself when it is opened again.</summary>
    private void SettleRings(RotateSolvingManager_L261 solving, DrawnPuzzle puzzle)
    {
        solving.Enabled = false;
        solving.CanPlay = false;
        solving.ShowSolved();
        puzzle.Solved();
        _level.Manager.AnimationManager.SetCanClick(48, 2, true);
    }
}
