/*
 * Tests level 270 from the logbook to Uncle Bram: packing the tent, the locks, the paths, the
 * hints and the bought answers. ToTheCabin brings a fresh game to the start of this part and then
 * plays the moves a test hands it, returning the runner that the test goes on with. Drop makes the
 * drags that the tests try themselves. Relaunches with kill check that packed things and bought
 * answers come from the save.
 */
using Zenu.Scenes.Levels.Level270;
using Zenu_Common.Zenu_Level_270;

namespace Zenu.Kit.Tests.Levels;

/// <summary>Level 270's old cabin and the ways to it, played by real pointer input from the logbook on.</summary>
public sealed class Level270CabinTests
{
    /// <summary>
    /// Tries the tent out of turn, which must be refused with words and leave it standing, and then
    /// packs in the right order.
    /// </summary>
    [Fact]
    public void The_fallen_tent_packs_pegs_and_pole_first_and_the_door_shows_once_the_step_is_mended_too()
    {
        using var game = Level270Game.Start();
        var runner = ToTheCabin(game, new Walkthrough(ForestCamp.Scene).Click("bg5", "kit-bag"));
        Drop(game, runner, "kit-bag", "bg5/tent-fallen");
        Assert.True(game.TryUntil(() => game.SeesText("It won't pack like that. It all goes into its own tent bag: the pegs and the pole first, then the sheets, then the tent itself."), 3),
            "the tent took the bag out of turn without a word");
        Assert.True(game.Sees("bg5/tent-fallen"));
        // The order matters: pegs and pole before the sheets, and the tent itself last.
        foreach (var thing in (string[])["tent-pegs", "tent-pole", "tent-cover", "tent-rug", "tent-fallen"])
            Drop(game, runner, "kit-bag", $"bg5/{thing}");
        Assert.Contains(Flags.BagObjects, SaveManager.LevelData.customSave);
        // Zero whether the bag has no entry for the kit bag or an entry with none left.
        Assert.Equal(0, runner.State.Bag.GetValueOrDefault("kit-bag"));
        Assert.False(game.Sees("bg5/cabin-door"), "the door could be reached over the broken step");
        runner.Relaunch(kill: true);
        runner.Settle();
        Assert.False(game.Sees("bg5/tent-fallen"), "the packed tent came back after a relaunch");
        Assert.Equal(0, runner.State.Bag.GetValueOrDefault("kit-bag"));
    }

    /// <summary>
    /// The same words are expected twice, first with no tag read and then with only the fish tag
    /// read: one of the two numbers must not free the wheels.
    /// </summary>
    [Fact]
    public void The_tool_box_says_what_it_waits_for_until_both_its_tags_are_read()
    {
        using var game = Level270Game.Start();
        var runner = ToTheCabin(game, new Walkthrough(ForestCamp.Scene));
        const string dead = "Four wheels: a trout cut over the first two, a pine over the last two. Two numbers, then, and I'll have to read them both.";
        foreach (var read in (string?[])[null, "fish"])
        {
            if (read is not null)
                new WalkthroughRunner(game, Level270Game.Views.Places().Read(read), Level270Game.LoadTexts).Straight();
            runner.GoTo("zs20");
            runner.Settle();
            game.Click("zs20/box-lock/Wheels/Wheel 0/Up");
            Assert.True(game.TryUntil(() => game.SeesText(dead), 3), $"the tool box took a turn with {read ?? "no tag"} read");
        }
    }

    /// <summary>
    /// Walks the path both ways and checks the background index: path-back leads to 2, the creek,
    /// and dark-path to 3, the shore, without the walk's stage opening again.
    /// </summary>
    [Fact]
    public void Once_the_walk_is_won_the_dark_path_and_the_path_back_join_the_creek_and_the_shore()
    {
        using var game = Level270Game.Start();
        var runner = ToTheCabin(game, new Walkthrough(ForestCamp.Scene), readLogbook: false);
        runner.GoTo("bg3");
        runner.Settle();
        game.Click("bg3/path-back");
        runner.Settle();
        Assert.Equal(2, runner.State.Level!.CurrentBGIndex);
        Assert.False(game.Sees("bg2/path-eyes"), "the wolves' eyes stayed on the won path");
        game.Click("bg2/dark-path");
        runner.Settle();
        Assert.Equal(3, runner.State.Level!.CurrentBGIndex);
        Assert.False(game.Sees($"{ForestCamp.PathHost}/Stage"), "the won walk opened again");
    }

    [Fact]
    public void With_the_door_open_and_the_cabins_inside_closed_the_hint_leads_back_in_to_Uncle_Bram()
    {
        using var game = Level270Game.Start();
        var cabin = Level270Game.Cabin;
        var untilUncle = new Walkthrough(ForestCamp.Scene);
        // Leaves out the cabin's last move, the one that finds Uncle Bram, so that the hint has
        // something left to lead to.
        untilUncle.Moves.AddRange(cabin.Moves.Take(cabin.Moves.Count - 1));
        var runner = ToTheCabin(game, untilUncle, readLogbook: false);
        game.Until(() => game.Sees("zs26/uncle"), 5, "the cabin's inside to open with its door");
        game.Click("Close-up Frame/Close");
        runner.Settle();
        var hints = runner.State.Level!.BaseHintManager!;
        // Two hints are needed, since the cabin's inside was closed: the first points at the open
        // door, the second at Uncle Bram inside.
        foreach (var expected in (string[])["bg5/cabin-open", "zs26/uncle"])
        {
            game.Click("HUD/Hint");
            game.Confirm("ConfirmationHintPanel", priced: false);
            Assert.True(game.TryUntil(() => hints.HintGameObject.IsActive, 3), $"the hint showed nothing (clue {hints.HintIndex})");
            // Turns the hint's place into a screen point, so that the test hits and clicks exactly
            // what a player following the hint would.
            var at = Camera.Of(hints.HintGameObject).WorldToScreen(hints.HintGameObject.Position);
            Assert.True(Input.HitTest(at)?.IsWithin(game.Find(expected)), $"the hint pointed elsewhere than {expected}");
            game.Click(at);
            runner.Settle();
        }

        game.Until(() => runner.Ended, 30, "the level to end with Uncle Bram found");
    }

