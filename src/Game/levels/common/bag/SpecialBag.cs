namespace Zenu_Common.Families;

/// <summary>
/// The story's side of a level's special bag, the same in every level that has one: the flags of its objects, found and
/// used, and of the right one reaching its place; the bag opened for use behind a short input block; the picture of a
/// found object shown for a moment. The bag's own components keep its pictures and drags.
/// </summary>
public static class SpecialBag
{
    public const string RightObjectDragged = "Correct Special Object Dragged";
    public const float BlockSeconds = .5f, PictureSeconds = 1.05f;

    public static string Found(int id) => $"Special Object :{id}";

    public static string Used(int id) => $"Special Object Used :{id}";

    /// <summary>Opens the bag in place of the inventory bar; input waits <see cref="BlockSeconds"/> while it slides out.</summary>
    public static void OpenForUse(Component owner, BaseLevelManager level, HiddenObjectBagManager? bag)
    {
        bag?.OnHiddenPageProcessStarted();
        level.SetAnimationCanvasState(true);
        owner.After(BlockSeconds, () => level.SetAnimationCanvasState(false));
    }

    /// <summary>Shows a found object's picture, then hides it again.</summary>
    public static IEnumerable<Wait> ShowFor(Node? picture, float seconds = PictureSeconds)
    {
        picture?.SetActive(true);
        yield return Wait.Seconds(seconds);
        picture?.SetActive(false);
    }
}
