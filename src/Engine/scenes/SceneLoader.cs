namespace Zenu.Engine;

/// <summary>Loads and searches the current world's scenes. Loads and unloads take effect at the start of a later frame.</summary>
public static class SceneLoader
{
    /// <summary>The scene of the last single load.</summary>
    public static Scene Active => Set.Active;

    /// <summary>The root of the nodes that survive scene loads.</summary>
    public static Node PersistentRoot => Set.Persistent.Root;

    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    /// <summary>Raised after a scene's components have been created and enabled.</summary>
    public static Signal<Scene> SceneLoaded => Set.SceneLoaded;

    private static SceneSet Set => World.Current.Scenes;

    /// <summary>Adds a scene to the catalogue, or replaces the one of that name.</summary>
    public static void Register(SceneDefinition definition) => Set.Register(definition);

    public static void Register(string name, Action<Node> build) => Register(new SceneDefinition(name, build));

    /// <summary>Forgets a scene's definition, as a build without that scene would have none; a loaded copy stays.</summary>
    public static void Forget(string name) => Set.Catalogue.RemoveAll(definition => definition.Name == name);

    public static bool Exists(string name) => Set.Catalogue.Exists(definition => definition.Name == name);

    public static SceneLoad Load(string name, LoadMode mode = LoadMode.Single) => Set.Load(name, mode);

    /// <summary>Loads a scene by its place in the order of registration.</summary>
    public static SceneLoad Load(int index, LoadMode mode = LoadMode.Single) => Load(Set.Catalogue[index].Name, mode);

    public static Operation Unload(string name) => Set.Unload(name);

    public static bool IsLoaded(string name) => Set.Named(name) is not null;

    public static bool IsLoading(string name) => Set.IsLoading(name);

    /// <summary>The first component of a type, or of one derived from it, in any scene.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in Set.All)
        {
            if ((includeInactive || scene.Root.IsActive) && scene.Root.GetBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Set.All.Where(scene => includeInactive || scene.Root.IsActive).SelectMany(scene => scene.Root.GetAllBelow<T>(includeInactive))];

    /// <summary>The first node of that name in any scene, active or not.</summary>
    public static Node? FindNode(string name) => Set.All.Select(scene => scene.Root.Find(name)).FirstOrDefault(node => node is not null);
}
