namespace Zenu_Common.Zenu_Level_261;

// The timed texts: the opening line and three once-only remarks, each with the music turned down while it shows.
public sealed partial class LevelManager_261
{
    public const float StartingTextSeconds = 7, RatTextSeconds = 8.5f, QuillockTextSeconds = 7.6f, SnakeTextSeconds = 7;
    private const float RemarkWaitSeconds = 4, RemarkWaitStep = .1f;
    private const float QuietMusic = .05f, NormalMusic = .4f;
    private const int OpeningPlayer = 0, SnakePlayer = 2, RemarkPlayer = 3;

    public void ShowStartingText()
    {
        Save(Flags.StartingText);
        if (!isStartingTextShown)
            StartRoutine(TimedText(BgAudioManagers.ElementAtOrDefault(OpeningPlayer), StartingTextSeconds, StartingText));
    }

    public void RatInteractionText()
    {
        if (isRatInteractionTxtShown)
            return;
        Save(Flags.RatText);
        isRatInteractionTxtShown = true;
        StartRoutine(TimedText(BgAudioManagers.ElementAtOrDefault(RemarkPlayer), RatTextSeconds, RatInteractionTxt));
    }

    public void QuillockInteractionText()
    {
        if (isQuillockInteractionTxtShown)
            return;
        Save(Flags.QuillockText);
        isQuillockInteractionTxtShown = true;
        StartRoutine(TimedText(BgAudioManagers.ElementAtOrDefault(RemarkPlayer), QuillockTextSeconds, QuillockInteractionTxt));
    }

    public void SnakeScaringInteractionText()
    {
        if (isSnakeScaringTextShown)
            return;
        Save(Flags.SnakeText);
        isSnakeScaringTextShown = true;
        StartRoutine(TimedText(BgAudioManagers.ElementAtOrDefault(SnakePlayer), SnakeTextSeconds, SnakeScaringText));
    }

    /// <summary>The first timed text to end before the opening one has counted as shown brings up the task.</summary>
    public void CheckFirstTextShown()
    {
        if (isStartingTextShown)
            return;
        isStartingTextShown = true;
        BaseLevelManager.TaskManager.JustShowTask();
    }

    public void ShowFirstTask()
    {
        if (isFirstTaskShown)
            return;
        Save(Flags.FirstTaskShown);
        isFirstTaskShown = true;
        BaseLevelManager.TaskManager.JustShowTask();
    }

    private IEnumerable<Wait> TimedText(AudioManager? player, float seconds, Node? text)
    {
        // One line at a time: a remark already on the screen (such as the one that opens a close-up on a drop) says its piece first.
        for (var wait = 0f; wait < RemarkWaitSeconds && BaseLevelManager.AlphaTextManager.IsShowingText; wait += RemarkWaitStep)
            yield return Wait.Seconds(RemarkWaitStep);
        text?.SetActive(true);
        SetMusic(player, QuietMusic);
        yield return Wait.Seconds(seconds);
        text?.SetActive(false);
        SetMusic(player, NormalMusic);
        CheckFirstTextShown();
    }

    private void SetMusic(AudioManager? player, float volume)
    {
        if (player is null)
            return;
        player.defaultVolume = volume;
        player.ChangeBGMusicVolume(BaseLevelManager.IsInZoomShot || BaseLevelManager.IsInInnerPanel);
    }
}
