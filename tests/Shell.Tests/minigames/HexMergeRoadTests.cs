namespace Zenu.Shell.Tests;

/// <summary>The hex merge puzzle played by drags from the store's page of games to its coins, a full board, a new run and home.</summary>
public sealed class HexMergeRoadTests
{
    [Fact]
    public void Merges_pay_stars_as_they_land_a_full_board_offers_a_new_run_and_the_stars_outlast_a_relaunch()
    {
        using var game = ShellGame.AtMenu();
        game.OpenHexMerge();
        game.Picture("hex-merge-start");
        var stars = game.Find<DataManager>().gameData.TotalStarCount;
        var manager = game.HexMerge();

        // A tile dropped off the tray goes back to its cradle, and cannot be taken again on its way there.
        var tile = manager.SpwanedObject!;
        game.Drag(tile.Node, game.Find("Hex Merge Game/Title"));
        game.Drag(game.CenterOf(tile.Node), game.CenterOf(manager.allPoints[0]));
        game.Until(() => Vector2.Distance(tile.Node.Position, manager.spwanPoint.Position) < .01f, 5);
        Assert.Equal(-1, tile.CurrentPoint);
        Assert.Equal(0, manager.Board.ValueAt(0));

        for (var drops = 0; drops < 200 && !game.Sees(MemoryWalk.Canvas + "/Restart Panel"); drops++)
        {
            game.DropOn(drops < 20 ? HexMergeWalk.Choose(manager.Board) : HexMergeWalk.Careless(manager.Board));
            if (drops == 12)
                game.Picture("hex-merge-play");
        }
        Assert.True(game.Sees(MemoryWalk.Canvas + "/Restart Panel"), "the board never filled");
        var earned = manager.CoinsCount;
        Assert.True(earned > 0, "no merge in a whole run");
        game.Wait(3);
        Assert.Equal(stars + earned, game.Find<DataManager>().gameData.TotalStarCount);
        game.Picture("hex-merge-full");

        game.Click(MemoryWalk.Canvas + "/Restart Panel/Body/Buttons/Again");
        game.Until(() => manager.canPlay && manager.SpwanedObject is not null, 5);
        Assert.Equal(0, manager.CoinsCount);
        Assert.All(Enumerable.Range(0, 19), cell => Assert.Equal(0, manager.Board.ValueAt(cell)));

        game.LeaveGame();
        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Until(() => game.Find<DataManager>().gameData.TotalStarCount == stars + earned, 30);
        game.NoTextProblems();
    }
}
