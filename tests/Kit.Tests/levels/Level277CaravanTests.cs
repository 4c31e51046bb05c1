using Zenu_Common.Zenu_Level_277;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 277's caravan played with the pointer: its three locks dialled before their clues are clicked, its slate waiting for its tools.</summary>
public sealed class Level277CaravanTests
{
    private static bool Saved(string flag) => SaveManager.LevelData.customSave.Contains(flag);

    [Theory]
    [InlineData("zs17", "colour-lock", Boards.ColourCode, "Zenu_L277_Colour_Wrong", "ball-5", "trunk-open")]
    [InlineData("zs23", "triangle-lock", Boards.TriangleCode, "Zenu_L277_Triangle_Wrong", "ball-6", "cabinet-open")]
    [InlineData("zs20", "drawer-lock", Boards.DrawerCode, "Zenu_L277_Drawer_Wrong", "ball-4", "drawers-open")]
    public void A_lock_says_where_its_clue_is_when_wrong_and_opens_on_its_code_before_its_clue_is_clicked(string view, string piece, string code, string wrongKey, string ball, string open)
    {
        using var game = Level277Clicks.Started();
        var runner = new WalkthroughRunner(game, Level277Game.Slate, Level277Game.LoadTexts);
        runner.GoTo(view);
        runner.Settle();
        game.Click($"{view}/{piece}/Open");
        Assert.Equal(wrongKey, game.RemarkKey());
        runner.Settle();
        runner.Play(new WalkMove(WalkMove.Kind.Dial, view, piece, code));
        // The close-up shuts by itself as the lock opens, and the thing is drawn open where it stands, its ball in it.
        game.Until(() => !game.Sees(view), 5, "the lock's close-up to shut");
        runner.Settle();
        Console.WriteLine($"PROBE {open}: open {game.Sees($"bg2/{open}")} ball {game.Sees($"bg2/{ball}")}");
        Assert.True(game.Sees($"bg2/{open}") && game.Sees($"bg2/{ball}"), $"the lock opened on nothing: {string.Join("\n", runner.Story)}");
        Assert.False(Saved(Flags.ColourClue) || Saved(Flags.TriangleClue(0)) || Saved(Flags.TriangleClue(1)), "a clue was read on the way");
    }

    [Fact]
    public void The_slate_and_its_tools_outlines_say_what_is_still_wanted_as_the_eraser_comes_back()
    {
        using var game = Level277Clicks.Started();
        var runner = new WalkthroughRunner(game, Level277Game.Slate, Level277Game.LoadTexts);


        runner.GoTo("zs13");
        runner.Settle();
        game.Answers("zs13/board", "Slate_Waiting");
        game.Answers("zs13/pencil-rest", "Pencil_Rest");
        game.Answers("zs13/eraser-rest", "Eraser_Rest");
        runner.Play(Level277Game.Slate.Moves[0]);
        runner.Play(new WalkMove(WalkMove.Kind.Use, "zs13", "eraser-rest", "eraser"));
        runner.GoTo("zs13");
        runner.Settle();
        game.Answers("zs13/board", "Slate_NoPencil");
        game.Answers("zs13/pencil-rest", "Pencil_Rest");
    }
}
