/*
 * These tests drive level 267 from a fresh game and check its dialogue and remarks rather than its
 * solution alone. A test usually plays a walkthrough to reach a state, then clicks or drags by
 * hand and waits for a localization key. Several runners may follow one another on the same game:
 * each new one carries on from the progress already made. Since a remark stays up for a while, the
 * tests wait for it to go before provoking the next wherever an old one could be taken for the
 * answer.
 */
using Zenu.Scenes.Levels.Level267;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Kit.Tests.Levels;

/// <summary>The toy shop's opening and the lines that come with its first moves.</summary>
public sealed class Level267StoryTests
{
    /// <summary>
    /// Names the scene node whose visibility stands for the opening being on screen; both opening
    /// tests look it up by this name.
    /// </summary>
    private const string Opening = "opening cut-scene";

    [Fact]
    public void TheShopOpensOnPipRunningOffUntilThatHasBeenSeen()
    {
        using var game = Level267Game.Start();
        game.Find(Opening, 10);
        var talk = game.Find<DialogueManager_267>();
        // Here currentCount is the index of the entry being spoken, the same index that picks from
        // dialogueList in the next test. Requiring started as well rules out an entry that is
        // selected but not yet running.
        game.Until(() => talk.started && talk.currentCount == ToyShop.OpeningFirst, 5, "Mrs Pell's first lines over the opening");
        game.Until(() => talk.started && talk.currentCount == ToyShop.OpeningSecond, 60, "her second entry");
        // Checked straight after the second entry starts: both entries have to be spoken over the
        // opening, so it may only go afterwards.
        Assert.True(game.Sees(Opening), "the opening went before her second entry");
        game.Until(() => !game.Sees(Opening), 60, "the opening to end");

        // No move of this walkthrough is played. The runner is built for its view of the level
        // state and for its relaunch.
        var runner = new WalkthroughRunner(game, Level267Game.First, Level267Game.LoadTexts);
        var level = runner.State.Level!;
        Assert.True(level.HasFlag(Flags.StartingCut));
        // The task card waits for the dialogue that ends with the opening.
        game.Until(() => level.TaskManager.IsTaskShown[0] || level.TaskManager.LevelPhone.LevelPhoneCanvas.IsActive, 5, "the first task to show");
        runner.Relaunch(kill: false);
        // Gives the opening a second in which it could come back; asserting its absence at once
        // would pass too early.
        game.Wait(1);
        Assert.False(game.Sees(Opening), "the opening came back after it was seen");
    }

    [Fact]
    public void TheOpeningsLinesWaitForTheReaderAndItsCloseEndsTheWholeTalk()
    {
        using var game = Level267Game.Start();
        var talk = game.Find<DialogueManager_267>();
        game.Until(() => talk.started && talk.currentCount == ToyShop.OpeningFirst, 10, "Mrs Pell's first lines over the opening");
        var first = talk.dialogueList[ToyShop.OpeningFirst];
        // An unhurried reader still finds the first line there, and one click on next shows the second, not the third.
        game.Wait(7);
        // This CurrentCount is the line within one entry, counted from 0, unlike the talk's
        // currentCount, which picks the entry. The two clicks below take it from 0 to 1 to 2.
        Assert.Equal(0, first.CurrentCount);
        game.Click(talk.nextDialogueBtn!.Node);
        game.Until(() => first.CurrentCount == 1, 2, "next to show the second line");
        game.Click(talk.nextDialogueBtn.Node);
        game.Until(() => first.CurrentCount == 2 && talk.closeBtn!.Node.IsActive, 2, "the last line with its close button");
        game.Click(talk.closeBtn!.Node);
        game.Until(() => !game.Sees(Opening), 5, "the close button to end the opening");

        var runner = new WalkthroughRunner(game, Level267Game.First, Level267Game.LoadTexts);
        var level = runner.State.Level!;
        Assert.True(level.HasFlag(Flags.StartingCut));
        Assert.False(talk.started, "another line came after the close button");
        // Closing during the first entry must drop the second one too. Had it started and ended
        // unnoticed, started would be false again, but its flag would still be set.
        Assert.False(level.HasFlag(Flags.Started(ToyShop.OpeningSecond)), "the close button only closed the first half of the talk");
    }

