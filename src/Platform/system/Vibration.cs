namespace Zenu.Platform;

public interface IVibration
{
    void Vibrate();
}

/// <summary>A desktop has nothing to shake.</summary>
public sealed class NoVibration : IVibration
{
    public void Vibrate() { }
}
