using Zenu_Common;

namespace Zenu.Driver;

/// <summary>What a runner reads of a level to know where it stands. It acts only through the pointer.</summary>
public sealed class LevelState(GameDriver game)
{
    public BaseLevelManager? Level
    {
        get
        {
            game.World.MakeCurrent();
            return SceneLoader.Find<BaseLevelManager>();
        }
    }

    public string Background => Level is { } level && level.BGs.Count > 0 ? level.BGs[level.CurrentBGIndex].Name : "";

    /// <summary>The open close-ups, outermost first, then an open inner panel.</summary>
    public List<string> OpenViews
    {
        get
        {
            var views = new List<string>();
            if (Level is not { } level)
                return views;
            if (level.IsInZoomShot && level.ZoomShotManager is NewZoomShotManager stacked)
                views.AddRange(stacked.QueuedZoomShot.Reverse().Select(view => view.Name));
            else if (level.IsInZoomShot && level.ZoomShotManager.OpenedZoomShot is { } open)
                views.Add(open.Name);
            if (level.IsInInnerPanel && level.InnerPanelManager.OpenedInnerPanel is { } panel)
                views.Add(panel.Name);
            return views;
        }
    }

    /// <summary>Whether the view of that name is an inner panel.</summary>
    public bool IsPanel(string view) => Level?.InnerPanelManager.InnerPanels.Exists(panel => panel.Name == view) == true;

    /// <summary>Whether something holds the pointer back for now: a transition, a step, an item on its way, the task phone up.</summary>
    public bool IsBusy => Level is not { } level || !level.CanShowHint || level.IsInZoomShotProcess || level.TaskManager.LevelPhone.LevelPhoneCanvas.IsActive
        || level.FullScreenCanvasGameObject.IsActive || level.AnimationCanvasGameObject.IsActive || level.InventoryCanvasGameObject.IsActive
        || level.InventoryObjectManager.IsCollecting || SceneLoader.FindAll<DialoguePlayer>().Any(dialogue => dialogue.started)
        || SceneLoader.FindAll<Animator>().Any(animator => animator.Current is not null && animator.Node.Name.EndsWith(" Cutscene", StringComparison.Ordinal));

    /// <summary>Each bag item's count, by name.</summary>
    public SortedDictionary<string, int> Bag => Level is not { } level ? [] : new(level.InventoryObjectManager.InventoryObject
        .Where(item => item.InventorySlot.CurrentCount > 0).ToDictionary(item => item.Name, item => item.InventorySlot.CurrentCount));

    public float Progress => SaveManager.LevelData.currentLevelProgress;

    /// <summary>What must come out the same whether or not the game was quit in between.</summary>
    public string Snapshot() =>
        $"{Background} | {string.Join(", ", Bag.Select(entry => $"{entry.Key} x{entry.Value}"))} | {Progress:0.#}%";
}
