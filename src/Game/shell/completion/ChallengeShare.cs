namespace Korvel_Brackle;

/// <summary>The completion page's share: a picture of the page with the player's referral link.</summary>
public sealed class ChallengeShare : ScreenshotShare
{
    protected override void OnCreated()
    {
        Share?.OnClick.AddListener(AddScreenShot);
        GenerateTokenForUser();
    }
}
