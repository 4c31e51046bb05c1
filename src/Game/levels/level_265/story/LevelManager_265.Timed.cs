using System.Globalization;

namespace Zenu_Common.Zenu_Level_265;

// The steps that wait: the knobs, the dog's texts, the short remarks and the ending text. The knob, dog and ending waits
// run on the wall clock; the short remarks on game time. A wait whose scene is closed never resumes.
public sealed partial class LevelManager_265
{
    public const int WrongKnobMilliseconds = 3500, DogFirstMilliseconds = 6000, DogSecondMilliseconds = 6300;
    public const int EndingTextMilliseconds = 8000;
    public const float AfterFoodSeconds = 12, AfterBallSeconds = 3.3f, SpecialTextSeconds = 7;

    public void BG1_OnClickKnob(int index)
    {
        if (index == CorrectKnob)
        {
            Save(Flags.CorrectKnob);
            Animations.PlayAnimation(KnobSequence, CorrectKnobStep, true);
            return;
        }

        SetKnobsShown(false);
        AnimatioBlockPanel?.SetActive(true);
        KnobAnimator?.SetTrigger(index.ToString(CultureInfo.InvariantCulture));
        AfterReal(WrongKnobMilliseconds, () =>
        {
            AnimatioBlockPanel?.SetActive(false);
            SetKnobsShown(true);
        });
    }

    public void OnDogFirstTextShown()
    {
        if (isDogBootTextShown)
            return;
        DogDialogueManager?.PlayDialogue(0);
        isDogBootTextShown = true;
        Save(Flags.DogFirstText);
    }

    public void DogBoot1stText()
    {
        if (isDogBootTextShown)
            return;
        Save(Flags.DogTexts);
        isDogBootTextShown = true;
        DogBoot1stTextObj?.SetActive(true);
        AfterReal(DogFirstMilliseconds, () =>
        {
            DogBoot1stTextObj?.SetActive(false);
            DogBoot2ndTextObj?.SetActive(true);
            AfterReal(DogSecondMilliseconds, () => DogBoot2ndTextObj?.SetActive(false));
        });
    }

    public void AfterGivingFood()
    {
        if (isAfterFoodTextShown)
            return;
        Save(Flags.AfterFood);
        isAfterFoodTextShown = true;
        StartRoutine(ShowFor(AfterFoodTextObj, AfterFoodSeconds));
    }

    public void AfterGivingBallText()
    {
        if (isAfterGivingBallTextShown)
            return;
        Save(Flags.AfterBall);
        isAfterGivingBallTextShown = true;
        StartRoutine(ShowFor(AfterGivingBallObj, AfterBallSeconds));
    }

    public void SpecialObjectText()
    {
        if (isSpecialObjectTextObjShown)
            return;
        Save(Flags.SpecialText);
        isSpecialObjectTextObjShown = true;
        StartRoutine(ShowFor(SpecialObjectTextObj, SpecialTextSeconds));
    }

    /// <summary>
    /// The ending text, then the ending cut-scene. The cut-scene's flag is saved before the wait, so that a quit while the
    /// text stands still leads to the ending on the next start.
    /// </summary>
    public void ShowEndingText()
    {
        if (!isEndingText)
            Save(Flags.EndingShown);
        EndingText?.SetActive(true);
        AfterReal(EndingTextMilliseconds, () =>
        {
            EndingText?.SetActive(false);
            if (!isEndingText)
                ShowEndCutScene();
        });
    }

    private void AfterReal(int milliseconds, Action then) => AfterRealSeconds(milliseconds / 1000f, then);

    private void SetKnobsShown(bool shown)
    {
        foreach (var knob in KnobButtons)
            knob.SetActive(shown);
    }

    private static IEnumerable<Wait> ShowFor(Node? text, float seconds)
    {
        text?.SetActive(true);
        yield return Wait.Seconds(seconds);
        text?.SetActive(false);
    }
}
