namespace Zenu.Engine;

/// <summary>Built-in objects, such as templates, that the scenes offer to the game's rules by path.</summary>
public static class Resources
{
    private static readonly WorldLocal<Dictionary<string, object>> Registered = new(() => []);

    public static void Register(string path, object resource) => Registered.Value[path] = resource;

    /// <summary>Null when there is nothing of that type at the path.</summary>
    public static T? Load<T>(string path) where T : class => Registered.Value.GetValueOrDefault(path) as T;

    /// <summary>Like <see cref="Load{T}"/>, answering in the next frame.</summary>
    public static Operation<T?> LoadAsync<T>(string path) where T : class => Operation.From(Task.FromResult(Load<T>(path)));
}
