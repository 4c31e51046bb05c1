/*
 * Keeps a separate position for each of four promotion categories and moves through the categories
 * in a fixed circle. GetNextType picks the category, while the index methods read and write that
 * category's own field on the GamePromotion record they are handed. Nothing is stored or saved
 * here, so a change lives in that record alone.
 */
namespace Korvel_Brackle;

/// <summary>A rotation record's position in each category, and the order in which the categories take turns.</summary>
public static class PromotionRotation
{
    /// <summary>
    /// TrendingGame falls into the default arm with unknown values, so four steps from LatestGame
    /// lead back to it.
    /// </summary>
    public static FullPromotionType GetNextType(FullPromotionType type) => type switch
    {
        FullPromotionType.LatestGame => FullPromotionType.NewReleaseGame,
        FullPromotionType.NewReleaseGame => FullPromotionType.RecommendedGame,
        FullPromotionType.RecommendedGame => FullPromotionType.TrendingGame,
        _ => FullPromotionType.LatestGame,
    };

    public static int GetCurrentIndex(FullPromotionType type, GamePromotion record) => type switch
    {
        FullPromotionType.LatestGame => record.currentIndexLatestGame,
        FullPromotionType.NewReleaseGame => record.currentIndexNewReleaseGame,
        FullPromotionType.RecommendedGame => record.currentIndexRecommendedGame,
        FullPromotionType.TrendingGame => record.currentIndexTrendingGame,
        _ => 0,
    };

    public static void SetCurrentIndex(FullPromotionType type, int position, GamePromotion record)
    {
        switch (type)
        {
            case FullPromotionType.LatestGame: record.currentIndexLatestGame = position; break;
            case FullPromotionType.NewReleaseGame: record.currentIndexNewReleaseGame = position; break;
            case FullPromotionType.RecommendedGame: record.currentIndexRecommendedGame = position; break;
            case FullPromotionType.TrendingGame: record.currentIndexTrendingGame = position; break;
        }
    }

    public static void ResetCurrentIndex(FullPromotionType type, GamePromotion record) => SetCurrentIndex(type, 0, record);

    /// <summary>
    /// No upper limit is applied: position 4 becomes 5 whatever the length of the list. For a type
    /// without a field the read gives 0 and the write is dropped.
    /// </summary>
    public static void IncrementIndex(FullPromotionType type, GamePromotion record) =>
        SetCurrentIndex(type, GetCurrentIndex(type, record) + 1, record);
}
