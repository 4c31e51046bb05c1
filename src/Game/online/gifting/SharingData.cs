using System.Globalization;
using System.Text.Json.Nodes;

namespace Korvel_Brackle;

/// <summary>One gift or one borrow request, as it waits in the receiving player's collection.</summary>
public sealed class SharingData
{
    public const string Gold = "Gold Coin", Silver = "Silver Coin", Key = "Key";

    public int value;
    public string senderId;
    public string senderName;
    public string type;
    public string SharingId = "";
    public DateTime timestamp;

    public SharingData(int value, string senderId, string senderName, string type)
        : this(value, senderId, senderName, type, default)
    {
    }

    public SharingData(int value, string senderId, string senderName, string type, DateTime timestamp) =>
        (this.value, this.senderId, this.senderName, this.type, this.timestamp) = (value, senderId, senderName, type, timestamp);

    /// <summary>The six fields in their order, the time being the writer's own clock when the write starts.</summary>
    internal Dictionary<string, string> Fields(DateTime now) => new()
    {
        ["value"] = value.ToString(CultureInfo.InvariantCulture),
        ["type"] = type,
        ["senderId"] = senderId,
        ["senderName"] = senderName,
        ["SharingId"] = SharingId,
        ["timestamp"] = now.ToUniversalTime().ToString("o", CultureInfo.InvariantCulture),
    };

    /// <summary>A loaded document; its id, not the stored "SharingId", names it. A document that is not one reads as none.</summary>
    internal static SharingData? Read(LiveDocument document)
    {
        var fields = document.Fields;
        if (!int.TryParse(Text(fields, "value"), NumberStyles.Integer, CultureInfo.InvariantCulture, out var amount))
            return null;
        DateTime.TryParse(Text(fields, "timestamp"), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var written);
        return new SharingData(amount, Text(fields, "senderId"), Text(fields, "senderName"), Text(fields, "type"), written) { SharingId = document.Id };
    }

    private static string Text(JsonObject fields, string key) => fields[key] is JsonValue text && text.TryGetValue<string>(out var value) ? value : "";
}
