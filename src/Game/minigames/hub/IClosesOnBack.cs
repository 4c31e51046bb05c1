namespace Korvel_Brackle;

/// <summary>A coin-earning game's view that the back key closes before it asks to leave the game.</summary>
public interface IClosesOnBack
{
    /// <summary>Closes what is open and says so; false when nothing was.</summary>
    bool CloseViewOnBack();
}
