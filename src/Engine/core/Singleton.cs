namespace Zenu.Engine;

/// <summary>The one live component of a type in the current world.</summary>
public static class Singleton<T> where T : Component
{
    private static readonly WorldLocal<T?> Slot = new();

    /// <summary>Null before one is set and after it is destroyed.</summary>
    public static T? Instance
    {
        get => Slot.Value is { IsDestroyed: false } instance ? instance : null;
        set => Slot.Value = value;
    }

    /// <summary>Makes the component the instance and keeps its node across scene loads, or destroys its node if there is one already.</summary>
    /// <returns>False for a duplicate, which should do nothing more.</returns>
    public static bool Claim(T candidate)
    {
        if (Instance is { } existing && existing != candidate)
        {
            candidate.Node.Destroy();
            return false;
        }

        Instance = candidate;
        candidate.Node.KeepAcrossScenes();
        return true;
    }
}
