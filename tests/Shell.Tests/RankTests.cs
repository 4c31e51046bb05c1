/*
 * Runs four games against one server, gives each its own star count, and checks the rank page's
 * rows, tabs and requests, then the rank on the profile. Player builds a game and returns only
 * when the server has stored its stars, so the order 9, 7, 5, 3 is settled before a list is
 * opened. DataManager.Instance is shared by the four games and follows the one that ran last, so a
 * game has to be stepped before its data is read. The test mostly follows a, third with 5 stars,
 * and ends with b, the leader.
 */
namespace Zenu.Shell.Tests;

/// <summary>The rank page of four players of one server.</summary>
public sealed class RankTests
{
    /// <summary>
    /// The first player passes null and its game's server is then handed to the others. The stars
    /// are set before the friends page is opened, because opening it is what registers the player
    /// here, and the last wait reads the database rather than the game.
    /// </summary>
    private static GameDriver Player(Zenu.Server.LocalServer? server, int stars)
    {
        var game = ShellGame.AtMenu(new GameOptions { SharedServer = server });
        DataManager.Instance.gameData.TotalStarCount = stars;
        game.Click("Social Strip/Friends");
        game.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered);
        game.Click("Friends Page/Close");
        // Find gives null until the player's row exists; null compared with stars is false, so the
        // wait simply goes on.
        game.Until(() => game.Platform.Server.Backend.Database.Run(sql =>
            Zenu.Server.Online.PlayerStore.Find(sql, DataManager.Instance.userData.PlayerID))?.Stars == stars);
        return game;
    }

    [Fact]
    public void Cups_go_to_the_first_three_the_fourth_reads_4_the_own_row_stands_out_and_a_visited_tab_asks_nothing()
    {
        using var a = Player(null, 5);
        using var b = Player(a.Platform.Server, 9);
        using var c = Player(a.Platform.Server, 3);
        using var d = Player(a.Platform.Server, 7);
        // Listed by falling stars: b 9, d 7, a 5, c 3. Each game is stepped first so that the
        // shared DataManager gives that game's own id and not the id of the game before it.
        var ids = new[] { b, d, a, c }.Select(game =>
        {
            game.Step();
            return DataManager.Instance.userData.PlayerID;
        }).ToArray();

        // The loop above left c as the last game to run, so a is stepped to take the shared state
        // back.
        a.Step();
        a.Click("Social Strip/Rank");
        a.Until(() => a.Visible("Rank Page/List/Content/Player").Count() == 4);
        var rows = a.Visible("Rank Page/List/Content/Player").Select(row => row.Get<ZenuRankRow>()!).ToArray();
        Assert.Equal(ids, rows.Select(row => row.PlayerID));
        for (var place = 0; place < 4; place++)
        {
            var cups = rows[place].Cups.Select(cup => cup.IsActive).ToArray();
            // The lit cup has the same index as the place: place 1 gives false, true, false. Place
            // 3 matches no cup, so its row shows the number text instead.
            Assert.Equal(Enumerable.Range(0, 3).Select(cup => cup == place), cups);
            Assert.Equal(place == 3, rows[place].PlayerRankText.Node.IsActive);
        }
        Assert.Equal("#4", rows[3].PlayerRankText.Value);
        // Place 2, counted from zero, is a's own row, which is drawn 5 percent larger than the
        // others.
        Assert.Equal(new Vector2(1.05f), rows[2].Node.Scale);
        Assert.All(rows.Where((_, place) => place != 2), row => Assert.Equal(Vector2.One, row.Node.Scale));
        Assert.Equal("#3", a.TextOf("Rank Page/Own/Rank"));
        a.Picture("rank-page");

        // The server's log holds the requests of all four games, so the checks compare against a
        // count taken now and not against a fixed number.
        var asked = a.Platform.Server.Requests.Under("/web/tidewatch/new/getallplayersfriendsrank.php").Count;
        a.Click("Rank Page/Tabs/Country");
        a.Until(() => a.Platform.Server.Requests.Under("/web/tidewatch/new/getallplayersfriendsrank.php").Count == asked + 1);
        // The extra steps give a surplus request time to turn up before the counts are compared
        // further down.
        a.Step(30);
        // In the sprite pair, index 1 is the look of the open tab and index 0 that of the others.
        var looks = a.Find("Rank Page").Parent!.GetBelow<ZenuUserProfileManager>()!.ButtonTabSprite;
        Assert.Equal([looks[0], looks[1], looks[0], looks[0]],
            new[] { "World", "Country", "State", "City" }.Select(tab => a.Find($"Rank Page/Tabs/{tab}").Get<Image>()!.Sprite));
        a.Click("Rank Page/Tabs/World");
        a.Until(() => a.Visible("Rank Page/List/Content/Player").Count() == 4);
        a.Step(30);
        // Still one more than at the start: Country asked once, and going back to World used the
        // list already fetched.
        Assert.Equal(asked + 1, a.Platform.Server.Requests.Under("/web/tidewatch/new/getallplayersfriendsrank.php").Count);

        // None of the four has befriended another, so only the player's own row is left.
        a.Click("Rank Page/Tabs/Friends Only");
        a.Until(() => a.Visible("Rank Page/List/Content/Player").Count() == 1);
        Assert.Equal(ids[2], a.Visible("Rank Page/List/Content/Player").Single().Get<ZenuRankRow>()!.PlayerID);

        // The lists are the run's: the page opened again asks nothing; its refresh asks again for the open tab.
        int Asked() => a.Platform.Server.Requests.Under("/web/tidewatch/new/getallplayersfriendsrank.php").Count;
        // A second click on this tab takes the filter off again, and the list goes from one row
        // back to four.
        a.Click("Rank Page/Tabs/Friends Only");
        a.Until(() => a.Visible("Rank Page/List/Content/Player").Count() == 4);
        a.Click("Rank Page/Close");
        var before = Asked();
        a.Click("Social Strip/Rank");
        a.Until(() => a.Visible("Rank Page/List/Content/Player").Count() == 4);
        a.Step(30);
        Assert.Equal(before, Asked());
        a.Click("Rank Page/Tabs/Refresh");
        a.Until(() => Asked() == before + 1);
        a.Until(() => a.Visible("Rank Page/List/Content/Player").Count() == 4);
        Assert.Equal("#3", a.TextOf("Rank Page/Own/Rank"));
        a.Picture("rank-page-refreshed");

        // The profile shows the world rank that the rank page's world list brought. (A rank asked as the id arrived may
        // come before the player's stars are stored, so B's is taken from its own list too.)
        a.Click("Rank Page/Close");
        a.Click("Social Strip/Profile");
        a.Until(() => a.Sees("Profile Page"));
        Assert.Equal("#3", a.TextOf("Profile Page/Counts/Rank/Value"));
        a.Picture("profile-rank");
        // Opening its rank page makes b fetch a list made after every player's stars were stored,
        // where its 9 stars come first.
        b.Click("Social Strip/Rank");
        b.Until(() => b.Visible("Rank Page/List/Content/Player").Count() == 4);
        b.Click("Rank Page/Close");
        b.Click("Social Strip/Profile");
        b.Until(() => b.TextOf("Profile Page/Counts/Rank/Value") == "#1");
    }
}
