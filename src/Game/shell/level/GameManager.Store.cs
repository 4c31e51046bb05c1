namespace Korvel_Brackle;

public sealed partial class GameManager
{
    /// <summary>The shell's store over the level; without it the level's own store page opens.</summary>
    public StorePage? StorePage;

    protected override void OnCreated()
    {
        if (StorePage is not null)
            StorePage.OnStoreClosed += CloseStorePage;
    }
}
