/*
 * Reports sharing, social links, promo codes, friend challenges and referrals. Link and promo code
 * clicks go through SendType, so one text serves as both event name and value. Challenge events,
 * donating and borrowing use Send with a name alone, which then also fills parameter and value.
 * Referral steps share one event name and differ by value.
 */
namespace UTF;

public static partial class UtilityClass
{
    public static void AnalyticsTitleShare() => SendType("TITLE_SHARE");
    public static void AnalyticsReferralReceive() => SendType("REFFERAL_RECEIVED");
    public static void AnalyticsForWhatsAppNumber() => SendType("WhatsApp_Number_Clicked");
    public static void AnalyticsForInstagram() => SendType("Instagram_Clicked");
    public static void AnalyticsForFaceBook() => SendType("FaceBook_Clicked");
    public static void AnalyticsForTwitter() => SendType("Twitter_Clicked");
    public static void AnalyticsForWhatsAppChannel() => SendType("WhatsApp_Channel_Clicked");
    public static void AnalyticsForMail() => SendType("Mail_Clicked");
    public static void AnalyticsPromoCoinGet() => SendType("COINS_RECEIVED_PROMO_CODE");
    public static void AnalyticsForInstagramPromoCode() => SendType("Instagram_PromoCode");
    public static void AnalyticsForWhatsappPromoCode() => SendType("WhatsApp_PromoCode");
    public static void AnalyticsForTwitterPromoCode() => SendType("Twitter_PromoCode");
    /// <summary>
    /// Spelled with a small c, unlike the three promo code events above; the text is both name and
    /// value, so evening it out would start a new event.
    /// </summary>
    public static void AnalyticsForFacebookPromoCode() => SendType("FaceBook_Promocode");
    public static void AnalyticsChallengeFriends() => Send("CHALLENGE_FRIENDS");
    public static void AnalyticsChallengeFriendsStarted() => Send("CHALLENGE_FRIENDS_STARTED");
    public static void AnalyticsChallengeFriendsCompleted() => Send("CHALLENGE_FRIENDS_COMPLETED");
    public static void AnalyticsChallengeFriendsRetry() => Send("CHALLENGE_FRIENDS_RETRY");
    public static void AnalyticsDonate() => Send("DONATE");
    public static void AnalyticsBorrow() => Send("BORROW");
    /// <summary>
    /// A separate event name, so claimed rewards are not counted among the REFERRAL events below.
    /// </summary>
    public static void AnalyticsClaimReward() => Send("REFERRAL_REWARD", value: "REFERRAL_REWARD_CLAIMED");
    /// <summary>
    /// From here to InstallThroughReferral the event is REFERRAL and only the value says which step
    /// happened, so each value must stay distinct.
    /// </summary>
    public static void AnalyticsReferralSharedBtn() => Send("REFERRAL", value: "REFERRAL_SHARED");
    public static void AnalyticsReferralSharedBtnLevelComplete() => Send("REFERRAL", value: "REFERRAL_SHARED_LEVEL_COMPLETE");
    public static void ReferralShareFirstClick() => Send("REFERRAL", value: "REFERRAL_FIRST_SHARED");
    public static void ReferralShareFirstClickLevelComplete() => Send("REFERRAL", value: "REFERRAL_FIRST_SHARED_LEVEL_COMPLETE");
    public static void InstallThroughReferral() => Send("REFERRAL", value: "INSTALL_THROUGH_REFERRAL");
    /// <summary>
    /// The count is written into the value: 3 sends REFERRED_COUNT_3.
    /// </summary>
    public static void AnalyticsReferredCount(int value) => Send("REFERRED_COUNT", value: $"REFERRED_COUNT_{value}");
}
