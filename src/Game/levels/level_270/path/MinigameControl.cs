namespace Zenu_Common.Zenu_Level_270;

/// <summary>
/// The path game through the woods: one way shows at a time with its animal; a boom dragged anywhere and let go drives the
/// animal off, and on ways 2, 6, 7 and 4 opens the control that leads on. Four booms are counted down. An animal's hit loses
/// the game, way 8 wins it. The rules are <see cref="PathGame"/>.
/// </summary>
public sealed class MinigameControl : Component
{
    public const int Goal = 8, Booms = 4;
    public const string Come = "0", Leave = "1", Away = "2";

    public Animator?[] animals = [];
    public Node[] BGways = [];
    public Node? wrongways;
    public int bgplace;

    /// <summary>[0] to [3] the remaining-boom displays, one shown at a time; [4] shown while booms are left.</summary>
    public Node?[] boomcount = new Node?[5];

    public MiniGameManager minigame = null!, miniGameManager = null!;

    /// <summary>Controls that take the pointer only after a boom on ways 2, 6, 7 and 4 (in that order).</summary>
    public Node?[] enbleplay = new Node?[4];

    public AudioManager? audioManager;

    public PathGame Game { get; } = new(Goal, Booms, 2, 6, 7, 4);

    protected override void OnStart()
    {
        animals.ElementAtOrDefault(0)?.SetTrigger(Come);
        for (var control = 0; control < enbleplay.Length; control++)
            SetControl(control, Game.IsOpen(control));
    }

    /// <summary>Goes to way <paramref name="way"/>: it shows with its animal coming, every other way hides.</summary>
    public void WriteClickfun(int way)
    {
        if (way < Goal)
            animals.ElementAtOrDefault(way)?.SetTrigger(Away);
        if (Game.GoTo(way))
        {
            minigame.OnMiniGameCompleted.Invoke();
            wrongways?.SetActive(true);
        }

        bgplace = Game.Way;
        for (var each = 0; each < BGways.Length; each++)
        {
            BGways[each].SetActive(each == way);
            if (each == way)
                animals.ElementAtOrDefault(each)?.SetTrigger(Come);
        }
    }

    /// <summary>A boom let go: one fewer left, the way's control opened where it waits on one, the animal driven off.</summary>
    public void BoomDraged()
    {
        var way = Game.Way;
        var thrown = Game.ThrowBoom();
        if (thrown.Counted)
            ShowBoomsLeft();
        if (thrown.Opened >= 0)
            SetControl(thrown.Opened, true);
        if (thrown.DroveOff)
            animals.ElementAtOrDefault(way)?.SetTrigger(Leave);
        bgplace = Game.Way;
    }

    /// <summary>An animal has hit: the end overlay, the hit's sound, and the host's loss.</summary>
    public void WrongWaytoClick()
    {
        Game.Hit();
        wrongways?.SetActive(true);
        audioManager?.StartPlayingAudio(1);
        miniGameManager.OnMiniGameLost.Invoke();
    }

    /// <summary>The retry: the first way again, four booms, the controls shut except way 4's.</summary>
    public void Resetfun()
    {
        wrongways?.SetActive(false);
        Game.Reset();
        for (var way = 0; way < BGways.Length; way++)
        {
            BGways[way].SetActive(way == 0);
            animals.ElementAtOrDefault(way)?.SetTrigger(way == 0 ? Come : Away);
        }

        bgplace = 0;
        ShowBoomsLeft();
        for (var control = 0; control < enbleplay.Length - 1; control++)
            SetControl(control, false);
    }

    public void skipminigame() => minigame.OnMiniGameCompleted.Invoke();

    public void PauseMiniGame() => SetAnimalSpeed(0);

    public void ResumeMiniGame() => SetAnimalSpeed(1);

    private void SetAnimalSpeed(float speed)
    {
        foreach (var animal in animals)
            animal?.Speed = speed;
    }

    private void ShowBoomsLeft()
    {
        var shown = Booms - Game.BoomsLeft;
        for (var display = 0; display < Booms; display++)
            boomcount.ElementAtOrDefault(display)?.SetActive(display == shown);
        boomcount.ElementAtOrDefault(Booms)?.SetActive(Game.BoomsLeft > 0);
    }

    /// <summary>A shut control lets the pointer through to its way's picture.</summary>
    private void SetControl(int control, bool open)
    {
        if (enbleplay.ElementAtOrDefault(control)?.Get<Surface>() is { } surface)
            surface.TakesHits = open;
    }
}
