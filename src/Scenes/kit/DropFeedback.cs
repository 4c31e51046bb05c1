namespace Zenu.Scenes.Kit;

/// <summary>
/// Every drop of a bag item is answered. A target that refuses the item bounces it back with a knock and its own remark (the
/// step's wrong-item remark, or the kit's "That doesn't go there."); an item that belongs to a step not yet on offer says its
/// not-yet remark, or the kit's; a drop on a view for something inside it opens the view and says to look closer; a drop on
/// nothing glides the item home with a soft sound, unless it lands on another bag item that the level has a word for beside it.
/// </summary>
internal sealed class DropFeedback
{
    public const string WrongKey = "Zenu_Kit_Wrong", NotYetKey = "Zenu_Kit_NotYet", LookCloserKey = "Zenu_Kit_LookCloser";

    private readonly Level _level;
    private readonly Dictionary<(int, int), string> _together = [];
    private bool _answered;

    public DropFeedback(Level level)
    {
        _level = level;
        level.Frame.Bag.OnItemReturning.AddListener(item =>
        {
            if (!_answered && Together(item) is { } remark)
                Refused(remark);
            else if (!_answered)
                Sounds.Play(level, "back");
            _answered = false;
        });
    }

    /// <summary>What a player who drops one of the two items on the other in the bag is told, whichever way round.</summary>
    public void Together(int first, int second, string textKey) => _together[(Math.Min(first, second), Math.Max(first, second))] = textKey;

    // The bag item under the pointer where the carried one was let go.
    private string? Together(InventoryItem carried)
    {
        if (Input.HitTest(Input.PointerPosition)?.GetAbove<InventorySlot>() is not { InventoryObject: { } under } || carried.InventorySlot.InventoryObject is not { } held)
            return null;
        return _together.GetValueOrDefault((Math.Min(held.UniqueID, under.UniqueID), Math.Max(held.UniqueID, under.UniqueID)));
    }

    /// <summary>A refusal: the remark shows, the knock sounds and the item bounces home.</summary>
    public void Refused(string textKey) => Answer(textKey, "wrong");

    /// <summary>
    /// A drop that no step of a target wants. When the target is also a close-up's or a panel's hotspot and something in that view (or in a
    /// view inside it) wants the item, the view opens, as a click would, and the item glides home; otherwise a refusal.
    /// </summary>
    public void Unwanted(IReadOnlyList<Node> targets, string remark)
    {
        if (_level.Frame.Bag.CurrentInventoryItem?.InventorySlot.InventoryObject is { } item
            && _level.Places().Select(static view => (View: view, Hotspot: DropAnswer.HotspotOf(view))).FirstOrDefault(door =>
                door.Hotspot is { Enabled: true } hotspot && targets.Contains(hotspot.Node) && DropAnswer.Opens(door.View) && DropAnswer.Wants(door.View, item.UniqueID))
                is { Hotspot: { } hotspot })
        {
            LookCloser(hotspot);
            return;
        }

        Refused(remark);
    }

    /// <summary>
    /// An item dropped on a view's hotspot for something inside it: the view opens, as a click would, says that the item's place is
    /// in there, and the item glides home.
    /// </summary>
    public void LookCloser(Button hotspot)
    {
        _level.Manager.ShowAlphaText(LookCloserKey);
        hotspot.OnClick.Invoke();
    }

    /// <summary>The right item, too early.</summary>
    public void TooEarly(string textKey) => Answer(textKey, "not-yet");

    private void Answer(string textKey, string sound)
    {
        _answered = true;
        _level.Frame.Bag.BounceNextReturn();
        _level.Manager.ShowAlphaText(textKey);
        Sounds.Play(_level, sound);
    }
}
