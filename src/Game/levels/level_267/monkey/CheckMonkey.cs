namespace Zenu_Common.Zenu_Level_267;

/// <summary>
/// The aiming ring of the shooting game: green while the monkey ("Player") is inside it, red while it is not. The shoot
/// button always sounds; a shot with the monkey inside, once the first 1.5 s are over, stops it and wins at once.
/// </summary>
public sealed class CheckMonkey : Component, IContactHandler
{
    public const string Target = "Player";

    public Node? greenObj, redObj;
    public bool canShot;
    public MiniGameManager minigameManager = null!;
    public RandomWaypointMovement miniGameController = null!;
    public AudioManager? audioManager;

    public bool IsWon { get; private set; }

    protected override void OnStart()
    {
        minigameManager.OnMiniGameOpened.AddListener(() =>
        {
            IsWon = false;
            miniGameController.RestartMiniGame();
            miniGameController.Isbool = true;
        });
        minigameManager.OnMiniGameReset.AddListener(() =>
        {
            if (!IsWon)
                miniGameController.RestartMiniGame();
        });
        minigameManager.OnMiniGameStop.AddListener(miniGameController.PauseGame);
        minigameManager.OnMiniGameContinue.AddListener(() =>
        {
            if (!IsWon)
                miniGameController.ResumeGame();
        });
        minigameManager.OnMiniGameClosed.AddListener(() =>
        {
            miniGameController.PauseGame();
            miniGameController.StopMiniGame();
        });
        minigameManager.OnMiniGameSkipped.AddListener(Won);
        Aimed(false);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Tag == Target)
            Aimed(true);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Tag == Target)
            Aimed(false);
    }

    public void Shoot()
    {
        audioManager?.StartPlayingAudio(0);
        if (canShot && !miniGameController.isGamePause && !IsWon)
            Won();
    }

    private void Won()
    {
        if (IsWon)
            return;
        IsWon = true;
        miniGameController.PauseGame();
        miniGameController.StopMiniGame();
        minigameManager.OnMiniGameCompleted.Invoke();
    }

    private void Aimed(bool inside)
    {
        canShot = inside;
        greenObj?.SetActive(inside);
        redObj?.SetActive(!inside);
    }
}
