namespace Zenu.Engine;

/// <summary>
/// A timed change of nodes, with events. Each change runs from <c>start</c> to <c>end</c> seconds (by default the
/// whole clip) and then leaves its last value in place. Changes with equal starts apply in the order they were added.
/// </summary>
public sealed class AnimationClip(string name, float length)
{
    private readonly List<Change> _changes = [];

    public string Name => name;

    public float Length => length;

    public bool Loops { get; init; }

    /// <summary>The clip that the animator plays when this one ends.</summary>
    public string? Next { get; init; }

    /// <summary>A label that a script reads off the animator's state, as "which drawer stands open".</summary>
    public string? Tag { get; init; }

    /// <summary>Any change; <paramref name="apply"/> receives the eased share.</summary>
    public AnimationClip Animate(Action<float> apply, float start = 0, float? end = null, Ease ease = Ease.InOutSine) =>
        Add(new Change(start, end ?? length, ease, apply, IsEvent: false));

    /// <summary>Between two anchored positions.</summary>
    public AnimationClip Move(Node node, Vector2 from, Vector2 to, float start = 0, float? end = null, Ease ease = Ease.InOutSine) =>
        Animate(t => node.AnchoredPosition = from * (1 - t) + to * t, start, end, ease);

    public AnimationClip Scale(Node node, Vector2 from, Vector2 to, float start = 0, float? end = null, Ease ease = Ease.InOutSine) =>
        Animate(t => node.Scale = from * (1 - t) + to * t, start, end, ease);

    public AnimationClip Rotate(Node node, float from, float to, float start = 0, float? end = null, Ease ease = Ease.InOutSine) =>
        Animate(t => node.Rotation = float.Lerp(from, to, t), start, end, ease);

    public AnimationClip Fade(Node node, float from, float to, float start = 0, float? end = null, Ease ease = Ease.InOutSine) =>
        Animate(t => node.Opacity = float.Lerp(from, to, t), start, end, ease);

    public AnimationClip SetActive(Node node, bool active, float at = 0) => Animate(_ => node.SetActive(active), at, at);

    public AnimationClip SetSprite(Image image, Sprite sprite, float at = 0) => Animate(_ => image.Sprite = sprite, at, at);

    /// <summary>A call made when playback passes a time. A jump to the end makes none.</summary>
    public AnimationClip Event(float at, Action action) => Add(new Change(at, at, Ease.Linear, _ => action(), IsEvent: true));

    /// <summary>Applies what happens after <paramref name="from"/> up to <paramref name="to"/>.</summary>
    /// <param name="stillPlaying">Asked before each change, as an event may start another clip; null skips the events.</param>
    internal void Play(float from, float to, Func<bool>? stillPlaying)
    {
        foreach (var change in _changes)
        {
            var (start, end) = (Math.Min(change.Start, length), Math.Min(change.End, length));
            if (start > to || stillPlaying?.Invoke() == false)
                return;
            if (end > from && !(change.IsEvent && stillPlaying is null))
                change.Apply(change.Ease.At(to >= end ? 1 : (to - start) / (end - start)));
        }
    }

    private AnimationClip Add(Change change)
    {
        _changes.Insert(_changes.FindLastIndex(other => other.Start <= change.Start) + 1, change);
        return this;
    }

    private readonly record struct Change(float Start, float End, Ease Ease, Action<float> Apply, bool IsEvent);
}
