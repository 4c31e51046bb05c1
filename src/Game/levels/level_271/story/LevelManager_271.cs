namespace Zenu_Common.Zenu_Level_271;

/// <summary>
/// The story of level 271: the photo frame and the statues, the lights, the shelf, the gate lever, the metal boxes and the
/// eight objects of the second task. Each handler with a flag saves it before its step; on the first frame the flags rebuild
/// the scene. The start and end sequences are scene objects: the script only hides or restarts them.
/// </summary>
public sealed partial class LevelManager_271 : Component
{
    public const int PhotoFrameSequence = 0, WoodSequence = 1, DoorSequence = 5, Bg1LightSequence = 8, Bg2LightSequence = 9;
    public const int ShelfSequence = 11, NumberLockSequence = 12, MetalCubeSequence = 17, Bg4PuzzleSequence = 18, MetalBoxSequence = 21;
    public const int Bg3PuzzleSequence = 24, DragSequence = 25, GateSequence = 27, GateStep = 2, PieceSwapSequence = 30, NoSolSequence = 31;
    public const int WoodClue = 5, HiddenGameClue = 55, PieceSwapClue = 63, NoSolClue = 73, MetalCubeClue = 90, MetalBoxClue = 112, Bg3PuzzleClue = 124;
    public const int HiddenRewardA = 14, HiddenRewardB = 15, ProgressSteps = 15;
    public const float PhotoFrameDelay = .9f;

    public BaseLevelManager BaseLevelManager = null!;
    public BaseHintManager BaseHintManager = null!;
    public SwapSolving_271 SwapSolving = null!;
    public PieceSolving_271 PieceSwapSolving = null!;
    public SolvingManager solvingManager = null!, VolumeManager = null!, PiecesolvingManager = null!, SwipeSolvingManager = null!, DigitalSolving = null!;
    public BaseNumberSolving solving1 = null!, solving2 = null!;
    public Node? HGbutton, VolumeRes;
    public readonly bool[] LastTaskCount = new bool[8];
    public HiddenGameManager? hiddenGameManager;
    public Node? StartCut, endCut, StartEnd, dragsolfalse, piecesolvisible;
    public Solving Digital = null!;
    public Node? resswap;
    public readonly bool[] piecedrag = new bool[4];
    public readonly bool[] isBG1GlitterOff = new bool[2];
    public Node? BG1_GlitterClueButton;
    public readonly bool[] isBG2GlitterOff = new bool[2];
    public Node? BG2_GlitterClueButton;

    /// <summary>The keypad's clue has been seen; the hint router reads it.</summary>
    public bool ClueDigi;

    /// <summary>The piece that belongs by the keypad has been placed.</summary>
    public bool EnterBtn;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private InventoryObjectManager Bag => BaseLevelManager.InventoryObjectManager;

    private TaskManager Tasks => BaseLevelManager.TaskManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    public void Save(string value) => BaseLevelManager.AddCustomStringToSaveData(value);

    public void BG1_isGlitterOff_0() => Glitter(1, 0);

    public void BG1_isGlitterOff_1() => Glitter(1, 1);

    public void BG1_CheckGlitterOff() => CheckGlitter(isBG1GlitterOff, BG1_GlitterClueButton);

    public void BG2_isGlitterOff_0() => Glitter(2, 0);

    public void BG2_isGlitterOff_1() => Glitter(2, 1);

    public void BG2_CheckGlitterOff() => CheckGlitter(isBG2GlitterOff, BG2_GlitterClueButton);

    public void ObjectOne() => Found(0);

    public void ObjectTwo() => Found(1);

    public void Objectthree() => Found(2);

    public void Objectfour() => Found(3);

    public void Objectfive() => Found(4);

    public void ObjectSix() => Found(5);

    public void ObjectSeven() => Found(6);

    public void ObjectEight() => Found(7);

    /// <summary>The second task ends on the find that completes the eight, in any order.</summary>
    public void CheckAllObject()
    {
        if (!Array.TrueForAll(LastTaskCount, static found => found) || BaseLevelManager.HasFlag(Flags.SecondTask))
            return;
        Save(Flags.SecondTask);
        Tasks.ShowTaskCompleted(1, -1);
        for (var step = 0; step < ProgressSteps; step++)
            BaseLevelManager.ProgressManager.SetProgressPercent();
    }

    public void PhotoFrame() => After(PhotoFrameDelay, PhotoFrame1);

    public void PhotoFrame1() => Animations.PlayAnimation(PhotoFrameSequence, 1, true);

    public void PFClueView()
    {
        Save(Flags.PFClueView);
        StatuesReady();
    }

    public void SolPieceDrag()
    {
        Save(Flags.SolPieceDrag);
        BG2Piecesolving();
    }

    /// <summary>The first number lock's side solving is switched off and on again, so that it takes the placed piece into account.</summary>
    public void BG2Piecesolving()
    {
        if (solving1.SideSolvingManager is not { } side)
            return;
        side.Node.SetActive(false);
        side.Node.SetActive(true);
    }

    public void ClueViewBG2()
    {
        Save(Flags.ClueViewBG2);
        solving1.ClueViewed(0);
    }

    public void ClueViewBG3()
    {
        Save(Flags.ClueViewBG3);
        solving2.ClueViewed(0);
    }

    public void WoodSolvingCompleted() => Solved(Flags.WoodSolvingCompleted, WoodSequence, WoodClue);

    public void BG1Dooropen() => Animations.PlayAnimation(DoorSequence, 0, true);

    public void SwitchLightbG1() => Animations.PlayAnimation(Bg1LightSequence, 0, true);

    public void BG2MainLight() => Animations.PlayAnimation(Bg2LightSequence, 0, true);

