namespace Zenu_Common.Zenu_Level_261.OrderClickSolving;

/// <summary>Buttons pressed in a fixed order: a wrong one starts the order again at once.</summary>
public sealed class OrderedPresses
{
    public int ClickIndex { get; private set; }

    public int WinIndex { get; private set; }

    /// <returns>Whether the press was the one expected; a wrong press has already started the order again.</returns>
    public bool Press(int index)
    {
        if (index != ClickIndex)
        {
            Reset();
            return false;
        }

        ClickIndex++;
        WinIndex++;
        return true;
    }

    public void Reset() => (ClickIndex, WinIndex) = (0, 0);
}
