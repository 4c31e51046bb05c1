/*
 * Times the encoding of the game's records, the disk write and the whole save separately, so that
 * a slow save can be traced to its step.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Korvel_Brackle;

namespace Zenu.Bench;

/// <summary>A save follows nearly every action of the player, inside the frame.</summary>
internal static class SaveBenchmark
{
    /// <summary>
    /// Runs lazily: the game starts when the first result is asked for and is disposed when the
    /// enumeration ends.
    /// </summary>
    public static IEnumerable<Measurement> Run()
    {
        using var game = new GameDriver(new GameOptions { Start = _ => SceneLoader.PersistentRoot.AddChild("Data").Add<DataManager>() });
        game.Step(3);
        var (record, progress) = (DataManager.Instance.gameData, DataManager.Instance.levelData);
        var disk = new FileStorage(game.DataFolder);
        var bytes = RecordFile.Encode(record);
        // The serialiser skips public fields unless told otherwise, and arrays held in them would
        // go uncounted.
        var entries = ArrayEntries(JsonSerializer.SerializeToNode(record, new JsonSerializerOptions { IncludeFields = true }));

        yield return Measurement.Of($"Game record, {entries:N0} array entries, {bytes.Length / 1024} KB: serialise, encrypt",
            () => RecordFile.Encode(record), budget: 2);
        yield return Measurement.Of("Level progress: serialise, encrypt", () => RecordFile.Encode(progress), budget: 2);
        yield return Measurement.Of("Game record: write, flush, rename", () => disk.Write("bench", bytes));
        yield return Measurement.Of("Game record: the whole save", DataManager.Instance.SaveGameData);
    }

    /// <summary>
    /// Nested arrays count at every level: [[1,2],[3]] gives 2 + 2 + 1 = 5.
    /// </summary>
    private static int ArrayEntries(JsonNode? node) => node switch
    {
        JsonArray array => array.Count + array.Sum(ArrayEntries),
        JsonObject record => record.Sum(field => ArrayEntries(field.Value)),
        _ => 0,
    };
}
