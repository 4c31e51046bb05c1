/*
 * Plays out gifts and requests between games that share one server, following each from the
 * giver's or asker's panel to the other side's badge, list and wallet. Friends starts two menus,
 * joins both online and befriends them; the helpers then drive the amount panel and its message.
 * DataManager.Instance is static although several games are alive, so wallets are read through
 * Wallet, which steps the wanted game first. Waits that depend on the other game use the two-game
 * Until from TwoGames. The last test befriends its players directly in the server's database.
 */
using static Zenu.Shell.Tests.TwoGames;

namespace Zenu.Shell.Tests;

/// <summary>Two friends, each a game with its own data folder, giving and lending each other coins and keys through one server.</summary>
public sealed class GiftTests
{
    /// <summary>
    /// Clicks and lookups of controls start from this path, while the ValuePanel component itself
    /// sits one level higher, on "Value Panel".
    /// </summary>
    private const string Panel = "Value Panel/Body";

    private static GameData Wallet(GameDriver game)
    {
        // The step makes this game the one whose data DataManager.Instance returns; without it, a
        // read after driving the other game could give the wrong wallet.
        game.Step();
        return DataManager.Instance.gameData;
    }

    /// <summary>Types an amount into the panel's field in the place of what it shows.</summary>
    private static void Enter(GameDriver game, string amount)
    {
        game.Click(Panel + "/Amount/Value");
        // The length is read once, before the first key press, so "20" gets exactly two
        // backspaces. Typing alone would add to the old text.
        for (var letters = game.Find(Panel + "/Amount/Value").Get<InputField>()!.Value.Length; letters > 0; letters--)
            game.Press(Key.Backspace);
        game.Type(amount);
        game.Press(Key.Enter);
    }

    /// <summary>
    /// Null means that no message is open, which CloseMessage waits for and the refused write is
    /// checked by.
    /// </summary>
    private static string? Message(GameDriver game) => game.Find("Value Panel").Get<ValuePanel>()!.Popup.Showing;

    private static void CloseMessage(GameDriver game)
    {
        game.Click("Message/Body/Buttons/Ok");
        // Waiting for the message to go keeps a later wait for the same kind, such as a second
        // Success, from being met by the old one.
        game.Until(() => Message(game) is null);
    }

    /// <summary>Opens the amount panel on the one friend of the donate view.</summary>
    private static void OpenGivePanel(GameDriver game)
    {
        game.Click("Social Strip/Donate");
        game.Until(() => game.Sees("Donate View/List/Content/Friend"));
        game.Click("Donate View/List/Content/Friend/Give");
        game.Until(() => game.Sees(Panel));
    }

    /// <summary>
    /// The caller owns both games and must dispose them. B is started on A's server, so A has to
    /// exist first and stay alive for as long as B is in use.
    /// </summary>
    private static (GameDriver A, GameDriver B, string AId, string BId) Friends()
    {
        var a = ShellGame.AtMenu();
        var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        var (aId, bId) = (a.JoinOnline(), b.JoinOnline());
        Befriend(a, aId, bId);
        return (a, b, aId, bId);
    }

    [Fact]
    public void The_settings_page_counts_gifts_and_requests_live_and_its_buttons_open_their_views()
    {
        var (a, b, aId, bId) = Friends();
        // Using declarations are disposed in reverse order, so B closes before A, whose server it
        // shares.
        using var _ = a;
        using var __ = b;
        // The wallet needs gold before the gift, because an amount above the balance is refused.
        Wallet(a).GoldCoinCount = 100;
        b.Click("Menu Buttons/Settings");
        b.Until(() => b.Sees("Settings Page/Body/Gifts/Borrow"));
        // Both badges are checked as absent first, so the one that appears later can only come
        // from A's gift.
        Assert.False(b.Sees("Settings Page/Body/Gifts/Borrow/Waiting"));
        Assert.False(b.Sees("Settings Page/Body/Gifts/Donate/Waiting"));

        // A gives while B's settings page is open.
        OpenGivePanel(a);
        a.Click($"{Panel}/Amount/Plus");
        a.Click(Panel + "/Buttons/Give");
        a.Until(() => Message(a) == PopUpDisplay.Success);
        CloseMessage(a);
        Until(b, a, () => b.Sees("Settings Page/Body/Gifts/Borrow/Waiting"), "B's gift badge on the settings page");
        // The badge counts gifts and not coins: one gift of 10 shows as 1 here and as ": 10" in
        // the claim list.
        Assert.Equal("1", b.TextOf("Settings Page/Body/Gifts/Borrow/Waiting/Count"));
        Assert.False(b.Sees("Settings Page/Body/Gifts/Donate/Waiting"));
        b.Picture("settings-gift-badge");

        b.Click("Settings Page/Body/Gifts/Borrow");
        b.Until(() => b.Sees("Claim View/List/Content/Gift"));
        Assert.False(b.Sees("Settings Page"));
        Assert.Equal(": 10", b.TextOf("Claim View/List/Content/Gift/Amount"));
    }

