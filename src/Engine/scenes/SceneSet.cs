/*
 * Holds a world's scenes and queues the requests to load or unload them until CarryOutRequests
 * runs. That call handles unloads first, then each load that is prepared and allowed to activate.
 * A single load cancels the earlier waiting loads and destroys the loaded scenes before its own is
 * built. The persistent scene stays last in the list throughout, which Loaded and Open rely on.
 */
namespace Zenu.Engine;

/// <summary>The scenes of one world and the requests to change them.</summary>
internal sealed class SceneSet
{
    private const float ProgressWhenPrepared = .9f;

    private readonly List<SceneLoad> _loads = [];
    private readonly Queue<(string Name, Operation Operation)> _unloads = new();

    public SceneSet()
    {
        Active = Persistent;
        All = [Persistent];
        Persistent.Root.SetActive(true);
    }

    public Scene Persistent { get; } = new("Persistent");
    public Scene Active { get; private set; }
    public List<SceneDefinition> Catalogue { get; } = [];
    public Signal<Scene> SceneLoaded { get; } = new();

    /// <summary>In drawing order; the persistent scene is last.</summary>
    public List<Scene> All { get; }

    /// <summary>
    /// A fresh copy, so callers can destroy scenes while walking it.
    /// </summary>
    public List<Scene> Loaded => All.GetRange(0, All.Count - 1);

    public void Register(SceneDefinition definition)
    {
        var index = Catalogue.FindIndex(other => other.Name == definition.Name);
        if (index < 0)
            Catalogue.Add(definition);
        else
            Catalogue[index] = definition;
    }

    public Scene? Named(string name)
    {
        foreach (var scene in All)
        {
            // Skipping the persistent scene keeps it from being unloaded by name.
            if (scene.Name == name && scene != Persistent)
                return scene;
        }
        return null;
    }

    public bool IsLoading(string name) => _loads.Exists(load => load.Name == name);

    public SceneLoad Load(string name, LoadMode mode)
    {
        // Preparation starts at the request, not when the load is carried out. An unknown name
        // gets none and fails later, in CarryOutLoads.
        var load = new SceneLoad(name, mode) { Preparation = DefinitionOf(name)?.Prepare?.Invoke() };
        _loads.Add(load);
        return load;
    }

    public Operation Unload(string name)
    {
        var operation = new Operation();
        _unloads.Enqueue((name, operation));
        return operation;
    }

    public void CarryOutRequests()
    {
        while (_unloads.TryDequeue(out var unload))
        {
            if (Named(unload.Name) is { } scene)
                Destroy(scene);
            // Completes even when no such scene was loaded.
            unload.Operation.Complete();
        }

        if (_loads.Count > 0)
            CarryOutLoads();
    }

    public void Broadcast(Callback callback)
    {
        // Walks a snapshot, as callbacks may change the tree; the check below then skips
        // components destroyed or deactivated by earlier ones.
        foreach (var component in All.SelectMany(scene => scene.Root.GetAllBelow<Component>()).ToList())
        {
            if (!component.IsDestroyed && component.Node.IsActive)
                component.Call(callback);
        }
    }

    public void DestroyAll()
    {
        Loaded.ForEach(Destroy);
        Persistent.Root.Destroy();
    }

    private SceneDefinition? DefinitionOf(string name) => Catalogue.Find(definition => definition.Name == name);

    private void CarryOutLoads()
    {
        // The copy lets loads be removed on the way, and leaves those requested during a build for
        // the next call.
        foreach (var load in _loads.ToArray())
        {
            // Half-done preparation shows as .45; a load without any shows .9 at once.
            load.Progress = ProgressWhenPrepared * (load.Preparation?.Progress ?? 1);
            if (load.IsDone || !load.AllowActivation || load.Preparation is { IsDone: false })
                continue;

            // Taken before the removal, which would lose the load's place. With A, B and C
            // waiting, a single load B overtakes A but not C.
            var earlier = _loads.GetRange(0, _loads.IndexOf(load));
            _loads.Remove(load);
            // Checked before MakeWay, so a single load of an unknown name leaves the loaded scenes
            // alone.
            if (DefinitionOf(load.Name) is not { } definition)
            {
                Log.Error($"There is no scene named \"{load.Name}\".");
                load.Fail(new KeyNotFoundException(load.Name));
                continue;
            }

            if (load.Mode == LoadMode.Single)
                MakeWay(earlier);
            Open(definition, load);
        }
    }

    private void MakeWay(List<SceneLoad> overtaken)
    {
        _loads.RemoveAll(overtaken.Contains);
        overtaken.ForEach(load => load.Fail(new OperationCanceledException()));
        Loaded.ForEach(Destroy);
        World.Current.MainCamera.Reset();
    }

    private void Open(SceneDefinition definition, SceneLoad load)
    {
        var scene = new Scene(definition.Name);
        All.Insert(All.Count - 1, scene);
        // Set before Build, so templates instantiated there without a parent land in the new
        // scene.
        if (load.Mode == LoadMode.Single)
            Active = scene;

        try
        {
            definition.Build(scene.Root);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, $"Scene {scene.Name}");
            Destroy(scene);
            load.Fail(exception);
            return;
        }

        scene.Root.SetActive(true);
        Log.Info($"Scene loaded: {scene.Name}");
        Log.Guard(() => SceneLoaded.Invoke(scene));
        load.Complete(scene);
    }

    private void Destroy(Scene scene)
    {
        scene.Root.Destroy();
        All.Remove(scene);
        // Falls back to the first remaining scene, which is the persistent one when no other is
        // left.
        if (Active == scene)
            Active = All[0];
    }
}
