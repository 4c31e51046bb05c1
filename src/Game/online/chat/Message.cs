namespace Korvel_Brackle;

/// <summary>One chat message as the history file keeps it; field names and order are the file's format.</summary>
public sealed class Message
{
    public string MessageId = "";
    public string Sender = "";
    public string Content = "";

    /// <summary>The local time of the message in the device culture's general date-and-time format.</summary>
    public string SendTime = "";

    /// <summary>UTC in round-trip form; empty for messages that the chat store files.</summary>
    public string Timestamp = "";

    public Message()
    {
    }

    public Message(string messageId, string sender, string content, DateTime? localTime = null)
    {
        (MessageId, Sender, Content) = (messageId, sender, content);
        var time = localTime ?? Device.Clock.Now;
        SendTime = ChatTime.Write(time);
        Timestamp = time.ToUniversalTime().ToString("o", System.Globalization.CultureInfo.InvariantCulture);
    }
}

/// <summary>The whole content of a history file.</summary>
public sealed class MessageList
{
    public List<Message> messages = [];
}
