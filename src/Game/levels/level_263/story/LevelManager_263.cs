/*
 * Gives the story's handlers their shared numbers, references and helpers. The handlers in the
 * class's other parts go through Save, Play, AllowPlay and the hint helpers, which pass the work
 * on to the managers held by BaseLevelManager and BaseHintManager. Enabling the component loads
 * the level's data, from which the replay then restores the counters and switches kept here.
 */
using Zenu_Common.Zenu_Level_263.Solving_1;

namespace Zenu_Common.Zenu_Level_263;

/// <summary>
/// The story of level 263, Aunt Odile's house. Each handler saves its flag and then plays its step; on the first frame the
/// saved flags rebuild the house. The scene wires the handlers to clicks, drops, animation and dialogue events and to the
/// completion of the ring, the statues and the hand.
/// </summary>
public sealed partial class LevelManager_263 : Component
{
    public const int StairCupboardSequence = 0, GreenDoorSequence = 6, BrownDoorSequence = 7, KitchenDoorSequence = 11;
    /// <summary>
    /// HandKeyStep is a step within HandCabinetSequence, not a sequence of its own.
    /// </summary>
    public const int PantrySequence = 14, ToyCupboardSequence = 19, HandCabinetSequence = 25, HandKeyStep = 5;
    /// <summary>
    /// Each number indexes a different list: zoom shots for the first, inventory items for the
    /// others. That ToyCupboardZoom equals ToyCupboardSequence, 19, links nothing.
    /// </summary>
    public const int ToyCupboardZoom = 19, GreenKeyItem = 7, JarOpenerItem = 20;
    public const int StairDoorClue = 10, HiddenGameClue = 64, ToyCupboardDoorClue = 84, ToyCupboardClue = 85;
    public const int HandCabinetClue = 99, RingClue = 103;
    /// <summary>
    /// The counts that finish each toy. Each must equal the length of the array of the same name in
    /// Flags, or the toy would finish early or not at all.
    /// </summary>
    public const int Papers = 3, Balls = 2, Cubes = 2, Tiles = 2;
    public const float FarewellDelay = 2, EndingDelay = 1.5f;
    public const string OpeningTrigger = "0", EndingTrigger = "3";
    public const int EndingDialogue = 2, HousekeeperDialogue = 3, FarewellDialogue = 4;

    /// <summary>
    /// Has to be set before the component is enabled, because OnEnabled reads the folder and level
    /// name from it.
    /// </summary>
    public BaseLevelManager BaseLevelManager = null!;
    public HintManager_263 BaseHintManager = null!;
    public BaseNumberSolving BaseNumberSolving = null!;
    public BaseNumberSolving BaseNumberSolving1 = null!;
    public Customsolving customsolving = null!;
    /// <summary>
    /// These may be left unset: the handlers then skip the node and still save their flags.
    /// </summary>
    public Node? buttonn, buttonn1, Dusbinbutton, ballbutton, cubebutton, puzzleclcik, Hiddenbutton;
    /// <summary>
    /// Not saved as numbers; Replay counts them up again from the flags.
    /// </summary>
    public int Dustbin, ball, cube, puzzlenumber, keyanimation;
    public HiddenGameManager? hidenGameManager;
    public BaseHiddenGameHintManager? HiddenGameHintManager;
    public HintManager_263? HintManager;
    public BaseNumberSolving Solving1 = null!;
    public BaseNumberSolving Solving2 = null!;
    public SolvingManager swapSolving = null!;
    public Animator? cutsceneAnimator;
    public Node? cutscene;
    public bool isFirstDialogueEnded;
    /// <summary>
    /// One entry for each eye, in the order of Eye1 to Eye3.
    /// </summary>
    public bool[] EyePanell = new bool[3];
    public Dialoguemanager? dialogueManager;
    public HandKeySolving_263 HandKeySolving = null!;
    /// <summary>
    /// Lets FinalCharacter start the farewell only once, also after a reload, as its flag is saved.
    /// </summary>
    public bool isPlayedFinalDia;

    private AnimationManager Animations => BaseLevelManager.AnimationManager;

    private ZoomShotManager Zooms => BaseLevelManager.ZoomShotManager;

    protected override void OnEnabled() => SaveManager.LoadLevelData(BaseLevelManager.GetFolderName(), BaseLevelManager.CurrentLevelName);

    private void Save(string flag) => BaseLevelManager.AddCustomStringToSaveData(flag);

    /// <summary>
    /// Starts the step now, where AllowPlay below only marks it as playable.
    /// </summary>
    private void Play(int sequence, int step) => Animations.PlayAnimation(sequence, step, true);

    private void AllowPlay(int sequence, int step) => Animations.SetCanPlay(sequence, step, true);

    private void AllowDrop(int sequence, int step) => Animations.SetCanDragDrop(sequence, step, true);

    private void CompleteHint(int clue) => BaseHintManager.CompleteGivenHints(clue);

    /// <summary>
    /// Looks the clue up by its number and makes it the selected hint; it does not complete it.
    /// </summary>
    private void SelectHint(int clue) => BaseHintManager.SelectedHint = BaseHintManager.GetHintClueObject(clue);

    private void Dialogue(int entry) => dialogueManager?.PlayDialogue(entry);
}