    public void NumberSolCompletedBG2()
    {
        Save(Flags.NumberSolCompletedBG2);
        Animations.SetCanPlay(NumberLockSequence, 0, true);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
    }

    public void HGCompleted()
    {
        BaseHintManager.CompleteGivenHints(HiddenGameClue);
        Bag.MoveInventoryObjectToSlot(HiddenRewardA, 0);
        Bag.MoveInventoryObjectToSlot(HiddenRewardB, 0);
    }

    public void MetalCubSolBG4() => Solved(Flags.MetalCubSolBG4, MetalCubeSequence, MetalCubeClue);

    public void PuzzleCompletedBG4() => Animations.PlayAnimation(Bg4PuzzleSequence, 0, true);

    public void MetalBoxSolBG4() => Solved(Flags.MetalBoxSolBG4, MetalBoxSequence, MetalBoxClue);

    public void BG3Puzzlecomplete()
    {
        Save(Flags.BG3Puzzlecomplete);
        Animations.SetCanPlay(Bg3PuzzleSequence, 0, true);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        BaseHintManager.CompleteGivenHints(Bg3PuzzleClue);
    }

    public void SolPieceCompleteBG3() => Solved(Flags.SolPieceCompleteBG3, PieceSwapSequence, PieceSwapClue);

    public void GateOpenBG3()
    {
        Save(Flags.GateOpenBG3);
        Animations.SetCanPlay(GateSequence, GateStep, true);
    }

    public void BG3NoSol()
    {
        BaseLevelManager.ZoomShotManager.CloseAllZoomShots();
        Animations.PlayAnimation(NoSolSequence, 0, true);
        BaseHintManager.OnHintObjectSolved(NoSolClue);
    }

    public void DragtruepuzBG3()
    {
        Save(Flags.DragtruepuzBG3);
        Animations.SetCanDragDrop(DragSequence, 0, true);
    }

    public void VolumeSolClue()
    {
        Save(Flags.VolumeSolClue);
        VolumeReady();
    }

    public void Piece1drag() => PiecePlaced(0);

    public void Piece2drag() => PiecePlaced(1);

    public void Piece3drag() => PiecePlaced(2);

    public void Piece4drag() => PiecePlaced(3);

    /// <summary>The piece swap opens on the drop that places the last of the four pieces, in any order.</summary>
    public void BG3PieceWork()
    {
        if (!Array.TrueForAll(piecedrag, static placed => placed) || BaseLevelManager.HasFlag(Flags.BG3PieceWork))
            return;
        Save(Flags.BG3PieceWork);
        PiecesReady();
    }

    public void ClueViewdigi()
    {
        Save(Flags.ClueViewdigi);
        ClueDigi = true;
        hintShowDigi();
    }

    public void PieceDragBool()
    {
        Save(Flags.PieceDragBool);
        EnterBtn = true;
        hintShowDigi();
    }

    /// <summary>The keypad takes digits once both its clue has been seen and its piece placed, in either order.</summary>
    public void hintShowDigi()
    {
        if (!EnterBtn || !ClueDigi || BaseLevelManager.HasFlag(Flags.hintShowDigi))
            return;
        Save(Flags.hintShowDigi);
        KeypadReady();
    }

    public void returnshelf() => Animations.PlayAnimation(ShelfSequence, 1, true);

    public void taskshowfun() => Tasks.JustShowTask();

    public void FirstTaskCompleted()
    {
        Save(Flags.FirstTask);
        Tasks.ShowTaskCompleted(0, 1);
    }

    /// <summary>The end relay: the scene calls it when the end sequence is over.</summary>
    public void OnLevelCompleted() => BaseLevelManager.OnLevelCompleted?.Invoke();

    public void ChengeSelectedHint(int id) => BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(id);

    private void Glitter(int background, int step)
    {
        Save(Flags.Glitter(background, step));
        if (background == 1)
        {
            isBG1GlitterOff[step] = true;
            BG1_CheckGlitterOff();
        }
        else
        {
            isBG2GlitterOff[step] = true;
            BG2_CheckGlitterOff();
        }
    }

    private static void CheckGlitter(bool[] steps, Node? button)
    {
        if (Array.TrueForAll(steps, static off => off))
            button?.SetActive(false);
    }

    /// <summary>How many of the eight floats are gathered.</summary>
    public int FloatsFound => LastTaskCount.Count(static found => found);

    private void Found(int find)
    {
        Save(Flags.Objects[find]);
        LastTaskCount[find] = true;
        CheckAllObject();
    }

    private void PiecePlaced(int piece)
    {
        Save(Flags.PieceDrag(piece));
        piecedrag[piece] = true;
        BG3PieceWork();
    }

    /// <summary>A solving's completion: its step may play, its view closes, its clue counts as solved.</summary>
    private void Solved(string flag, int sequence, int clue)
    {
        Save(flag);
        Animations.SetCanPlay(sequence, 0, true);
        BaseLevelManager.ZoomShotManager.CloseCurrentZoomShot();
        BaseHintManager.OnHintObjectSolved(clue);
    }

    private void StatuesReady()
    {
        SwapSolving.bIsClueViewed = true;
        solvingManager.CanShowSolvingCanvas = true;
        resswap?.SetActive(false);
    }

    private void VolumeReady()
    {
        VolumeRes?.SetActive(false);
        VolumeManager.CanShowSolvingCanvas = true;
    }

    private void PiecesReady()
    {
        PieceSwapSolving.bIsClueViewed = true;
        dragsolfalse?.SetActive(false);
        piecesolvisible?.SetActive(true);
    }

    private void KeypadReady()
    {
        DigitalSolving.CanShowSolvingCanvas = true;
        Digital.CanClick = false;
    }
}
