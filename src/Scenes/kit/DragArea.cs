namespace Zenu.Scenes.Kit;

/// <summary>
/// A piece of a hidden-object game's drawing that the player drags onto another piece, its area: a drop anywhere else flies it
/// back in 0.25 s, the drop on its area hides it and plays the area's step, whose hide and show lists last. It may lie over an
/// object of the list; while it does, that object's hint glides the hand from the piece to its area. Saved as a flag at the drop.
/// </summary>
public sealed class DragArea
{
    private const float DropSeconds = .5f;

    private readonly HiddenGame _game;
    private readonly AnimationType _step;

    internal DragArea(HiddenGame game, string piece, string onto, string? covers)
    {
        _game = game;
        var (level, scene) = (game.Level, game.Scene);
        Flag = level.TextKey($"{scene.ArtName}_dragged_{piece}");
        Piece = scene.Piece(piece);
        var area = scene.Piece(onto);
        scene.Art?.TryPiece(piece)?.TakeHits(Piece);
        scene.Art?.TryPiece(onto)?.TakeHits(area, outlined: true);
        var home = Piece.Parent!.AddChild($"{piece} Home");
        home.Position = Piece.Position;
        Drag = Piece.Add(new HiddenObjectItemDrag { HiddenObjectItemImage = Piece.Get<Image>(), HiddenObjectItemInitialPosition = home, CanDrag = true });

        var clip = new AnimationClip($"{piece} dropped", DropSeconds);
        _step = new AnimationType
        {
            Name = onto,
            UniqueID = 0,
            AnimationTriggerType = AnimationTriggerType.DragDrop,
            CanDragDrop = true,
            TriggerName = clip.Name,
            AnimationClip = clip,
        };
        var animator = area.Add<Animator>();
        animator.Add(clip);
        area.Add(new HiddenObjectItemDropArea
        {
            BaseLevelManager = level.Manager,
            HiddenObjectItemDrag = Drag,
            Animations = new Animations { Name = onto, Animator = animator, AnimationTypes = [_step] },
        });
        _step.OnStarted.AddListener(() =>
        {
            level.Manager.AddCustomStringToSaveData(Flag);
            Clue?.IsCompleted = true;
        });
        if (covers is not null)
            Clue = game.HintBefore(covers, home, area);
    }

    /// <summary>Saved when the piece is dropped on its area.</summary>
    public string Flag { get; }

    internal Node Piece { get; }

    internal HiddenObjectItemDrag Drag { get; }

    /// <summary>The hint that shows the drag while the object beneath is still covered.</summary>
    internal HintClueObjects? Clue { get; }

    /// <summary>Hidden for good once the piece is on its area.</summary>
    public DragArea Hides(params string[] pieces)
    {
        _step.InteractionState.objectsToHide.AddRange(pieces.Select(_game.Scene.Piece));
        return this;
    }

    /// <summary>Shown for good once the piece is on its area.</summary>
    public DragArea Shows(params string[] pieces)
    {
        _step.InteractionState.objectsToShow.AddRange(pieces.Select(_game.Scene.Piece));
        return this;
    }

    /// <summary>What a click on the area says while it still waits for its piece; it says nothing once the piece is on it.</summary>
    public DragArea Remark(string textKey)
    {
        _game.Level.CheckText(textKey);
        (_step.LocalizationText, _step.CanShowText) = (textKey, true);
        _step.OnShowText += _game.Level.Manager.ShowAlphaText;
        return this;
    }

    /// <summary>Runs at the drop; not again on restore, where the flag tells.</summary>
    public DragArea Then(Action handler)
    {
        _step.OnStarted.AddListener(handler);
        return this;
    }

    /// <summary>Puts back a drop of an earlier visit.</summary>
    internal void Restore()
    {
        if (!_game.Level.Manager.HasFlag(Flag))
            return;
        Drag.OnDropped();
        _step.IsDone = true;
        _step.SetCompletedState();
        Clue?.IsCompleted = true;
    }
}

public sealed partial class HiddenGame
{
    private readonly List<DragArea> _dragAreas = [];

    /// <summary>
    /// A piece of the game's drawing that is dragged onto another, <paramref name="onto"/>. Name the object of the list that it
    /// lies over in <paramref name="covers"/>: until the drag is made, that object's hint shows the drag.
    /// </summary>
    public DragArea DragArea(string piece, string onto, string? covers = null)
    {
        var area = new DragArea(this, piece, onto, covers);
        _dragAreas.Add(area);
        return area;
    }

    private void RestoreDragAreas() => _dragAreas.ForEach(area => area.Restore());

    /// <summary>A clue that glides the hand from one place to another, asked before the clue of a covered object.</summary>
    internal HintClueObjects? HintBefore(string covered, Node from, Node to)
    {
        var index = Array.IndexOf(ObjectNames, covered);
        if (index < 0)
        {
            Level.Problem($"The hidden-object game \"{Scene.ArtName}\" has no object \"{covered}\" for a drag to cover.");
            return null;
        }
        var clue = new HintClueObjects
        {
            Name = $"{covered} uncovered",
            UniqueID = ObjectNames.Length + _dragAreas.Count + 1,
            Button = from.Add<Button>(),
            HintType = HintType.Custom,
            DirectCollectID = Hints.FinalPos.Length,
            IsLast = true,
        };
        clue.OrderIDs = [clue.UniqueID];
        Hints.FinalPos = [.. Hints.FinalPos, to];
        var list = Hints.HintClueObjects;
        list.Insert(list.FindIndex(found => found.UniqueID == index + 1), clue);
        return clue;
    }
}
