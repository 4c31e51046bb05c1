/*
 * Covers two configuration and disk error rules around saving. `Settings.Misconfigured` returns
 * null for absent or well-formed key and IV values, and otherwise a message that describes the
 * value without quoting it; `SaveTrouble.CauseOf` sorts exceptions into the causes shown to the
 * player.
 */
using Korvel_Brackle;

namespace Zenu.Game.Tests.Platform;

public sealed class SaveSettingsTests
{
    /// <summary>
    /// Either letter case is accepted. The length is judged before the digits, and on the untrimmed
    /// value: a leading space with 31 digits counts as 32 characters, not all hexadecimal.
    /// </summary>
    [Theory]
    [InlineData(null, null, null)]
    [InlineData("00112233445566778899AABBCCDDEEFF", "ffeeddccbbaa99887766554433221100", null)]
    [InlineData("0011223344556677", null, "ZENU_SAVE_KEY must be 32 hexadecimal digits (16 bytes); the one set has 16 characters.")]
    [InlineData("00112233445566778899aabbccddeefg", null, "ZENU_SAVE_KEY must be 32 hexadecimal digits (16 bytes); the one set has 32 characters, not all of them hexadecimal digits.")]
    [InlineData(null, " 0112233445566778899aabbccddeeff", "ZENU_SAVE_IV must be 32 hexadecimal digits (16 bytes); the one set has 32 characters, not all of them hexadecimal digits.")]
    [InlineData(null, "00112233445566778899aabbccddeeff00", "ZENU_SAVE_IV must be 32 hexadecimal digits (16 bytes); the one set has 34 characters.")]
    public void AMalformedSaveKeyOrIvIsAConfigurationErrorThatNeverShowsTheValue(string? key, string? iv, string? problem)
    {
        var settings = new Settings(name => name switch { "ZENU_SAVE_KEY" => key, "ZENU_SAVE_IV" => iv, _ => null });
        Assert.Equal(problem, settings.Misconfigured());
        // Each failing row sets only one of the two values. It is trimmed so that a message
        // quoting it without its space would be caught too.
        if (problem is not null)
            Assert.DoesNotContain((key ?? iv)!.Trim(), problem, StringComparison.Ordinal);
    }

    /// <summary>The reasons the player reads: a full disk as the system itself reports it where it can be made to, and the others by their codes.</summary>
    [Fact]
    public void AFullDiskAndARefusedFolderAreToldApart()
    {
        IOException? full = null;
        if (File.Exists("/dev/full"))
        {
            full = Assert.ThrowsAny<IOException>(() =>
            {
                // Linux fails writes to this device as if the disk were full. Without a buffer the
                // write reaches it at once, not later on closing.
                using var device = new FileStream("/dev/full", FileMode.Open, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
                device.Write(new byte[4096]);
            });
        }
        if (full is not null)
            Assert.Equal(SaveFailureCause.DiskFull, SaveTrouble.CauseOf(full));
        // The Windows code for a full disk; it exceeds the range of a positive int, hence
        // `unchecked`.
        Assert.Equal(SaveFailureCause.DiskFull, SaveTrouble.CauseOf(new IOException("disk full", unchecked((int)0x80070070))));
        // On Unix the error number itself is the exception's code, and 30 is a read-only file
        // system on Linux.
        Assert.Equal(SaveFailureCause.ReadOnly, SaveTrouble.CauseOf(new IOException("Read-only file system : '/x'", 30)));
        Assert.Equal(SaveFailureCause.ReadOnly, SaveTrouble.CauseOf(new UnauthorizedAccessException("Access to the path '/x' is denied.")));
        Assert.Equal(SaveFailureCause.Other, SaveTrouble.CauseOf(new IOException("The disk failed.")));
    }
}
