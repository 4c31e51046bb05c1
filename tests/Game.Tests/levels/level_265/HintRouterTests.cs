/*
 * Checks which clue the hint button asks for, or where it puts the free marker when it asks for
 * none. Each test writes the completed clues into the bench first, sets the place the player is
 * in, presses the hint button and then reads the bench's recorded clue or the marker's position. A
 * recorded clue of -1 means that no clue was asked for. Marker positions are compared with the
 * centre of the target's rectangle in world space, within a thousandth of a unit.
 */
using Zenu_Common;
using Zenu_Common.Zenu_Level_265;

namespace Zenu.Game.Tests.Levels.Level265;

public class HintRouterTests
{
    /// <summary>
    /// Each row gives a background, the clues already done and the clue expected. In the yard, 53
    /// alone leads to 92, but with 92 to 95 done as well the answer moves on to 96.
    /// </summary>
    [Theory]
    [InlineData(HintManager_265.Driveway, new int[0], 0)]
    [InlineData(HintManager_265.Driveway, new[] { 83 }, 96)]
    [InlineData(HintManager_265.Driveway, new[] { 30, 55 }, 49)]
    [InlineData(HintManager_265.Driveway, new[] { 1, 48 }, 8)]
    [InlineData(HintManager_265.Workshop, new[] { 1 }, 29)]
    [InlineData(HintManager_265.Workshop, new[] { 30, 31, 33, 35, 99, 65 }, 37)]
    [InlineData(HintManager_265.Bay, new[] { 80 }, 67)]
    [InlineData(HintManager_265.Yard, new[] { 53 }, 92)]
    [InlineData(HintManager_265.Yard, new[] { 53, 92, 93, 94, 95 }, 96)]
    public void OnABackgroundTheFirstRuleThatHoldsDecides(int background, int[] done, int shown)
    {
        using var bench = new Bench(completedClues: done);
        bench.Level.CurrentBGIndex = background;
        bench.Router.OnClickHintButton();
        Assert.Equal(shown, bench.Asked.Clue);
    }

    [Fact]
    public void PastTheWorkshopsShowRulesAFreeMarkerGoesOnTheFirstExtraButton()
    {
        // These are the done clues of the workshop row that expects 37, less clue 65; without it
        // no show rule holds and the marker is used instead.
        using var bench = new Bench(completedClues: [30, 31, 33, 35, 99]);
        bench.Level.CurrentBGIndex = HintManager_265.Workshop;
        bench.Router.OnClickHintButton();
        Assert.Equal(-1, bench.Asked.Clue);
        Assert.True(bench.Router.HintGameObject.ActiveSelf);
        var extra = bench.Router.ExtraButtons[0].Node;
        Assert.True(Vector2.Distance(extra.ToWorld(extra.Rect.Center), bench.Router.HintGameObject.Position) < 1e-3f);
    }

    [Fact]
    public void WithEverythingInTheVanDoneTheHintPointsAtTheCloseButton()
    {
        using var bench = new Bench(completedClues: [17, 18, 22]);
        // Zoom state and selected clue are both set by hand, since no zoom shot is really opened
        // here; clue 16 stands for the van's group.
        bench.Level.SetIsInZoomShot(true);
        bench.Router.SelectedHint = bench.Router.GetHintClueObject(16);
        bench.Router.OnClickHintButton();
        Assert.Equal(-1, bench.Asked.Clue);
        var close = bench.Level.ZoomShotManager.ZoomShotFramePanel.closeButton.Node;
        Assert.True(Vector2.Distance(close.ToWorld(close.Rect.Center), bench.Router.HintGameObject.Position) < 1e-3f);
    }

    [Fact]
    public void ARuleThatMeetsADoneClueEndsOnAnOpenOneWithoutLooping()
    {
        // The yard's first answer after 53 is 92, which is done here too, so the router has to
        // move past it. The test fixes only that the result is open, not which clue it is.
        using var bench = new Bench(completedClues: [53, 92]);
        bench.Level.CurrentBGIndex = HintManager_265.Yard;
        bench.Router.OnClickHintButton();
        Assert.NotEqual(-1, bench.Asked.Clue);
        Assert.False(bench.Router.IsDone(bench.Asked.Clue));
    }

    [Fact]
    public void AfterARestartTheLocksRouteStillLeadsOn()
    {
        using var bench = new Bench(completedClues: [63, 12]);
        // The bench creates its clues with just an id and an order list, so the link from 62 to 65
        // and the closed state of 8 must come from restoring done clues 63 and 12.
        Assert.Equal(65, bench.Router.GetHintClueObject(62)!.NextHintID);
        Assert.True(bench.Router.GetHintClueObject(8)!.IsClose);
    }

    [Fact]
    public void TheBagsHintPointsAtItsButtonWhileShutAndAtSlotFourWhenOpen()
    {
        using var bench = new Bench();
        // The router needs a node in the scene here, and the bag and its slots must be assigned
        // before the clue is shown, because the target is worked out from them.
        bench.Node("Hints").Add(bench.Router);
        bench.Level.InventoryCanvasGameObject = bench.Node("Bag canvas");
        var bag = new HiddenObjectBagManager { OpenCloseBagButton = bench.Node("bag button", -800, 0).Add<Button>() };
        bench.Router.bagManager = bag;
        bench.Router.baseHidden = new BaseHiddenObjectManager { BagSlotUI = [.. Enumerable.Range(0, 6).Select(slot => bench.Node($"slot {slot}", -850, 300 - 100 * slot))] };
        var clue = bench.Router.GetHintClueObject(HintManager_265.SpecialObjectClue)!;
        bench.Router.OnShowHintTypeCustom(clue);
        var button = bag.OpenCloseBagButton.Node;
        Assert.True(Vector2.Distance(button.ToWorld(button.Rect.Center), bench.Router.HintGameObject.Position) < 1e-3f);

        // The same clue is shown again with only the bag's state changed, so the new target can
        // come from nothing else.
        bag.IsOpen = true;
        bench.Router.OnShowHintTypeCustom(clue);
        // Slots stand 100 apart, so a marker on a neighbouring slot would miss this position
        // clearly.
        Assert.Equal(bench.Router.baseHidden.BagSlotUI[HintManager_265.WantedSlot].Position, bench.Router.InitialPosition);
        Assert.True(Vector2.Distance(bench.Router.InitialPosition, bench.Router.HintGameObject.Position) < 1e-3f);
    }
}
