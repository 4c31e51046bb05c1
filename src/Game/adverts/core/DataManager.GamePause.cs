namespace Korvel_Brackle;

// Whatever stopped the game for a full-screen interruption, these put time and sound back. Safe to call at any time.
public sealed partial class DataManager
{
    /// <summary>The pause promotion overlay; may be unset.</summary>
    public Node? canvasObj;

    /// <summary>The congratulation page's promotion overlay; may be unset.</summary>
    public Node? canvasObjCongartulation;

    public void CloseGamePause() => ReleasePause(canvasObj);

    public void CloseGamePauseCongratulations() => ReleasePause(canvasObjCongartulation);

    private static void ReleasePause(Node? overlay)
    {
        if (overlay is { IsDestroyed: false })
            overlay.SetActive(false);
        if (AdvertPlaceholder.Holding is { } advert)
        {
            advert.ResumeAfter();
            return;
        }
        Time.Scale = 1;
        Mixer.Paused = false;
    }
}
