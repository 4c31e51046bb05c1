using UTF;

namespace Korvel_Brackle;

// The piggy bank's free rewards and the store wheel's spins.
public sealed partial class DataManager
{
    /// <summary>Grants a tier's free reward of the piggy bank and marks it collected; the page's buttons are the only guard.</summary>
    public void PiggyBankFreeRewardCollect(int id)
    {
        switch (id)
        {
            case 1: gameData.HintCount += 1; break;
            case 2: gameData.HintCount += 2; break;
            case 3: gameData.SkipCount += 2; break;
            case 4: gameData.VideoCount += 1; break;
            case 5: (gameData.HintCount, gameData.SkipCount) = (gameData.HintCount + 1, gameData.SkipCount + 1); break;
            case 6: gameData.HintCount += 2; break;
        }
        if (id is >= 1 and <= 6)
            gameData.PiggyBankFreeReward1 = UtilityClass.ChangeCharacterOfString(gameData.PiggyBankFreeReward1, id - 1, '1');
        SaveGameData();
        InvokeUIUpdate();
    }

    /// <summary>A store-wheel spin used up.</summary>
    public void OnSpinCompleted()
    {
        gameData.SpinCount -= 1;
        SaveGameData();
    }
}
