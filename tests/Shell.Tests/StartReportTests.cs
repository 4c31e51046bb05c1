/*
 * Starts the game and reads back from the server's database what it reported for this device,
 * first on a fresh install and then after a relaunch on the same data.
 */
using Zenu.Server.Online;

namespace Zenu.Shell.Tests;

/// <summary>The usage reports of a start, as the server receives them.</summary>
public sealed class StartReportTests
{
    /// <summary>
    /// Only a progress report carries its level and detail into the text, as in "progress 0 0"; the
    /// others are reduced to their kind.
    /// </summary>
    private static string[] Reports(GameDriver game) =>
    [
        .. game.Platform.Server.Backend.Database.Run(sql => TrackingStore.Of(sql, Device.Info.DeviceId))
            .Select(report => report.Kind == "progress" ? $"progress {report.Level} {report.Detail}" : report.Kind),
    ];

    [Fact]
    public void The_first_start_reports_login_install_and_a_first_progress_and_the_next_only_a_login_with_the_country_found()
    {
        using var game = new GameDriver(new GameOptions { Settings = new Dictionary<string, string> { ["ZENU_GEO_COUNTRY"] = "Portugal" } });
        game.FirstRun();
        game.Until(() => Reports(game).Length == 3);
        // Sorted, so the order in which the three reports arrive does not matter.
        Assert.Equal(["install", "login", "progress 0 0"], Reports(game).Order(StringComparer.Ordinal));
        Assert.Equal("Portugal", DataManager.Instance.userData.PlayerCountry);
        Assert.All(game.Platform.Server.Backend.Database.Run(sql => TrackingStore.Of(sql, Device.Info.DeviceId)), report => Assert.Equal("Portugal", report.Country));

        game.Relaunch();
        game.UntilScene("NewMainMenu");
        game.Until(() => Reports(game).Length == 4);
        // Thirty more frames give a surplus report the chance to arrive before the count is
        // checked again.
        game.Step(30);
        Assert.Equal("login", Reports(game)[^1]);
        Assert.Equal(4, Reports(game).Length);
    }
}
