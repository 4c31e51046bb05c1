/*
 * Drives each level with simulated input to see how it answers drags, drops and hints. The drag
 * test follows the walkthrough and, before a move that uses an item, tries an upward lift, a drop
 * on nothing and a drop of another item, until each has succeeded once. The hint test follows the
 * hints themselves until one opens a close-up. The last test only compares rectangles on the
 * settled opening screen. Each test starts its own game, and the drop trials compare state
 * snapshots to show that nothing was used up.
 */
using LevelState = Zenu.Driver.LevelState;

namespace Zenu.Kit.Tests.Levels;

/// <summary>
/// What the kit makes every level do, tried on each of the five: a drag that leaves a slot upward still carries the item, a
/// drop on bare scenery and a drop of the wrong item both bring it home with a word, and the hint's pointer goes when a close-up
/// opens under it.
/// </summary>
public sealed class FairPlayTests
{
    public static TheoryData<int> Levels => [.. LevelPlay.All.Select(play => play.Number)];

    private const string HintButton = "HUD/Hint";

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_drag_from_a_slot_lifts_its_item_and_every_drop_that_nothing_takes_is_answered(int number)
    {
        var play = LevelPlay.All.Single(level => level.Number == number);
        using var game = play.Start();
        var runner = new WalkthroughRunner(game, play.Whole);
        var (lifted, missed, refused) = (false, false, false);
        foreach (var move in play.Whole.Moves)
        {
            // The trials come before the move is played, while its item is still in the bag and
            // its target still waits for it.
            if (move.What == WalkMove.Kind.Use && !(lifted && missed && refused))
            {
                runner.GoTo(move.Place);
                runner.Settle();
                var level = runner.State.Level!;
                var own = game.Find($"Bag/{move.Item}").Get<InventorySlot>()!;
                // The |= operator does not short-circuit, so until all three have succeeded, a
                // later use move repeats even those that already have.
                lifted |= LiftsUpward(game, level, own);
                missed |= MissComesHome(game, runner, level, own);
                // The wrong item must sit in a slot of the bag other than the move's own. With a
                // single kind of item in the bag there is none, and the trial waits for a later
                // use move.
                if (level.InventoryObjectManager.InventoryObject.FirstOrDefault(item => item.InventorySlot is { CurrentSlotIndex: >= 0 } slot && slot != own)
                    is { InventorySlot: var other })
                    refused |= WrongIsAnswered(game, runner, level, other, game.Find($"{move.Place}/{move.Target}"));
                runner.GoTo(move.Place);
            }
            if (lifted && missed && refused)
                break;
            runner.Play(move);
        }
        // Without this check, a level whose walk offered no chance for a trial would pass
        // untested.
        Assert.True(lifted && missed && refused, $"lifted {lifted}, missed {missed}, refused {refused}: the walk had no move to try each on");
    }

    /// <summary>
    /// The item counts as home once the inventory manager no longer holds a current item; callers
    /// compare slot counts only after that.
    /// </summary>
    private static void Settled(GameDriver game, BaseLevelManager level) =>
        game.Until(() => level.InventoryObjectManager.InventoryManager.CurrentInventoryItem is null, 5, "the item to be home");

    private static Vector2 ReachSlot(GameDriver game, InventorySlot slot)
    {
        // The wheel turns the bag until the slot stands whole in its window.
        var bag = slot.Node.GetAbove<ScrollView>()!;
        var cells = SceneLoader.Find<InventoryManager>()!;
        // The loop ends when a hit test at the slot's centre finds the slot or something inside
        // it. A miss gives null, which also counts as not reached. After 20 turns the centre is
        // returned anyway.
        for (var turn = 0; turn < 20 && Input.HitTest(game.CenterOf(slot.Node))?.IsWithin(slot.Node) != true; turn++)
        {
            // A slot whose index is below the number of cells above the window needs the bag
            // turned back, any other slot forward.
            game.Wheel(game.CenterOf(bag.Node), slot.CurrentSlotIndex < cells.CellsAbove ? 1 : -1);
            game.Wait(.3f);
        }
        return game.CenterOf(slot.Node);
    }

