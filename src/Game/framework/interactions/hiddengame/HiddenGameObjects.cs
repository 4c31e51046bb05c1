namespace Zenu_Common;

/// <summary>One findable object and its two looks in the list.</summary>
public sealed class HiddenGameObjects
{
    /// <summary>Carries the button that finds it.</summary>
    public Node HiddenGameObject = null!;

    /// <summary>Its entry once found.</summary>
    public Node SlotGameObject = null!;

    /// <summary>Its entry while it is still wanted.</summary>
    public Node AlphaSlotObject = null!;

    internal void SetFindable(bool findable) => HiddenGameObject.Require<Button>().Enabled = findable;

    /// <summary>Found, the entry shows its found look alone: the wanted look goes, or the list would draw the name twice.</summary>
    internal void SetFound(bool found)
    {
        HiddenGameObject.SetActive(!found);
        SlotGameObject.SetActive(found);
        if (found)
            AlphaSlotObject.SetActive(false);
    }

    internal void SetWanted(bool wanted)
    {
        AlphaSlotObject.SetActive(wanted);
        SetFindable(wanted);
    }
}

/// <summary>One set of a game whose objects are searched set by set.</summary>
public sealed class HiddenGameSplits
{
    public List<int> HiddenGameObjectIndex = [];
    public int collectCount;
}
