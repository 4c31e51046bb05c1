using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_267;

namespace Zenu.Scenes.Levels.Level267;

// The story around the places: the level's own script, the shop's tasks and the ending in the shop window.
public sealed partial class ToyShop
{
    public const float EndingSeconds = 5;

    /// <summary>A layer under the HUD, so that the settings stay within reach over a long picture.</summary>
    private const int UnderTheHud = Layers.Hud - 1;

    private LevelManager_267 _story = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 267", active: false);
        _story = node.Add(new LevelManager_267
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
            CharText = _level.OwnDialoguePlayer<DialogueManager_267>(),
        });
        (_story.EndScene, _story.EndCut) = Ending();
        _level.Restores(_story);
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>The ending: the shop window full of toys again and the sign turned to open; at its end the level is complete.</summary>
    private (Node Host, Animator Animator) Ending()
    {
        var host = _level.Manager.Node.Parent!.AddChild("Ending", active: false).Stretched().OnLayer(UnderTheHud);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        var drawing = art.Place(host);
        var sign = drawing.Find("end-sign")!;
        var animator = host.AddChild("Ending Cutscene").Add<Animator>();
        var clip = new AnimationClip("Ending", EndingSeconds).Animate(t =>
        {
            drawing.Opacity = MathF.Min(1, t * EndingSeconds);
            drawing.Scale = new Vector2(1.06f - .06f * t);
            sign.Rotation = 12 * MathF.Sin(t * 9) * (1 - t);
        }, ease: Ease.Linear);
        clip.Event(EndingSeconds, _story.OnLevelCompleted);
        animator.Add(clip, trigger: LevelManager_267.EndTrigger);
        host.Add(new WhenShown
        {
            Shown = () =>
            {
                // Nothing is left to hint at while the shop opens.
                _level.Manager.SetCanShowHint(false);
                Sounds.Play(_level, "bell");
            },
        });
        return (host, animator);
    }

    private void BuildStory()
    {
        _level.Task(Key("Task_0"), Bag(Robot)).Task(Key("Task_1"), Bag(Boat)).Task(Key("Task_2"), Bag(Tokens))
            .Opening(Key("Shopkeeper"), Key("Opening"));
        // The last task moves the bar on by steps of its own.
        _level.CountsProgress(LevelManager_267.ThirdTaskProgress);
    }
}