    [Fact]
    public void A_gives_B_twenty_gold_in_steps_of_ten_B_claims_it_once_and_a_failed_write_or_delete_changes_no_wallet()
    {
        var (a, b, aId, bId) = Friends();
        using var _ = a;
        using var __ = b;
        Wallet(a).GoldCoinCount = 100;
        var bGold = Wallet(b).GoldCoinCount;

        a.Click("Social Strip/Donate");
        a.Until(() => a.Sees("Donate View/List/Content/Friend"));
        Assert.Equal(DataManager.Instance.ZenuUserProfileData.PlayerFriends.Keys, [bId]);
        a.Click("Donate View/List/Content/Friend/Give");
        a.Until(() => a.Sees(Panel));
        Assert.False(a.Sees(Panel + "/Buttons/Ask"));
        Assert.Equal("0", a.Find(Panel + "/Amount/Value").Get<InputField>()!.Value);
        // The field moves by 10 a click, through 10, 20 and 10 back to 20, and that last amount is
        // what the Give clicks below send.
        foreach (var (button, shown) in new[] { ("Plus", "10"), ("Plus", "20"), ("Minus", "10"), ("Plus", "20") })
        {
            a.Click($"{Panel}/Amount/{button}");
            Assert.Equal(shown, a.Find(Panel + "/Amount/Value").Get<InputField>()!.Value);
        }
        a.Picture("gift-amount-panel");

        // With the server refusing the write nothing is deducted and nothing is said.
        a.Platform.Server.Faults.Fail($"/documents/ZenuPlayers/{bId}/Sharing");
        a.Click(Panel + "/Buttons/Give");
        a.Until(() => !a.Find("Value Panel").Get<ValuePanel>()!.isProcessing);
        // The extra steps leave time for a late message to appear before its absence is checked.
        a.Step(10);
        Assert.Null(Message(a));
        Assert.Equal(100, Wallet(a).GoldCoinCount);
        a.Platform.Server.Faults.Clear();

        a.Click(Panel + "/Buttons/Give");
        a.Until(() => Message(a) == PopUpDisplay.Success);
        // The panel still held 20 after the refused write, so this second try takes the balance
        // from 100 to 80.
        Assert.Equal(80, Wallet(a).GoldCoinCount);
        a.Picture("gift-sent");
        CloseMessage(a);

        // One more than the balance.
        Enter(a, "81");
        a.Click(Panel + "/Buttons/Give");
        a.Until(() => Message(a) == PopUpDisplay.AmountHeigherGold);
        // With 80 left, 81 is the smallest whole amount that must be refused, and the refusal
        // costs nothing.
        Assert.Equal(80, Wallet(a).GoldCoinCount);
        CloseMessage(a);
        Enter(a, "ten");
        a.Click(Panel + "/Buttons/Give");
        a.Until(() => Message(a) == PopUpDisplay.NumbersOnly);
        CloseMessage(a);

        // Silver is chosen from the list; more than the wallet holds is said so too.
        Wallet(a).SilverCoinCount = 5;
        a.Click(Panel + "/Types/Type");
        a.Click(Panel + "/Types/Type/List/Option 1");
        Assert.Equal(SharingData.Silver, a.Find("Value Panel").Get<ValuePanel>()!.SharingType.Value);
        // Six is more than the 5 silver but well within the 80 gold, so the refusal shows that the
        // limit follows the chosen type.
        Enter(a, "6");
        a.Click(Panel + "/Buttons/Give");
        a.Until(() => Message(a) == PopUpDisplay.AmountHeigherSilver);
        Assert.Equal(5, Wallet(a).SilverCoinCount);
        CloseMessage(a);

        Until(b, a, () => b.Sees("Social Strip/Borrow/Waiting"), "B's gift badge");
        Assert.Equal("1", b.TextOf("Social Strip/Borrow/Waiting/Count"));
        Assert.True(b.Sees("Small Buttons/Store/Waiting"));
        b.Click("Social Strip/Borrow");
        b.Until(() => b.Sees("Claim View/List/Content/Gift"));
        Assert.Equal(": 20", b.TextOf("Claim View/List/Content/Gift/Amount"));
        Assert.True(b.Sees("Claim View/List/Content/Gift/Gold"));
        Assert.False(b.Sees("Claim View/List/Content/Gift/Key"));
        b.Picture("gift-claim-list");

        // A claim whose removal fails is offered again and pays nothing; the next one pays once.
        b.Platform.Server.Faults.Fail($"/documents/ZenuPlayers/{bId}/Sharing/");
        // The fault path ends in a slash and so points at the documents inside B's Sharing
        // collection, where the refused write above named the collection itself.
        b.Click("Claim View/List/Content/Gift/Claim");
        b.Until(() => b.Sees("Claim View/List/Content/Gift"));
        // Payment has to wait for the removal: paying first would let the same gift be claimed and
        // paid again after a failed delete.
        Assert.Equal(bGold, Wallet(b).GoldCoinCount);
        b.Platform.Server.Faults.Clear();
        // The count is taken after the failed claim, so the rise of one checked below belongs to
        // the claim that paid.
        var pushes = a.Platform.Server.Requests.Under("/web/tidewatch/fcmnot.php").Count;
        b.Click("Claim View/List/Content/Gift/Claim");
        b.Until(() => Wallet(b).GoldCoinCount == bGold + 20);
        // The further steps would bring out a second payment, which the exact balance check after
        // them would catch.
        b.Step(30);
        Assert.Equal(bGold + 20, Wallet(b).GoldCoinCount);
        Assert.False(b.Sees("Claim View/List/Content/Gift"));
        Assert.True(b.Sees("Claim View/Empty"));
        Until(a, b, () => a.Sees("Push Banner"), "A's claim push");
        Assert.Equal(LocalizationManager.Localize("Zenu_C_B353"), a.TextOf("Push Banner/Strip/Text"));
        Assert.Equal(pushes + 1, a.Platform.Server.Requests.Under("/web/tidewatch/fcmnot.php").Count);
        Until(b, a, () => !b.Sees("Social Strip/Borrow/Waiting"), "B's badge gone");
        // The server's store is read directly, since an empty view in B's game would not prove
        // that the gift document is gone.
        Assert.Equal("[]", a.Platform.Server.Backend.Database.Run(sql => Zenu.Server.Online.DocumentStore.List(sql, $"ZenuPlayers/{bId}/Sharing").Count == 0 ? "[]" : "left"));
        Assert.NotEqual(aId, bId);
    }

