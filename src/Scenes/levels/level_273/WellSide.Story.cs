using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_273;

namespace Zenu.Scenes.Levels.Level273;

// The story around the places: the level's own script, Nan's dialogue on the kit's panel, the opening and the ending.
public sealed partial class WellSide
{
    public const float OpeningSeconds = 4, EndingSeconds = 5;

    /// <summary>A layer under the HUD, so that the settings stay within reach over a long picture.</summary>
    private const int UnderTheHud = Layers.Hud - 1;

    private LevelManager_273 _story = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 273", active: false);
        _story = node.Add(new LevelManager_273
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
            dialogueManager = NanTalk(),
        });
        var relay = node.Add(new DialogueTrigger_273 { dialogueTrigger = _story });
        _story.startingCutscene = Opening(relay);
        (_story.endCutscne, _story.endAnim) = Ending();
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>Nan's one dialogue, after the opening: the well, the key to the lid, and where to start.</summary>
    private DialogueManager_273 NanTalk()
    {
        var player = _level.OwnDialoguePlayer<DialogueManager_273>();
        (string Speaker, string Text)[] lines = [(Key("Nan"), Key("Talk_0")), (Key("Nan"), Key("Talk_1")), (Key("Nan"), Key("Talk_2"))];
        player.dialogueList.Add(_level.SpokenEntry("Nan and the well", lines));
        player.saveData.Add(new SaveData("0Started", "0Ended"));
        // Nan's player has no close button: skip stays through all her lines.
        player.closeBtn?.Node.SetActive(false);
        player.closeBtn = null;
        WaitUnder(player.dialoguePanel!);
        return player;
    }

    /// <summary>
    /// While Nan speaks the room waits: a cover under the HUD takes every click meant for the kitchen, so that no view opens
    /// under her panel. The settings and the bag stay within reach.
    /// </summary>
    private void WaitUnder(Node panel)
    {
        var cover = _level.Manager.Node.Parent!.AddChild("Dialogue Cover", active: false).Stretched().OnLayer(UnderTheHud);
        cover.Add<HitArea>();
        _level.Manager.Node.Add(new EachFrameWatch(() => cover.ActiveSelf != panel.IsActive, () => cover.SetActive(panel.IsActive)));
    }

    /// <summary>The opening: the old well at dawn, shut and dry. Shown by the script until the first dialogue has begun.</summary>
    private Node Opening(DialogueTrigger_273 relay)
    {
        var (host, drawing) = Picture("Opening", "Opening_Caption");
        drawing.Find("ending")?.SetActive(false);
        Playing(host, "Opening", OpeningSeconds, t =>
        {
            drawing.Opacity = MathF.Min(1, t * OpeningSeconds / 1.2f);
            drawing.Scale = new Vector2(1 + .05f * t);
        });
        host.Add(new WhenShown
        {
            Shown = () =>
            {
                Sounds.Play(_level, "bird");
                _arming.Later(OpeningSeconds, relay.PlayStartingDialogue);
            },
        });
        return host;
    }

    /// <summary>The ending: the bucket comes up full at sunset; at its end the level is complete.</summary>
    private (Node Host, Animator Animator) Ending()
    {
        var (host, drawing) = Picture("Ending", "Ending_Caption");
        drawing.Find("opening")?.SetActive(false);
        drawing.Find("ending")!.SetActive(true);
        var bucket = drawing.Find("end-bucket")!;
        // The bucket rises out of the well's mouth to where it is drawn, under the winch's rope.
        var drawn = bucket.LocalPosition;
        var animator = host.AddChild("Ending Cutscene").Add<Animator>();
        var clip = new AnimationClip("Ending", EndingSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * EndingSeconds);
            bucket.LocalPosition = drawn - new Vector2(0, 110 * (1 - MathF.Min(1, t * 1.6f)));
        }, ease: Ease.Linear);
        clip.Event(EndingSeconds, _story.LevelCompleted);
        animator.Add(clip, trigger: LevelManager_273.EndTrigger);
        host.Add(new WhenShown
        {
            Shown = () =>
            {
                // Nothing is left to hint at while the bucket comes up.
                _level.Manager.SetCanShowHint(false);
                Sounds.Play(_level, "water");
            },
        });
        return (host, animator);
    }

    /// <summary>A full-screen picture of the story with its caption on parchment, so that it reads as told, not as a place to search.</summary>
    private (Node Host, Node Drawing) Picture(string name, string caption)
    {
        var host = _level.Manager.Node.Parent!.AddChild(name, active: false).Stretched().OnLayer(UnderTheHud);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        var drawing = art.Place(host);
        _level.CheckText(Key(caption));
        host.Panel("Caption", 1300, 150, Skin.Parchment).Anchored(Anchors.Bottom).At(0, 110).Node
            .Label("Text", Key(caption), 1220, 120, TextStyle.Ink);
        return (host, drawing);
    }

    /// <summary>A picture's own clip, played each time its node shows.</summary>
    private static void Playing(Node host, string name, float seconds, Action<float> apply)
    {
        var animator = host.AddChild($"{name} Cutscene").Add(new Animator { DefaultState = name });
        animator.Add(new AnimationClip(name, seconds).Animate(apply, ease: Ease.Linear));
    }

    private void BuildStory()
    {
        // Each task's card shows a thing used up in it: the oil that freed the lid's rings, the rope that let the bucket down.
        _level.Task(Key("Task_0"), Bag(OilCan)).Task(Key("Task_1"), Bag(Rope));
        // The halves of the first task, its whole and the second task are the story's own steps.
        _level.CountsProgress(0);
    }
}
