namespace Korvel_Brackle;

public sealed partial class DataManager
{
    /// <summary>Closes the free window of a timed offer pack: its aids are paid for again.</summary>
    public void OnPackOfferOver()
    {
        (gameData.IsFreeForNow, gameData.PackTimer) = (false, 0);
        (gameData.PackType1, gameData.PackType5) = (false, false);
        SaveGameData();
        InvokeUIUpdate();
    }
}