    [Fact]
    public void B_asks_A_for_four_keys_A_gives_exactly_that_from_the_request_and_it_is_gone_and_too_much_is_refused()
    {
        var (a, b, aId, _) = Friends();
        using var _a = a;
        using var _b = b;
        // Ten keys cover the 4 that will be asked for and leave 6 to check at the end.
        Wallet(a).KeyCount = 10;
        var bKeys = Wallet(b).KeyCount;

        b.Click("Social Strip/Borrow");
        b.Until(() => b.Sees("Borrow View/List/Content/Friend"));
        b.Click("Borrow View/List/Content/Friend/Ask");
        b.Until(() => b.Sees(Panel + "/Buttons/Ask"));
        Assert.False(b.Sees(Panel + "/Buttons/Give"));
        Enter(b, "20001");
        b.Click(Panel + "/Buttons/Ask");
        // An ask that is too large is answered with MaxShare, not with the balance messages a gift
        // gets.
        b.Until(() => Message(b) == PopUpDisplay.MaxShare);
        CloseMessage(b);

        b.Click(Panel + "/Types/Key");
        // Choosing another type clears the amount, so the 20001 is not carried over to keys.
        Assert.Equal("0", b.Find(Panel + "/Amount/Value").Get<InputField>()!.Value);
        b.Click(Panel + "/Amount/Plus");
        b.Click(Panel + "/Amount/Plus");
        // Keys go up by 2 a click where gold goes up by 10, so two clicks give 4.
        Assert.Equal("4", b.Find(Panel + "/Amount/Value").Get<InputField>()!.Value);
        b.Click(Panel + "/Buttons/Ask");
        b.Until(() => Message(b) == PopUpDisplay.Success);
        // Asking moves nothing by itself; B's keys stay as they were until a gift is claimed.
        Assert.Equal(bKeys, Wallet(b).KeyCount);
        CloseMessage(b);

        Until(a, b, () => a.Sees("Social Strip/Donate/Waiting"), "A's request badge");
        Assert.Equal("1", a.TextOf("Social Strip/Donate/Waiting/Count"));
        Assert.Equal("1", a.TextOf("Small Buttons/Store/Waiting/Count"));
        Assert.False(a.Sees("Social Strip/Borrow/Waiting"));
        a.Click("Social Strip/Donate");
        a.Until(() => a.Sees("Request View/List/Content/Request"));
        Assert.Equal(": 4", a.TextOf("Request View/List/Content/Request/Amount"));
        Assert.True(a.Sees("Request View/List/Content/Request/Key"));
        a.Picture("gift-request-list");
        a.Click("Request View/List/Content/Request/Buttons/Give");
        a.Until(() => a.Sees(Panel));
        var panel = a.Find("Value Panel").Get<ValuePanel>()!;
        // A request opens the same ValuePanel as a free gift, but filled in with the amount and
        // type that B asked for.
        Assert.Equal(("4", SharingData.Key), (panel.valueField.Value, panel.SharingType.Value));
        Assert.False(panel.valueField.Interactable || panel.GoldSelectButton.Interactable || panel.IncrementButton.Interactable || panel.Dropdown.Interactable);
        // Plus is clicked although it is disabled, to show that the amount cannot be changed by
        // the click either.
        a.Click(Panel + "/Amount/Plus");
        Assert.Equal("4", panel.valueField.Value);
        a.Picture("gift-answer-request");
        a.Click(Panel + "/Buttons/Give");
        a.Until(() => Message(a) == PopUpDisplay.Success);
        Assert.Equal(6, Wallet(a).KeyCount);
        // The row is also missing while the list reloads, so the loading sign must be gone too
        // before the absence counts.
        a.Until(() => !a.Sees("Request View/List/Content/Request") && !a.Sees("Request View/Loading"));
        a.Until(() => a.Sees("Request View/Empty"));
        a.Until(() => !a.Sees("Small Buttons/Store/Waiting") && !a.Sees("Social Strip/Donate/Waiting"));
        CloseMessage(a);

        // Closing and opening the panel again starts from gold and nothing.
        a.Click(Panel + "/Close");
        a.Click("Sharing Panel/Close");
        a.Click("Store Page/Donate");
        a.Until(() => a.Sees("Donate View/List/Content/Friend"));
        a.Click("Donate View/List/Content/Friend/Give");
        // The reference taken earlier still serves because the panel is reused. Opening it for a
        // free gift has to undo both the filled-in values and the lock left by the request.
        Assert.Equal(("0", SharingData.Gold), (panel.valueField.Value, panel.SharingType.Value));
        Assert.True(panel.valueField.Interactable && panel.GoldSelectButton.Interactable && panel.KeySelectButton.Interactable);

        // The answer reaches B as a gift waiting under Borrow, the same way a gift of gold does.
        Until(b, a, () => b.Sees("Social Strip/Borrow/Waiting"), "B's gift of keys");
        Assert.NotEmpty(aId);
    }

