using LevelState = Zenu.Driver.LevelState;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// A drop that works is not also answered as wrong: a straight play drops only the right item at the right time, so no target
/// of the level may refuse a drop or call it early, also where one piece holds a drop and the step that follows it.
/// </summary>
public sealed class RightDropTests
{
    public static TheoryData<int> Levels => [.. LevelPlay.All.Select(play => play.Number)];

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_drop_of_a_straight_play_is_refused(int number)
    {
        var play = LevelPlay.All.Single(level => level.Number == number);
        using var game = play.Start();
        var state = new LevelState(game);
        var answered = new List<string>();
        foreach (var sequence in state.Level!.AnimationManager.Animations)
        {
            sequence.OnDroppedUnwanted.AddListener(() => answered.Add($"{sequence.Name}: nothing wanted it ({state.Background})"));
            foreach (var step in sequence.AnimationTypes)
            {
                step.OnDroppedWrong.AddListener(() => answered.Add($"{sequence.Name} step {step.UniqueID}: refused ({state.Background})"));
                step.OnDroppedEarly.AddListener(() => answered.Add($"{sequence.Name} step {step.UniqueID}: too early ({state.Background})"));
            }
        }

        play.PlayToEnd(game);
        Assert.True(answered.Count == 0, string.Join("\n", answered));
    }
}
