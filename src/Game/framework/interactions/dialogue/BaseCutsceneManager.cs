/*
 * Runs numbered sets of dialogue lines from start to end. The public play methods differ only in
 * what they pass to Play: the first line, whether a cut-scene is held, and whether the player
 * pages. Play stores that state and hands over to ShowPage or to the SpeakLines routine, which
 * both work from UpdatedCurrentValue and CurrentCount. A set finishes in EndSet, reached from the
 * last timed line or from the close and skip buttons, and its completion signal may start the next
 * set.
 */
using Korvel_Brackle;
using static Zenu_Common.NodeSwitches;

namespace Zenu_Common;

/// <summary>Plays numbered sets of lines, paged by the player or timed by their voice, over a cut-scene that it may hold meanwhile.</summary>
public partial class BaseCutsceneManager : Component
{
    public BaseLevelManager BaseLevelManager = null!;

    /// <summary>Cut-scene i is animator i under block canvas i.</summary>
    public Node[] CutsceneBlockCanvas = [];

    public Animator[] CutsceneAnimator = [];

    /// <summary>The keys of all lines of all sets, in playing order. Voice clip n belongs to line n.</summary>
    public string[] Texts = [];

    public string[] CharacterTexts = [];
    public Node[] CharactersImage = [];
    public LocalizeText CharName = null!, Dialog = null!;
    public AudioManager AudioManager = null!;
    public bool IsNoVoiceover;
    public Button NextButton = null!, PreviousButton = null!, CloseButton = null!;
    public Button? SkipButton;
    public Node DialoguePanel = null!;
    public List<OrderToPlay> OrderID = [];

    /// <summary>The line now shown; it runs on across sets.</summary>
    public int CurrentCount;

    /// <summary>The set now playing.</summary>
    public int UpdatedCurrentValue;

    public bool IsPlayingCutscene;

    /// <summary>
    /// Looked up afresh at each use, so it follows UpdatedCurrentValue as soon as that changes.
    /// </summary>
    private int[] Speakers => OrderID[UpdatedCurrentValue].OrderOfValueToPlay;

    /// <summary>
    /// Goes on from wherever CurrentCount stands, so it relies on sets being played in order.
    /// </summary>
    public virtual void PlayDialog(int ID) => Play(ID, CurrentCount, overCutscene: false, IsNoVoiceover);

    public virtual void PlayDialogInTheCutscene(int ID) => Play(ID, CurrentCount, overCutscene: true, IsNoVoiceover);

    /// <summary>
    /// Works out the first line from the set number, so sets can be played in a free order.
    /// </summary>
    public virtual void PlayDialogueNew(int ID) => Play(ID, CurrentIDFinder(ID), overCutscene: false, IsNoVoiceover);

    public virtual void PlayDialogInTheCutsceneNew(int ID) => Play(ID, CurrentIDFinder(ID), overCutscene: true, IsNoVoiceover);

    /// <summary>
    /// The caller names the first line, and the lines are timed by voice clips even when
    /// IsNoVoiceover is set.
    /// </summary>
    public virtual void PlayDialog(int ID, int Changingcurrentcount) => Play(ID, Changingcurrentcount, overCutscene: false, paged: false);

    public virtual void PlayDialogInTheCutscene(int ID, int ChangeCurrentCount) => Play(ID, ChangeCurrentCount, overCutscene: true, paged: false);

    /// <summary>
    /// Serves both close and skip. The routine is stopped before EndSet so that SpeakLines cannot
    /// go on and end the set a second time.
    /// </summary>
    public virtual void SkipDialogIntheConversation()
    {
        CheckCurrentCutsceneActive(speed: 1);
        StopAllRoutines();
        AudioManager.StopPlayingAudio();
        Hide(SkipButton?.Node);
        EndSet();
    }

    public virtual void GameEndFunc() => BaseLevelManager.OnLevelCompleted?.Invoke();

    public void TurnonCutsceneBlockCanvas(int ID)
    {
        ShowOnly(CutsceneBlockCanvas, ID);
        // An ID outside the animator list changes no speed.
        CutsceneAnimator.ElementAtOrDefault(ID)?.Speed = 1;
    }

    protected override void OnCreated() => Hide(CloseButton.Node);

    protected override void OnStart()
    {
        CloseButton.OnClick.AddListener(SkipDialogIntheConversation);
        SkipButton?.OnClick.AddListener(SkipDialogIntheConversation);
        NextButton.OnClick.AddListener(() => NextandPreviousButton(true));
        PreviousButton.OnClick.AddListener(() => NextandPreviousButton(false));
    }

    private int CurrentIDFinder(int id) => OrderID.Take(id).Sum(static set => set.OrderOfValueToPlay.Length);

    /// <summary>
    /// The start flag is saved only outside a cut-scene, while EndSet saves the end flag in both
    /// cases. The state is stored before ShowPage or SpeakLines runs, as both read it.
    /// </summary>
    private void Play(int id, int firstLine, bool overCutscene, bool paged)
    {
        if (overCutscene)
            CheckCurrentCutsceneActive(speed: 0);
        else
            BaseLevelManager.AddCustomStringToSaveData(OrderID[id].StartingSave);

        (UpdatedCurrentValue, CurrentCount, IsPlayingCutscene) = (id, firstLine, overCutscene);
        Show(DialoguePanel);
        if (paged)
            ShowPage(0);
        else
            StartRoutine(SpeakLines());
    }

    private void EndSet()
    {
        // Taken before OnComplete is raised, because a listener may start another set and change
        // UpdatedCurrentValue. For the same reason the state is reset and the panel hidden first;
        // done afterwards, that would close the new set.
        var set = OrderID[UpdatedCurrentValue];
        (LocalAllocate, IsPlayingCutscene) = (0, false);
        Hide(CloseButton.Node, DialoguePanel);
        BaseLevelManager.AddCustomStringToSaveData(set.EndingSave);
        set.OnComplete.Invoke();
    }

    /// <summary>
    /// Sets the speed only where the block canvas is active, so other animators keep theirs. Zip
    /// pairs by index and stops at the shorter list.
    /// </summary>
    private void CheckCurrentCutsceneActive(float speed)
    {
        foreach (var (canvas, animator) in CutsceneBlockCanvas.Zip(CutsceneAnimator))
        {
            if (canvas.IsActive)
                animator.Speed = speed;
        }
    }

    public sealed class OrderToPlay
    {
        /// <summary>The speaker of each line of the set.</summary>
        public int[] OrderOfValueToPlay = [];

        public string StartingSave = "", EndingSave = "";
        public readonly Signal OnComplete = new();
    }
}
