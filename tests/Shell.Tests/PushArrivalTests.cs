using static Zenu.Shell.Tests.TwoGames;

namespace Zenu.Shell.Tests;

/// <summary>A push that arrives shows its banner and nothing else: no page opens that the player did not ask for.</summary>
public sealed class PushArrivalTests
{
    [Fact]
    public void A_chat_line_written_while_the_game_was_closed_shows_a_banner_at_the_launch_and_opens_no_page()
    {
        using var a = ShellGame.AtMenu();
        using var b = ShellGame.AtMenu(new GameOptions { SharedServer = a.Platform.Server });
        var (aId, bId) = (a.JoinOnline(), b.JoinOnline());
        Befriend(a, aId, bId);
        Until(a, b, () => PushToken(a, bId).Length > 0, "B's push address");
        a.OpenChat();

        // The line's push waits on the server for B, and reaches it as it starts again.
        b.Relaunch(whileClosed: () =>
        {
            a.Click("Chat/Body/Send Area/Line");
            a.Type("Are you there?");
            a.Press(Key.Enter);
            a.Until(() => Waiting(a, PushToken(a, bId)) == 1);
        });
        b.UntilScene("NewMainMenu");
        b.Until(() => Waiting(a, PushToken(a, bId)) == 0 && b.Sees("Push Banner"));
        b.Wait(1);
        Assert.False(b.Sees("Friends Page"), "the friends page opened by itself");
        Assert.False(SceneLoader.IsLoaded(DocStoreChatManager.SceneName), "the chat opened by itself");
        b.Picture("push-banner-at-launch");
    }

    private static string PushToken(GameDriver any, string player) =>
        any.Platform.Server.Backend.Database.Run(sql => Zenu.Server.Online.PlayerStore.PushToken(sql, player));

    private static int Waiting(GameDriver any, string token) =>
        any.Platform.Server.Backend.Database.Run(sql => Zenu.Server.Online.PushStore.Waiting(sql, token).Count);
}
