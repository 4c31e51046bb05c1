/*
 * Dials each caravan lock straight after the opening, with no other part of the level played. A
 * click on the undialled lock must name its clue, the right code must then open it, and the ball
 * must be seen back in the room. The clue flags are checked last, to show that the code was enough
 * without them.
 */
using Zenu.Scenes.Levels.Level277;
using Zenu_Common.Zenu_Level_277;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 277's three caravan locks, dialled with the pointer before any of their clues has been clicked.</summary>
public sealed class Level277LockTests
{
    private static bool Saved(string flag) => SaveManager.LevelData.customSave.Contains(flag);

    [Theory]
    [InlineData("zs17", "colour-lock", Boards.ColourCode, "Zenu_L277_Colour_Wrong", "ball-5")]
    [InlineData("zs23", "triangle-lock", Boards.TriangleCode, "Zenu_L277_Triangle_Wrong", "ball-6")]
    [InlineData("zs20", "drawer-lock", Boards.DrawerCode, "Zenu_L277_Drawer_Wrong", "ball-4")]
    public void A_lock_says_where_its_clue_is_when_wrong_and_opens_on_its_code_before_its_clue_is_clicked(string view, string piece, string code, string wrongKey, string ball)
    {
        using var game = Level277Game.Start();
        var runner = new WalkthroughRunner(game, Level277Game.Slate, Level277Game.LoadTexts);
        game.Until(() => !game.Sees("Opening"), TravellingCircus.OpeningSeconds + 5, "the opening to end");
        runner.GoTo(view);
        runner.Settle();
        // Opens the lock as it stands, before any dialling, to hear its wrong-code remark.
        game.Click($"{view}/{piece}/Open");
        Assert.Equal(wrongKey, game.RemarkKey());
        runner.Settle();
        runner.Play(new WalkMove(WalkMove.Kind.Dial, view, piece, code));
        // The ball is drawn in the room and not in the lock's close-up, so the view has to change
        // before it is looked for.
        runner.GoTo("bg2");
        runner.Settle();
        Assert.True(game.Sees($"bg2/{ball}"), $"the lock opened on nothing: {string.Join("\n", runner.Story)}");
        Assert.False(Saved(Flags.ColourClue) || Saved(Flags.TriangleClue(0)) || Saved(Flags.TriangleClue(1)), "a clue was read on the way");
    }
}
