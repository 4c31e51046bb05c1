using Korvel_Brackle;

namespace Zenu.Scenes.Kit;

/// <summary>
/// Every drop of a bag item is answered. A target that refuses the item bounces it back with a knock and its own remark (the
/// step's wrong-item remark, or the kit's "That doesn't go there."); an item that belongs to a step not yet on offer says its
/// not-yet remark, or the kit's; a drop on a view for something inside it opens the view and says to look closer; a drop on
/// drawn scenery that nothing takes bounces back with the level's own wrong-item words or the kit's "That doesn't go there.",
/// since a silent return reads as "this spot may do something"; a drop on the bag or the HUD glides the item home with a soft sound, unless it lands on another bag
/// item that the level has a word for beside it. A piece of a level that answers a drop in its own way answers through
/// <see cref="Refused"/>, which tells the kit that the drop was answered, and the kit then says nothing over it.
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
            if (_answered)
                _answered = false;
            else if (Together(item) is { } remark)
                Refused(remark);
            else if (OnScenery())
                Refused(MissKey());
            else
                Sounds.Play(level, "back");
            _answered = false;
        });
    }

    // A level that words its wrong items in its own voice ("<level>_Wrong") says that on bare scenery too.
    private string MissKey() => _level.TextKey("Wrong") is var own && LocalizationManager.DictionaryList.ContainsKey(own) ? own : WrongKey;

    // Let go over a place's drawing: an open panel's or close-up's window, or else the background; not over the bag or the HUD,
    // nor over the shade round an open view.
    private bool OnScenery()
    {
        var at = Input.PointerPosition;
        if (Input.HitTest(at) is { } hit && hit.IsWithin(_level.Frame.Hud))
            return false;
        if (_level.Frame.PanelHolder.IsActive)
            return Covers(_level.Frame.PanelHolder.Parent!, at);
        var closeUp = _level.Frame.ZoomShots.ZoomShotFramePanel;
        return !closeUp.framePanel.IsActive || (closeUp.ground is { } ground && Covers(ground, at));
    }

    private static bool Covers(Node node, Vector2 screenPoint) => node.WorldRect.Contains(Camera.Of(node).ScreenToWorld(screenPoint));

    /// <summary>What a player who drops one of the two items on the other in the bag is told, whichever way round.</summary>
    public void Together(int first, int second, string textKey) => _together[(Math.Min(first, second), Math.Max(first, second))] = textKey;

    // The bag item under the pointer where the carried one was let go.
    private string? Together(InventoryItem carried)
    {
        if (Input.HitTest(Input.PointerPosition)?.GetAbove<InventorySlot>() is not { InventoryObject: { } under } || carried.InventorySlot.InventoryObject is not { } held)
            return null;
        return _together.GetValueOrDefault((Math.Min(held.UniqueID, under.UniqueID), Math.Max(held.UniqueID, under.UniqueID)));
    }

    /// <summary>A refusal: the remark shows, the knock (or <paramref name="sound"/>) sounds and the item bounces home.</summary>
    public void Refused(string textKey, string sound = "wrong") => Answer(textKey, sound);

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
        _answered = true;
        _level.Manager.ShowAlphaText(LookCloserKey);
        Sounds.Play(_level, "back");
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
