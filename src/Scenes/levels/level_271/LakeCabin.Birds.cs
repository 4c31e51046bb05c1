using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_271;

namespace Zenu.Scenes.Levels.Level271;

// The four carved birds on the mantelpiece, swapped two at a time into the order of the photo; standing right, they free the
// catch of Dad's wooden box between them.
public sealed partial class LakeCabin
{
    private void MantelPiece()
    {
        var mantel = _cabin.CloseUp("zs03", id: Mantel, clue: 3, hotspot: "mantelpiece");
        var frame = new SolvingFrame(mantel, "statues-board", BirdsSolving + 1, LevelManager_271.WoodClue, Key("Birds_Rule"), Key("Birds_Solution"));
        frame.Clue.Record.SolvingHintID = BirdsSolving;
        frame.SleepUntilAllowed(Key("Birds_NotYet"));
        var birds = SwapFigures.On<SwapSolving_271>(frame, 4, LevelManager_271.WoodClue);
        birds.NotYet = () => _level.Manager.AlphaTextManager.ShowAlphaText(Key("Birds_NotYet"));
        _level.CheckText(Key("Birds_NotYet"));

        (_story.SwapSolving, _story.solvingManager, Router.SolvingManager) = (birds, frame.Host, frame.Host);
        _story.resswap = null;
        DrawnWhenWon(mantel, frame.Host.Node, () => birds.IsWon, "birds-solved");
        birds.SaveFlag = Key("birds_won");
        // The box opens at once behind the closing view; were it not to, it would open as the mantel is looked at again.
        _level.Board(frame.Host.OnSolvingCompleted, won: birds.SaveFlag).Completes(Flags.WoodSolvingCompleted).Then(_story.WoodSolvingCompleted)
            .Then(() => _arming.Arm(LevelManager_271.WoodSequence, 0)).Then(BirdsStandRight).Replays(() =>
            {
                birds.Restore(Flags.WoodSolvingCompleted);
                frame.Close();
                BirdsStandRight();
            });

        mantel.Auto("wood-box", sequence: LevelManager_271.WoodSequence, step: 0).Waits().Swaps("wood-box", with: "wood-box-open")
            .Hides("wood-box").Shows("wood-box-open", "item-brass-key").Hides(_cabin, "box-shut").Shows(_cabin, "box-open").Sounding("creak");
        mantel.Remark("wood-box", Key("Box_Shut"));
        Take(mantel, "item-brass-key", 3, clue: 7);
    }

    /// <summary>
    /// A won board takes its figures away with it; the view then draws them in their places, so that the last frame of the board and
    /// every look after agree with the room.
    /// </summary>
    private void DrawnWhenWon(CloseUp view, Node board, Func<bool> won, string solved)
    {
        var drawing = view.Piece(solved);
        _level.Manager.Node.Add(new EachFrame(() => drawing.SetActive(won() && !board.ActiveSelf)));
    }

    /// <summary>The birds on the mantel, seen from the room, stand in the photograph's order.</summary>
    private void BirdsStandRight()
    {
        _cabin.Piece("birds-start").SetActive(false);
        _cabin.Piece("birds-solved").SetActive(true);
    }
}
