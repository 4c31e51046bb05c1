namespace Korvel_Brackle;

/// <summary>A view that the back key closes before it asks to leave the level or the game: a coin-earning game's, or a page over a level.</summary>
public interface IClosesOnBack
{
    /// <summary>Closes what is open and says so; false when nothing was.</summary>
    bool CloseViewOnBack();
}
