/*
 * Queues input as it arrives and replays it frame by frame. The public methods only enqueue
 * entries in order; Dispatch clears the last frame's flags, then passes entries through Take to
 * the PointerRouter or the focus until a press or release has been accepted. Whatever is left
 * waits for the next Dispatch. The second finger bypasses the queue: only its latest point is
 * kept.
 */
namespace Zenu.Engine;

/// <summary>Input waiting for the next frames. A frame takes at most one press or release, so that even the quickest click is seen by those who poll.</summary>
public sealed class InputQueue
{
    private readonly Queue<Entry> _waiting = new();
    private Vector2? _secondTouchAt;

    private enum Kind { Move, Press, Release, Wheel, Key, Text }

    /// <summary>Whether some component is waiting for typed text.</summary>
    public bool WantsText => Focus is not null;

    internal Vector2 Position { get; private set; } = new(-1, -1);
    internal Vector2 Delta { get; private set; }
    internal bool IsDown { get; private set; }
    internal bool Pressed { get; private set; }
    internal bool Released { get; private set; }
    internal bool BackPressed { get; private set; }
    internal float WheelTurn { get; private set; }
    internal Touch? SecondTouch { get; private set; }
    internal IKeyboardHandler? Focus { get; set; }

    public void Move(Vector2 screenPoint) => _waiting.Enqueue(new Entry(Kind.Move, screenPoint));

    public void Press() => _waiting.Enqueue(new Entry(Kind.Press));

    public void Release() => _waiting.Enqueue(new Entry(Kind.Release));

    public void Wheel(float notches) => _waiting.Enqueue(new Entry(Kind.Wheel, new Vector2(0, notches)));

    public void Press(Key key, bool shift = false) => _waiting.Enqueue(new Entry(Kind.Key, Key: key, Shift: shift));

    public void Type(string text) => _waiting.Enqueue(new Entry(Kind.Text, Text: text));

    /// <summary>Puts down, moves or (with null) lifts a second finger.</summary>
    public void SetSecondTouch(Vector2? screenPoint) => _secondTouchAt = screenPoint;

    internal void Dispatch(PointerRouter router)
    {
        var before = Position;
        (Pressed, Released, BackPressed, WheelTurn) = (false, false, false, 0);
        // A press, release and press queued together are spread over three frames. Moves, wheel
        // turns and keys ahead of a press share its frame.
        while (!Pressed && !Released && _waiting.TryDequeue(out var entry))
            Take(entry, router);

        router.MoveTo(Position);
        router.EndFrame();
        // A press frame reports no movement, so a finger's jump to where it lands does not count
        // as a move.
        Delta = Pressed ? default : Position - before;
        // A second touch begins when there was none in the last frame, and turns to null when
        // lifted, without an Ended phase.
        SecondTouch = _secondTouchAt is not { } at ? null
            : SecondTouch is not { } last ? new Touch(at, default, TouchPhase.Began)
            : new Touch(at, at - last.Position, at == last.Position ? TouchPhase.Stationary : TouchPhase.Moved);
    }

    private void Take(in Entry entry, PointerRouter router)
    {
        // A move only stores its position, so the router must catch up before anything that
        // depends on what is under the pointer. Several moves in a row reach it as one.
        if (entry.Kind != Kind.Move)
            router.MoveTo(Position);

        switch (entry.Kind)
        {
            case Kind.Move:
                Position = entry.Value;
                break;
            // A press while down, or a release while up, matches no case: it is dropped and does
            // not end the frame's loop.
            case Kind.Press when !IsDown:
                IsDown = Pressed = true;
                router.Press();
                break;
            case Kind.Release when IsDown:
                (IsDown, Released) = (false, true);
                router.Release();
                break;
            case Kind.Wheel:
                WheelTurn += entry.Value.Y;
                router.Wheel(entry.Value.Y);
                break;
            // The condition covers both kinds. With a focus, Back goes there and leaves
            // BackPressed false; without one, text is dropped.
            case Kind.Key or Kind.Text when Focus is not null:
                SendTyping(entry, Focus);
                break;
            case Kind.Key:
                BackPressed |= entry.Key == Key.Back;
                break;
        }
    }

    private static void SendTyping(Entry entry, IKeyboardHandler focus) =>
        Log.Guard(entry.Text is { } text ? () => focus.OnText(text) : () => focus.OnKey(entry.Key, entry.Shift), focus);

    private readonly record struct Entry(Kind Kind, Vector2 Value = default, Key Key = default, string? Text = null, bool Shift = false);
}
