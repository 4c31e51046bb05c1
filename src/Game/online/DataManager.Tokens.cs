using System.Security.Cryptography;
using System.Text;

namespace Korvel_Brackle;

// The tokens that shared links carry.
public sealed partial class DataManager
{
    private const string Base32Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ234567";

    /// <summary>AES-CBC in Base32; null when the key or the vector is of no use.</summary>
    public string? EncryptString(string plainText, string key, string iv)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(key);
            return ToBase32String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), Encoding.UTF8.GetBytes(iv)));
        }
        catch (Exception failure) when (failure is CryptographicException or ArgumentException)
        {
            Log.Error($"Encrypt error: {failure.Message}");
            return null;
        }
    }

    public static string ToBase32String(byte[] bytes) => string.Concat(bytes
        .SelectMany(value => value.ToString("B8"))
        .Chunk(5)
        .Select(bits => Base32Alphabet[Convert.ToInt32(new string(bits).PadRight(5, '0'), 2)]));
}

/// <summary>What a referral token holds.</summary>
/// <param name="name">The sharer's device id.</param>
public sealed record ReferralData(string name, string playerId = "");
