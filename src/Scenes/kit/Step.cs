namespace Zenu.Scenes.Kit;

/// <summary>
/// Step <c>s</c> of sequence <c>a</c>: a trigger (a drop of an item, a click, or by itself), a clip, what it hides and shows for
/// good, a not-yet remark and a follow-on. The step is saved when it starts; on restore its end pose and its hide/show lists come
/// back, but none of its handlers run again. So wire flag-saving handlers with <see cref="Then"/> (at the start) and put every
/// lasting change of the scene into <see cref="Hides(string[])"/> and <see cref="Shows(string[])"/>, or declare what the level's
/// replay puts back with <see cref="Replays"/>.
/// </summary>
public sealed partial class Step
{
    public const float DefaultSeconds = .6f;

    internal Step(Place place, Node target, int sequence, int step, AnimationTriggerType trigger, int? clue, float seconds = DefaultSeconds)
    {
        (Place, Target) = (place, target);
        Sequence = place.Level.Sequence(place, sequence);
        Record = new AnimationType
        {
            Name = $"{target.Name} {step}",
            UniqueID = step,
            AnimationTriggerType = trigger,
            TriggerName = $"{sequence}-{step}",
            Target = target,
        };
        Clip = new AnimationClip(Record.TriggerName, seconds);
        Record.AnimationClip = Clip;
        Sequence.Record.AnimationTypes.Add(Record);
        Sequence.Animator.Add(Clip);
        Sequence.AcceptOn(target);
        if (trigger == AnimationTriggerType.Clicking)
        {
            Record.TriggerButton = place.ButtonOn(target);
            UnarmedRemark.Add(place.Level, target, Record, () => _remark ?? DropFeedback.NotYetKey);
        }
        if (trigger != AnimationTriggerType.Automatic)
            Clue = place.Level.Clues.Add(clue, place, place, trigger == AnimationTriggerType.DragDrop ? HintType.Inventory : ClickType(place), target, completesOnAct: true);
        if (Clue is not null)
        {
            Record.HintUniqueID = Clue.Id;
            Clue.Record.Button = Record.TriggerButton;
            Clue.Record.Target = target;
        }
        place.Level.CountProgress();
        place.Level.AfterBuild(Settle);
        Record.OnDroppedWrong.AddListener(() => place.Level.Drops.Refused(WrongRemark()));
        if (trigger == AnimationTriggerType.DragDrop)
            Sequence.RefusesWith(Record, WrongRemark);
        Record.OnDroppedEarly.AddListener(() => place.Level.Drops.TooEarly(_remark ?? DropFeedback.NotYetKey));
    }

    public Place Place { get; }

    public Node Target { get; }

    internal Item? Item { get; init; }

    internal KitSequence Sequence { get; }

    internal AnimationType Record { get; }

    internal AnimationClip Clip { get; }

    internal Clue? Clue { get; }

    /// <summary>Runs when the step starts: save flags and check gates here. Not run again on restore.</summary>
    public Step Then(Action handler)
    {
        Record.OnStarted.AddListener(handler);
        return this;
    }

    /// <summary>Runs when the clip has played: for passing effects only, since a quit mid-clip skips it for good.</summary>
    public Step AfterPlayed(Action handler)
    {
        Record.OnCompleted.AddListener(handler);
        return this;
    }

    /// <summary>Hidden for good once the step has played.</summary>
    public Step Hides(params string[] pieces) => Lasting(Record.InteractionState.objectsToHide, pieces);

    /// <summary>Shown for good once the step has played: a pickup it uncovers, a new state of a thing.</summary>
    public Step Shows(params string[] pieces) => Lasting(Record.InteractionState.objectsToShow, pieces);

    public Step Shows(Pickup pickup)
    {
        Record.InteractionState.objectsToShow.Add(pickup.Record.TriggerButton.Node);
        return this;
    }

    /// <summary>
    /// The step's item is taken on a piece of another view too, where the same thing is drawn larger: a socket that a background
    /// shows small and a close-up shows close. A drop there plays the step as a drop on its own target does, and is refused alike.
    /// </summary>
    public Step AlsoOn(Place place, string piece)
    {
        Sequence.AcceptOn(place.Piece(piece), place);
        return this;
    }

    /// <summary>The remark while the target is held before the step can be done, and when its item is dropped on it too early.</summary>
    public Step NotYet(string textKey)
    {
        Place.Level.CheckText(textKey);
        _remark = textKey;
        return this;
    }

    private string? _remark;

    /// <summary>Once <paramref name="after"/> has played, a press on the target says this instead, also after a restart.</summary>
    public Step NotYet(string textKey, Step after)
    {
        Place.Level.CheckText(textKey);
        void Say() => (Record.LocalizationText, Record.CanShowText) = (textKey, !Record.IsDone);
        after.Then(Say).Replays(Say);
        return this;
    }

