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
        SleepUntilAllowed(frame, Key("Birds_NotYet"));
        var birds = frame.Host.Node.Add(new SwapSolving_271
        {
            SolvingManager = frame.Host,
            BaseLevelManager = _level.Manager,
            HintClue = LevelManager_271.WoodClue,
            AudioManager = frame.Host.Node.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/slide")] }),
            Statues = [.. Enumerable.Range(0, 4).Select(bird => mantel.Piece($"statue-{bird}"))],
            Points = [.. Enumerable.Range(0, 4).Select(place => mantel.Piece($"socket-{place}"))],
            NotYet = () => _level.Manager.AlphaTextManager.ShowAlphaText(Key("Birds_NotYet")),
        });
        _level.CheckText(Key("Birds_NotYet"));
        for (var bird = 0; bird < 4; bird++)
        {
            var each = bird;
            mantel.ButtonOn(mantel.Piece($"statue-{bird}")).OnClick.AddListener(() => birds.OnStatueClicked(each));
        }

        (_story.SwapSolving, _story.solvingManager, Router.SolvingManager) = (birds, frame.Host, frame.Host);
        _story.resswap = null;
        HoldWhile(() => birds.Node.IsActive && birds.Core.IsMoving, () => birds.IsWon);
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

    /// <summary>The birds on the mantel, seen from the room, stand in the photograph's order.</summary>
    private void BirdsStandRight()
    {
        _cabin.Piece("birds-start").SetActive(false);
        _cabin.Piece("birds-solved").SetActive(true);
    }

    /// <summary>Greys the board until the story allows its host to show, then wakes it, also after a restore.</summary>
    private void SleepUntilAllowed(SolvingFrame frame, string remarkKey)
    {
        frame.Sleep(remarkKey);
        var asleep = true;
        _level.Manager.Node.Add(new EachFrame(() =>
        {
            if (!asleep || !frame.Host.CanShowSolvingCanvas)
                return;
            asleep = false;
            frame.Wake();
        }));
    }

    /// <summary>
    /// While a board's pieces move, the level's blocker holds the pointer; watched from the level, so a board closed mid-move lets
    /// go. A move that wins leaves the blocker to the win, which holds it until the board completes.
    /// </summary>
    private void HoldWhile(Func<bool> moving, Func<bool> won)
    {
        var held = false;
        _level.Manager.Node.Add(new EachFrame(() =>
        {
            if (moving() == held)
                return;
            held = !held;
            if (held || !won())
                _level.Manager.SetAnimationCanvasState(held);
        }));
    }
}
