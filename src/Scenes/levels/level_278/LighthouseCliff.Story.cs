using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_278;

namespace Zenu.Scenes.Levels.Level278;

// The story around the places: the level's own script, the fisherman's question, the keeper's talk, the opening and the
// ending, and the two tasks.
public sealed partial class LighthouseCliff
{
    public const float OpeningSeconds = 5, EndingSeconds = 6;

    /// <summary>The sequences the answers play: the fisherman's rope ladder thrown out after a wrong one.</summary>
    public const int WrongAnswerSequence = 22;

    /// <summary>A layer under the HUD, so that the settings stay within reach over a long picture.</summary>
    private const int UnderTheHud = Layers.Hud - 1;

    private LevelManager_278 _story = null!;
    private Choice _question = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 278", active: false);
        _story = node.Add(new LevelManager_278
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
            BG3_Text = KeeperTalk(),
        });
        _question = _level.Choice("question", Key("Question"), Key("Answer_Right"), Key("Answer_Wrong"));
        _story.OptionPanel = _question.Record.DynamicGameplayPopUp;
        (_story.cutsceneobj, _story.cutseneanim) = Ending();
        Router.levelManager = _story;
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>
    /// The keeper's words from his bed in the corner, the first time the player comes in: his ankle, the lamp, the radio. Heard
    /// again from its first line after a quit before its end.
    /// </summary>
    private DilogScript KeeperTalk()
    {
        var talk = _level.OwnDialoguePlayer<DilogScript>("Keeper Talk");
        (string Speaker, string Text)[] lines =
        [
            (Key("Speaker_Keeper"), Key("Talk_0")), (Key("Speaker_Me"), Key("Talk_1")), (Key("Speaker_Keeper"), Key("Talk_2")),
            (Key("Speaker_Keeper"), Key("Talk_3")),
        ];
        talk.dialogueList.Add(_level.SpokenEntry("The keeper", lines));
        talk.onFullTextComplete.AddListener(() => _story.BG3_TextCompletedall());
        talk.dirlogScript2 = RadioTalk();
        return talk;
    }

    /// <summary>The boat's answer over the radio once the call goes out; its end, or a skip, brings the closing picture on.</summary>
    private DirlogScript2 RadioTalk()
    {
        var talk = _level.OwnDialoguePlayer<DirlogScript2>("Radio Talk");
        (string Speaker, string Text)[] lines =
            [(Key("Speaker_Tom"), Key("Radio_0")), (Key("Speaker_Me"), Key("Radio_1")), (Key("Speaker_Tom"), Key("Radio_2"))];
        talk.dialogueList.Add(_level.SpokenEntry("The boat on the radio", lines));
        talk.onFullTextComplete.AddListener(TryEnding);
        return talk;
    }

    /// <summary>The level's story: the opening, the question's two answers, and the two tasks that end in the closing picture.</summary>
    private void BuildStory()
    {
        Opening();
        _question.OnA(() =>
        {
            _story.Level18_CorrectOption();
            SkipTheShed();
            _level.Frame.Items.CollectInventoryObject(LongRope, 0);
            OpenDoor();
            _level.Manager.ShowAlphaText(Key("Answer_Right_Said"));
        });
        _question.OnB(() =>
        {
            _story.Level18_WrongOption();
            LeaveTheLongRopeOut();
            OpenDoor();
            _arming.Arm(WrongAnswerSequence, 0);
            _level.Manager.ShowAlphaText(Key("Answer_Wrong_Said"));
        });
        // A quit while the boat answers, or between the two tasks' ends and the closing picture, goes on to the picture.
        _level.Replay(replay => replay.On(Flags.WrongOption, LeaveTheLongRopeOut).Play(Flags.WrongOption, WrongAnswerSequence, 0)
            .On(Flags.CorrectOption, SkipTheShed).On(Flags.SecondTask, TryEnding));
        _level.CheckText(Key("Answer_Right_Said"));
        _level.CheckText(Key("Answer_Wrong_Said"));
        _level.Task(Key("Task_0"), Bag(Matches)).Task(Key("Task_1"), Bag(Valve));
        // The answer sets the level's length; before it, the scene's own count stands.
        _level.CountsProgress(0);
    }

    private void OpenDoor()
    {
        _story.BG1_HiddenEnablenextset();
        _story.BG1_DoorOpen();
    }

    /// <summary>After a wrong answer the long rope never comes: its two places are not to be hinted.</summary>
    private void LeaveTheLongRopeOut()
    {
        _level.Frame.Hints.CompleteGivenHints(LongRopeLedgeClue);
        _level.Frame.Hints.CompleteGivenHints(LongRopePostClue);
    }

    /// <summary>
    /// After the right answer the shed's search is needless, as the detour's other clues are, which the story completes; the
    /// search's own clue is not among them.
    /// </summary>
    private void SkipTheShed()
    {
        _level.Frame.Hints.CompleteGivenHints(LevelManager_278.SecondHiddenClue);
        // Nor is the sea chest's spare rope: the chest says so rather than asking for a key that never comes.
        _top.Piece("locker").Get<OnClickShowText>()!.HintText = Key("Chest_NotNeeded");
    }

    /// <summary>The lamp lit and the boat called: the closing picture, once.</summary>
    private void TryEnding()
    {
        if (_level.Manager.HasFlag(Flags.FirstTask) && _level.Manager.HasFlag(Flags.SecondTask) && !_level.Manager.HasFlag(Flags.FinalCutscene))
            _story.FinalCutsceneshow();
    }

    /// <summary>The opening: the fishing boat in the storm under the dark lighthouse. Played on each start until it is seen.</summary>
    private void Opening()
    {
        var opening = _level.Cutscene("cutscene", seconds: OpeningSeconds).Fades("opening", inward: true, 0, 1)
            .Slides("open-boat", 60, 10, 0, OpeningSeconds);
        opening.Scene.Piece("ending").SetActive(false);
        opening.OnEnded(_story.StartCutSceneCompleted);
        _level.CheckText(Key("Skip"));
        var skip = opening.Canvas.TextButton("Skip", Key("Skip"), Tone.Amber, 220, 84, Icon.Skip).Anchored(Anchors.TopLeft).At(495, -68);
        skip.Does(opening.Skip);
        // Not a restore: the picture plays on every start that finds it unseen, as a quit in the middle left it.
        _arming.OnEveryStart(() =>
        {
            if (!_level.Manager.HasFlag(opening.Seen))
                opening.Play();
        });
    }

    /// <summary>The ending: the lamp's beam sweeps the bay and the boat comes home in it; at its end the level is complete.</summary>
    private (Node Host, Animator Animator) Ending()
    {
        var host = _level.Manager.Node.Parent!.AddChild("Ending", active: false).Stretched().OnLayer(UnderTheHud);
        _level.HoldsClock(host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        var drawing = art.Place(host);
        drawing.Find("opening")?.SetActive(false);
        drawing.Find("ending")!.SetActive(true);
        var boat = drawing.Find("end-boat")!;
        var beam = drawing.Find("end-beam")!;
        var drawn = boat.LocalPosition;
        var animator = host.AddChild("Ending Cutscene").Add<Animator>();
        var clip = new AnimationClip("Ending", EndingSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * EndingSeconds);
            beam.Rotation = -12 + 18 * t;
            boat.LocalPosition = drawn - new Vector2(260 * (1 - t), 40 * (1 - t));
        }, ease: Ease.Linear);
        clip.Event(EndingSeconds, () => _story.Level18Completed());
        animator.Add(clip, trigger: LevelManager_278.CutsceneTrigger);
        host.Add(new WhenShown
        {
            Shown = () =>
            {
                // Nothing is left to hint at while the boat comes home.
                _level.Manager.SetCanShowHint(false);
                Sounds.Play(_level, "bell");
            },
        });
        return (host, animator);
    }

    /// <summary>What the story itself puts into the bag: the two searches' rewards and the fisherman's long rope.</summary>
    private void BuildBag()
    {
        var pictures = _level.Panel("items", id: 99);
        Take(pictures, "bag-boat-hook", BoatHook);
        Take(pictures, "bag-brass-key", BrassKey);
        Take(pictures, "bag-long-rope", LongRope, uses: LevelManager_278.RopeUses);
        pictures.Later("bag-boat-hook", "bag-brass-key", "bag-long-rope");
        // Each item shows in the bag as its own picture draws it, larger and clearer than where it lies in the scene.
        foreach (var (id, name) in ItemNames.Index())
        {
            if (pictures.Node.Find($"bag-{name}")?.Get<Image>()?.Sprite is { } picture)
                Bag(id).Record.Sprite = picture;
        }

        _level.CountsProgress(-3);
    }
}
