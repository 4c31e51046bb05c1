namespace Zenu.Walkthroughs;

/// <summary>The steps that every walk among friends takes: getting an online id, and opening the chat.</summary>
public static class FriendSteps
{
    /// <summary>Opens the friends page, which gives a new player an id first, and closes it; the answer is the id.</summary>
    public static string JoinOnline(this GameDriver game)
    {
        game.Click("Social Strip/Friends");
        game.Until(() => DataManager.Instance.userData.IsPlayerDeviceRegistered && DataManager.Instance.userData.IsPlayerAddedToDB);
        game.Click("Friends Page/Close");
        game.Step();
        return DataManager.Instance.userData.PlayerID;
    }

    /// <summary>The chat button opens the friends page while the chat store knows no friend; once it does, the chat.</summary>
    public static void OpenChat(this GameDriver game)
    {
        game.Click("Social Strip/Chat");
        game.Step(2);
        if (game.Sees("Friends Page"))
        {
            game.Until(() => ChatManager.Instance!.GetOtherUserIds().Count > 0);
            game.Click("Friends Page/Close");
            game.Click("Social Strip/Chat");
        }
        game.UntilScene(DocStoreChatManager.SceneName);
        game.Until(() => game.Sees("Chat/Body/Header/Name"));
    }
}