    [Fact]
    public void TheFirstMovesBringTheirLines()
    {
        using var game = Level267Game.Start();
        var runner = new WalkthroughRunner(game, Level267Game.First, Level267Game.LoadTexts);
        runner.Straight();
        runner.Settle();
        var level = runner.State.Level!;
        // The counter first seen, the splinter under the horse, the chest's tokens, the token in the stall's slot.
        (string Flag, string What)[] heard =
        [
            (Flags.Ended(LevelManager_267.CharEntry), "Mrs Pell on the ball stall"), (Flags.Ended(LevelManager_267.HandEntry), "the splinter"),
            (Flags.Ended(ToyShop.ChestEntry), "the tokens found"), (Flags.Ended(LevelManager_267.ShopEntry), "the stall opened"),
        ];
        // Checks the flags for ended entries, so a line that only began does not count as heard.
        Assert.All(heard, line => Assert.True(level.HasFlag(line.Flag), $"no line for {line.What}"));
        Assert.True(level.HasFlag(Flags.HandText));
        Assert.True(level.HasFlag(Flags.CharText));
    }

    private static string? Remark(GameDriver game)
    {
        // The key counts only while text is showing. Null therefore means a quiet screen, which
        // the tests wait for between remarks.
        var remarks = game.Find<AlphaTextManager>();
        return remarks.IsShowingText ? remarks.AlphaText.LocalizationKey : null;
    }

    [Fact]
    public void TheStallTheRodAndPipSayWhatTheyStillWant()
    {
        using var game = Level267Game.Start();
        // Builds a short walk instead of the full script: the chest is searched, the rod taken and
        // the token spent, but the balls are not yet found. That is the state in which the stall
        // has to refuse.
        var runner = new WalkthroughRunner(game, Level267Game.Views.Places()
            .Search("bg0", "toy-chest", Level267Game.ChestSearch, ToyShop.ChestThings).Click("bg0", "item-rod").Use("tokens", "bg1", "coin-slot"),
            Level267Game.LoadTexts);
        runner.Straight();
        runner.Play(new WalkMove(WalkMove.Kind.Click, "bg1", "ball-stall"));
        game.Until(() => Remark(game) == "Zenu_L267_Stall_NoBalls", 3, "the stall to say its balls are gone");
        // The close button of the ball game stands for the game being open, so its absence shows
        // that the click brought a remark only.
        Assert.False(game.Sees($"{Level267Game.Balls}/Close"), "the stall opened without its balls");
        // The till no longer sends the player to the chest for tokens already spent.
        game.Until(() => Remark(game) is null, 15, "the stall's remark to go");
        game.Click("bg1/till");
        game.Until(() => Remark(game) == "Zenu_L267_Till_Spent", 3, "the till to say the token went into the stall");

        // Replaces the runner but not the game, so the spent token and the rod in the bag carry
        // over.
        runner = new WalkthroughRunner(game, Level267Game.Views.Places()
            .Search("bg1", "toy-cupboard", Level267Game.CupboardSearch, Level267Game.CupboardFinds), Level267Game.LoadTexts);
        runner.Straight();

        // Pip's boat still lies over the tube: the line will not reach it yet.
        runner.GoTo("bg2");
        game.Click("bg2/tube-float");
        game.Until(() => Remark(game) == "Zenu_L267_Tube_Far", 3, "a touch on the tube to say what it is");
        game.Drag(game.Find("Bag/rod"), game.Find("bg2/tube-float"));
        game.Until(() => Remark(game) == "Zenu_L267_Rod_NotYet", 3, "the rod to say the boat is in the way");
        // The refused rod must leave the tube where it floats, as it is still needed once the boat
        // is out of the way.
        Assert.True(game.Sees("bg2/tube-float"));
        // The boat refusal has to be tested before this call, which plays the part with Pip that
        // ends with him on the pier.
        Level267Game.PlayMonkey(game, runner, skipping: false);
        runner = new WalkthroughRunner(game, Level267Game.Treasures, Level267Game.LoadTexts);
        runner.Straight();

        // The balls and four more: five treasures, and Pip still wants his hoard. The harbour draws him on the pier, where a
        // touch on him opens his close-up.
        runner.GoTo("bg2");
        runner.Settle();
        Assert.True(game.Sees("bg2/pip-pier"), "the harbour lost Pip once he was squirted onto the pier");
        game.Click("bg2/pip-pier");
        game.Until(() => game.Sees("zs16/monkey-wet"), 5, "a touch on Pip in the harbour to open his close-up");
        game.Click("zs16/monkey-wet");
        game.Until(() => Remark(game) == "Zenu_L267_Pip_Wants", 3, "Pip to want more of his treasures");
        // The expected result is false after a full second of trying, so a bag that opens late is
        // caught as well. The same touch with six treasures opens it further down.
        Assert.False(game.TryUntil(() => game.CanReach("Special Bag/bag-banana"), 1), "the special bag opened with five treasures");

        // The sixth, the button on the shop floor, says what it is and where it went.
        runner.GoTo("bg0");
        runner.Settle();
        game.Until(() => Remark(game) is null, 15, "the last remark to go");
        game.Click("bg0/odd-button");
        game.Until(() => Remark(game) == "Zenu_L267_Treasure_0", 3, "the button to say it went into the special bag");

        // Six are back: a touch opens the bag and says he takes one thing only, and a treasure that is not the banana is
        // refused with a word.
        runner.GoTo("zs16");
        game.Until(() => Remark(game) is null, 15, "the last remark to go");
        game.Click("zs16/monkey-wet");
        // Reaching the shell shows that the bag is open; it is also the thing dragged next, so the
        // drag cannot start too soon.
        game.Until(() => game.CanReach("Special Bag/bag-shell"), 5, "the special bag to open at the sixth treasure");
        game.Until(() => Remark(game) == "Zenu_L267_Pip_Offer", 3, "Pip to say he takes one treasure for the kite");
        game.Drag(game.Find("Special Bag/bag-shell"), game.Find("zs16/monkey-wet"));
        game.Until(() => Remark(game) == "Zenu_L267_Pip_NotThat", 3, "Pip to refuse the shell");
        // A refusal costs nothing: the kite stays away, and the banana given next must still be
        // accepted.
        Assert.False(game.Sees("zs16/item-kite"), "the shell bought the kite");
        Level267Game.GiveBanana(game, runner);
        Assert.True(game.TryUntil(() => game.Sees("zs16/item-kite"), 5), "the banana did not buy the kite back");
        // The trade removes wet Pip from the close-up, and the harbour has to follow by swapping
        // pip-pier for pip-rowing.
        Assert.False(game.Sees("zs16/monkey-wet"));
        runner.GoTo("bg2");
        runner.Settle();
        Assert.False(game.Sees("bg2/pip-pier"), "the harbour still has Pip on the pier once he has rowed off");
        Assert.True(game.Sees("bg2/pip-rowing"), "the harbour does not show Pip rowing off");
    }

