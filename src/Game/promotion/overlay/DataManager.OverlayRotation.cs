/*
 * Chooses which game's picture an overlay or gift tile shows, and publishes that game's link and
 * name in UtilityData. The work comes in pairs: an UpdateDownloaded method names the sprite and
 * requests it, and once the picture has come the matching Update method publishes the game and
 * moves the rotation on. Both halves must arrive at the same row, or the link would belong to
 * another game than the picture. Positions live in gameData, with separate state for the pause
 * overlay, the gift without new releases and the new-release gift.
 */
using UTF;
using static Korvel_Brackle.PromotionRotation;

namespace Korvel_Brackle;

// The overlays' own rotation through the built-in lists. Pictures are named by category and row, such as "TrendingGame7.png";
// this game's own row is skipped. The two gift variants walk their lists backwards.
public sealed partial class DataManager
{
    private static int OwnRow => UtilityData.GameIDPromotionGift;

    /// <summary>
    /// The category must match as well, since the same row number in another category is a
    /// different game.
    /// </summary>
    private static bool IsOwnRow(FullPromotionType category, int row) => category == UtilityData.currentFullPromotionType && row == OwnRow;

    public int GetCurrentIndex(FullPromotionType category) => PromotionRotation.GetCurrentIndex(category, gameData.gamePromotion);

    public int GetCurrentIndex(FullPromotionType category, GamePromotion record) => PromotionRotation.GetCurrentIndex(category, record);

    public void IncrementIndex(FullPromotionType category) => PromotionRotation.IncrementIndex(category, gameData.gamePromotion);

    public void ResetCurrentIndex(FullPromotionType category) => PromotionRotation.ResetCurrentIndex(category, gameData.gamePromotion);

    public string GetCurrentIndexLink(FullPromotionType category) => GetCurrentIndexLink(category, GetCurrentIndex(category));

    /// <summary>
    /// A row outside the built-in list yields the link already published, so publishing it again
    /// changes nothing. GetCurrentGameName does the same with the name.
    /// </summary>
    public string GetCurrentIndexLink(FullPromotionType category, int row) =>
        row >= 0 && row < NamesOf(category).Count ? UtilityData.PromotionGamePage(NamesOf(category)[row]) : UtilityData.currentFullPromotionLink;

    public string GetCurrentGameName(FullPromotionType category) => GetCurrentGameName(category, GetCurrentIndex(category));

    public string GetCurrentGameName(FullPromotionType category, int row) =>
        row >= 0 && row < NamesOf(category).Count ? NamesOf(category)[row] : UtilityData.currentGameName;

    public void UpdateDownloadedFullPromotionImage(Image image, Action<bool> done) => Request(image, OverlaySpriteName(), done);

    public void UpdateDownloadedFullPromotionImageWithoutNewRelease(Image image, Action<bool> done) => Request(image, GiftSpriteName(), done);

    public void UpdateDownloadedFullPromotionImageOnlyNewRelease(Image image, Action<bool> done) => Request(image, NewReleaseGiftSpriteName(), done);

    /// <summary>After a picture on the pause overlay: publish its game and move on.</summary>
    public void UpdatePromotionGeneral()
    {
        var record = gameData.gamePromotion;
        if (Device.Storage.Exists(localSpriteBundlePath))
        {
            // Category and row are read before IncrementIndex, so that link and name belong to the
            // picture just shown. OverlaySpriteName has by then stored any skip or reset in the
            // same record.
            var (category, row) = (record.currentType, GetCurrentIndex(record.currentType));
            UtilityData.currentFullPromotionLink = GetCurrentIndexLink(category, row);
            UtilityData.currentGameName = GetCurrentGameName(category, row);
            UtilityData.defaultFullPromotionType = category;
            IncrementIndex(category);
            record.currentType = GetNextType(category);
        }
        // Runs without a bundle file too, and then labels the category published last.
        gameTypeText?.Value = LocalizationManager.Localize(locaticationGameText[(int)UtilityData.defaultFullPromotionType]);
    }

