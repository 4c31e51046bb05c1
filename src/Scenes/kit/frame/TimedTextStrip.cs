/*
 * Shows one timed text at a time on a shared strip and reports back when its time is up. Build
 * wires a fader and a typewriter to the same text, and Play picks between them by line.Typed. An
 * untyped line is left to the fader; a typed one goes through the typewriter, whose completion
 * calls Typed to start the fade-out.
 */
using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

/// <summary>The strip of the timed texts: the framework's fading line, and its typewriter for typed lines.</summary>
internal sealed class TimedTextStrip : Component
{
    public const float FadeSeconds = 1;

    private const float LetterSeconds = .1f, TypingRest = .15f;

    private AlphaTextManager _fader = null!;
    private TypeWriterTextManager _typer = null!;
    /// <summary>
    /// Counts the calls to Play. Each timer compares its own number with it, so a line overtaken by
    /// a newer one does not call its gone action.
    /// </summary>
    private int _run;
    private TimedText? _typing;

    /// <summary>How long the typewriter takes over a text.</summary>
    public static float TypingSeconds(string key) => LocalizationManager.Localize(key).Length * LetterSeconds + TypingRest;

    public static TimedTextStrip Build(Node root, RemarkPlacing remarks)
    {
        var (strip, text) = remarks.AddStrip(root, "Timed Text", new Vector2(1400, 120), 100);
        var typing = text.Node.AddChild("Typing", active: false);
        var player = root.AddChild("Timed Texts").Add(new TimedTextStrip());
        player._fader = player.Node.Add(new AlphaTextManager
        {
            AlphaTextObject = strip,
            TextCanvasGroup = strip,
            AlphaText = text.Node.Add(new LocalizeText { TextUI = text }),
            Duration = FadeSeconds,
        });
        player._typer = typing.Add(new TypeWriterTextManager
        {
            Text = text,
            AudioManager = typing.Add(new AudioManager { AudioClips = [Assets.Sound("sounds/click")] }),
        });
        player._typer.OnCompleted.AddListener(player.Typed);
        return player;
    }

    public void Play(TimedText line, Action gone)
    {
        var mine = ++_run;
        _typer.Node.SetActive(false);
        _typing = null;
        if (line.Typed)
        {
            _typing = line;
            _fader.StopAllRoutines();
            _fader.AlphaText.LocalizationKey = line.Key;
            _fader.SetTextState(true);
            _fader.TextCanvasGroup.Opacity = 1;
            _typer.LocalizationKey = line.Key;
            _typer.Node.SetActive(true);
        }
        else
        {
            // The line's time includes both fades: 5 seconds leave 3 for the hold between them.
            _fader.ShowHideTime = line.Seconds - 2 * FadeSeconds;
            _fader.ShowAlphaText(line.Key);
        }
        After(line.Seconds, () =>
        {
            if (mine == _run)
                gone();
        });
    }

    // The typed line stays for what is left of its time, then fades out.
    private void Typed()
    {
        if (_typing is not { } line)
            return;
        // Twenty letters take 2.15 seconds to type, so a 5-second line rests 1.85 before its
        // one-second fade. A text too long for its time rests 0.
        _fader.ShowHideTime = Math.Max(0, line.Seconds - TypingSeconds(line.Key) - FadeSeconds);
        _fader.HideAlphaText();
    }
}
