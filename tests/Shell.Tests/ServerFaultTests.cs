using System.Text;

namespace Zenu.Shell.Tests;

/// <summary>
/// The requests of the menu and of a downloaded level, to one host or all, met by a server that is down, slow past the
/// time-out, or answers rubbish: the game plays on, and the level either opens or offers Refresh, with the trouble in the log.
/// </summary>
public sealed class ServerFaultTests
{
    public enum Fault { Down, Slow, Html, TruncatedJson, ShortBody, Empty }

    /// <summary>All hosts at once, and each of the four hosts and the probes alone.</summary>
    private static readonly string[] Hosts = ["/", "/web", "/content", "/bucket", "/regional", "/probe"];

    /// <summary>For the later levels, whose requests go the same ways: all hosts at once, and the first server of levels and texts.</summary>
    private static readonly string[] LaterLevelHosts = ["/", "/regional"];

    public static TheoryData<int, string, Fault> Cases()
    {
        var cases = new TheoryData<int, string, Fault>();
        foreach (var level in DownloadedLevelGame.InTurn)
        {
            foreach (var host in level == DownloadedLevelGame.InTurn[0] ? Hosts : LaterLevelHosts)
            {
                foreach (var fault in Enum.GetValues<Fault>())
                    cases.Add(level, host, fault);
            }
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_failing_server_leaves_the_menu_working_and_the_downloaded_level_opening_or_offering_Refresh(int level, string host, Fault fault)
    {
        using var content = new DownloadedLevelGame(platform => Break(platform, host, fault));
        var game = content.Game;
        var scene = $"Zenu_{level}";

        game.Click($"Level Selection/Level {level - 260}");
        game.Until(() => SceneLoader.IsLoaded(scene) || game.CanReach("Loading Page/Refresh"), 120, "the level or Refresh");

        if (!SceneLoader.IsLoaded(scene))
        {
            Assert.True(game.Sees("Loading Page/Offline"), "the loading page does not say that the level cannot be had");
            Assert.Contains(game.Log, entry => entry.Level >= LogLevel.Warning);
            game.Click("Loading Page/Home");
            game.UntilScene("NewMainMenu");
        }
    }

    private static void Break(TestPlatform platform, string host, Fault fault)
    {
        var faults = platform.Server.Faults;
        switch (fault)
        {
            case Fault.Down: faults.Fail(host); break;
            case Fault.Slow:
                platform.Timeout = TimeSpan.FromSeconds(.5);
                faults.Lag(host, TimeSpan.FromSeconds(1.5));
                break;
            case Fault.Html: faults.Replace(host, Encoding.UTF8.GetBytes("<html><body><h1>502 Bad Gateway</h1></body></html>")); break;
            case Fault.TruncatedJson: faults.Replace(host, Encoding.UTF8.GetBytes("""{"games":[{"name":"Zenu","lev""")); break;
            case Fault.ShortBody: faults.CutOff(host); break;
            case Fault.Empty: faults.Replace(host, []); break;
        }
    }
}
