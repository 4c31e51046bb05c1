using Korvel_Brackle;

namespace Zenu.Bench;

/// <summary>A save follows nearly every action of the player, inside the frame.</summary>
internal static class SaveBenchmark
{
    public static IEnumerable<Measurement> Run()
    {
        using var game = new GameDriver(new GameOptions { Start = _ => SceneLoader.PersistentRoot.AddChild("Data").Add<DataManager>() });
        var (record, progress) = (DataManager.Instance.gameData, DataManager.Instance.levelData);
        var disk = new FileStorage(game.DataFolder);
        var bytes = RecordFile.Encode(record);

        yield return Measurement.Of($"Game record, {bytes.Length / 1024} KB: encode", () => RecordFile.Encode(record), budget: 2);
        yield return Measurement.Of("Level progress: serialise, encrypt", () => RecordFile.Encode(progress), budget: 2);
        yield return Measurement.Of("Game record: write, flush, rename", () => disk.Write("bench", bytes));
    }
}