    public void UpdateWithOutNewRelease(FullPromotionType category)
    {
        if (!Device.Storage.Exists(localSpriteBundlePath))
            return;
        var record = gameData.gamePromotionWithOutNewReleaseGift;
        // GiftSpriteName worked out this same row without storing it. The position is saved only
        // here, after the picture came, so a failed load repeats the same row next time.
        var row = Backwards(category, PromotionRotation.GetCurrentIndex(category, record));
        SetCurrentIndex(category, row, record);
        UtilityData.CurrentWithoutNewReleaseLinkGift = GetCurrentIndexLink(category, row);
        UtilityData.CurrentWithoutNewReleaseGameNameGift = GetCurrentGameName(category, row);
        record.currentType = GetNextWithOutNewRelaseType(category);
    }

    public void UpdateNewRelease(FullPromotionType category)
    {
        if (!Device.Storage.Exists(localSpriteBundlePath))
            return;
        var size = UtilityClass.FullPromotionData((int)FullPromotionType.NewReleaseGame);
        // Steps back one row and wraps: with a size of 5, position 3 gives 2 and position 0 gives
        // 4. This must agree with the row in NewReleaseGiftSpriteName.
        gameData.currentNewReleaseIndexGift = gameData.currentNewReleaseIndexGift - 1 < 0 ? size - 1 : gameData.currentNewReleaseIndexGift - 1;
        UtilityData.CurrentNewReleaseLinkGift = GetCurrentIndexLink(category, gameData.currentNewReleaseIndexGift);
        UtilityData.CurrentNewReleaseGameName = GetCurrentGameName(category, gameData.currentNewReleaseIndexGift);
    }

    /// <summary>
    /// Cycles latest, recommended, trending and back to latest, leaving out new releases; a
    /// new-release type passed in also leads to latest.
    /// </summary>
    public static FullPromotionType GetNextWithOutNewRelaseType(FullPromotionType type) => type switch
    {
        FullPromotionType.LatestGame => FullPromotionType.RecommendedGame,
        FullPromotionType.RecommendedGame => FullPromotionType.TrendingGame,
        _ => FullPromotionType.LatestGame,
    };

    private string OverlaySpriteName()
    {
        var record = gameData.gamePromotion;
        var category = record.currentType;
        var size = UtilityClass.FullPromotionData((int)category);
        var row = GetCurrentIndex(category);
        // This game's row is passed over before the size check, because that step can itself run
        // past the last row. After the wrap, row 0 is tested again, as it may be this game's own.
        if (IsOwnRow(category, row))
        {
            IncrementIndex(category);
            row = GetCurrentIndex(category);
        }
        if (row >= size)
        {
            ResetCurrentIndex(category);
            row = 0;
            if (IsOwnRow(category, 0))
            {
                IncrementIndex(category);
                row = GetCurrentIndex(category);
            }
        }
        return $"{category}{row}.png";
    }

    private string GiftSpriteName()
    {
        var record = gameData.gamePromotionWithOutNewReleaseGift;
        // This variant shows no new releases, so a record standing on that category is moved to
        // recommended before a name is built.
        if (record.currentType == FullPromotionType.NewReleaseGame)
            record.currentType = FullPromotionType.RecommendedGame;
        var category = record.currentType;
        return $"{category}{Backwards(category, PromotionRotation.GetCurrentIndex(category, record))}.png";
    }

    private string NewReleaseGiftSpriteName()
    {
        var row = gameData.currentNewReleaseIndexGift - 1;
        return $"{FullPromotionType.NewReleaseGame}{(row < 0 ? UtilityClass.FullPromotionData((int)FullPromotionType.NewReleaseGame) - 1 : row)}.png";
    }

    /// <summary>One row back from a position, passing over this game's own row and wrapping to the last row.</summary>
    private static int Backwards(FullPromotionType category, int position)
    {
        // With a size of 28 and own row 20, position 21 gives 19 and position 0 gives 27. If the
        // own row is 0, position 1 drops to -1 and wraps to 27; if it is 27, position 0 gives 26.
        var size = UtilityClass.FullPromotionData((int)category);
        var row = position - 1;
        if (row >= 0 && IsOwnRow(category, row))
            row--;
        if (row < 0)
        {
            row = size - 1;
            if (IsOwnRow(category, row))
                row--;
        }
        return row;
    }

    private void Request(Image image, string spriteName, Action<bool> done)
    {
        // The sprite name is worked out before this call, so the save includes changes made while
        // naming. The advance made after the picture comes is not yet in it.
        SaveGameData();
        LoadOrDownloadSprite(spriteName, image, done);
    }
}
