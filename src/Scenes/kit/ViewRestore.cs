namespace Zenu.Scenes.Kit;

/// <summary>
/// After a restore, counts the views' steps that had played, as their pickups have been counted, and finishes emptied views. Then it
/// lets the background's sequences go on with a step that the restore has armed: their targets were switched on before it ran.
/// </summary>
internal sealed class ViewRestore : Component
{
    public List<Place> Views = [];
    public List<AnimationController> BackgroundTargets = [];
    public List<NumberLock> Locks = [];
    public List<Solving> Solvings = [];
    public List<HiddenGame> HiddenGames = [];
    public List<Gate> Gates = [];
    public List<Puzzle> Puzzles = [];
    public List<MiniGame> MiniGames = [];
    public List<Choice> Choices = [];
    public List<Cutscene> Cutscenes = [];

    protected override void OnEnabled()
    {
        var level = SceneLoader.Find<BaseLevelManager>()!;
        HiddenGames.ForEach(game => game.Restore());
        Gates.ForEach(gate => gate.Restore());
        Puzzles.ForEach(puzzle => puzzle.Restore());
        MiniGames.ForEach(game => game.Restore());
        var opened = Locks.Where(found => found.Restore()).Select(found => found.Place)
            .Concat(Solvings.Where(found => found.Restore()).Select(found => found.Place)).ToList();
        foreach (var place in Views)
        {
            var view = place.View!;
            if (view.NumberOfCollectableObjects == 0)
                continue;
            view.NumberOfCollectableObjects -= place.Steps.Count(step => step.Record.IsDone) + opened.Count(found => found == place);
            if (view.NumberOfCollectableObjects > 0)
                continue;
            view.NumberOfCollectableObjects = 1;
            if (view is ZoomShots zoomShot)
                level.ZoomShotManager.OnZoomShotCompleted(zoomShot.UniqueID);
            else
                level.InnerPanelManager.OnInnerPanelCompleted(view.UniqueID);
        }
        Choices.ForEach(choice => choice.Restore());
        Cutscenes.ForEach(cutscene => cutscene.Restore());
        foreach (var target in BackgroundTargets.Where(target => target.Node.IsActive))
            target.PlayAnimation();
    }
}
