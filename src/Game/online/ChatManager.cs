namespace Korvel_Brackle;

/// <summary>Exists only for a player who is online with friends.</summary>
public sealed class ChatManager : Component
{
    public List<string> otherUserIds = [];

    public static ChatManager? Instance => Singleton<ChatManager>.Instance;
}
