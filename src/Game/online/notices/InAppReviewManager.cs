namespace Korvel_Brackle;

/// <summary>Asks for a review on the game's own review sheet. What the player chooses there is theirs: the game is not told.</summary>
public sealed class InAppReviewManager : Component
{
    public ReviewSheet? Sheet;

    public static InAppReviewManager? instance => Singleton<InAppReviewManager>.Instance;

    public void RequestReview()
    {
        if (Sheet is null)
        {
            Log.Error("Request Review Flow Error: NoReviewSheet");
            return;
        }

        Sheet.Open(() => Log.Info("Review flow finished successfully."));
    }

    protected override void OnCreated() => Singleton<InAppReviewManager>.Claim(this);
}
