using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_262;
using Level262Template = Zenu_Common.DialogueTemplate;

namespace Zenu.Scenes.Levels.Level262;

// The story around the places: the level's own script, its dialogue player on the kit's dialogue panel, the opening and
// the ending. Hotspots, steps and the hosts' completions call the script's handlers; the script saves and restores the story.
public sealed partial class FrostFair
{
    public const int Entries = 12;

    private LevelManager_262 _story = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 262", active: false);
        var player = _level.OwnDialoguePlayer<DialogueManager_262>();
        for (var entry = 0; entry < Entries; entry++)
        {
            player.dialogueList.Add(Lines(entry));
            player.saveData.Add(entry switch
            {
                LevelManager_262.EndingTalk => new SaveData("8Started", Flags.EndingTalkEnded),
                LevelManager_262.SquareTalk => new SaveData(Flags.SquareTalkStarted, Flags.SquareTalkEnded),
                LevelManager_262.YardTalk => new SaveData(Flags.YardTalkStarted, Flags.YardTalkEnded),
                LevelManager_262.LoftTalk => new SaveData(Flags.LoftTalkStarted, Flags.LoftTalkEnded),
                _ => null,
            });
        }

        var sound = node.Add(new BGsoundoff_262());
        sound.onDialoguePanelDisable.AddListener(() => _level.Manager.ChangeBGAudioVolume(true));
        sound.onDialoguPanelEnable.AddListener(() => _level.Manager.ChangeBGAudioVolume(false));
        foreach (var entry in player.dialogueList)
        {
            entry.onTextStart.AddListener(sound.BGSoundOff);
            entry.onTextCompleted.AddListener(sound.BGSoundOn);
        }

        _story = node.Add(new LevelManager_262
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
            AnimationManager = _level.Manager.AnimationManager,
            DialogueManager = player,
        });
        player.dialogueList[LevelManager_262.SquareTalk].onTextCompleted.AddListener(_story.BG1conversationoff);
        player.dialogueList[LevelManager_262.SquareTalk].onTextCompleted.AddListener(_story.taskshowfun);
        player.dialogueList[LevelManager_262.YardTalk].onTextCompleted.AddListener(_story.BG2enterdiaoff);
        player.dialogueList[LevelManager_262.EndingTalk].onTextCompleted.AddListener(_story.OnLevelCompleted);
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>The entries that the script plays; the others are empty and never played.</summary>
    private Level262Template Lines(int entry)
    {
        var elda = Key("Elda");
        (string Speaker, string Text)[] lines = entry switch
        {
            LevelManager_262.EndingTalk => [(elda, Key("End_0")), (elda, Key("End_1"))],
            LevelManager_262.SquareTalk => [.. Enumerable.Range(0, 7).Select(line => (line == 4 ? Key("Me") : elda, Key($"Open_{line}"))), (elda, Key("Talk_0"))],
            LevelManager_262.YardTalk => [(Key("Me"), Key("Talk_1"))],
            LevelManager_262.LoftTalk => [(Key("Me"), Key("Talk_2"))],
            _ => [],
        };
        return _level.SpokenEntry($"entry {entry}", lines, speaker => speaker == elda ? "elda" : "me");
    }

    private void BuildStory()
    {
        Opening();
        Ending();
        // Each place's first visit has its line; a quit before its end brings it back on the next visit.
        _fair.ButtonOn(_fair.Piece("yard-arch")).OnClick.AddListener(_story.BG2enterdia);
        _yard.ButtonOn(_yard.Piece("tower-stairs")).OnClick.AddListener(() =>
        {
            if (!_level.Manager.HasFlag(Flags.LoftTalkEnded))
                _story.DialogueManager.PlayDialogue(LevelManager_262.LoftTalk);
        });
        _level.Task(Key("Task_0"), _towerKey.Item).Task(Key("Task_1"), _clockGear.Item).Task(Key("Task_2"), _windingKey.Item);
    }

    /// <summary>The script shows the opening's canvas unless "cutotrue" is saved; showing it plays the picture.</summary>
    private void Opening()
    {
        var arrival = _level.Cutscene("cutscene", seconds: 4).Fades("opening", inward: true, 0, 1);
        (_story.cutseenon, _story.shot1) = (arrival.Canvas, arrival.Scene.Piece("opening"));
        arrival.Scene.Piece("ending").SetActive(false);
        arrival.Canvas.Add(new WhenShown
        {
            Shown = () =>
            {
                if (_openingPlays)
                    return;
                _openingPlays = true;
                if (!_level.Manager.HasFlag(arrival.Seen))
                    arrival.Play();
                else
                    OpeningEnded(arrival);
            },
        });
        arrival.OnEnded(() => OpeningEnded(arrival));
        var skip = SkipButton(arrival.Canvas);
        skip.Does(arrival.Skip);
        _story.skiponeButton = skip.Node;
    }

    /// <summary>
    /// A cut-scene's skip, at the top between the HUD's left buttons and its timer: a late press, as the picture ends by itself,
    /// then lands on nothing rather than on a HUD button.
    /// </summary>
    private Button SkipButton(Node canvas)
    {
        _level.CheckText(Key("Skip"));
        return canvas.TextButton("Skip", Key("Skip"), Tone.Amber, 220, 84, Icon.Skip).Anchored(Anchors.TopLeft).At(495, -68);
    }

    private bool _openingPlays;

    private void OpeningEnded(Cutscene arrival)
    {
        _openingPlays = false;
        arrival.Canvas.SetActive(false);
        _story.cutotrue();
        // The opening's skip has done its work; from now on the ending's is the one that shows.
        _story.skiponeButton?.SetActive(false);
        _story.skipTwoButton?.SetActive(true);
        // Elda speaks a moment after the picture; the pointer waits for her.
        _arming.Later(LevelManager_262.SquareTalkDelay, () => { }, block: true);
        _story.Starttext();
    }

    /// <summary>The clock wound: the last task, the lanterns lit over the square and Elda's last words, which end the level.</summary>
    private void Ending()
    {
        var host = _level.Manager.Node.Parent!.AddChild("Ending", active: false).Stretched().OnLayer(Layers.Host);
        _level.HoldsClock(host);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        var drawing = art.Place(host);
        drawing.Find("opening")?.SetActive(false);
        (_story.EndCutsceneOn, _story.Shot8) = (host, drawing.Find("ending"));
        // Skipping the ending cuts Elda short; her last words' end, as ever, ends the level.
        var skip = SkipButton(host);
        skip.Does(SkipEnding);
        _story.skipTwoButton = skip.Node.Hidden();
        // Wound and quit before the ending began: the start begins it.
        _windingStep.Then(StartEnding).Replays(() =>
        {
            if (!_level.Manager.HasFlag(Flags.Ending))
                StartEnding();
        });
    }

    private void StartEnding()
    {
        _story.Task3Completed();
        _story.EndCutscene();
        _story.DialogueManager.PlayDialogue(LevelManager_262.EndingTalk);
    }

    private void SkipEnding()
    {
        var talk = _story.DialogueManager;
        if (talk is { started: true, currentCount: LevelManager_262.EndingTalk })
            talk.Skip();
        else
            _story.OnLevelCompleted();
    }

    private Step _windingStep = null!;
}
