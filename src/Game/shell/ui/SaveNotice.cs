namespace Korvel_Brackle;

/// <summary>Tells the player, once for each cause, that progress cannot be saved, and why. Lives from the first scene to the last.</summary>
public sealed class SaveNotice : Component
{
    /// <summary>Shown with the reason; its own button hides it.</summary>
    public Node? Panel;

    /// <summary>The line under the title that says why.</summary>
    public LocalizeText? Reason;

    protected override void OnCreated() => Singleton<SaveNotice>.Claim(this);

    protected override void OnUpdate()
    {
        if (SaveTrouble.TakeNews() is not { } cause || Panel is null)
            return;
        Reason?.LocalizationKey = SaveTrouble.KeyOf(cause);
        Panel.SetActive(true);
    }
}
