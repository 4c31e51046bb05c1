namespace Zenu_Common.Families;

/// <summary>
/// A level quit after its ending was seen but before it was completed: with one of the flags saved, the completion is
/// raised once, as soon as the level container listens for it. Raised any earlier, nobody would hear it.
/// </summary>
public static class EndingResume
{
    /// <returns>Whether a completion is on its way.</returns>
    public static bool Resume(Component owner, BaseLevelManager level, params string[] flags)
    {
        if (!Array.Exists(flags, level.HasFlag))
            return false;
        Complete(owner, level);
        return true;
    }

    /// <summary>Raises the level's completion once the container listens: at once when it does already.</summary>
    public static void Complete(Component owner, BaseLevelManager level) => owner.StartRoutine(RaiseWhenWired(level));

    private static IEnumerable<Wait> RaiseWhenWired(BaseLevelManager level)
    {
        yield return Wait.Until(() => level.MainContainerLevelManager is { IsWired: true });
        level.OnLevelCompleted?.Invoke();
    }
}
