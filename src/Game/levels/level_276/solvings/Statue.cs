using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_276;

/// <summary>
/// The statue in the garden: each press on a part shows its next look, the last leading to the first. The solving
/// completes once, on the release that leaves every part in its old look, and takes no more presses until it is reset.
/// </summary>
public sealed class Statue() : SolvingLogic<ClickCycle>(Board())
{
    public const int ClickSound = 0;

    public ToggleChildren[] PieceScript = [];

    /// <summary>The solved statue, shown by the skip, and the statue as played, hidden by it.</summary>
    public Node? win, Normal;

    public AudioManager? AudioManager;

    /// <summary>Not paused.</summary>
    public bool Isbool = true;

    public override bool CanPlay => base.CanPlay && Isbool;

    /// <summary>Told of a press on a part while the story has not yet woken the statue: the scene says what it still wants.</summary>
    public Action? Asleep;

    /// <summary>A press on a part: its next look, once the statue is awake.</summary>
    public void Click(int part)
    {
        if (!IsWon && !SolvingManager.CanShowSolvingCanvas)
        {
            Asleep?.Invoke();
            return;
        }

        if (!CanPlay || !Core.Click(part))
            return;
        AudioManager?.StartPlayingAudio(ClickSound);
        Show();
    }

    /// <summary>The release of a press: the win test.</summary>
    public void Released()
    {
        if (!IsWon)
            CheckWin();
    }

    public void Skip() => SkipGame();

    public void Reset() => ResetGame();

    public void PauseGame() => Isbool = false;

    public void ResumeGame() => Isbool = true;

    protected override void OnCreated() => WinDelay = 0;

    protected override void OnEnabled() => ResetGame();

    protected override void OnHostSkipped()
    {
        SkipGame();
        Normal?.SetActive(false);
        win?.SetActive(true);
    }

    protected override void Show()
    {
        foreach (var (part, piece) in PieceScript.Index())
            piece.ShowLook(Core.Position(part));
    }

    private static ClickCycle Board() => new([.. Boards.StatueParts.Select(static part => new CycleDial(part.Looks, part.Start, part.Win))]);
}

/// <summary>One part of the statue: its looks are its children, one shown at a time.</summary>
public sealed class ToggleChildren : Component, IPressHandler, IReleaseHandler
{
    public Statue Manager = null!;

    /// <summary>Which part of the statue this is.</summary>
    public int Index;

    public int currentIndex => Manager.Core.Position(Index);

    public void OnPress(PointerEvent pointer) => Manager.Click(Index);

    public void OnRelease(PointerEvent pointer) => Manager.Released();

    internal void ShowLook(int look)
    {
        foreach (var (index, child) in Node.Children.Index())
            child.SetActive(index == look);
    }
}
