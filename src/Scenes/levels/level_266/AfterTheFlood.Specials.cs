using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_266;

namespace Zenu.Scenes.Levels.Level266;

// The four short scenes of special things put to work, drawn in one picture and played by their triggers: the sling's
// stone knocks the hive into the pond, the red dot leads Pepper down the trunk, the trays go out with tea, the old man sits.
public sealed partial class AfterTheFlood
{
    private void BuildSpecials()
    {
        var host = _level.Manager.Node.Parent!.AddChild("Special Cutscene", active: false).Stretched().OnLayer(UnderTheHud);
        host.Add<HitArea>();
        var art = Assets.TryArt($"{Setup.ArtFolder}/special") ?? throw new LevelException(Name, ["there is no artwork \"special\""]);
        var drawing = art.Place(host);
        (string Group, string Trigger, float Seconds, string Sound)[] scenes =
        [
            ("sling", Story.SlingTrigger, Story.CutsceneSeconds, "bee"), ("laser", Story.LaserTrigger, Story.CutsceneSeconds, "cat"),
            ("tray", Story.TrayTrigger, Story.CutsceneSeconds, "clink"), ("chair", Story.ChairTrigger, Story.ChairSeconds, "creak"),
        ];
        var groups = scenes.Select(scene => drawing.Find(scene.Group)!).ToArray();
        var animator = host.Add(new Animator());
        foreach (var (index, (group, trigger, seconds, sound)) in scenes.Index())
        {
            var shown = groups[index];
            var clip = new AnimationClip($"special {group}", seconds)
                .Animate(_ => Array.ForEach(groups, other => other.SetActive(other == shown)), 0, 0)
                .Fade(shown, 0, 1, 0, .4f)
                .Event(.3f, () => Sounds.Play(_level, sound));
            Moves(clip, shown, group, seconds);
            animator.Add(clip, trigger: trigger);
        }

        _story.SpecialCutsecene = host;
        _story.specilaanimator = animator;
    }

    /// <summary>What moves in each scene.</summary>
    private static void Moves(AnimationClip clip, Node scene, string group, float seconds)
    {
        switch (group)
        {
            case "sling" when scene.Find("hive") is { } hive:
                clip.Move(hive, hive.LocalPosition, hive.LocalPosition + new Vector2(-60, -520), 1.2f, seconds - .4f, Ease.InQuad)
                    .Rotate(hive, 0, 50, 1.2f, seconds - .4f);
                break;
            case "laser" when (scene.Find("cat-moving"), scene.Find("dot")) is ({ } cat, { } dot):
                clip.Move(cat, cat.LocalPosition, cat.LocalPosition + new Vector2(-160, -420), .6f, seconds - .3f)
                    .Move(dot, dot.LocalPosition + new Vector2(160, 400), dot.LocalPosition, .2f, seconds - .6f);
                break;
            default:
                clip.Scale(scene, new Vector2(.96f), Vector2.One, 0, seconds);
                break;
        }
    }
}
