/*
 * Chooses the game for a promotion tile and rotates through lists and categories using a
 * GamePromotion record, which holds a category and positions. The three Load methods share
 * LoadTile, which loads the game lists, names a sprite and asks for the picture. Only after the
 * picture is shown does the matching UpdateAfterSuccess method store the link for that tile and
 * move the record on. A failed or unanswered request therefore leaves the record on the same game.
 */
using UTF;
using static Korvel_Brackle.PromotionRotation;

namespace Korvel_Brackle;

// Which game a tile shows next: each success moves its record to the next position and the next category.
public sealed partial class AllPromotionManager
{
    /// <summary>The general tile of the congratulation page and the exit pop-ups: all four categories in turn.</summary>
    public void LoadGame(Image image, GamePromotion record, Action<bool> done) => LoadTile(image, record, done, UpdateAfterSuccess);

    /// <summary>The gift panel's new-release tile.</summary>
    public void LoadGameNewRelease(Image image, GamePromotion record, Action<bool> done) =>
        LoadTile(image, record, done, UpdateAfterSuccessNewRelease);

    /// <summary>The gift panel's other-games tile.</summary>
    public void LoadGameWithoutNewRelease(Image image, GamePromotion record, Action<bool> done) =>
        LoadTile(image, record, done, UpdateAfterSuccessWithoutNewRelease);

    private void LoadTile(Image image, GamePromotion record, Action<bool> done, Action<GamePromotion> afterSuccess) =>
        LoadGameLists(loaded =>
        {
            if (!loaded)
            {
                Log.Warning("💥 Failed to load game list.");
                done(false);
                return;
            }
            Log.Info("🎉 Game list loaded and processed.");
            UpdateDownloadedFullPromotionImage(image, record, shown =>
            {
                // Runs before done, so a caller that reacts to success finds the tile's link
                // already stored.
                if (shown)
                    afterSuccess(record);
                done(shown);
            });
        });

    public void UpdateDownloadedFullPromotionImage(Image image, GamePromotion record, Action<bool> done)
    {
        if (GenerateSpriteName(record) is not { } name)
        {
            done(false);
            return;
        }
        // Naming the sprite may have reset or moved the record's position, so it is saved before
        // the picture is requested.
        Data?.SaveGameData();
        LoadOrDownloadSprite(name, image, done);
    }

    /// <summary>Null when the record's category has no game.</summary>
    public string? GenerateSpriteName(GamePromotion record)
    {
        var list = ListOf(record.currentType);
        if (list.Count == 0)
            return null;
        var position = GetCurrentIndex(record.currentType, record);
        // A stored position can lie past the end, after the last game was shown or when a list is
        // shorter than before; it starts again at 0.
        if (position >= list.Count)
        {
            ResetCurrentIndex(record.currentType, record);
            position = 0;
        }
        var name = list[position].Name + ".png";
        // Skips the game whose file name is held in newAdvancedPromotionGameName. In a list of
        // three, a match at position 2 goes to 0; in a list of one, the same game is used again.
        if (name == UtilityData.newAdvancedPromotionGameName)
        {
            Log.Info("same game : " + name);
            position = position + 1 < list.Count ? position + 1 : 0;
            name = list[position].Name + ".png";
            // Stored because Publish reads the position from the record again, and would otherwise
            // give the link of the skipped game.
            SetCurrentIndex(record.currentType, position, record);
        }
        Log.Info("Sprite : " + name);
        return name;
    }

    public void UpdateAfterSuccess(GamePromotion record)
    {
        if (Publish(record) is not { } shown)
            return;
        UtilityData.currentNewAdvancedFullPromotionLink = shown.Link;
        // Must come before MoveOn, which changes currentType; this keeps the category of the game
        // now on the tile.
        UtilityData.defaultFullPromotionType = record.currentType;
        MoveOn(record);
    }

    public void UpdateAfterSuccessNewRelease(GamePromotion record)
    {
        if (Publish(record) is not { } shown)
            return;
        // Kept apart from the general tile's link, so the gift panel's tiles and the general tile
        // do not overwrite each other's targets.
        UtilityData.CurrentNewAdvancedNewReleaseLinkGift = shown.Link;
        MoveOn(record);
    }

    public void UpdateAfterSuccessWithoutNewRelease(GamePromotion record)
    {
        if (Publish(record) is not { } shown)
            return;
        UtilityData.CurrentNewAdvancedWithoutNewReleaseLinkGift = shown.Link;
        UtilityData.CurrentNewAdvancedWithoutNewReleaseLinkGiftDefault = record.currentType;
        MoveOn(record);
    }

    /// <summary>Keeps the new-release gift record on its one category.</summary>
    public void UpdateNewRelease()
    {
        var record = Data?.gameData.newAdvancedGamePromotionOnlyNewReleaseDailyGift;
        // MoveOn gives this record the next category like any other, so it has to be brought back
        // here before the new-release tile loads again.
        if (record is null || record.currentType == FullPromotionType.NewReleaseGame)
            return;
        record.currentType = FullPromotionType.NewReleaseGame;
        Data!.SaveGameData();
    }

    /// <summary>Keeps the other-games gift record off the new-release category.</summary>
    public void UpdateWithoutNewRelease()
    {
        var record = Data?.gameData.newAdvancedGamePromotionDailyGift;
        if (record is null || record.currentType != FullPromotionType.NewReleaseGame)
            return;
        // The new-release category is replaced by the recommended one; other categories are left
        // to rotate.
        record.currentType = FullPromotionType.RecommendedGame;
        Data!.SaveGameData();
    }

    /// <summary>Opens the general tile's game.</summary>
    public void test()
    {
        Log.Info("Load Link: " + UtilityData.currentNewAdvancedFullPromotionLink);
        PromotionLinks.Open(UtilityData.currentNewAdvancedFullPromotionLink);
    }

    /// <summary>
    /// Finds the entry just shown, so it must run before MoveOn. Null, when the bundle file is gone
    /// or the position is outside the list, makes the callers keep their old link and leave the
    /// record unmoved.
    /// </summary>
    private GameEntry? Publish(GamePromotion record)
    {
        var list = ListOf(record.currentType);
        var position = GetCurrentIndex(record.currentType, record);
        if (!Device.Storage.Exists(localSpriteBundlePath) || position >= list.Count)
            return null;
        UtilityData.currentNewAdvancedGameName = list[position].Name;
        return list[position];
    }

    private static void MoveOn(GamePromotion record)
    {
        // The position belongs to the current category, so it is advanced before the category
        // changes; the other order would skip a game in the next list.
        IncrementIndex(record.currentType, record);
        record.currentType = GetNextType(record.currentType);
    }
}
