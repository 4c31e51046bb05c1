namespace Korvel_Brackle;

/// <summary>The one way the game shares or copies: through the platform, then telling the pages, which say where it went.</summary>
public static class Sharing
{
    public static void Offer(SharedContent content)
    {
        Device.Share.Share(content);
        DataManager.Instance?.OnShared?.Invoke();
    }

    public static void Copy(string text)
    {
        Device.Clipboard.Text = text;
        DataManager.Instance?.OnShared?.Invoke();
    }
}
