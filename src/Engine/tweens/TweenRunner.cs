/*
 * Holds the live tweens and advances them in the order they were made. Tweens in a sequence are
 * skipped and dropped here, since the sequence moves them itself.
 */
namespace Zenu.Engine;

internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public bool Any(Predicate<Tween> which) => _tweens.Exists(tween => !tween.IsDone && which(tween));

    public void Kill(Predicate<Tween> which) => _tweens.FindAll(which).ForEach(tween => tween.Kill());

    /// <summary>
    /// FindAll makes a separate list, so completion callbacks can create tweens, which adds to
    /// _tweens, without disturbing the walk.
    /// </summary>
    public void Complete(Predicate<Tween> which) => _tweens.FindAll(which).ForEach(tween => tween.Complete());

    public void Advance(FrameClock clock)
    {
        // Tweens made by callbacks during this pass first advance in the next one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            try
            {
                if (!tween.IsInSequence)
                    tween.Advance(clock);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception, tween.Target);
            }
        }
        _tweens.RemoveAll(static tween => tween.IsDone || tween.IsInSequence || tween.Target is { IsDestroyed: true });
    }
}
