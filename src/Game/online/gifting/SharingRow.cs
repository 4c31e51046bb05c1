using System.Globalization;

namespace Korvel_Brackle;

/// <summary>How a gift or request row reads: the sender, ": " and the amount, and the label of gold or of keys.</summary>
internal static class SharingRow
{
    public static void Show(SharingData record, Text sender, Text amount, Node goldLabel, Node keyLabel)
    {
        sender.Value = record.senderName;
        amount.Value = ": " + record.value.ToString(CultureInfo.InvariantCulture);
        goldLabel.SetActive(record.type == SharingData.Gold);
        keyLabel.SetActive(record.type == SharingData.Key);
    }
}
