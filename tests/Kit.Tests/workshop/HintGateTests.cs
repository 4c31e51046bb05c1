namespace Zenu.Kit.Tests.Workshop;

/// <summary>The hint gate: a request that meets the same done clue twice ends on the first open clue, without looping.</summary>
public sealed class HintGateTests
{
    [Fact]
    public void A_chain_of_done_clues_that_returns_to_itself_ends_on_the_first_open_clue()
    {
        using var play = new Playing();
        play.Moves(3);
        play.Runner.GoTo("chest");
        var hints = play.Level.BaseHintManager!;

        // Content updated since: the chest's chain leads from the used lock to the taken gear and back.
        var (chest, lockClue, gear) = (hints.GetHintClueObject(2)!, hints.GetHintClueObject(3)!, hints.GetHintClueObject(4)!);
        Assert.True(lockClue.IsCompleted && gear.IsCompleted);
        (chest.NextHintID, lockClue.NextHintID, gear.NextHintID) = (3, 4, 3);
        hints.SelectedHint = chest;

        play.Game.Click("HUD/Hint");
        var pointer = hints.HintGameObject;
        play.Game.Until(() => pointer.IsActive || hints.HandGameObject.IsActive, 3, "the hint to show");
        Assert.False(hints.GetHintClueObject(hints.HintIndex)!.IsCompleted);
    }
}
