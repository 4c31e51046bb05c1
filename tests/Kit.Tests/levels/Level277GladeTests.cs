/*
 * Plays level 277 in the real scene, from the opening and the glade through to the ending, with a
 * separate test for the mushroom row. Each part of the level has its own WalkthroughRunner over
 * one shared GameDriver, so a part starts from what the parts before it saved and left in the bag.
 * Between the scripted moves the tests click or drag by themselves to try wrong or early actions.
 * Results are read from the save flags, from what is drawn and from the state's snapshot.
 * Relaunches check that the scene is rebuilt from the save.
 */
using Zenu.Scenes.Levels.Level277;
using Zenu_Common.Zenu_Level_277;
using Zenu_Common.Zenu_Level_277.OrderClickSolving;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 277's glade played with the pointer in the real scene: the opening, the mushrooms, the tree's three pieces and its key.</summary>
public sealed class Level277GladeTests
{
    private static bool Saved(string flag) => SaveManager.LevelData.customSave.Contains(flag);

    [Fact]
    public void The_opening_gives_way_to_the_glade_where_the_mushrooms_the_eye_the_thorn_and_the_coin_wake_the_tree_and_a_relaunch_keeps_it_so()
    {
        // Started through Level277Game and not Level277Clicks, which would play out the opening
        // that this test wants to watch.
        using var game = Level277Game.Start();
        var runner = new WalkthroughRunner(game, Level277Game.Glade, Level277Game.LoadTexts);
        // The opening has to be seen first; otherwise the wait for it to be gone could pass before
        // it had appeared.
        game.Until(() => game.Sees("Opening"), 5, "the opening");
        game.Until(() => !game.Sees("Opening"), TravellingCircus.OpeningSeconds + 3, "the opening to end");
        Assert.True(Saved(Flags.OpeningSeen));
        runner.Settle();
        // The eye lies hidden among the roots until the mushrooms stand; the thorn will not come away while the tree sleeps.
        Assert.False(game.Sees("bg0/eye"));
        game.Click("bg0/thorn");
        Assert.Equal("Zenu_L277_Thorn_Waiting", game.RemarkKey());
        runner.Settle();
        Assert.False(Saved(Flags.ThornPiece));

        // The first move of the glade's script raises the mushrooms, which uncovers the eye. The
        // rest of the script is played further down with Skip(1), so this move is not made twice.
        runner.Play(Level277Game.Glade.Moves[0]);
        // Let go away from the tree's socket, the eye goes back to where it lay.
        var eye = game.Find("bg0/eye");
        // Kept from before the drag, to be compared with where the eye ends up.
        var lay = eye.Position;
        game.Drag(game.Reach("bg0/eye"), game.CenterOf(game.Find("bg0/briar")));
        Assert.Equal("Zenu_L277_Eye_Found", game.RemarkKey());
        // Gives the eye a second to travel back; the comparison below then allows .01 for
        // rounding.
        game.Wait(1);
        Assert.False(Saved(Flags.EyePiece));
        Assert.True(Vector2.Distance(lay, eye.Position) < .01f, "the eye stayed where it was let go");
        // Clicked where it lies, it says what it is wanted for, and stays where it lay.
        game.Until(() => game.RemarkKey() is null, 10, "the remark to fade");
        // The remark expected here is the one the drop gave, so without the wait for it to fade
        // this click could pass on the old remark.
        game.Click("bg0/eye");
        Assert.Equal("Zenu_L277_Eye_Found", game.RemarkKey());
        game.Wait(1);
        Assert.False(Saved(Flags.EyePiece));
        foreach (var move in Level277Game.Glade.Moves.Skip(1))
            runner.Play(move);

        foreach (var flag in new[] { Flags.Mushrooms, Flags.Eye, Flags.EyePiece, Flags.ThornPiece, Flags.MouthOpen, Flags.Coin, Flags.TreeDone, Flags.FirstTask })
            Assert.True(Saved(flag), $"{flag} was not saved:\n{string.Join("\n", runner.Story)}");
        Assert.True(game.Sees("bg0/tree-eye") && game.Sees("bg0/tree-mouth-open") && game.Sees("bg0/coin-in-mouth"));
        // The coin on the ground and the coin in the mouth are separate pieces: the first must be
        // gone while the second is drawn.
        Assert.False(game.Sees("bg0/eye") || game.Sees("bg0/thorn") || game.Sees("bg0/coin") || game.Sees("bg0/key"));

        // The checks after this see a scene built again from the save, so they fail if a flag was
        // saved but its picture is not restored.
        runner.Relaunch(kill: false);
        runner.Settle();
        Assert.False(game.Sees("Opening"), "the opening came back");
        Assert.True(game.Sees("bg0/tree-eye") && game.Sees("bg0/tree-mouth-open") && game.Sees("bg0/coin-in-mouth"), "the tree went back to sleep");
        Assert.DoesNotContain(new[] { "eye", "thorn", "coin", "key" }, piece => game.Sees($"bg0/{piece}"));
    }

