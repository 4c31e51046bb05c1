using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_266;

namespace Zenu.Scenes.Levels.Level266;

// The story around the places: the level's own script, the lines over the opening and the closing, the three short talks
// between the tasks, and the tasks on the phone. Hotspots, steps and the hosts' completions call the script's handlers;
// the script saves and restores.
public sealed partial class AfterTheFlood
{
    private LevelManager_266 _story = null!;

    /// <summary>The opening's pictures (two), the closing's (two), on one full-screen host.</summary>
    private Node _cutscene = null!;

    /// <summary>Made first, so that every place can wire its events to the script's handlers.</summary>
    private void BuildScript()
    {
        var node = _level.Manager.Node.Parent!.AddChild("Level Manager 266", active: false);
        _story = node.Add(new LevelManager_266
        {
            BaseLevelManager = _level.Manager,
            BaseHintManager = _level.Frame.Hints,
        });
        _cutscene = Cutscene();
        _story.CutScene = _cutscene;
        _story.cutsceneDialogue = CutsceneLines();
        _story.aftercatsave = Talk("After Cat", ("Mo", "Cat_0"), ("Me", "Cat_1"), ("Mo", "Cat_2"));
        _story.aftertruccame = Talk("Truck", ("Driver", "Truck_0"), ("Me", "Truck_1"));
        _story.afterfouthtask = Talk("Tent Ready", ("Mo", "Ready_0"), ("Me", "Ready_1"));
        _story.aftercatsave.dialogueList[0].onTextCompleted.AddListener(() =>
        {
            if (!Saved(Flags.TruckShow))
                _story.TrackShowFun();
        });
        _story.aftertruccame.dialogueList[0].onTextCompleted.AddListener(_story.TruckTextCompleted);
        _story.afterfouthtask.dialogueList[0].onTextCompleted.AddListener(() =>
        {
            if (Saved(Flags.FinalShow))
                return;
            _story.FinalCutsceneShow();
            _story.cutsceneDialogue.PlayDialogue(Story.ClosingFirst);
        });
        _level.Restores(_story);
        // A fresh level, or one left during its first two lines, opens on the flooded town.
        _level.Replay(replay => replay.When(static saved => !saved.Contains(Flags.TextOne) && !saved.Contains(Flags.StartText), () =>
        {
            _story.startCutscene[0]?.SetActive(true);
            _story.startCutscene[1]?.SetActive(true);
            _story.cutsceneDialogue?.PlayDialogue(0);
        }));
        _level.AfterBuild(() => node.SetActive(true));
    }

    /// <summary>The host of the opening and closing pictures: 0 the host, 1 and 2 the opening's, 3 and 4 the closing's, 5 none.</summary>
    private Node Cutscene()
    {
        var host = _level.Manager.Node.Parent!.AddChild("Cutscene", active: false).Stretched().OnLayer(UnderTheHud);
        host.AddChild("Shade").Stretched().Add(new Image { Color = Palette.Night, TakesHits = true });
        var art = Assets.TryArt($"{Setup.ArtFolder}/cutscene") ?? throw new LevelException(Name, ["there is no artwork \"cutscene\""]);
        var drawing = art.Place(host);
        string[] frames = ["opening-a", "opening-b", "final", "end"];
        var pictures = frames.Select(frame => drawing.Find(frame)!).ToArray();
        Array.ForEach(pictures, picture => picture.SetActive(false));
        var after = host.AddChild("After the opening", active: false);
        _story.startCutscene = [host, pictures[0], pictures[1], pictures[2], pictures[3], after];
        // Each picture drifts slowly while it shows, so the lines over it never sit on a still frame.
        foreach (var (index, picture) in pictures.Index())
        {
            var animator = picture.AddChild($"{frames[index]} drift").Add(new Animator { DefaultState = "drift" });
            var target = picture;
            animator.Add(new AnimationClip("drift", 12).Animate(t => target.Scale = new Vector2(1 + .05f * t), ease: Ease.Linear));
        }

        return host;
    }

    /// <summary>The opening and the closing leave the HUD's settings within reach, as a way out of a long picture.</summary>
    private const int UnderTheHud = Layers.Hud - 1;

    /// <summary>The eight lines over the opening and the closing; the eighth ends the level.</summary>
    private CutsceneDilogue CutsceneLines()
    {
        var player = _level.OwnDialoguePlayer<CutsceneDilogue>("Cutscene Lines 266");
        (string Speaker, string Line)[] entries =
        [
            ("Narrator", "Open_0"), ("Mo", "Open_1"), ("Mo", "Open_2"),
            ("Narrator", "Close_0"), ("Mo", "Close_1"), ("Narrator", "Close_2"), ("Me", "Close_3"), ("Mo", "Close_4"),
        ];
        foreach (var (index, (speaker, line)) in entries.Index())
        {
            var entry = _level.SpokenEntry($"Cutscene {index}", [(Key(speaker), Key(line))]);
            player.dialogueList.Add(entry);
        }

        var list = player.dialogueList;
        list[0].onTextCompleted.AddListener(() => player.PlayDialogue(1));
        list[1].onTextCompleted.AddListener(() =>
        {
            _story.StartingTextOneCompleted();
            player.PlayDialogue(Story.OpeningSecond);
        });
        list[2].onTextCompleted.AddListener(() =>
        {
            _story.StartingTexttwoCompleted();
            _story.StartDialogueCompleted();
        });
        list[3].onTextCompleted.AddListener(() => player.PlayDialogue(4));
        list[4].onTextCompleted.AddListener(() =>
        {
            _story.FinalCutScneShow2fun();
            player.PlayDialogue(Story.ClosingSecond);
        });
        list[5].onTextCompleted.AddListener(() => player.PlayDialogue(6));
        list[6].onTextCompleted.AddListener(() => player.PlayDialogue(7));
        return player;
    }

    /// <summary>A short talk in the scene, on a panel and voice of its own.</summary>
    private DilogueScript Talk(string name, params (string Speaker, string Line)[] lines)
    {
        var player = _level.OwnDialoguePlayer<DilogueScript>($"{name} Talk");
        player.dialogueList.Add(_level.SpokenEntry(name, [.. lines.Select(line => (Key(line.Speaker), Key(line.Line)))]));
        return player;
    }

    private void BuildStory()
    {
        _level.Task(Key("Task_0"), Bag(FirstAid)).Task(Key("Task_1"), Bag(Blanket)).Task(Key("Task_2"), Bag(Chocolate)).Task(Key("Task_3"), Bag(Stamps));
        // Pepper's task and the boxes' show what they are about, not a bag item: Pepper on her branch, the boxes from the truck.
        var pictures = _level.Places().OfType<InnerPanel>().First(panel => panel.ArtName == "items");
        pictures.Later("task-cat", "task-boxes");
        _level.AfterBuild(() =>
        {
            var tasks = _level.Frame.Tasks;
            foreach (var (task, picture) in (ReadOnlySpan<(int, string)>)[(1, "task-cat"), (2, "task-boxes")])
                tasks.TaskStartSprites[task] = tasks.TaskEndSprites[task] = pictures.Piece(picture).Require<Image>().Sprite!;
        });
    }
}
