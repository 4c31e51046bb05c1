namespace Korvel_Brackle;

/// <summary>Holds the two interface fonts for the whole run.</summary>
public sealed class BaseTextManager : Component
{
    public Font? CommonFont;
    public Font? NewFont;

    public static BaseTextManager? Instance => Singleton<BaseTextManager>.Instance;

    protected override void OnCreated() => Singleton<BaseTextManager>.Claim(this);
}