    [Fact]
    public void The_badges_of_a_menu_that_is_left_stop_listening_so_visits_do_not_pile_up_listeners()
    {
        var (a, b, aId, _) = Friends();
        using var _a = a;
        using var _b = b;
        Wallet(b).GoldCoinCount = 50;
        // The menu is built anew twice, as each return from a level builds it; the badges of the menus left behind are gone.
        for (var visit = 0; visit < 2; visit++)
        {
            // SceneLoader is static, so A is stepped first to make the load happen in A's game and
            // not in B's.
            a.Step();
            SceneLoader.Load(UTF.UtilityData.newMainMenuSceneName);
            // The old and the new scene have the same name. These steps let the load begin, so
            // that UntilScene is not met by the menu being left.
            a.Step(2);
            a.UntilScene("NewMainMenu");
            a.Until(() => a.Sees("Social Strip/Borrow"));
            a.Step(30);
        }
        // The count is taken once the last menu has settled, so lines logged while the menus were
        // built do not matter.
        var before = a.Log.Count(entry => entry.Message == "Real-time shares count updated: 1");

        b.Click("Social Strip/Donate");
        b.Until(() => b.Sees("Donate View/List/Content/Friend"));
        b.Click("Donate View/List/Content/Friend/Give");
        b.Click(Panel + "/Amount/Plus");
        b.Click(Panel + "/Buttons/Give");
        b.Until(() => Message(b) == PopUpDisplay.Success);
        Until(a, b, () => a.Sees("Social Strip/Borrow/Waiting"), "A's badge");
        a.Step(30);
        // One gift must log this line once. If the badges of the two menus left behind still
        // listened, the count would rise by 3.
        Assert.Equal(before + 1, a.Log.Count(entry => entry.Message == "Real-time shares count updated: 1"));
        // A listener that outlived its menu could also show itself by a logged complaint about a
        // destroyed object.
        Assert.DoesNotContain(a.Log, entry => entry.Message.Contains("destroyed", StringComparison.OrdinalIgnoreCase));
        Assert.NotEmpty(aId);
    }

