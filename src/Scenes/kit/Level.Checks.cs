namespace Zenu.Scenes.Kit;

// What the kit does once all blocks are declared: settle steps and views, hand the clues over, and check the whole.
public sealed partial class Level
{
    private void Finish()
    {
        if (_backgrounds.Count == 0)
            Problem("it has no background");
        _afterBuild.ForEach(settle => settle());
        var places = Places().ToList();
        foreach (var place in places)
            SettleView(place, places);
        foreach (var step in places.SelectMany(place => place.Steps))
            SettleStepClue(step);
        DropAnswer.Install(this, places);

        var closeUpClose = Clues.Pointer("close-up close", Frame.ZoomShots.ZoomShotFramePanel.closeButton.Node);
        var panelClose = Clues.Pointer("panel close", Frame.Panels.InnerPanelFrame.closeButton.Node);
        Clues.Finish(Frame.Hints, [closeUpClose, panelClose]);
        Frame.Hints.Guide = new KitGuide(this, closeUpClose, panelClose);
        Frame.Progress.totalObjectCount += _scriptProgress;
        Frame.Root.AddChild("Kit Restore").Add(new ViewRestore
        {
            Views = [.. places.Where(place => place.View is not null)],
            Locks = Locks,
            Solvings = Solvings,
            HiddenGames = HiddenGames,
            Gates = Gates,
            Puzzles = Puzzles,
            MiniGames = MiniGames,
            Choices = Choices,
            Cutscenes = Cutscenes,
            BackgroundTargets = [.. Frame.Animations.Animations.Select(sequence => sequence.AnimationsControllerScript).OfType<AnimationController>().Where(target => target.IsBG)],
        });

        if (Frame.Bag.InventoryUI.Length < 2)
            Problem("the bag needs at least 2 cells");
        CheckClueViews();
        // A lock's opening is saved under its piece's name: two locks of one name would open each other on restore.
        foreach (var shared in Locks.GroupBy(found => found.Flag).Where(group => group.Count() > 1))
            Problem($"two number locks share the flag \"{shared.Key}\"; give their pieces different names");
        CheckLaterStates(places);
        CheckUnderHud();
        CheckTexts();
        if (_problems.Count > 0)
            throw new LevelException(Setup.Name, _problems.Distinct());
    }

    internal IEnumerable<Place> Places() =>
        _backgrounds.SelectMany(background => background.CloseUps.Cast<Place>().Prepend(background))
            .Concat(Frame.Panels.InnerPanels.Select(panel => _panels.GetValueOrDefault(panel.UniqueID)).OfType<Place>());

    private readonly Dictionary<int, InnerPanel> _panels = [];

    internal void Add(InnerPanel panel) => _panels[panel.Id] = panel;

    /// <summary>
    /// A view is emptied when its pickups are collected, its steps have played and the views inside it are emptied; its clue then
    /// completes, and the view around it counts it done. Being part of the view's lasting change, this comes back on restore.
    /// </summary>
    private void SettleView(Place place, List<Place> places)
    {
        if (place.View is not { } view)
            return;
        var inner = places.Count(other => other.Outer == place && other.View is not null);
        var locks = Locks.Where(found => found.Place == place).ToList();
        var solvings = Solvings.Count(found => found.Place == place);
        view.NumberOfCollectableObjects = place.Pickups.Count + place.Steps.Count + inner + locks.Count + solvings;
        foreach (var step in place.Steps)
            step.Record.OnCompleted.AddListener(() => Processed(place));
        foreach (var found in locks)
            found.Record.OnCompleted.AddListener(() => Processed(place));
        var hints = Frame.Hints;
        var outer = place.Outer is { View: not null } around ? around : null;
        view.InteractionState.objectsToShow.Add(Frame.Root.AddChild($"{place.ArtName} emptied", active: false).Add(new Calls(() =>
        {
            if (place.OwnClue is { } clue)
                hints.CompleteGivenHints(clue.Id);
            if (outer is not null)
                Processed(outer);
        })).Node);
        if (view.NumberOfCollectableObjects == 0 && place is CloseUp)
            Problem($"the view \"{place.ArtName}\" holds nothing to do; give it a pickup or a step, or make it a remark");
    }

    private void Processed(Place place)
    {
        if (place.View is ZoomShots zoomShot)
            Frame.ZoomShots.OnZoomShotProcessed(zoomShot.UniqueID, CallOnNext: true);
        else if (place.View is InnerPanels panel)
            Frame.Panels.OnInnerPanelProcessed(panel.UniqueID, CallOnNext: true);
    }

