using System.Text.Json;
using UTF;

namespace Korvel_Brackle;

/// <summary>
/// Sends the referral link as plain text, inviting friends to the game's challenges. A token holds only the sharer's
/// device, so the link credits the sharer as any referral does; no challenge travels in it.
/// </summary>
public sealed class DailyChallengeShare : Component
{
    public Button? ShareBtn;

    public static string? GenerateTokenForUser() =>
        DataManager.Instance.EncryptString(JsonSerializer.Serialize(new ReferralData(Device.Info.DeviceId)), UtilityData.key, UtilityData.iv);

    public static string OurLink() => UtilityData.ReferralLink + GenerateTokenForUser();

    public void ShareLink()
    {
        Sharing.Offer(new SharedContent("Invite your Friends", OurLink()));
        Log.Info("The challenge's invitation went to the share sheet.");
    }

    protected override void OnStart() => ShareBtn?.OnClick.AddListener(ShareLink);
}
