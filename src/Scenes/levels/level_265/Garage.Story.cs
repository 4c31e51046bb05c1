using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_265;
using CutsceneTrigger = Zenu_Common.Zenu_Level_265.CutsceneTrigger;
using Dialoguemanager = Zenu_Common.Zenu_Level_265.Dialoguemanager;

namespace Zenu.Scenes.Levels.Level265;

// The story around the places: the level's own script, Biscuit's dialogue on the kit's panel, the timed texts, the opening
// and the ending. Hotspots, steps and the hosts' completions call the script's handlers; the script saves and restores.
public sealed partial class Garage
{
    public const float EndingSeconds = 5;

    private LevelManager_265 _story = null!;
    private CutsceneTrigger _cutscenes = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 265", active: false);
        _story = node.Add(new LevelManager_265
        {
            BaseLevelManager = _level.Manager,
            DogDialogueManager = DogTalk(),
            StartingCutsceneObj = Opening(),
            EndingCutSceneObj = Ending(),
            EndingText = Blocking(Strip("Ending", Key("Ending"))),
            DogBoot1stTextObj = Strip("Dog 1", Key("Dog_0")),
            DogBoot2ndTextObj = Strip("Dog 2", Key("Dog_1")),
            AfterFoodTextObj = Strip("After Food", Key("AfterFood")),
            AfterGivingBallObj = Strip("After Ball", Key("AfterBall")),
            SpecialObjectTextObj = Strip("Special Objects", Key("SpecialObjects")),
        });
        _cutscenes.onStartCutsceneEnd.AddListener(_story.OnStartingCutSceneComplete);
        node.Add(new CutSceneTrigger275 { LevelManager = _story });
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>Biscuit's one dialogue: what the player makes of the dog and the boot, the first time the kennel is seen close.</summary>
    private Dialoguemanager DogTalk()
    {
        var player = _level.OwnDialoguePlayer<Dialoguemanager>();
        (string Speaker, string Text)[] lines = [(Key("Me"), Key("Talk_0")), (Key("Me"), Key("Talk_1")), (Key("Me"), Key("Talk_2"))];
        player.dialogueList.Add(_level.SpokenEntry("Biscuit and the boot", lines, static _ => "me"));
        player.saveData.Add(new SaveData("0Started", "0Ended"));
        return player;
    }

    /// <summary>A timed line: a strip at the bottom of the screen, filled in the language of the moment as it shows.</summary>
    private Node Strip(string name, string key)
    {
        _level.CheckText(key);
        return _level.Frame.RemarkPlacing.AddStrip(_level.Manager.Node.Parent!, $"{name} Text", new Vector2(1500, 150), 200, key).Strip;
    }

    /// <summary>Holds the scene back while a strip shows: the ending's words lead straight on to its picture.</summary>
    private Node Blocking(Node strip)
    {
        var cover = _level.Manager.Node.Parent!.AddChild($"{strip.Name} Cover", active: false).Stretched().OnLayer(UnderTheHud);
        _level.HoldsClock(cover);
        cover.Add<HitArea>();
        strip.SetParent(cover, keepWorldPosition: false);
        strip.SetActive(true);
        var plate = strip.Find("Plate")!;
        Playing(cover, "Ending Words", LevelManager_265.EndingTextMilliseconds / 1000f, t => plate.Opacity = MathF.Min(1, t * 8));
        return cover;
    }

    /// <summary>
    /// A picture's own clip, played each time its node shows; while it plays the level counts as busy, so nothing that waits
    /// on the level (a hint, a walkthrough) steps in.
    /// </summary>
    private static void Playing(Node host, string name, float seconds, Action<float> apply)
    {
        var animator = host.AddChild($"{name} Cutscene").Add(new Animator { DefaultState = name });
        animator.Add(new AnimationClip(name, seconds).Animate(apply, ease: Ease.Linear));
    }

    /// <summary>
    /// The opening: Marigold on the drive in the morning frost, then Grandpa's note and the first thought, each for its time.
    /// Shown by the script until its end is saved; showing it starts the texts.
    /// </summary>
    private Node Opening()
    {
        var (host, drawing) = Picture("Opening");
        drawing.Find("ending")?.SetActive(false);
        _cutscenes = host.Add(new CutsceneTrigger { StartingTextObj = Strip("Opening 1", Key("Start_0")), Starting2TextObj = Strip("Opening 2", Key("Start_1")) });
        const float Seconds = (CutsceneTrigger.FirstTextMilliseconds + CutsceneTrigger.SecondTextMilliseconds) / 1000f;
        // The morning comes up and the eye drifts slowly in towards the van.
        Playing(host, "Opening", Seconds, t =>
        {
            drawing.Opacity = MathF.Min(1, t * Seconds / 1.2f);
            drawing.Scale = new Vector2(1 + .06f * t);
        });
        host.Add(new WhenShown { Shown = _cutscenes.ShowStartingText });
        return host;
    }

    /// <summary>The ending: Marigold rolls out of the drive with Biscuit at the window; at its end the level is complete.</summary>
    private Node Ending()
    {
        var (host, drawing) = Picture("Ending");
        drawing.Find("opening")?.SetActive(false);
        drawing.Find("ending")!.SetActive(true);
        var relay = host.Add(new CutsceneTrigger());
        relay.onEndCutsceneComplete.AddListener(() => _story.OnLevelComplete());
        // The spring morning comes up and the eye follows the van down the drive.
        Playing(host, "Ending", EndingSeconds, t =>
        {
            drawing.Opacity = MathF.Min(1, t * EndingSeconds);
            drawing.Scale = new Vector2(1.08f - .08f * t);
        });
        host.Add(new WhenShown
        {
            Shown = () =>
            {
                Sounds.Play(_level, "engine");
                _arming.Later(EndingSeconds, relay.LevelComplete);
            },
        });
        return host;
    }

    /// <summary>The opening and the ending fill the scene but leave the HUD's settings within reach, as a way out of a long picture.</summary>
    private const int UnderTheHud = Layers.Hud - 1;

    private (Node Host, Node Drawing) Picture(string name)
    {
        var host = _level.Manager.Node.Parent!.AddChild(name, active: false).Stretched().OnLayer(UnderTheHud);
        _level.HoldsClock(host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        return (host, art.Place(host));
    }

    private void BuildStory()
    {
        _level.Task(Key("Task_0"), Bag(1)).Task(Key("Task_1"), Bag(5)).Task(Key("Task_2"), Bag(9));
        // The last task moves the bar on by ten steps of its own.
        _level.CountsProgress(LevelManager_265.ExtraProgress);
    }
}
