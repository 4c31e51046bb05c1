using System.Text;
using System.Text.Json;

namespace Korvel_Brackle;

/// <summary>
/// The lasting history of one chat: "chatMessages" + chat id + ".json" in the data folder, plain JSON, every filed message
/// appended and the whole file written again. A file that cannot be read is kept aside and the chat goes on empty, so the
/// next message never overwrites what it held.
/// </summary>
public sealed class NewContainer
{
    public const string fileName = "chatMessages";

    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true };

    public readonly HashSet<string> messageHashes = [];
    public readonly List<Message> messages;
    public readonly string filePath;

    public NewContainer(string chatId)
    {
        filePath = PathOf(chatId);
        messages = LoadMessages();
        foreach (var message in messages)
            messageHashes.Add(GetMessageHash(message));
    }

    public static string PathOf(string chatId) => fileName + chatId + ".json";

    /// <summary>The messages of a chat's file; none when it is missing, and none (with the file kept aside) when it cannot be read.</summary>
    public static List<Message> Read(string path, bool keepAsideWhenUnreadable)
    {
        if (!Device.Storage.Exists(path))
            return [];
        try
        {
            return JsonSerializer.Deserialize<MessageList>(Device.Storage.Read(path), Format)?.messages ?? [];
        }
        catch (Exception unreadable) when (unreadable is JsonException or IOException or NotSupportedException)
        {
            if (keepAsideWhenUnreadable)
                Zenu.Platform.DamagedFile.KeepAside(Device.Storage, path, unreadable.Message, Log.Warning);
            else
                Log.Warning($"The chat history {path} cannot be read: {Zenu.Platform.DamagedFile.OneLine(unreadable.Message)}");
            return [];
        }
    }

    public List<Message> LoadMessages() => Read(filePath, keepAsideWhenUnreadable: true);

    public static string GetMessageHash(Message message) => message.MessageId + "_" + message.Sender;

    public void AddMessage(Message message, string playerId)
    {
        if (!messageHashes.Add(GetMessageHash(message)))
            return;
        messages.Add(message);
        SaveMessages(messages);
    }

    public void SaveMessages(List<Message> list) =>
        Device.Storage.Write(filePath, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new MessageList { messages = list }, Format)));

    public void DeleteMessages()
    {
        if (!Device.Storage.Exists(filePath))
        {
            Log.Warning("No messages file found to delete.");
            return;
        }
        Device.Storage.Delete(filePath);
        messages.Clear();
        messageHashes.Clear();
    }
}
