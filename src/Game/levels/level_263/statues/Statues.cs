namespace Zenu_Common.Zenu_Level_263.Solving_1;

/// <summary>One statue of the animal shelf: the plinth it must end on, the one it stands on and the one it starts on.</summary>
public sealed class Statues
{
    public int ID;
    public int WinIndex;
    public int CurrentIndex;
    public int ResetIndex;
    public Button? Statue;

    public bool IsHome => CurrentIndex == WinIndex;
}
