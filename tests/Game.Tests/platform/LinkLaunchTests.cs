/*
 * Checks `SafeLinkOpener.LaunchCommand`, which turns an address into the process to start, or null
 * when its scheme is not a web or mail one. The two flags choose the platform, so the variants for
 * Windows, macOS and Linux are all tested on any machine.
 */
namespace Zenu.Game.Tests.Platform;

/// <summary>The desktop's own launch step refuses what the opener would, and never hands an address to a shell to read.</summary>
public sealed class LinkLaunchTests
{
    [Theory]
    [InlineData("https://example.test/a?b=c&d=e;f", true)]
    [InlineData("http://example.test/$(whoami)", true)]
    [InlineData("mailto:someone@example.test?subject=Hello", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.test/x", false)]
    [InlineData("smb://example.test/share", false)]
    public void OnlyWebAndMailAddressesAreLaunched(string link, bool launched)
    {
        foreach (var (windows, mac) in new[] { (false, false), (false, true), (true, false) })
        {
            var command = SafeLinkOpener.LaunchCommand(new Uri(link), windows, mac);
            Assert.Equal(launched, command is not null);
            // The Windows command is checked only for being there; the program name and arguments
            // below belong to the other two.
            if (command is null || windows)
                continue;
            Assert.False(command.UseShellExecute);
            Assert.Equal(mac ? "open" : "xdg-open", command.FileName);
            // The address must be one single argument, so characters such as & ; and $( ) in the
            // rows above remain plain text.
            Assert.Equal([new Uri(link).AbsoluteUri], command.ArgumentList);
        }
    }

    /// <summary>
    /// `Uri.Scheme` throws on a relative address, so the refusal has to come before the scheme is
    /// read.
    /// </summary>
    [Fact]
    public void ARelativeAddressIsRefused() => Assert.Null(SafeLinkOpener.LaunchCommand(new Uri("games/zenu", UriKind.Relative), false, false));
}
