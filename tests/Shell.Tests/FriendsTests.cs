/*
 * Runs two to four whole games in one process against one server: the first game brings the
 * server, the others join it through SharedServer. Join opens a game's friends page and waits
 * until its player is registered; the tests then ask, accept, remove and list friends through the
 * pages, with the server's faults, request list and database at hand. Static instances such as
 * DataManager.Instance are read after stepping the game they should speak for, so a Step that
 * looks idle before such a read has to stay.
 */
using static Zenu.Shell.Tests.TwoGames;

namespace Zenu.Shell.Tests;

/// <summary>Two players, each a game with its own data folder, befriending each other through one server.</summary>
public sealed class FriendsTests
{
    private static string IdOf(GameDriver game)
    {
        // Makes this game the one whose player the shared DataManager.Instance holds; without it
        // the id could be another game's.
        game.Step();
        return DataManager.Instance.userData.PlayerID;
    }

    /// <summary>Opens the friends page, which gives a new player an id first.</summary>
    private static string Join(GameDriver game)
    {
        game.Click("Social Strip/Friends");
        // Registration goes on after the click, so the id is read once both flags are set.
        game.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered && DataManager.Instance.userData.IsPlayerAddedToDB);
        return IdOf(game);
    }

    [Fact]
    public void A_asks_B_by_id_B_sees_the_badge_and_banner_at_once_accepts_and_both_count_one_friend()
    {
        using var a = ShellGame.AtMenu();
        // Declared after A, B is disposed first, before the game whose server it uses.
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        var aId = Join(a);
        var bId = Join(b);
        Assert.NotEqual(aId, bId);
        Assert.False(b.Sees("Social Strip/Friends/Requests"));

        a.Click("Friends Page/Add By Id");
        a.Click("Add Friend Pop Up/Friend Id");
        // A's own id, typed in lower case, has to come out as the id itself and be turned down
        // with a notice that differs from that of a sent request.
        a.Type(aId.ToLowerInvariant());
        Assert.Equal(aId, a.Find("Add Friend Pop Up/Friend Id").Get<InputField>()!.Value);
        a.Click("Add Friend Pop Up/Send");
        Assert.Equal(LocalizationManager.Localize("Zenu_C_B290"), a.TextOf("Add Friend Pop Up/Result/Text"));
        // The notice takes itself away within 5.1 seconds; nothing closes it here.
        a.Wait(5.1f);
        Assert.False(a.Sees("Add Friend Pop Up/Result"));

        a.Click("Add Friend Pop Up/Friend Id");
        // One Backspace per letter, so that B's id is not typed behind A's.
        for (var letters = 0; letters < aId.Length; letters++)
            a.Press(Key.Backspace);
        a.Type(bId.ToLowerInvariant());
        Assert.Equal(bId, a.Find("Add Friend Pop Up/Friend Id").Get<InputField>()!.Value);
        a.Click("Add Friend Pop Up/Send");
        Until(a, b, () => a.Sees("Add Friend Pop Up/Result"), "A's notice");
        Assert.Equal(LocalizationManager.Localize("Zenu_C_B287"), a.TextOf("Add Friend Pop Up/Result/Text"));
        Assert.Equal("", a.Find("Add Friend Pop Up/Friend Id").Get<InputField>()!.Value);
        a.Click("Add Friend Pop Up/Close");

        Until(b, a, () => b.Sees("Social Strip/Friends/Requests") && b.Sees("Push Banner"), "B's badge and banner");
        Assert.Equal("1", b.TextOf("Social Strip/Friends/Requests/Count"));
        Assert.Equal(LocalizationManager.Localize("Zenu_C_B362"), b.TextOf("Push Banner/Strip/Text"));
        b.Picture("friends-banner");
        // With the next wait this sets the banner's time: still there after 5.5 seconds, gone by
        // 6.1.
        b.Wait(5.5f);
        Assert.True(b.Sees("Push Banner"));
        b.Wait(0.6f);
        Assert.False(b.Sees("Push Banner"));

        b.Click("Friends Page/Tabs/Requests Tab");
        b.Until(() => b.Sees("Friends Page/Requests List/List/Content/Player"));
        Assert.Equal(aId, b.TextOf("Friends Page/Requests List/List/Content/Player/Id"));
        b.Click("Friends Page/Requests List/List/Content/Player/Buttons/Action");
        Until(b, a, () => !b.Sees("Social Strip/Friends/Requests"), "B's badge gone");

        foreach (var game in new[] { a, b })
        {
            game.Click("Friends Page/Tabs/Friends Tab");
            game.Until(() => game.TextOf("Friends Page/Tabs/Friends Tab/Count") == "(1)");
        }
        Assert.Equal(bId, a.TextOf("Friends Page/Friends List/List/Content/Player/Id"));
        Assert.Equal(aId, a.TextOf("Friends Page/Own/Id"));
        Assert.Equal(aId, b.TextOf("Friends Page/Friends List/List/Content/Player/Id"));
        a.Picture("friends-page");

        // B's page from A's list: a friend can only be removed; then only asked; once asked, only shown as asked.
        string[] Offered() => [.. new[] { "Add", "Requested", "Remove" }.Where(button => a.Sees($"Other Player Page/Buttons/{button}"))];
        a.Click("Friends Page/Friends List/List/Content/Player");
        a.Until(() => a.Sees("Other Player Page"));
        Assert.Equal(bId, a.TextOf("Other Player Page/Id"));
        Assert.Equal(["Remove"], Offered());
        a.Picture("other-player-page");
        a.Click("Other Player Page/Buttons/Remove");
        // The pattern asks for exactly one button, so the wait goes on while Remove is still in
        // sight.
        a.Until(() => Offered() is ["Add"]);
        a.Until(() => a.TextOf("Friends Page/Tabs/Friends Tab/Count") == "(0)");
        // B's tab shows the friends at hand until B refreshes it.
        b.Click("Friends Page/Tabs/Friends Tab");
        b.Step(10);
        Assert.Equal("(1)", b.TextOf("Friends Page/Tabs/Friends Tab/Count"));
        b.Click("Friends Page/Tabs/Refresh");
        b.Until(() => b.TextOf("Friends Page/Tabs/Friends Tab/Count") == "(0)");
        a.Click("Other Player Page/Buttons/Add");
        // Checked with no wait after the click: the page has to change at once, and the sixty
        // steps below give the server's answer time to turn it back wrongly.
        Assert.Equal(["Requested"], Offered());
        a.Step(60);
        Assert.Equal(["Requested"], Offered());
    }

    [Fact]
    public void The_find_list_leaves_out_the_player_friends_and_those_asked_and_a_failed_request_gives_the_button_back()
    {
        var placed = new Dictionary<string, string> { ["ZENU_GEO_COUNTRY"] = "Portugal" };
        using var a = ShellGame.AtMenu(new GameOptions { Settings = placed });
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        using var c = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        var (aId, bId, cId) = (Join(a), Join(b), Join(c));

        a.Click("Friends Page/Tabs/Find Tab");
        a.Until(() => a.Visible("Friends Page/Find List/List/Content/Player").Count() == 2);
        Assert.Equal(new[] { bId, cId }.Order(StringComparer.Ordinal), a.Visible("Friends Page/Find List/List/Content/Player").Select(row => row.Get<ZenuPlayerRow>()!.PlayerID).Order(StringComparer.Ordinal));

        // The path ends in C's id, so a request to B would still succeed.
        a.Platform.Server.Faults.Fail("/documents/ZenuFriendRequest/" + cId);
        // Rows share one path, so a row is picked by its PlayerID and kept as an object for the
        // checks after the click.
        var rowOfC = a.Visible("Friends Page/Find List/List/Content/Player").Single(row => row.Get<ZenuPlayerRow>()!.PlayerID == cId);
        a.Click(rowOfC.Get<ZenuPlayerRow>()!.ActionButton);
        a.Step(30);
        Assert.True(rowOfC.Get<ZenuPlayerRow>()!.ActionButton.Node.IsActive, "the failed request gives the button back");
        a.Platform.Server.Faults.Clear();

        var rowOfB = a.Visible("Friends Page/Find List/List/Content/Player").Single(row => row.Get<ZenuPlayerRow>()!.PlayerID == bId);
        a.Click(rowOfB.Get<ZenuPlayerRow>()!.ActionButton);
        // The image shows that B was asked; thirty more steps make sure that the server's reply
        // leaves it up.
        a.Until(() => rowOfB.Get<ZenuPlayerRow>()!.SentRequestImageObject.IsActive);
        a.Step(30);
        Assert.True(rowOfB.Get<ZenuPlayerRow>()!.SentRequestImageObject.IsActive);

        // Opening the tab again renews the list: B, now asked, drops out, while C, whose request
        // failed, stays.
        a.Click("Friends Page/Tabs/Find Tab");
        a.Until(() => a.Visible("Friends Page/Find List/List/Content/Player").Count() == 1);
        a.Step(30);
        Assert.Equal(cId, a.Visible("Friends Page/Find List/List/Content/Player").Single().Get<ZenuPlayerRow>()!.PlayerID);
        Assert.NotEqual(aId, cId);
    }

    /// <summary>
    /// Sorted by ordinal value, so callers compare who is listed and not in what order.
    /// </summary>
    private static string[] Listed(GameDriver game, string list) =>
        [.. game.Visible($"Friends Page/{list} List/List/Content/Player").Select(row => row.Get<ZenuPlayerRow>()!.PlayerProfileNameText.Value).Order(StringComparer.Ordinal)];

    [Fact]
    public void The_place_tabs_list_friends_and_players_of_the_own_country_state_and_city_and_the_count_outlives_a_change_of_language()
    {
        using var a = ShellGame.AtMenu(new GameOptions
        {
            Settings = new Dictionary<string, string> { ["ZENU_GEO_COUNTRY"] = "Portugal", ["ZENU_GEO_REGION"] = "Lisbon", ["ZENU_GEO_CITY"] = "Sintra" },
        });
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        using var c = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        using var d = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        // ToArray runs the joins here, in order, so index 0 is A and 1 to 3 are B, C and D in all
        // three arrays.
        var ids = new[] { a, b, c, d }.Select(Join).ToArray();
        var names = new[] { "", "Anna", "Bob", "Dan" };
        // Country, state and city under the same index as the name; entry 0 is blank since A's
        // place comes from the ZENU_GEO settings and the loop below begins at 1.
        var places = new[] { ("", "", ""), ("Portugal", "Lisbon", "Cascais"), ("Portugal", "Porto", "Porto"), ("Spain", "Madrid", "Madrid") };
        a.Platform.Server.Backend.Database.Run(sql =>
        {
            foreach (var player in new[] { 1, 2, 3 })
            {
                Zenu.Server.Online.PlayerStore.Set(sql, ids[player], "name", names[player]);
                Zenu.Server.Online.PlayerStore.Set(sql, ids[player], "country", places[player].Item1);
                Zenu.Server.Online.PlayerStore.Set(sql, ids[player], "state", places[player].Item2);
                Zenu.Server.Online.PlayerStore.Set(sql, ids[player], "city", places[player].Item3);
            }
            // Run hands back what the lambda returns, which the link test uses for its answer;
            // here the value is dropped.
            return true;
        });
        a.Step();

        // The players to ask, by place: the world, then Portugal, Lisbon and Sintra, each row naming the next finer place.
        a.Click("Friends Page/Tabs/Find Tab");
        Assert.Equal(("Portugal", "Lisbon", "Sintra"), (a.TextOf("Friends Page/Find List/Places/Country"), a.TextOf("Friends Page/Find List/Places/State"), a.TextOf("Friends Page/Find List/Places/City")));
        // A is in Sintra, so World lists all three, Country drops Dan in Spain, State leaves Anna
        // in Lisbon, and City is empty because her city is Cascais. The third value is what Anna's
        // row shows, her next finer place.
        foreach (var (place, expected, shown) in new[] { ("World", new[] { 1, 2, 3 }, "Portugal"), ("Country", [1, 2], "Lisbon"), ("State", [1], "Cascais"), ("City", [], "") })
        {
            a.Click($"Friends Page/Find List/Places/{place}");
            a.Until(() => Listed(a, "Find").SequenceEqual(expected.Select(index => names[index]).Order(StringComparer.Ordinal)));
            // Looks once more twenty steps later, in case a late answer for the place before
            // overwrites the list.
            a.Step(20);
            Assert.Equal(expected.Select(index => names[index]).Order(StringComparer.Ordinal), Listed(a, "Find"));
            if (expected.Length > 0 && place != "City")
                Assert.Contains(a.Visible("Friends Page/Find List/List/Content/Player"), row => row.Get<ZenuPlayerRow>()!.PlayerProfileCountryText.Value == shown);
        }
        a.Picture("friends-find-by-place");

        // Friends of A in every place but the city; the count stays that of all of them.
        a.Platform.Server.Backend.Database.Run(sql =>
        {
            foreach (var friend in ids[1..])
                Zenu.Server.Online.FriendStore.Befriend(sql, ids[0], friend);
            return true;
        });
        a.Click("Friends Page/Tabs/Friends Tab");
        a.Until(() => a.TextOf("Friends Page/Tabs/Friends Tab/Count") == "(3)");
        // Taken once the tab has loaded; the equal count after the search shows that places and
        // search work on the friends already fetched.
        var asked = a.Platform.Server.Requests.Under("/web/tidewatch/new/getfriends.php").Count;
        // World comes last, so that the search below starts with all three names in the list.
        foreach (var (place, expected) in new[] { ("Country", new[] { 1, 2 }), ("State", [1]), ("City", []), ("World", [1, 2, 3]) })
        {
            a.Click($"Friends Page/Friends List/Places/{place}");
            // No wait between click and check, as the filter needs no answer from the server.
            Assert.Equal(expected.Select(index => names[index]).Order(StringComparer.Ordinal), Listed(a, "Friends"));
            Assert.Equal("(3)", a.TextOf("Friends Page/Tabs/Friends Tab/Count"));
        }
        a.Picture("friends-by-place");

        // The name search moves the names that hold the text to the end, the one that begins with it last; cleared, the
        // names stand in reverse order. Neither asks the backend.
        string[] Order() => [.. a.Find("Friends Page/Friends List/List/Content").Children.Where(row => row.ActiveSelf)
            .Select(row => row.Get<ZenuPlayerRow>()!.PlayerProfileNameText.Value)];
        a.Click("Friends Page/Friends List/Search");
        a.Type("an");
        a.Step(3);
        // Bob lacks "an" and stays in front, Dan holds it, and Anna begins with it, the capital A
        // notwithstanding.
        Assert.Equal(["Bob", "Dan", "Anna"], Order());
        a.Picture("friends-search");
        a.Click("Friends Page/Friends List/Search/Clear");
        a.Step(3);
        Assert.Equal(["Dan", "Bob", "Anna"], Order());
        Assert.Equal("", a.Find("Friends Page/Friends List/Search").Get<InputField>()!.Value);
        Assert.Equal(asked, a.Platform.Server.Requests.Under("/web/tidewatch/new/getfriends.php").Count);

        a.Click("Friends Page/Close");
        a.Click("Menu Buttons/Settings");
        a.Click("Settings Page/Language");
        a.Click("Language Panel/Language 4");
        a.Click("Language Panel/Continue");
        a.Until(() => !a.Sees("Language Panel"));
        a.Click("Settings Page/Close");
        a.Click("Social Strip/Friends");
        // The page is opened anew after the language change, and its count has to come back to (3)
        // without a click on Refresh.
        a.Until(() => a.TextOf("Friends Page/Tabs/Friends Tab/Count") == "(3)");
        a.Wait(.5f);
        Assert.Equal(LocalizationManager.Localize("Zenu_C_Friends"), a.TextOf("Friends Page/Tabs/Friends Tab/Caption"));
        a.NoTextProblems();
    }

    [Fact]
    public void Starting_B_with_As_add_friend_link_makes_them_friends_and_pushes_A_Bs_name()
    {
        using var a = ShellGame.AtMenu();
        var aId = Join(a);
        a.Click("Friends Page/Close");
        a.Click("Social Strip/Profile");
        a.Click("Profile Page/Buttons/Share");
        var shared = Assert.Single(a.Platform.Shared);
        Assert.StartsWith("Let's join with us: " + a.Platform.Server.Settings.WebBase + "/friends?addfriends=", shared.Text);
        // Cuts off the prefix asserted above; from a link ending in ?addfriends=T the slice below
        // takes T, which must not appear in A's log.
        var link = shared.Text["Let's join with us: ".Length..];
        Assert.DoesNotContain(a.Log, entry => entry.Message.Contains(link[(link.IndexOf('=') + 1)..], StringComparison.Ordinal));

        // ZenuLive.Instance is to be A's, and the listener has to be in place before B starts, or
        // the push could pass unheard.
        a.Step();
        var pushes = new List<(string Type, string? Body)>();
        ZenuLive.Instance!.PushArrived.AddListener(pushes.Add);
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server, LaunchLink = link });
        var bId = Join(b);
        // Read from the server's database, so it does not depend on what either page shows.
        Until(b, a, () => a.Platform.Server.Backend.Database.Run(sql => Zenu.Server.Online.FriendStore.AreFriends(sql, aId, bId)), "the friendship");
        Until(a, b, () => a.Sees("Push Banner"), "A's banner");
        Assert.Equal(LocalizationManager.Localize("Zenu_C_B361"), a.TextOf("Push Banner/Strip/Text"));
        // B's user name is read next, so B must be the game stepped last; Single also fails on a
        // second push.
        b.Step();
        Assert.Equal(("FriendAdded", DataManager.Instance.userData.PlayerUserName + " has added you as a friend!."), Assert.Single(pushes));
    }
}