    private static bool LiftsUpward(GameDriver game, BaseLevelManager level, InventorySlot slot)
    {
        var start = ReachSlot(game, slot);
        var item = slot.InventoryItemQueue[0].Node;
        var count = slot.CurrentCount;
        game.Press(start);
        // Moving 70 along one axis and only 6 along the other could be taken for scrolling the
        // bag, so the asserts check both that the item is lifted and that no scrolling began.
        game.Glide(start + new Vector2(6, -70));
        Assert.True(item.IsActive, $"an upward drag from {slot.Node.Name} did not lift it");
        Assert.False(level.InventoryObjectManager.InventoryManager.IsScrolling);
        game.Release();
        Settled(game, level);
        Assert.Equal(count, slot.CurrentCount);
        return true;
    }

    private static bool MissComesHome(GameDriver game, WalkthroughRunner runner, BaseLevelManager level, InventorySlot slot)
    {
        // Nothing: a point on the screen's upper half that no drop target, button or bag lies under; one on an open view's own
        // drawing where there is such a point.
        var window = level.IsInInnerPanel ? new Vector2(428, 248) : new Vector2(478, 278);
        // With no view open, every point counts as scenery. With an ordinary view open, 600, 360
        // lies on the drawing (360 < 478 and 180 < 278), while 480, 360 lies on the shade, since
        // 480 is not below 478.
        bool Scenery(Vector2 point) => runner.State.OpenViews.Count == 0 || (Math.Abs(point.X - 960) < window.X && Math.Abs(point.Y - 540) < window.Y);
        // The grid has 70 points, x from 240 to 1800 and y from 180 to 540. The sort is stable, so
        // the first free point on scenery wins, and a point on the shade is used only if there is
        // none.
        var nothing = Enumerable.Range(2, 14).SelectMany(x => Enumerable.Range(2, 5).Select(y => new Vector2(x * 120, y * 90)))
            .Where(point => Input.HitTest(point) is not { } hit
                || (hit.GetAbove<IDropHandler>() is null && hit.GetAbove<IClickHandler>() is null && !hit.IsWithin(game.Find("HUD"))))
            .OrderBy(point => Scenery(point) ? 0 : 1).FirstOrDefault();
        // The grid never contains 0, 0, so the default value can only mean that no free point was
        // found; the caller then tries again at a later use move.
        if (nothing == default)
            return false;
        var saved = runner.State.Snapshot();
        var count = slot.CurrentCount;
        game.Drag(ReachSlot(game, slot), nothing + new Vector2(0, 40), nothing);
        Assert.True(level.Node.Get<SoundSource>()?.IsPlaying, "no sound answered a drop on nothing");
        // Bare scenery says so, in the level's own words for a wrong item where it has them; the shade round an open view does not.
        var remarks = game.Find<AlphaTextManager>();
        var own = $"{level.CurrentLevelName}_Wrong";
        var words = LocalizationManager.DictionaryList.ContainsKey(own) ? own : "Zenu_Kit_Wrong";
        var scenery = Scenery(nothing);
        game.Step(2);
        var said = remarks.IsShowingText ? remarks.AlphaText.LocalizationKey : "nothing";
        Assert.True(scenery ? said == words : said != words, $"a drop at {nothing} said {said}; on {(scenery ? "bare scenery" : "the shade")} it should {(scenery ? "say " + words : "say no word")}");
        // The remark has to go before the next trial, which counts only texts that were not
        // already on the screen.
        game.Until(() => !remarks.IsShowingText, 8, "the remark to go");
        Settled(game, level);
        Assert.Equal(count, slot.CurrentCount);
        Assert.Equal(saved, runner.State.Snapshot());
        return true;
    }

