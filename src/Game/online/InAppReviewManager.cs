using UTF;

namespace Korvel_Brackle;

/// <summary>Asks for a review. A desktop has no review sheet, so the game's own page opens instead.</summary>
public sealed class InAppReviewManager : Component
{
    public static InAppReviewManager? instance => Singleton<InAppReviewManager>.Instance;

    public void RequestReview() => Device.Links.Open(UtilityData.rateUsUrl);

    protected override void OnCreated() => Singleton<InAppReviewManager>.Claim(this);
}
