/*
 * Tracks one choice per page and completes the solving when every page has one. OnButtonRow picks
 * the page and OnButtonColom marks a choice on it, so a row must come first. Restart clears the
 * marks and the count.
 */
namespace Zenu_Common;

public sealed class PageSelecte
{
    public bool isSelected;

    /// <summary>The marks of the page's choices.</summary>
    public Node[] buttonList = [];
}

/// <summary>A solving that is done once a choice, any choice, was made on every page.</summary>
public sealed class PageSelecteSolving : Component
{
    private const int ChoiceClip = 1;
    private const float WinDelay = .5f;

    public PageSelecte[] pageSelected = [];
    public PageSelecte? currecntSelected;
    public int winCount;
    public SolvingManager SolvingManager = null!;
    public AudioManager AudioManager = null!;

    public void OnButtonRow(int page) => currecntSelected = pageSelected[page];

    public void OnButtonColom(int choice)
    {
        // Ignores a choice when no page is picked or the page already has one, so each page adds
        // to winCount only once.
        if (currecntSelected is not { isSelected: false } page)
            return;
        page.isSelected = true;
        AudioManager.StartPlayingAudio(ChoiceClip);
        page.buttonList[choice].SetActive(true);
        CheckWon();
    }

    public void Restart()
    {
        winCount = 0;
        foreach (var page in pageSelected)
        {
            page.isSelected = false;
            NodeSwitches.Hide(page.buttonList);
        }
    }

    private void CheckWon()
    {
        // With three pages, the third page's choice brings the count to 3 and starts the short
        // wait before completion.
        if (++winCount == pageSelected.Length)
            After(WinDelay, SolvingManager.OnSolvingCompleted.Invoke);
    }
}
