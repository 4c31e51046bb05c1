using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using UTF;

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

    /// <summary>The plain text of a token, or null for one that is not ours: a stray character, a wrong length or key.</summary>
    public string? DecryptString(string token, string key, string iv)
    {
        try
        {
            using var aes = Aes.Create();
            aes.Key = Encoding.UTF8.GetBytes(key);
            return Encoding.UTF8.GetString(aes.DecryptCbc(FromBase32String(token), Encoding.UTF8.GetBytes(iv)));
        }
        catch (Exception failure) when (failure is CryptographicException or ArgumentException or FormatException)
        {
            Log.Warning($"Decrypt error: {failure.Message}");
            return null;
        }
    }

    /// <summary>The record in a token, or null.</summary>
    public T? ReadToken<T>(string token) where T : class
    {
        if (DecryptString(token, UtilityData.key, UtilityData.iv) is not { } plain)
        {
            Log.Warning("Failed to decrypt the token.");
            return null;
        }
        try
        {
            return JsonSerializer.Deserialize<T>(plain);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The token after the key in a link, up to the next "&amp;"; empty when there is none.</summary>
    public static string TokenIn(string link, string key)
    {
        var start = link.IndexOf(key, StringComparison.Ordinal);
        if (start < 0)
            return "";
        var token = link[(start + key.Length)..];
        return token.Split('&')[0];
    }

    public static byte[] FromBase32String(string text)
    {
        var bytes = new List<byte>();
        var (buffer, bits) = (0, 0);
        foreach (var letter in text)
        {
            var index = Base32Alphabet.IndexOf(letter);
            if (index < 0)
                throw new FormatException("Invalid Base32 character.");
            (buffer, bits) = ((buffer << 5) | index, bits + 5);
            if (bits < 8)
                continue;
            bits -= 8;
            bytes.Add((byte)(buffer >> bits));
            buffer &= (1 << bits) - 1;
        }
        return [.. bytes];
    }

    public static string ToBase32String(byte[] bytes) => string.Concat(bytes
        .SelectMany(value => value.ToString("B8"))
        .Chunk(5)
        .Select(bits => Base32Alphabet[Convert.ToInt32(new string(bits).PadRight(5, '0'), 2)]));
}

/// <summary>What an add-friend link's token holds: the sharer's player id.</summary>
public sealed record AddFriendsShareData(string playerId = "");

/// <summary>What a referral token holds.</summary>
/// <param name="name">The sharer's device id.</param>
public sealed record ReferralData(string name, string playerId = "");
