using UTF;

namespace Korvel_Brackle;

// The free-for-now window, in which a level's paid aids cost nothing. Only a level's HUD counts it down.
public sealed partial class DataManager
{
    public void OnClaimDifficultPackBeginner()
    {
        Log.Info("Claim Beginner");
        gameData.IsDifficultOfferUsed = true;
        PurchaseOffer1Free();
    }

    public void OnClaimDifficultPanelExpert()
    {
        gameData.IsDifficultOfferUsed = true;
        PurchaseOffer5Free();
    }

    public void PurchaseOffer1Free()
    {
        gameData.PackType1 = true;
        OpenFreeWindow(UtilityData.Pack1);
    }

    public void PurchaseOffer5Free()
    {
        gameData.PackType5 = true;
        OpenFreeWindow(UtilityData.Pack5);
    }

    public void OnPackOfferOver()
    {
        (gameData.IsFreeForNow, gameData.PackTimer, gameData.PackType1, gameData.PackType5) = (false, 0, false, false);
        SaveGameData();
        InvokeUIUpdate();
    }

    /// <summary>A claim while the window is open adds to the time left.</summary>
    private void OpenFreeWindow(float seconds)
    {
        var today = Device.Clock.Now;
        gameData.IsFreeForNow = true;
        gameData.PackTimer += seconds;
        (gameData.PackDate, gameData.PackMonth, gameData.PackYear) = (today.Day, today.Month, today.Year);
        gameData.PackType1Free = true;
        SaveGameData();
        InvokeUIUpdate();
    }
}
