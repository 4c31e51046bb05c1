/*
 * Builds the parchment dialog for the level's start and end lines, and the component that makes
 * the hint pointer swell and shrink. BuildStory hands the dialog's texts and button to Tasks, so
 * it must run after BuildPhone, which creates that manager.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

// The opening and closing lines: a character's name and words on parchment, closed by a button.
internal sealed partial class Frame
{
    private void BuildStory(Node root)
    {
        var dialog = Dialog.Build(root, "Story Text", titleKey: null, width: 1100, height: 420);
        dialog.Root.OnLayer(Layers.Dialogue);
        Clock.Add(dialog.Root);
        var page = dialog.Body.Panel("Page", 980, 300, Skin.Parchment).At(0, 10).Node;
        var speaker = dialog.Body.Panel("Speaker", 420, 80, Skin.Ribbon).Anchored(Anchors.Top).At(0, -4).Node
            .Value("Name", "", 0, 0, TextStyle.Heading with { Size = 34 }).Stretched(new Insets(70, 8, 70, 20));
        var words = page.Value("Words", "", 0, 0, TextStyle.Ink).Stretched(new Insets(40, 30));
        var close = dialog.Body.TextButton("Continue", "Zenu_Kit_Continue", Tone.Green, 300, 86).Anchored(Anchors.Bottom).At(0, 10);
        Tasks.StartEndTextPanel = new StartEndTextPanel
        {
            StartEndGameObject = dialog.Root,
            CharacterNameText = speaker.Node.Add(new LocalizeText { TextUI = speaker }),
            StartEndText = words.Node.Add(new LocalizeText { TextUI = words }),
            StartEndCloseButton = close,
        };
    }
}

/// <summary>Makes the hint pointer breathe.</summary>
internal sealed class Pulse : Component
{
    private float _time;

    /// <summary>
    /// Restarts the wave, so that each showing begins near an Emphasis of 1 and not in mid-breath.
    /// </summary>
    protected override void OnEnabled() => _time = 0;

    protected override void OnUpdate()
    {
        _time += Time.Delta;
        // The sine runs at six radians a second: one breath lasts about 1.05 seconds (2π / 6),
        // with Emphasis between .92 and 1.08.
        Node.Emphasis = 1 + .08f * MathF.Sin(_time * 6);
    }
}
