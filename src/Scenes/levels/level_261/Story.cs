using Zenu_Common.Zenu_Level_261;
using Zenu_Common.Zenu_Level_261.DiffNumberSolvingCustom;
using Zenu_Common.Zenu_Level_261.SwordPiece;

namespace Zenu.Scenes.Levels.Level261;

// The level's story script sits on its own node beside the level manager: the scene hands it the lever, the gate's
// doors, the timed lines, the plugs and the ending, and its handlers are what those pieces call.
public sealed partial class Ruin
{
    public const string StoryNode = "Story";
    private LevelManager_261 _story = null!;

    private void BuildStory()
    {
        var manager = _level.Manager;
        var node = manager.Node.Parent!.AddChild(StoryNode, active: false);
        _story = node.Add(new LevelManager_261
        {
            BaseLevelManager = manager,
            BaseHintManager = (HintManager_261)_level.Frame.Hints,
            AnimationBlockCanvas = manager.AnimationCanvasGameObject,
            SwordPieceScript = new SwordPiece_L261(),
            DiffSolvingCustomManager = new DiffNumberSolving(),
        });
        _level.Restores(_story);
        var texts = TimedTexts.Add(_level);
        (_story.StartingText, _story.SnakeScaringText, _story.RatInteractionTxt, _story.QuillockInteractionTxt) = (texts[0], texts[1], texts[2], texts[3]);
    }

    /// <summary>
    /// Holds input while the story script waits before its next step: a step that ends meanwhile lifts the shared
    /// blocker that the script had raised.
    /// </summary>
    private void HoldInput(float seconds) => _arming.Later(seconds, static () => { }, block: true);

    /// <summary>
    /// A remark for a view's first look. The look is put back on every start, before the story script has read which remarks it
    /// has shown, so the saved flag keeps a reload from speaking again.
    /// </summary>
    private Action FirstLookOnly(string flag, Action remark) => () =>
    {
        if (!_level.Manager.HasFlag(flag))
            remark();
    };

    /// <summary>Switched on once the scene is built, so that its first frame restores a finished scene.</summary>
    private void StartStory() => _story.Node.SetActive(true);
}
