namespace Zenu.Platform;

public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard of whichever window system the host uses.</summary>
public sealed class HostClipboard(Func<string> read, Action<string> write) : IClipboard
{
    public string Text { get => read(); set => write(value); }
}

public interface IShareSheet
{
    void Share(SharedContent content);
}

/// <param name="File">The path of an attachment.</param>
public sealed record SharedContent(string Subject, string Text, string? File = null);

/// <summary>A desktop has no share sheet: the text is left on the clipboard, ready to paste.</summary>
public sealed class ClipboardShareSheet(IClipboard clipboard) : IShareSheet
{
    public void Share(SharedContent content) => clipboard.Text = content.Text;
}