    private static bool WrongIsAnswered(GameDriver game, WalkthroughRunner runner, BaseLevelManager level, InventorySlot wrong, Node target)
    {
        // Texts are remembered by value, so only wording that appears after the drop counts as a
        // remark.
        var before = game.Texts().Select(text => text.Value).ToHashSet();
        var saved = runner.State.Snapshot();
        var count = wrong.CurrentCount;
        game.Drag(ReachSlot(game, wrong), game.CenterOf(target) + new Vector2(0, 40), game.CenterOf(target));
        Assert.True(level.Node.Get<SoundSource>()?.IsPlaying, $"no sound answered {wrong.Node.Name} on {target.Name}");
        Assert.True(game.Texts().Any(text => !before.Contains(text.Value)), $"no remark answered {wrong.Node.Name} on {target.Name}");
        Settled(game, level);
        Assert.Equal(count, wrong.CurrentCount);
        Assert.Equal(saved, runner.State.Snapshot());
        return true;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_hint_pointer_goes_when_a_close_up_opens_under_it(int number)
    {
        var play = LevelPlay.All.Single(level => level.Number == number);
        using var game = play.Start();
        var runner = new WalkthroughRunner(game, play.Whole);
        var state = new LevelState(game);
        // Each round carries out what the hint shows, which moves the level on, so the next hint
        // can differ. A guide, a drag or a click that opens no view leads to another round.
        for (var hint = 0; hint < 20; hint++)
        {
            runner.Settle();
            game.Until(() => game.CanReach(HintButton), 30, "the hint button");
            game.Click(HintButton);
            game.Confirm("ConfirmationHintPanel", priced: false);
            if (game.TryUntil(() => game.CanReach("Guide/Close"), 1))
            {
                game.Click("Guide/Close");
                continue;
            }
            var hints = state.Level!.BaseHintManager!;
            var (pointer, hand) = (hints.HintGameObject, hints.HandGameObject);
            Assert.True(game.TryUntil(() => pointer.IsActive || hand.IsActive, 3), "the hint showed nothing");
            var at = Camera.Of(pointer).WorldToScreen(pointer.Position);
            Vector2? end = null;
            // The hand's last position before it disappears is kept as the end of the drag it
            // demonstrates; if it was never active, end stays null and the hint is treated as a
            // click.
            while (hand.IsActive)
            {
                end = Camera.Of(hand).WorldToScreen(hand.Position);
                game.Step();
            }
            var views = state.OpenViews.Count;
            if (end is { } target)
            {
                game.Drag(at, at + new Vector2(60, 0), target);
                continue;
            }
            game.Click(at);
            if (!game.TryUntil(() => state.OpenViews.Count > views, 2))
            {
                // A board may now cover the hint button, which the next round needs to reach.
                LeaveBoards(game, play);
                continue;
            }
            runner.Settle();
            game.Screenshot(Path.Combine(Directory.CreateDirectory(Path.Combine(Path.GetTempPath(), "zenu-fair-play")).FullName, $"{number}-hint-under-close-up.png"));
            Assert.False(pointer.IsActive, $"the pointer stayed on after {state.OpenViews[^1]} opened under it");
            return;
        }
        Assert.Fail("twenty hints opened no close-up");
    }

    /// <summary>Leaves a full-screen board that a hint's piece opened, as a player would, by its back or close button.</summary>
    private static void LeaveBoards(GameDriver game, LevelPlay play)
    {
        // The wait for each button is short because most boards are not open; a button that cannot
        // be reached is passed over.
        foreach (var button in play.Boards.SelectMany(static board => new[] { $"{board}/Back", $"{board}/Close" }))
        {
            if (!game.TryUntil(() => game.CanReach(button), .3f))
                continue;
            game.Click(button);
            game.Until(() => !game.Sees(button), 5, $"{button} to go");
        }
    }

    /// <summary>The share of a pickup's picture that the hint button, the phone's button or the bag may cover.</summary>
    private const float MostHidden = .1f;

    [Theory]
    [MemberData(nameof(Levels))]
    public void No_pickup_of_a_place_lies_behind_the_bag_or_the_buttons_over_it(int number)
    {
        var play = LevelPlay.All.Single(level => level.Number == number);
        using var game = play.Start();
        new WalkthroughRunner(game, play.Whole).Settle();
        var covers = new[] { "HUD/Hint", "HUD/Phone", "Bag" }.Select(name => (Name: name, Rect: game.Find(name).WorldRect)).ToList();
        // Inactive images are included, so pickups that are hidden at the start are measured too.
        var pickups = SceneLoader.Loaded.SelectMany(static scene => scene.Root.GetAllBelow<Image>(includeInactive: true)).Select(static image => image.Node)
            .Where(static node => node.Name.StartsWith("item-", StringComparison.Ordinal) && node.Path.Contains("/World/", StringComparison.Ordinal)).Distinct().ToList();
        // An empty rectangle overlaps nothing, so a cover without a place would let every pickup
        // pass.
        Assert.All(covers, static cover => Assert.False(cover.Rect.IsEmpty, $"{cover.Name} has no place on the screen"));
        // A level may keep all its pickups in close-ups, which the frame shows clear of the bag and the buttons.
        var hidden = from pickup in pickups
                     from cover in covers
                     let under = pickup.WorldRect.Intersect(cover.Rect)
                     where !under.IsEmpty && under.Width * under.Height > MostHidden * pickup.WorldRect.Width * pickup.WorldRect.Height
                     select $"{pickup.Path} under {cover.Name}";
        Assert.Empty(hidden);
    }
}
