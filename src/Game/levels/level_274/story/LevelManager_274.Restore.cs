/*
 * Rebuilds the level from its saved story flags by pairing each flag, on the FlagReplay handed in,
 * with the action that restores its effect. ReAdd returns found items to the bag, Allowed frees an
 * animation step before running its follow-up, and two loops cover the numbered fuses and finds.
 * Resumed reads StartingCutsceneFinish, which the TaskShown entry sets, so it has to come after
 * the replay for a resumed game to skip the opening.
 */
using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_274;

// The saved flags put back as a table in the story's order, saving nothing.
public sealed partial class LevelManager_274 : IRestoredStory
{
    public const int FindsInSet = 3, Sets = 3;

    public void Replay(FlagReplay replay)
    {
        // Butterflies is entered twice: once to play its sequence, once to run ButterfliesDone.
        replay
            .On(Flags.Lever, () => ReAdd(LeverItem, 0))
            .On(Flags.Stick, () => ReAdd(StickItem, 0))
            .On(Flags.Bag, () => ReAdd(BagItem, 0))
            .On(Flags.Paper, () => ReAdd(PaperItem, 0))
            .On(Flags.Gear3, () => ReAdd(GearItem, GearPickup))
            .On(Flags.Hammer, () => ReAdd(HammerItem, HammerPickup))
            .On(Flags.Rope, () => ReAdd(RopeItem, RopePickup))
            .On(Flags.FirstLock, () => Allowed(FirstLockSequence, 0, FirstLockDone))
            .On(Flags.SecondLock, () => Allowed(SecondLockSequence, 0, SecondLockDone))
            .On(Flags.Order, () => Allowed(OrderSequence, OrderStep, OrderDone))
            .On(Flags.Swap, () => Allowed(SwapSequence, 0, SwapDone))
            .On(Flags.WhiteStatue, () => WhiteStatueDrag[0] = true)
            .On(Flags.WhiteStatue2, () => WhiteStatueDrag[1] = true)
            .Play(Flags.TwoStatues, StatueSequence, StatueStep)
            .Play(Flags.Butterflies, ButterflySequence, 0)
            .On(Flags.Butterflies, ButterfliesDone)
            .On(Flags.FirstLockClue, ShowAnswerPaper)
            .On(Flags.SecondLockClue1, () => Bg4Solving.ClueViewed(0))
            .On(Flags.SecondLockClue2, () => Bg4Solving.ClueViewed(1))
            .On(Flags.HiddenGame, () =>
            {
                ReAdd(RewardItem, RewardPickup);
                HiddenGameDone();
            })
            .Play(Flags.FirstDoor, FirstDoorSequence, 0)
            .Play(Flags.ThirdDoor, ThirdDoorSequence, 0);
        for (var fuse = 0; fuse < Flags.Fuse.Length; fuse++)
        {
            // A for variable is shared by every lambda made in the loop, so without this copy an
            // action run after the loop would read 3, one past the last fuse.
            var index = fuse;
            replay.On(Flags.Fuse[fuse], () => FuseDrag[index] = true);
        }

        // The box is filled whenever all three fuses went in, also when the level was left before the half second was up.
        replay
            .OnAll(Flags.Fuse, ShowFilledBox)
            .On(Flags.Fuses, () =>
            {
                Animations.SetCanPlay(FuseSequence, FuseStep, true);
                FusesDone();
            })
            .On(Flags.FirstLockHint, () => Bg1Solving.ShowSideHintClue())
            .On(Flags.OrderHint, OrderSolving.ShowSolvingSideHint)
            .On(Flags.SwapHint, SwapSolving1.ShowSolvingSideHint)
            .On(Flags.SecondLockHint, () => Bg4Solving.ShowSideHintClue())
            .On(Flags.PaperHint, PaperSolving.ShowSolvingSideHint);
        for (var find = 0; find < FindsInSet * Sets; find++)
        {
            // Splits the running number into place and set: find 7 gives index 1 in set 2, keeps
            // clue 7 and is saved as "image8". The copies also keep each lambda on its own find.
            var (index, set, clue) = (find % FindsInSet, find / FindsInSet, find);
            replay.On(Flags.Find(find), () =>
            {
                HiddenGameManager?.LoadOnSplitObjectCollected(index, set);
                // With no manager or no clue object the assignment is skipped.
                HiddenGameHintManager?.GetHintClueObject(clue)?.IsCompleted = true;
            });
        }

        // Either Task3 or Ending alone is enough to show the ending cutscene.
        replay
            .On(Flags.TaskShown, () => (isTaskShowned, StartingCutsceneFinish) = (true, true))
            .On(Flags.Task1, Task1Completed1)
            .On(Flags.Task2, Task2Completed1)
            .On(Flags.Task3, Task3Completed1)
            .When(saved => saved.Contains(Flags.Task3) || saved.Contains(Flags.Ending), () => EndingCutscene?.SetActive(true));
    }

    /// <summary>The opening, until the first task has been shown.</summary>
    public void Resumed()
    {
        if (!StartingCutsceneFinish)
            StartingCutscene_fun();
    }

    private void ReAdd(int item, int pickup)
    {
        // The pattern fails on null as well as on an uncollected item, so both are added, while
        // one already collected is not added twice.
        if (Bag.FindInventoryObjectCollectable(item, pickup) is not { IsCollected: true })
            Bag.AddInventoryObjectToSlot(item, pickup);
    }

    private void Allowed(int sequence, int step, Action done)
    {
        Animations.SetCanPlay(sequence, step, true);
        done();
    }
}
