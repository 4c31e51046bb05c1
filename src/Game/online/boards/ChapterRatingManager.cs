/*
 * Sends the player's chapter ratings to the backend and reads back a chapter's average.
 * SubmitRating picks the script for the current chapter's range of 50 and passes the work to
 * SubmitRatings, which posts the form and only logs the outcome. FetchChapterRating is a separate
 * path that asks another script and reports through its callbacks. Both return before the reply is
 * in.
 */
using System.Globalization;
using System.Text.Json;

namespace Korvel_Brackle;

/// <summary>The chapters' ratings by all players: the player's own go up a range of 50 chapters at a time, and the preview reads a chapter's average.</summary>
public sealed class ChapterRatingManager : Component
{
    private const int RangeLength = 50;

    public static ChapterRatingManager? Instance => Singleton<ChapterRatingManager>.Instance;

    private static string Script(string name) => $"{Device.Settings.WebBase}/tidewatch/chapter_rating/{name}.php";

    public static string submitRatingUrl => Script("submit_chapter_rating1_50");
    public static string submitRatingUrl1 => Script("submit_chapter_rating51_100");
    public static string submitRatingUrl2 => Script("submit_chapter_rating101_150");
    public static string getratingUrl => Script("get_avg_chapter_rating");

    /// <summary>Sends the current chapter's range of ratings, as level selection has just written it.</summary>
    public void SubmitRating(string ratings)
    {
        var data = DataManager.Instance;
        var chapter = (int)data.gameData.CurrentLevelCategory;
        // Without a player id there is nobody to file the ratings under, so nothing is sent.
        if (data.userData.PlayerID.Length == 0)
            return;
        // The chapter counts from 0, and start is the first chapter of its range. Chapter 49 goes
        // to the first script as 49, chapter 50 to the second as 0, and chapter 120 to the third
        // as 120 - 100 = 20.
        var (start, url) = chapter switch
        {
            < RangeLength => (0, submitRatingUrl),
            < 2 * RangeLength => (RangeLength, submitRatingUrl1),
            _ => (2 * RangeLength, submitRatingUrl2),
        };
        SubmitRatings(data.userData.PlayerID, chapter - start, ratings, url);
    }

    /// <summary>
    /// Here chapterId is the position within the range that url serves, not the overall chapter
    /// number, so the two must be chosen together.
    /// </summary>
    public void SubmitRatings(string userId, int chapterId, string ratingsString, string url)
    {
        Log.Info("submit");
        var form = new Dictionary<string, string>
        {
            ["user_id"] = userId,
            ["chapter_id"] = chapterId.ToString(CultureInfo.InvariantCulture),
            ["ratings"] = ratingsString,
        };
        Log.Info($"Sending: user_id={userId}, chapter_id={chapterId}, ratings={ratingsString}");
        var request = BackendReply.Post(url, form);
        request.WhenDone(result =>
        {
            // The request is released once its result is in; disposing it right after the post
            // would end it before the reply.
            request.Dispose();
            if (result.IsSuccess)
                Log.Info("Server Response: " + result.Text);
            else
                Log.Error("Error submitting ratings: " + result.Error);
        });
    }

    /// <summary>A chapter's average of all players' ratings; a failure says why.</summary>
    public void FetchChapterRating(int chapterIndex, Action<float>? onSuccess, Action<string>? onFailure)
    {
        // Unlike the submit scripts, this one gets the index as the caller gave it, with no range
        // subtracted.
        var address = $"{getratingUrl}?chapter_id={chapterIndex.ToString(CultureInfo.InvariantCulture)}";
        Log.Info("Fetching from: " + address);
        var request = WebRequest.Get(address);
        request.WhenDone(result =>
        {
            request.Dispose();
            if (!result.IsSuccess)
            {
                Log.Warning("Error: " + result.Error);
                onFailure?.Invoke(result.Error);
                return;
            }

            Log.Info("Response: " + result.Text);
            try
            {
                // Deserialize returns null only for the JSON literal null; empty or malformed text
                // throws and ends in the catch below. A reply without an average still succeeds,
                // with 0.
                if (JsonSerializer.Deserialize<RatingResponse>(result.Text) is not { } reply)
                {
                    Log.Warning("Error parsing JSON response");
                    onFailure?.Invoke("Error parsing JSON response");
                    return;
                }

                Log.Info($"Average Rating: {reply.average}");
                // Runs inside the try, so a JsonException thrown by the callback itself would also
                // reach onFailure.
                onSuccess?.Invoke(reply.average);
            }
            catch (JsonException failure)
            {
                Log.Warning("Exception while parsing JSON: " + failure.Message);
                onFailure?.Invoke(failure.Message);
            }
        });
    }

    protected override void OnCreated() => Singleton<ChapterRatingManager>.Claim(this);
}

/// <summary>The average script's reply.</summary>
public sealed class RatingResponse
{
    /// <summary>
    /// The lower-case name has to equal the JSON key, since the serializer matches case by default.
    /// </summary>
    public float average { get; set; }
}
