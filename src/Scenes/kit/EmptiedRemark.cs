namespace Zenu.Scenes.Kit;

/// <summary>
/// A close-up's hotspot once the close-up is emptied and no longer opens: a click there says so instead of nothing, and so does a
/// bag item dropped on it. The close-up may give its own words (<see cref="CloseUp.WhenEmptied"/>); the kit's are "There is
/// nothing more to find there."
/// </summary>
internal sealed class EmptiedRemark(Level level, Button hotspot) : Component, IClickHandler
{
    public const string KitKey = "Zenu_Kit_Emptied";

    public string TextKey { get; set; } = KitKey;

    /// <summary>The remark while the hotspot is dead; null while it still opens its close-up.</summary>
    public string? Current => hotspot.Enabled ? null : TextKey;

    bool IClickHandler.InvitesClick => false;

    public void OnClick(PointerEvent pointer)
    {
        if (Current is { } key)
            level.Manager.ShowAlphaText(key);
    }
}