    [Fact]
    public void TheCupboardsLidsAnswerAClickAndADropShortOfTheirMarks()
    {
        using var game = Level267Game.Start();
        var runner = new WalkthroughRunner(game, Level267Game.Views.Places().Click("bg0", "item-rod"), Level267Game.LoadTexts);
        runner.Straight();
        runner.GoTo("bg1");
        runner.Settle();
        game.Click("bg1/toy-cupboard");
        // The quiet check is kept as a delegate because it is passed to Until many times, and each
        // poll has to read the remark anew.
        var (search, quiet) = (Level267Game.CupboardSearch, new Func<bool>(() => Remark(game) is null));
        game.Until(() => game.CanReach($"{search}/tin-lid"), 5, "the cupboard search to open");
        (string Lid, string WrongMark, string Said)[] lids = [("tin-lid", "lid-lean", "Tin_Lid"), ("box-lid", "lid-mark", "Box_Lid")];
        foreach (var (lid, wrongMark, said) in lids)
        {
            game.Until(quiet, 15, "the last remark to go");
            game.Click($"{search}/{lid}");
            game.Until(() => Remark(game) == $"Zenu_L267_{said}", 3, $"a click on the {lid} to say where it might go");
            // This wait is essential: the click and the wrong drop give the same key, so a remark
            // left from the click would pass for the answer to the drop.
            game.Until(quiet, 15, "the lid's remark to go");
            game.Drag($"{search}/{lid}", $"{search}/{wrongMark}");
            game.Until(() => Remark(game) == $"Zenu_L267_{said}", 3, $"the {lid} dropped on the wrong mark to say so");
            // A lid that has not flown back could not be used again, and the tin's lid is dragged
            // once more after the loop.
            Assert.True(game.TryUntil(() => game.Sees($"{search}/{lid}"), 2), $"the {lid} did not fly back from the wrong mark");
        }

        game.Until(quiet, 15, "the last remark to go");
        // This drop comes last because it is accepted: tin-lid-off then lies on the mark.
        game.Drag($"{search}/tin-lid", $"{search}/lid-mark");
        game.Until(() => game.Sees($"{search}/tin-lid-off"), 3, "the tin's lid to lie on its mark");
        // Waits a whole second for a remark that must not come. The quiet wait before the drop
        // keeps an older Tin_Lid remark from failing this.
        Assert.False(game.TryUntil(() => Remark(game) == "Zenu_L267_Tin_Lid", 1), "the lid on its mark still asked where it goes");
    }

