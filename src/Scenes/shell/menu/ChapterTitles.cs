namespace Zenu.Scenes.Shell;

/// <summary>The text keys of the chapters' names.</summary>
internal static class ChapterTitles
{
    public static string KeyOf(int chapter) => chapter == ChapterBrowser.LiveChapter ? "Zenu_C_Chapter13_Title" : "Zenu_C_Soon";
}
