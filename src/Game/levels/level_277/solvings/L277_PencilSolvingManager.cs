using Zenu_Common.Families;

namespace Zenu_Common.Zenu_Level_277.PencilSolvingManager;

/// <summary>
/// The pattern on the board: the pencil dropped on a clean point draws its mark, the eraser dropped on a marked point rubs
/// it out. Exactly the wanted marks win, two seconds later; the skip completes at once. Leaving the board unsolved, once
/// both tools are in place, wipes it.
/// </summary>
public sealed class L277_PencilSolvingManager : SolvingLogic<MarkPattern>
{
    public const int PickSound = 0, NextClue = 74;
    public const string DrawTrigger = "1", RubTrigger = "0";
    public const float DrawSeconds = .835f, RubSeconds = .8f, HomeSeconds = .2f;

    /// <summary>How near a point a tool must be let go to work it, in the units the scene places them in.</summary>
    public float Reach = 1;

    public Node?[] Points = [], PencilAnimPoints = [], EraserAnimPoints = [], Scratch = [], WinScratches = [];
    public Node? PencilOrigin, EraserOrigin, AnimationBlockPanel, Pencil, Eraser;
    public Animator? PencilSolvingAnimator;
    public L277_PencilDrag? PencilScript, EraserScript;

    /// <summary>Set by the story once the clue is read and both tools are in place.</summary>
    public bool canClick;

    /// <summary>Both tools have been placed in the scene (set by the story).</summary>
    public bool ObjectsDragged;

    public L277_PencilSolvingManager() : this(Boards.PencilPoints, Boards.PencilPattern)
    {
    }

    public L277_PencilSolvingManager(int points, int[] wanted) : base(new MarkPattern(points, wanted)) => (WinDelay, SkipDelay) = (2, 0);

    public bool isWin => IsWon;

    public void SkipSolving() => OnHostSkipped();

    public void ResetSolving() => OnHostReset();

    public void AnimationBlockPanelControl(bool shown) => AnimationBlockPanel?.SetActive(shown);

    /// <summary>The solved board as the save has it: the finished pattern and no tools.</summary>
    public void ShowSolved() => Restore();

    public void HidePieces()
    {
        Pencil?.SetActive(false);
        Eraser?.SetActive(false);
    }

    internal bool MayUse(L277_PencilDrag tool) => tool.canDrag && canClick && CanPlay;

    internal void Picked() => SolvingManager.AudioManager?.StartPlayingAudio(PickSound);

    /// <summary>A tool let go at a world point: it works the first point within reach that it can work, or goes home.</summary>
    internal void Dropped(L277_PencilDrag tool, Vector2 at)
    {
        var point = Array.FindIndex(Points, node => node is not null && Vector2.Distance(node.Position, tool.Node.Position) < Reach);
        if (point < 0 || !MayUse(tool) || Core.IsMarked(point) != tool.isEraser)
        {
            tool.GoHome();
            return;
        }

        StartRoutine(tool.isEraser ? Rub(tool, point) : Draw(tool, point));
    }

    protected override void OnEnabled() => ResetUnsolved();

    protected override void OnDisabled() => ResetUnsolved();

    protected override void OnHostReset()
    {
        base.OnHostReset();
        AnimationBlockPanel?.SetActive(false);
        foreach (var tool in Tools)
        {
            tool.canDrag = true;
            tool.Node.SetActive(true);
            tool.Home();
        }
    }

    protected override void OnHostSkipped()
    {
        StopMotions();
        SkipGame();
    }

    /// <summary>A win or a skip: the finished pattern in place of the marks, and the tools put down.</summary>
    protected override void OnWon()
    {
        Show();
        foreach (var tool in Tools)
            tool.canDrag = false;
        BaseLevelManager.BaseHintManager?.SelectedHint = BaseLevelManager.BaseHintManager.GetHintClueObject(NextClue);
    }

    protected override void Show()
    {
        foreach (var (point, mark) in Scratch.Index())
            mark?.SetActive(!IsWon && point < Core.Points && Core.IsMarked(point));
        foreach (var done in WinScratches)
            done?.SetActive(IsWon);
    }

    protected override void StopMotions()
    {
        StopAllRoutines();
        foreach (var tool in Tools)
        {
            tool.Node.KillTweens();
            tool.ShowPicture(true);
        }
    }

    private IEnumerable<L277_PencilDrag> Tools => new[] { PencilScript, EraserScript }.OfType<L277_PencilDrag>();

    private void ResetUnsolved()
    {
        if (!IsWon && ObjectsDragged)
            ResetSolving();
    }

    private IEnumerable<Wait> Draw(L277_PencilDrag tool, int point)
    {
        Begin(tool, PencilOrigin, PencilAnimPoints, point, DrawTrigger);
        yield return Wait.Seconds(DrawSeconds);
        Core.Mark(point);
        End(tool);
        CheckWin();
    }

    private IEnumerable<Wait> Rub(L277_PencilDrag tool, int point)
    {
        Begin(tool, EraserOrigin, EraserAnimPoints, point, RubTrigger);
        Core.Rub(point);
        CheckWin();
        yield return Wait.Seconds(RubSeconds);
        End(tool);
    }

    private void Begin(L277_PencilDrag tool, Node? origin, Node?[] places, int point, string trigger)
    {
        tool.canDrag = false;
        tool.ShowPicture(false);
        AnimationBlockPanel?.SetActive(true);
        if (origin is not null && places.ElementAtOrDefault(point) is { } place)
            origin.Position = place.Position;
        PencilSolvingAnimator?.SetTrigger(trigger);
    }

    private void End(L277_PencilDrag tool)
    {
        tool.canDrag = !IsWon;
        tool.ShowPicture(true);
        tool.GoHome();
        AnimationBlockPanel?.SetActive(false);
    }
}