    [Fact]
    public void TheSignWaitsForItsHookOnceTheWindowIsFull()
    {
        using var game = Level267Game.Start();
        var script = Level267Game.Script;
        // Copies the level's script without its last stage, so the play halts before the ending
        // and the window can be filled by hand. The start, texts and board setting are passed on
        // unchanged.
        new LevelScript { Number = script.Number, Start = script.Start, LoadTexts = script.LoadTexts, Stages = [.. script.Stages.SkipLast(1)], BoardIfOpen = script.BoardIfOpen }
            .PlayStraight(game, skipping: false);
        // Adds one move per toy to the walk, pairing a toy with the spot of its own index: the
        // first goes to spot-0, the second to spot-1, and so on.
        var spots = ToyShop.WindowToys.Index().Aggregate(Level267Game.Views.Places(), (walk, toy) => walk.Use(toy.Item, "bg0", $"spot-{toy.Index}"));
        var runner = new WalkthroughRunner(game, spots, Level267Game.LoadTexts);
        runner.Straight();

        game.Click("bg0/sign");
        game.Until(() => Remark(game) == "Zenu_L267_Hook_Broken", 3, "the sign to say its hook is snapped");
        Assert.True(game.Sees("bg0/sign"), "the sign turned on a snapped hook");
        // The sign and its hook answer with the same key, so the first remark has to vanish before
        // the hook is touched.
        game.Until(() => Remark(game) is null, 15, "the sign's remark to go");
        game.Click("bg0/sign-hook");
        game.Until(() => Remark(game) == "Zenu_L267_Hook_Broken", 3, "a touch on the hook to say it is snapped");
        // The order matters: the tube has to mend the hook first, or the click on the sign only
        // brings the remark again.
        runner = new WalkthroughRunner(game, Level267Game.Views.Places().Use("tube", "bg0", "sign-hook").Click("bg0", "sign"), Level267Game.LoadTexts);
        runner.Straight();
        Assert.True(game.TryUntil(() => runner.Ended, 40), "the level did not end once the sign was turned");
    }

    [Fact]
    public void A_click_on_scenery_says_what_it_is()
    {
        using var game = Level267Game.Start();
        // The walkthrough is not played; the runner serves to move between places. The remarks are
        // thus those of a game at its start.
        var runner = new WalkthroughRunner(game, Level267Game.First, Level267Game.LoadTexts);
        (string Place, string Piece, string Remark)[] spots =
        [
            ("bg1", "till", "Till"), ("zs05", "runners", "Horse"), ("zs16", "empty-pier", "Pier_Empty"), ("bg2", "gulls", "Gulls"),
            ("bg2", "tube-float", "Tube_Far"), ("bg3", "signpost", "Signpost"), ("bg0", "sign-hook", "Hook_Broken"),
            ("bg2", "barrel", "Barrel"), ("bg2", "crates", "Crates"), ("bg2", "rope-coil", "Rope"), ("bg2", "anchor", "Anchor"),
            ("bg3", "milestone", "Milestone"), ("bg3", "tree", "Tree"), ("bg3", "bushes", "Bushes"), ("bg3", "grass", "Grass"),
        ];
        foreach (var (place, piece, remark) in spots)
        {
            runner.GoTo(place);
            runner.Settle();
            // Without a quiet screen, a remark from the previous piece could still be up when this
            // one is read.
            game.Until(() => Remark(game) is null, 15, "the last remark to go");
            game.Click($"{place}/{piece}");
            // Still there once the button is up: a remark shown only while the piece is held would be gone.
            game.Wait(.5f);
            Assert.True(Remark(game) == $"Zenu_L267_{remark}", $"a click on {piece} said nothing that stayed");
        }
    }
}
