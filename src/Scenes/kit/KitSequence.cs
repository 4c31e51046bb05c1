namespace Zenu.Scenes.Kit;

/// <summary>One animation sequence: its record, its animator and the pieces that take its drops and give its remarks.</summary>
internal sealed class KitSequence
{
    private readonly List<Node> _targets = [];

    public KitSequence(Place place, int id)
    {
        Place = place;
        var holder = place.Node.AddChild($"Sequence {id}");
        Animator = holder.Add<Animator>();
        Record = new Animations { Name = $"{place.ArtName} {id}", UniqueID = id, Animator = Animator, FollowOrder = true };
        place.Level.Frame.Animations.Animations.Add(Record);
        // A drop that nothing here refused nor waits for: the target's own remark, as a press would give it.
        // A hotspot of a close-up whose inside wants the item opens it instead.
        Record.OnDroppedUnwanted.AddListener(() => place.Level.Drops.Unwanted(_targets, UnwantedRemark()));
    }

    private readonly Dictionary<AnimationType, Func<string>> _wrongRemarks = [];

    /// <summary>
    /// The words for a drop that nothing here takes now. A drop step still waiting its turn refuses another item as it would when on
    /// offer: its not-yet words are for its own item alone, which never gets here.
    /// </summary>
    private string UnwantedRemark()
    {
        // An item that the level says belongs elsewhere is told so here too, also once this sequence is done with.
        if (Place.Level.Frame.Bag.CurrentInventoryItem?.InventorySlot.InventoryObject is { } held
            && _targets.Select(target => NearMiss.For(target, Place.Node, held.UniqueID)).FirstOrDefault(static near => near is not null) is { } near)
            return near;
        var speaking = Record.FirstOpen(static step => step.CanShowText);
        if (speaking is { AnimationTriggerType: AnimationTriggerType.DragDrop } && _wrongRemarks.TryGetValue(speaking, out var wrong))
            return wrong();
        return speaking?.LocalizationText is { Length: > 0 } own ? own : DropFeedback.WrongKey;
    }

    /// <summary>What a drop step says to an item that is not its own.</summary>
    public void RefusesWith(AnimationType step, Func<string> remark) => _wrongRemarks[step] = remark;

    public Place Place { get; }

    public Animations Record { get; }

    public Animator Animator { get; }

    /// <summary>Makes the piece take drops and presses for this sequence; <paramref name="place"/> is the view it is drawn in, when not the sequence's.</summary>
    public void AcceptOn(Node target, Place? place = null)
    {
        if (_targets.Contains(target))
            return;
        _targets.Add(target);
        var drawnIn = place ?? Place;
        if (drawnIn.Art?.TryPiece(target.Name) is { } piece)
            piece.TakeHits(target, outlined: true);
        else
            target.EnsureTakesHits();
        var controller = target.Add(new AnimationController { IsBG = drawnIn is Background });
        if (Record.AnimationsControllerScript is null)
            Record.AnimationsControllerScript = controller;
        else
            controller.Animations = Record;
    }
}