    [Fact]
    public void The_friend_pickers_search_brings_the_best_match_to_the_top_and_clearing_puts_the_names_back_in_order()
    {
        using var a = ShellGame.AtMenu();
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        using var c = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        using var d = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        var ids = new[] { a, b, c, d }.Select(game => game.JoinOnline()).ToArray();
        // The first name is empty because index 0 is A, the player who searches; this keeps names
        // and ids in step.
        var names = new[] { "", "Stan", "Anna", "Bob" };
        a.Platform.Server.Backend.Database.Run(sql =>
        {
            foreach (var friend in new[] { 1, 2, 3 })
            {
                Zenu.Server.Online.PlayerStore.Set(sql, ids[friend], "name", names[friend]);
                // The friendships are written straight into the server's database, which spares
                // the test three rounds of inviting.
                Zenu.Server.Online.FriendStore.Befriend(sql, ids[0], ids[friend]);
            }
            return true;
        });

        a.Click("Social Strip/Donate");
        a.Until(() => a.Visible("Donate View/List/Content/Friend").Count() == 3);
        // Rows are sorted by their height on the screen, larger Y first, so the result is the
        // order a player sees and not the order in which the rows are found.
        string[] FromTop() => [.. a.Visible("Donate View/List/Content/Friend").OrderByDescending(row => row.Position.Y).Select(row => row.Get<FriendItemForSharing>()!.username)];
        Assert.False(a.Sees("Donate View/Search/Clear"));

        a.Click("Donate View/Search");
        a.Type("an");
        a.Step(3);
        Assert.True(a.Sees("Donate View/Search/Clear"));
        // Anna begins with "an", Stan only contains it and Bob does not match, yet he stays in the
        // list: the search reorders the rows without hiding them.
        Assert.Equal(["Anna", "Stan", "Bob"], FromTop());
        a.Picture("gift-picker-search");

        a.Click("Donate View/Search/Clear");
        a.Step(3);
        Assert.Equal("", a.Find("Donate View/Search").Get<InputField>()!.Value);
        Assert.False(a.Sees("Donate View/Search/Clear"));
        // The order is by name and not the order of befriending, which was Stan, Anna, Bob.
        Assert.Equal(["Anna", "Bob", "Stan"], FromTop());
    }
}