    private void SettleStepClue(Step step)
    {
        if (step.Item is not { } item)
            return;
        step.Record.InventoryUniqueID = item.Id;
        if (step.Clue is not { } clue)
            return;
        clue.Record.InventoryObjectUniqueID = item.Id;
        if (item.SourceClue is { } source)
            clue.Record.RedirectHintID = source.Id;
        else if (item.Record.Collectables.Count == 0)
            Problem($"the item {item.Id} ({item.Record.Name}) is used by step {step.Record.TriggerName} but never picked up");
    }

    /// <summary>
    /// Each view that tells a lock's combination can be opened, and opened before the lock: its hotspot, or the pickup of the item
    /// that opens it, is not something that only the lock's opening shows.
    /// </summary>
    private void CheckClueViews()
    {
        foreach (var found in Locks)
        {
            var opened = found.Opening.objectsToShow.OfType<Node>().ToList();
            foreach (var view in found.ClueSources)
            {
                var openers = Openers(view).ToList();
                if (openers.Count == 0)
                    Problem($"the clue view \"{view.ArtName}\" of the lock \"{found.Record.SolvingName}\" is opened by nothing");
                else if (openers.All(opener => opened.Exists(opener.IsWithin)))
                    Problem($"the clue view \"{view.ArtName}\" of the lock \"{found.Record.SolvingName}\" opens only after the lock");
            }
        }
    }

    /// <summary>What a player presses to open a view: a close-up's or panel's hotspot, or the pickup of an item that opens the panel.</summary>
    private IEnumerable<Node> Openers(Place view) => view switch
    {
        CloseUp closeUp => [closeUp.Hotspot.Node],
        InnerPanel panel => (panel.Record.TriggerButton is { } button ? [button.Node] : Array.Empty<Node>()).Concat(
            _items.Values.Where(item => item.Record is { HasInnerPanel: true } record && record.InnerPanelIDToOpen == panel.Id)
                .SelectMany(item => item.Record.Collectables).Select(pickup => pickup.TriggerButton.Node)),
        _ => [],
    };

    /// <summary>
    /// What a step shows is a drawing, or a place to press: a piece shown for good with neither would leave the thing gone from its
    /// place.
    /// </summary>
    private void CheckLaterStates(List<Place> places)
    {
        foreach (var step in places.SelectMany(place => place.Steps))
        {
            foreach (var shown in step.Record.InteractionState.objectsToShow.OfType<Node>())
            {
                if (!shown.GetAllBelow<Image>().Any(image => image.Sprite is not null) && shown.GetAllBelow<Surface>().Count == 0)
                    Problem($"step {step.Record.TriggerName} of \"{step.Place.ArtName}\" shows \"{shown.Name}\", which has no drawing");
            }
        }
    }

    /// <summary>The share of a piece to press that the HUD may cover: more, and the player would press the bag or a button instead.</summary>
    private const float MostCovered = .4f;

    /// <summary>
    /// Nothing to press on a background may lie mostly under the bag or the buttons that stand over it (the player would press
    /// the bag or the button instead), nor mostly outside the view, where no player sees it.
    /// </summary>
    private void CheckUnderHud()
    {
        foreach (var background in _backgrounds)
        {
            if (background.Art is not { } art)
                continue;
            var pressed = background.Node.GetAllBelow<Surface>(includeInactive: true).Where(surface => surface.TakesHits && surface.Node != background.Node);
            foreach (var surface in pressed)
            {
                if (art.TryPiece(surface.Node.Name) is not { HitBox: { IsEmpty: false } box })
                    continue;
                var seen = box.Intersect(Rect.Around(Vector2.Zero, Frame.ViewCanvas));
                if (seen.IsEmpty || seen.Width * seen.Height < (1 - MostCovered) * box.Width * box.Height)
                    Problem($"\"{surface.Node.Name}\" of \"{background.ArtName}\" lies mostly outside the view");
                foreach (var (name, cover) in Frame.HudCovers.Where(cover => MostlyUnder(box, cover.Rect)))
                    Problem($"\"{surface.Node.Name}\" of \"{background.ArtName}\" lies mostly under {name}");
            }
        }
        // A find under the list would be named there and never seen.
        foreach (var game in HiddenGames)
        {
            foreach (var find in game.ObjectNames)
            {
                if (game.Scene.Art?.TryPiece(find) is { HitBox: { IsEmpty: false } box } && MostlyUnder(box, HiddenGame.ListCover))
                    Problem($"the find \"{find}\" of \"{game.Scene.ArtName}\" lies mostly under the find list");
            }
        }
    }

    private static bool MostlyUnder(Rect box, Rect cover) =>
        box.Intersect(cover) is { IsEmpty: false } under && under.Width * under.Height > MostCovered * box.Width * box.Height;
}
