namespace Zenu.Scenes.Promotion;

/// <summary>The promotion pictures that the game carries itself.</summary>
public static class PromotionArt
{
    /// <summary>The announced game's poster, for the new-release panel.</summary>
    public static Sprite? Poster => Assets.TrySprite("promotion/games", NewReleaseView.AnnouncedGame);
}
