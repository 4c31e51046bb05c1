/*
 * Drives the sign-in sheet through cancel, success, wrong password and refused input, and checks
 * what the player sees against the static GameServices state. The path is the same throughout: a
 * menu button opens LeaderboardPanel, its button opens the sheet, and SignIn fills it in and
 * waits. Success closes the panel and opens the screen first asked for, while a refusal leaves the
 * sheet up with its reason.
 */
namespace Zenu.Shell.Tests;

/// <summary>The game services' sign-in from the menu's board and achievement buttons, by clicks on the game's own sheet.</summary>
public sealed class GameServicesTests
{
    /// <summary>Types the name and password into the open sheet and signs in, waiting until the sheet has answered.</summary>
    internal static void SignIn(GameDriver game, string name, string password)
    {
        game.Click("Sign In Sheet/Name");
        game.Type(name);
        game.Click("Sign In Sheet/Password");
        game.Type(password);
        game.Click("Sign In Sheet/Sign In");
        // The wait ends on success and on refusal alike, so callers must check for themselves
        // which of the two they got.
        game.Until(() => !game.Sees("Sign In Sheet/Waiting"));
    }

    [Theory]
    [InlineData("Small Buttons/Leaderboard", "Board Screen")]
    [InlineData("Small Buttons/Achievements", "Achievements Screen")]
    public void Signed_out_a_button_opens_the_login_panel_cancel_changes_nothing_and_signing_in_opens_the_screen_asked(string button, string screen)
    {
        using var game = ShellGame.AtMenu();
        game.Click(button);
        Assert.True(game.Sees("LeaderboardPanel"));
        Assert.False(game.Sees(screen));

        game.Click("LeaderboardPanel/Sign In");
        Assert.True(game.Sees("Sign In Sheet"));
        // A name is typed before cancelling so the later sign-in shows it was dropped: had "Ann"
        // stayed in the field, "Ann Reed" would be typed after it and the UserName check would
        // fail.
        game.Click("Sign In Sheet/Name");
        game.Type("Ann");
        game.Click("Sign In Sheet/Cancel");
        Assert.False(game.Sees("Sign In Sheet"));
        Assert.True(game.Sees("LeaderboardPanel"));
        Assert.False(GameServices.IsSignedIn);
        Assert.False(game.Sees(screen));
        Assert.Equal("", UTF.UtilityData.Token);

        game.Click("LeaderboardPanel/Sign In");
        SignIn(game, "Ann Reed", "lantern");
        game.Until(() => game.Sees(screen));
        Assert.True(GameServices.IsSignedIn);
        Assert.Equal("Ann Reed", GameServices.UserName);
        Assert.False(game.Sees("LeaderboardPanel"));
        // ServicesPlatform keeps its own signed-in state, which is waited for separately from the
        // one in GameServices.
        game.Until(() => ServicesPlatform.Instance!.IsSignedIn);
        if (screen == "Board Screen")
        {
            // Ann Reed is the only player on this game's server, so she stands first with a score
            // of 0.
            game.Until(() => game.Sees("Board Screen/Row 1"));
            Assert.Equal(("1", "Ann Reed", "0"), (game.TextOf("Board Screen/Row 1/Rank"), game.TextOf("Board Screen/Row 1/Name"), game.TextOf("Board Screen/Row 1/Score")));
        }
        game.Picture("services-" + screen.ToLowerInvariant().Replace(' ', '-'));
        game.NoTextProblems();
    }

    [Fact]
    public void A_wrong_password_is_said_on_the_sheet_which_stays_for_another_try_and_the_next_start_signs_in_by_itself()
    {
        using var first = ShellGame.AtMenu();
        // Both games use one server, so the password Ann signs in with on the first is the one the
        // second has to match.
        using var second = ShellGame.AtMenu(new GameOptions { SharedServer = first.Platform.Server });
        first.Click("Small Buttons/Leaderboard");
        first.Click("LeaderboardPanel/Sign In");
        SignIn(first, "Ann", "lantern");
        first.Until(() => first.Sees("Board Screen"));

        second.Click("Small Buttons/Achievements");
        second.Click("LeaderboardPanel/Sign In");
        SignIn(second, "Ann", "guessed");
        Assert.True(second.Sees("Sign In Sheet"));
        Assert.Equal(LocalizationManager.Localize("Zenu_C_SignIn_WrongPassword"), second.TextOf("Sign In Sheet/Error"));
        // The first game is signed in at this moment; the static answer is the second's because
        // that game was driven last.
        Assert.False(GameServices.IsSignedIn);
        second.Picture("services-wrong-password");

        // The password field was emptied by the refusal.
        SignIn(second, "", "lantern");
        // The empty name typed above leaves "Ann" from the refused try in its field, so only the
        // password had to be entered again.
        second.Until(() => second.Sees("Achievements Screen"));
        Assert.Equal("Ann", GameServices.UserName);

        // No sheet is used after the relaunch, so the signed-in state can only come from what the
        // second game kept.
        second.Relaunch();
        second.Until(() => GameServices.IsSignedIn);
        Assert.Equal("Ann", GameServices.UserName);
        // The menu of a start signed in syncs with the cloud.
        second.Until(() => DataManager.Instance.gameData.firstTimeLogin);
    }

    [Theory]
    [InlineData("", "lantern", "Zenu_C_SignIn_NeedName")]
    [InlineData("Ann", "abc", "Zenu_C_SignIn_ShortPassword")]
    [InlineData("Ann|--|--|", "lantern", "Zenu_C_SignIn_BadName")]
    public void A_sign_in_the_sheet_or_the_server_refuses_says_why_and_signs_nobody_in(string name, string password, string said)
    {
        using var game = ShellGame.AtMenu();
        game.Click("Small Buttons/Leaderboard");
        game.Click("LeaderboardPanel/Sign In");
        SignIn(game, name, password);
        Assert.True(game.Sees("Sign In Sheet"));
        // The expected text is looked up by its key, so the check does not depend on the wording
        // of the message.
        Assert.Equal(LocalizationManager.Localize(said), game.TextOf("Sign In Sheet/Error"));
        Assert.False(GameServices.IsSignedIn);
    }
}