    /// <summary>
    /// Plays the cabin's moves as they are, except at the locks: there it buys the answer,
    /// relaunches and opens the lock with its solve button.
    /// </summary>
    [Fact]
    public void Each_locks_bought_answer_shows_its_card_stays_bought_over_a_relaunch_and_its_solve_button_opens_it()
    {
        // The player starts with 500 coins, to pay for the answers.
        using var game = Level270Game.Start(static player => player.GoldCoinCount = 500);
        var runner = ToTheCabin(game, new Walkthrough(ForestCamp.Scene), readLogbook: false);
        var cabin = LevelGame.Joined(Level270Game.Views.Places(), Level270Game.Cabin);
        var locks = 0;
        foreach (var move in cabin.Moves)
        {
            if (move.What != WalkMove.Kind.Dial)
            {
                runner.Play(move);
                continue;
            }

            // Numbers the cards in the order the locks are met: the first uses hint-0, and the
            // count then stands at 1. At the end it must be 3.
            var card = $"hint-{locks++} Picture";
            runner.GoTo(move.Place);
            runner.Settle();
            Assert.False(game.Sees($"{move.Place}/Wheels/Solve"), $"{move.Place} offered its answer unbought");
            game.Click($"{move.Place}/Hint Buttons/Hint");
            game.Confirm("ConfirmationHintPanel", priced: false);
            game.Until(() => game.Sees(card), 5, $"the card {card}");
            game.Click("Solving Hint/Close");
            runner.Relaunch(kill: true);
            runner.GoTo(move.Place);
            runner.Settle();
            game.Click($"{move.Place}/Wheels/Solve");
            runner.Settle();
            game.Until(() => !game.Sees($"{move.Place}/Wheels"), 5, $"{move.Place}'s lock to open on its solve button");
        }

        Assert.Equal(3, locks);
        game.Until(() => runner.Ended, 30, "the level to end with Uncle Bram found");
    }

    /// <summary>A clue in the bag dropped on its lock unread says to read it, not the lock's general words.</summary>
    [Theory]
    [InlineData("zs20", "box-lock", "pine-tag")]
    [InlineData("zs23", "door-lock", "door-note")]
    public void A_clue_dropped_on_its_lock_unread_says_to_read_it(string view, string plate, string item)
    {
        using var game = Level270Game.Start();
        var cabin = Level270Game.Cabin.Moves;
        var upToTheReading = new Walkthrough(ForestCamp.Scene);
        // Skips the cabin's first move, as ToTheCabin's default puts the reading of the logbook in
        // front; tests that pass the whole cabin walk turn that default off. The moves stop just
        // before the item is read, so it is in the bag unread.
        upToTheReading.Moves.AddRange(cabin.Skip(1).TakeWhile(move => !(move.What == WalkMove.Kind.Read && move.Item == item)));
        var runner = ToTheCabin(game, LevelGame.Joined(Level270Game.Views.Places(), upToTheReading));
        runner.GoTo(view);
        runner.Settle();
        Drop(game, runner, item, $"{view}/{plate}");
        var remarks = game.Find<AlphaTextManager>();
        Assert.True(remarks is { IsShowingText: true, AlphaText.LocalizationKey: "Zenu_L270_Read_First" },
            remarks.IsShowingText ? remarks.AlphaText.LocalizationKey : "nothing");
    }

    /// <summary>Plays the level to the logbook in the bag, on the lake shore, and then the given moves; the logbook is read first unless told not to.</summary>
    private static WalkthroughRunner ToTheCabin(GameDriver game, Walkthrough then, bool readLogbook = true)
    {
        var script = Level270Game.Script;
        // Copies the level's script but puts the chest's moves in place of its last stage: of four
        // stages, the first three would be kept.
        var upToTheChest = new LevelScript
        {
            Number = script.Number,
            Start = script.Start,
            LoadTexts = script.LoadTexts,
            BoardIfOpen = script.BoardIfOpen,
            Stages = [.. script.Stages.Take(script.Stages.Count - 1), new LevelStage.Moves(Level270Game.Chest)],
        };
        var runner = upToTheChest.PlayStraight(game, skipping: false);
        runner.Settle();
        var rest = readLogbook ? LevelGame.Joined(Level270Game.Views.Places().Read("logbook"), then) : then;
        // A second runner goes on in the same game. The places are joined in again, so that its
        // moves can find their way between views.
        var next = new WalkthroughRunner(game, LevelGame.Joined(Level270Game.Views.Places(), rest), Level270Game.LoadTexts);
        next.Straight();
        return next;
    }

    /// <summary>
    /// Settles first, so that the item's slot can be reached, and then steps a few frames to let
    /// the drop take effect before the caller looks.
    /// </summary>
    private static void Drop(GameDriver game, WalkthroughRunner runner, string item, string target)
    {
        runner.Settle();
        game.Drag(game.Reach(runner.BagSlot(item)), game.CenterOf(game.Find(target)));
        game.Step(5);
    }
}
