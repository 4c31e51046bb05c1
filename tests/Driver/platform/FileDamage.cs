using System.Security.Cryptography;
using System.Text;
using Korvel_Brackle;

namespace Zenu.Driver;

public enum Damage { Truncated, Empty, RandomBytes, WrongKey }

/// <summary>The ways a disk or a meddler damages a file that the game wrote.</summary>
public static class FileDamage
{
    public static byte[] Apply(byte[] good, Damage damage) => damage switch
    {
        Damage.Truncated => good[..(good.Length / 2)],
        Damage.Empty => [],
        Damage.RandomBytes => RandomNumberGenerator.GetBytes(Math.Max(good.Length, 64)),
        _ => WithWrongKey(good),
    };

    /// <summary>A record encrypted with another key; a plain file given the same treatment.</summary>
    private static byte[] WithWrongKey(byte[] good)
    {
        var plain = good;
        try
        {
            plain = Encoding.UTF8.GetBytes(RecordFile.Decode<System.Text.Json.JsonElement>(good).GetRawText());
        }
        catch (Exception failure) when (failure is CryptographicException or System.Text.Json.JsonException)
        {
        }
        using var cipher = Aes.Create();
        cipher.Key = RandomNumberGenerator.GetBytes(16);
        return cipher.EncryptCbc(plain, BaseDataManager.iv);
    }
}
