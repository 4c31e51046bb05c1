/*
 * Plays the caravan's locks, slate and pencil with clicks and drags, then checks the remarks, the
 * drawn pieces and the saved flags. Each test takes a game from Level277Clicks.Started, with the
 * opening already over, and drives it in two ways: a WalkthroughRunner travels and plays scripted
 * moves, while the GameDriver makes the clicks under test. Both work on the same running level, so
 * their order matters.
 */
using Zenu_Common.Zenu_Level_277;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 277's caravan played with the pointer: its three locks dialled before their clues are clicked, its slate waiting for its tools.</summary>
public sealed class Level277CaravanTests
{
    private static bool Saved(string flag) => SaveManager.LevelData.customSave.Contains(flag);

    /// <summary>
    /// The wrong-code keys are written in full because they are compared with RemarkKey directly;
    /// keys given to Answers leave out the Zenu_L277_ prefix, which it adds itself.
    /// </summary>
    [Theory]
    [InlineData("zs17", "colour-lock", Boards.ColourCode, "Zenu_L277_Colour_Wrong", "colour-trunk", "trunk-open", "ball-5")]
    [InlineData("zs23", "triangle-lock", Boards.TriangleCode, "Zenu_L277_Triangle_Wrong", "triangle-cabinet", "cabinet-open", "ball-6")]
    [InlineData("zs20", "drawer-lock", Boards.DrawerCode, "Zenu_L277_Drawer_Wrong", "drawers", "drawers-open", "ball-4")]
    public void A_lock_says_where_its_clue_is_when_wrong_and_opens_on_its_code_before_its_clue_is_clicked(string view, string piece, string code, string wrongKey, string box, string open, string ball)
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
        Assert.True(game.Sees($"bg2/{open}") && game.Sees($"bg2/{ball}"), $"the lock opened on nothing: {string.Join("\n", runner.Story)}");
        // With all three clue flags still unset, the code alone must have opened the lock.
        Assert.False(Saved(Flags.ColourClue) || Saved(Flags.TriangleClue(0)) || Saved(Flags.TriangleClue(1)), "a clue was read on the way");
        // Open with its ball in it, it does not say that nothing is left; once the ball is taken, it does.
        game.Answers($"bg2/{box}", "Ball_Inside");
        // Taking the ball may leave a remark showing, so the next click waits for silence. Answers
        // cannot do this check, since the expected key starts with Zenu_Kit_ and not with the
        // level's prefix.
        game.Click($"bg2/{ball}");
        runner.Settle();
        game.Until(() => game.RemarkKey() is null, 10, "the remark before to fade");
        game.Click($"bg2/{box}");
        Assert.Equal("Zenu_Kit_Emptied", game.RemarkKey());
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
        // Taken by index, so a change to the order of the slate's script changes what this test
        // plays before the eraser is put back.
        runner.Play(Level277Game.Slate.Moves[0]);
        runner.Play(new WalkMove(WalkMove.Kind.Use, "zs13", "eraser-rest", "eraser"));
        runner.GoTo("zs13");
        runner.Settle();
        // The same board now gives another key, as only the pencil is missing, while the pencil's
        // rest still answers as it did before.
        game.Answers("zs13/board", "Slate_NoPencil");
        game.Answers("zs13/pencil-rest", "Pencil_Rest");
    }

    [Fact]
    public void The_pencil_scribbles_on_its_point_while_its_mark_is_drawn_and_rests_again_once_it_is_free()
    {
        using var game = Level277Clicks.Started();
        // The slate's moves need what these parts leave behind, such as the pencil from the mended
        // eagle, so they run first and in this order.
        foreach (var part in new[] { Level277Game.Glade, Level277Game.Cart, Level277Game.Yard, Level277Game.Eagle })
            new WalkthroughRunner(game, part, Level277Game.LoadTexts).Straight();
        var slate = new WalkthroughRunner(game, Level277Game.Slate, Level277Game.LoadTexts);
        // Only the first three moves are played, which leaves the pencil's drawing to the drag
        // below.
        foreach (var move in Level277Game.Slate.Moves.Take(3))
            slate.Play(move);
        slate.GoTo("zs13");
        slate.Settle();
        var pencil = game.Find("zs13/pencil");
        // Read before the drag, as both waits below measure the pencil against this angle.
        var resting = pencil.Rotation;
        game.Drag(pencil, game.Find($"zs13/point-{Boards.PencilPattern[0]}"));
        game.Until(() => pencil.Rotation != resting, 1, "the pencil to scribble while it draws");
        // The angle must return to exactly the one read at rest, in the same frame in which the
        // scratch is seen.
        game.Until(() => game.Sees($"zs13/scratch-{Boards.PencilPattern[0]}") && pencil.Rotation == resting, 3, "the mark, and the pencil at rest");
    }
}

