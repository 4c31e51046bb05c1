namespace Korvel_Brackle;

/// <summary>Challenges a friend to the level just finished. A guest has no friends list.</summary>
public sealed class ChallengeFriendsCongratulationsPage : Component
{
    public readonly Signal SignInNeeded = new();

    public void OpenChallengeFriendsList() => SignInNeeded.Invoke();
}
