using UTF;

namespace Korvel_Brackle;

/// <summary>Reveals the play button: at once on a later visit, and when the scene says so on the first of a run.</summary>
public sealed class EnablePlayButton : Component
{
    public const string RevealTrigger = "0";

    public Node playButton = null!;
    public Animator playButtonAnimator = null!;

    public void ShowPlayButton()
    {
        if (playButton.ActiveSelf)
            return;

        playButton.SetActive(true);
        playButtonAnimator.SetTrigger(RevealTrigger);
    }

    protected override void OnStart()
    {
        if (UtilityData.MainMenuAnimShown)
            ShowPlayButton();
    }
}