    /// <summary>
    /// The remark when another item is dropped on the target, instead of the kit's "That doesn't go there."; the item bounces back
    /// to the bag either way. The step's own item dropped before the step is on offer says the not-yet remark instead.
    /// </summary>
    public Step WrongItem(string textKey)
    {
        Place.Level.CheckText(textKey);
        _wrong = textKey;
        return this;
    }

    private string? _wrong;

    /// <summary>
    /// The remark when this one item is dropped on the target instead of its own: for an item that belongs close by, it says
    /// where. Other items keep the step's wrong-item remark.
    /// </summary>
    public Step WrongItem(Pickup item, string textKey) => WrongItem(item.Item, textKey);

    /// <summary>As <see cref="WrongItem(Pickup, string)"/>, for an item whose pickup lies in a place built later.</summary>
    public Step WrongItem(Item item, string textKey)
    {
        Place.Level.CheckText(textKey);
        _wrongFor[item.Id] = textKey;
        return this;
    }

    private readonly Dictionary<int, string> _wrongFor = [];

    private string WrongRemark() =>
        Place.Level.Frame.Bag.CurrentInventoryItem?.InventorySlot.InventoryObject is { } held && _wrongFor.TryGetValue(held.UniqueID, out var own)
            ? own
            : _wrong ?? DropFeedback.WrongKey;

    /// <summary>Asks a choice when the step starts, and again on the next visit if it was not answered.</summary>
    /// <param name="oncePlayed">Asks only when the step's clip has played, so that the player sees what it changed first (a
    /// door seen open before the question of where to go); a quit mid-clip still asks on the next visit.</param>
    public Step Asks(Choice choice, bool oncePlayed = false)
    {
        if (oncePlayed)
            AfterPlayed(choice.Ask);
        else
            Then(choice.Ask);
        choice.AskedBy.Add(Record);
        return this;
    }

    /// <summary>Ends the level when the step starts, and again on the next visit if the end was not seen.</summary>
    public Step EndsLevel()
    {
        Place.Level.EndsWith(this);
        return this;
    }

    /// <summary>Makes a close-up clickable when the step starts; saved, so a restart agrees.</summary>
    public Step Unlocks(CloseUp closeUp) => Then(() => Place.Level.Frame.ZoomShots.AddClickToZoomShot(closeUp.Id));

    /// <summary>Waits to be armed by a script (<c>AnimationManager.PlayAnimation(a, s, false)</c>) instead of being ready at once.</summary>
    public Step Waits()
    {
        _waits = true;
        return this;
    }

    private bool _waits;

    /// <summary>
    /// Waits to be armed by a script, as <see cref="Waits"/>; an automatic step is then not played by the step before it either
    /// (a waiting automatic step otherwise follows the step before it), so the script alone decides when it plays, also on restore.
    /// </summary>
    public Step WaitsForScript()
    {
        _alone = true;
        return Waits();
    }

    private bool _alone;

    private static HintType ClickType(Place place) => place is Background ? HintType.BG : HintType.DirectCollect;

    private Step Lasting(List<Node?> list, string[] pieces)
    {
        list.AddRange(pieces.Select(Place.Piece));
        return this;
    }

    /// <summary>
    /// Arms the first step of a sequence, and leaves every later one to the step before it: a click or a drop only counts once
    /// the step before it has played, so a later piece of a sequence cannot be worked out of turn. A step that waits is armed
    /// by a script alone.
    /// </summary>
    private void Settle()
    {
        var steps = Sequence.Record.AnimationTypes;
        var index = steps.IndexOf(Record);
        var previous = index > 0 ? steps[index - 1] : null;
        if (previous is not null && !_alone && (Record.AnimationTriggerType == AnimationTriggerType.Automatic || !_waits))
            previous.DoNextOnComplete = DoNextOnComplete.CanDoNextAnim;
        else if (previous is null && !_waits)
            Record.Arm();
        SettleRemark(previous);
    }

    /// <summary>
    /// A press shows the remark of the step on offer. A step that waits for a script is on offer before it can be worked, so the
    /// remark is its own (a click's until it is armed); so is a drop's, since a press never works it. A click after another step is on offer
    /// only once that one is done, and a press then works it: its remark goes to the step before when that is a drop without a
    /// remark of its own (pressing there says why this cannot be done yet), and is dropped otherwise.
    /// </summary>
    private void SettleRemark(AnimationType? previous)
    {
        if (_remark is null)
            return;
        var own = _waits || previous is null || Record.AnimationTriggerType == AnimationTriggerType.DragDrop;
        var holder = own ? Record : previous!;
        if (!own && (holder.AnimationTriggerType != AnimationTriggerType.DragDrop || holder.CanShowText))
            return;
        (holder.LocalizationText, holder.CanShowText) = (_remark, true);
    }
}
