using Zenu.Scenes.Kit;
using Zenu_Common.Zenu_Level_272;

namespace Zenu.Scenes.Levels.Level272;

// The strongbox's three number wheels, each a strip of the digits 0 to 9 behind a little window, flicked up and down; a
// wheel let go glides to the digit nearest the window. The brass handle tries them.
public sealed partial class OldManor
{
    public const int StrongboxZoom = 16, StrongboxClue = 148, WheelsSolving = HintManager_272.WheelHint + 1, Digits = 10;

    /// <summary>A digit's height on its strip and the gap between two.</summary>
    public const float DigitHeight = 200, DigitGap = 40, WheelWidth = 200, WindowHeight = 240;

    public const float Pitch = DigitHeight + DigitGap;

    private void Wheels(CloseUp box)
    {
        var frame = new SolvingFrame(box, "board", WheelsSolving, LevelManager_272.WheelClue, Key("Wheels_Rule"), Key("Wheels_Solution"), beside: true);
        (frame.Clue.Record.HintType, frame.Clue.Record.SolvingHintID) = (HintType.Solving, HintManager_272.WheelHint);
        frame.Host.AudioManager!.AudioClips = [Assets.Sound("sounds/click")];
        var wheels = Enumerable.Range(0, Boards.WheelCode.Length).Select(wheel => Wheel(box, frame.Host, wheel)).ToArray();
        foreach (var wheel in wheels)
            wheel.ScrollingAllObjects = wheels;
        // Stiff until great-uncle's note is read; the story frees them then, also after a relaunch.
        frame.SleepUntil(() => _story.scrollnumber, Key("Wheels_Asleep"));
        (_story.ScrollNumbersolving, _story.BG5_ScrollNumberSolving) = (wheels, frame.Host);
        Router.BG5_IWboxSolving = frame.Host;

        var wrong = Key("Wheels_Wrong");
        _level.CheckText(wrong);
        box.ButtonOn(box.Piece("handle")).OnClick.AddListener(() =>
        {
            if (!_story.scrollnumber || wheels[0].IsOpened)
            {
                _level.Manager.ShowAlphaText(Key(wheels[0].IsOpened ? "Handle" : "Wheels_Asleep"));
                return;
            }

            Sounds.Play(_level, "lever");
            wheels[0].CheckThewinCondition();
            if (!wheels[0].IsOpened)
                _level.Manager.ShowAlphaText(wrong);
        });
        _level.CheckText(Key("Handle"));
        // The story lets the strongbox's door swing open (sequence 26, step 2), which the scene plays.
        frame.Host.OnSolvingCompleted.AddListener(_story.BG5_ScrollNumberSolvingCompleted);
        frame.Host.OnSolvingCompleted.AddListener(() => _arming.Arm(LevelManager_272.WheelSequence, LevelManager_272.WheelStep));
        // Tried right and quit before the lock had opened: it comes back open, its frame closed.
        _level.Replay(replay => replay.On(Flags.ScrollNumberSolvingCompleted, frame.Close)
            .Play(Flags.ScrollNumberSolvingCompleted, LevelManager_272.WheelSequence, LevelManager_272.WheelStep));
    }

    /// <summary>One wheel: a clipped window over its strip of digits, a digit's pitch apart, the first in the window.</summary>
    private ScrollingObject_11 Wheel(CloseUp box, SolvingManager host, int index)
    {
        var window = box.Piece($"wheel-{index}").AddChild("Window").Sized(WheelWidth, WindowHeight);
        window.Add<Clip>();
        window.Add<HitArea>();
        var strip = window.AddChild("Digits").Sized(WheelWidth, DigitHeight);
        var ink = TextStyle.Heading with { Size = 170, Color = Palette.Ink, Shadowed = false };
        for (var digit = 0; digit < Digits; digit++)
            strip.Value($"Digit {digit}", digit.ToString(System.Globalization.CultureInfo.InvariantCulture), WheelWidth, DigitHeight, ink).Node.At(0, digit * Pitch);
        var wheel = window.Add(new ScrollingObject_11
        {
            Content = strip,
            contentednessRect = strip,
            SampleListItem = strip.Children[0],
            verticalLayoutGroup = new StackLayout { Spacing = DigitGap },
            CorrectIndex = Boards.WheelCode[index],
            SkipPosition = -Boards.WheelCode[index] * Pitch,
            SolvingManager = host,
            audioManager = host.AudioManager,
            Vertical = false,
            Movement = ScrollMovement.Unrestricted,
            SnapForce = 2400,
        });
        wheel.scrollRect = wheel;
        // Stiff, a wheel says why when it is pressed.
        window.Add(new Pressed
        {
            Handler = () =>
            {
                if (!wheel.Vertical && !wheel.IsOpened)
                    _level.Manager.ShowAlphaText(Key("Wheels_Asleep"));
            },
        });
        // The strip ends at its first and its last digit: a flick past either end stops there.
        window.Add(new EachFrame(() =>
        {
            var y = strip.LocalPosition.Y;
            if (y <= 0 && y >= -(Digits - 1) * Pitch)
                return;
            strip.LocalPosition = new Vector2(0, Math.Clamp(y, -(Digits - 1) * Pitch, 0));
            wheel.Velocity = Vector2.Zero;
        }));
        return wheel;
    }
}