    [Fact]
    public void The_cart_unchained_and_pushed_gives_the_lever_and_the_hammer_and_the_bench_struck_in_the_bells_order_opens_the_crate()
    {
        using var game = Level277Game.Start();
        var glade = new WalkthroughRunner(game, Level277Game.Glade, Level277Game.LoadTexts);
        game.Until(() => !game.Sees("Opening"), TravellingCircus.OpeningSeconds + 5, "the opening to end");
        // The cart's part follows on from the glade's, so the whole glade is played first, and in
        // the same game.
        glade.Straight();
        var cart = new WalkthroughRunner(game, Level277Game.Cart, Level277Game.LoadTexts);
        // Chained, the cart will not roll.
        cart.GoTo("bg0");
        // Clicked before the cart's script runs, while the chain is still on; afterwards this
        // refusal could no longer be tried.
        game.Click("bg0/cart");
        cart.Settle();
        Assert.True(game.Sees("bg0/cart") && !game.Sees("bg0/lever"));
        cart.Straight();
        Assert.True(Saved(Flags.Key) && game.Sees("bg0/cart-away"), string.Join("\n", cart.Story));

        var yard = new WalkthroughRunner(game, Level277Game.Yard, Level277Game.LoadTexts);
        yard.Straight();
        Assert.True(Saved(Flags.Hammer) && Saved(Flags.Lever) && Saved(TravellingCircus.BenchRung), string.Join("\n", yard.Story));
        yard.GoTo("bg1");
        yard.Settle();
        Assert.True(game.Sees("bg1/crate-open") && game.Sees("bg1/eagle-wing") && game.Sees("bg1/lever"));

        var eagle = new WalkthroughRunner(game, Level277Game.Eagle, Level277Game.LoadTexts);
        eagle.Straight();
        Assert.True(Saved(Flags.AllEaglePieces) && Saved(Flags.Eagle), string.Join("\n", eagle.Story));
        // The pencil is looked for by name in the state's snapshot, since at this point it has
        // been won but not yet used on the slate.
        Assert.Contains("pencil", eagle.State.Snapshot(), StringComparison.Ordinal);
        eagle.Relaunch(kill: false);
        eagle.GoTo("bg1");
        eagle.Settle();
        Assert.True(game.Sees("bg1/eagle-mended"), "the eagle came back torn");

        var slate = new WalkthroughRunner(game, Level277Game.Slate, Level277Game.LoadTexts);
        // This one run covers the slate and all three locks, so the checks down to SecondTask all
        // judge its result. The balls 4, 5 and 6 it leaves in the snapshot are the ones the tent's
        // cabinet takes.
        slate.Straight();
        Assert.True(Saved(Flags.PencilClue) && Saved(Flags.ToolsPlaced) && Saved(Flags.Pencil), string.Join("\n", slate.Story));
        slate.GoTo("bg2");
        slate.Settle();
        Assert.True(game.Sees("bg2/slate-done"), "the caravan's slate does not show the finished V");
        Assert.True(Saved(Flags.FourDrawer), "the drawers did not open");
        Assert.Contains("ball-4", slate.State.Snapshot(), StringComparison.Ordinal);
        Assert.True(Saved(Flags.ColourClue) && Saved(Flags.Colour), "the trunk did not open");
        Assert.Contains("ball-5", slate.State.Snapshot(), StringComparison.Ordinal);
        Assert.True(Saved(Flags.TriangleClue(0)) && Saved(Flags.TriangleClue(1)) && Saved(Flags.Triangle), "the cabinet did not open");
        Assert.Contains("ball-6", slate.State.Snapshot(), StringComparison.Ordinal);
        Assert.True(Saved(Flags.SecondTask), "the caravan's task is not done");

        var tent = new WalkthroughRunner(game, Level277Game.Tent, Level277Game.LoadTexts);
        tent.Straight();
        // The tent's script does not work the ring, the circus box or the fuse box; each has a
        // helper of its own, called in the order in which the tent needs them.
        Level277Game.PlayRing(game);
        tent.Settle();
        Assert.True(Saved(Flags.BallRing), string.Join("\n", tent.Story));
        game.Click("bg3/circus-box");
        Level277Game.PlayCircus(game);
        tent.Settle();
        Assert.True(Saved(Flags.Circus) && game.Sees("bg3/rake"), "the circus box did not open on the rake");
        game.Click("bg3/rake");
        tent.Settle();
        // The click above only picks the rake up; its flag and its picture on the rack are checked
        // after it has been used there.
        tent.Play(new WalkMove(WalkMove.Kind.Use, "bg3", "rake-rack", "rake"));
        Assert.True(Saved(Flags.Rake) && game.Sees("bg3/rake-on-rack"));
        // Checked with only the fuse box left to do, so the button seen after PlayElectric must
        // have come with the power.
        Assert.False(game.Sees("bg3/projector-button"), "the projector's button came before the power");

        game.Click("bg3/fuse-box");
        Level277Game.PlayElectric(game);
        tent.Settle();
        Assert.True(Saved(Flags.Electric) && game.Sees("bg3/green-lamp") && game.Sees("bg3/projector-button"), string.Join("\n", tent.Story));
        game.Click("bg3/projector-button");
        game.Until(() => tent.Ended, TravellingCircus.EndingSeconds + 10, "the level to end");
        // The last argument is a number of decimal places, so 99.96 would pass as 100.0 and 99.9
        // would fail.
        Assert.Equal(100, tent.ProgressAtEnd, 1);
    }
    [Fact]
    public void The_mushroom_row_answers_a_press_out_of_order_and_stands_tall_once_won_also_after_its_view_is_left()
    {
        using var game = Level277Game.Start();
        var runner = new WalkthroughRunner(game, Level277Game.Glade, Level277Game.LoadTexts);
        game.Until(() => !game.Sees("Opening"), TravellingCircus.OpeningSeconds + 5, "the opening to end");
        runner.GoTo("zs01");
        runner.Settle();
        // The biggest cap first is out of the signboard's order: nothing stood up to shrink back, yet it answers.
        game.Click("zs01/cap-4");
        Assert.Equal("Zenu_L277_Mushrooms_Wrong", game.RemarkKey());
        runner.Settle();
        // Presses the caps upwards from 0, the order that wins, and gives each its growing time
        // before the next press. The wrong press above must therefore not have spoiled the row.
        foreach (var cap in Enumerable.Range(0, Boards.MushroomCount))
        {
            game.Click($"zs01/cap-{cap}");
            game.Wait(BG1_OrderClickSolving.GrowSeconds);
        }

        // The row stays standing while its view shows it after the win, until the view closes.
        Assert.True(game.Sees("zs01/cap-0"), "the view closed at the win");
        // Looks at most 8 times, .25 s apart, so for about 2 s, and stops sooner if the view
        // closes. The fourth look has look = 3 and is reported as .75 s after the win.
        for (var look = 0; look < 8 && game.Sees("zs01/cap-0"); look++)
        {
            foreach (var cap in Enumerable.Range(0, Boards.MushroomCount))
                Assert.True(game.Find($"zs01/cap-{cap}").Scale.X > .99f, $"cap {cap} is drawn squat {look * .25f} s after the win");
            game.Wait(.25f);
        }

        Assert.True(Saved(Flags.Mushrooms));
    }
}
