using Korvel_Brackle;
namespace Zenu.Scenes.Shell;

/// <summary>The browser's steps that the menu leaves to its scene: the first-visit order of the rows, the sort, the way back up.</summary>
internal sealed class BrowserWiring : Component
{
    public MainMenuUpdated Browser = null!;

    protected override void OnStart()
    {
        Browser.SetChapterPos();
        Browser.SetListenerDropDown();
        Browser.SetListenterMoveToTop();
        Browser.SetCategory();
    }
}
