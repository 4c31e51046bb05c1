/*
 * Checks the encrypted JSON records the game keeps in its storage: their layout and defaults,
 * repair of older files, what happens to damaged ones, and failed writes. Tests change state
 * through Manager and Saved, then compare the stored bytes or open them with Decrypt. To stage an
 * old or broken file, they write it while the game is closed, in the callback of Restart, or copy
 * a whole data folder in before Start. Decrypt and Plant use the key and IV held by
 * BaseDataManager, so they match the settings of the current game.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Korvel_Brackle;
using static Zenu.Game.Tests.Data.DataGame;

namespace Zenu.Game.Tests.Data;

public sealed class SaveFileTests
{
    private const string GameFile = "GameData.json";
    private const string LevelFile = "ZenuLevelData.json";

    [Fact]
    public void AFirstStartWritesTheRecordsWithTheirDefaults()
    {
        using var game = Start();

        // A size divisible by 16 fits AES output in whole blocks; the contents are checked from
        // the decrypted text below.
        Assert.All([GameFile, LevelFile, "VersionData.json"], file => Assert.Equal(0, game.Platform.Storage.SizeOf(file) % 16));
        var record = Decrypt(game, GameFile);
        string[] specified = SavedKeys.GameData.Split((char[])[' ', '\n'], StringSplitOptions.RemoveEmptyEntries);
        // Pinning the count and both ends guards the expected list itself. The comparison after it
        // is ordered, so moving a saved field fails the test just as dropping one does.
        Assert.Equal((196, "CurrentLevel", "FirstInstallRecord"), (specified.Length, specified[0], specified[^1]));
        Assert.Equal([.. specified, .. SavedKeys.Appended.Split(' ')], record.Select(field => field.Key));
        Assert.All(SavedKeys.Appended.Split(' '), key => Assert.Contains(record[key]!.ToString(), (string[])["0", "false"]));
        string[] keys = ["HintCount", "SkipCount", "VideoCount", "GoldCoinCount", "CurrentLevelCategory", "currentLanguage"];
        Assert.Equal([10, 1, 1, 0, 12, 1], keys.Select(key => (int)record[key]!));
        Assert.True((bool)record["AlreadyPlayed"]!);
        Assert.Equal(
            "DateData MonthData YearData SecondData MinuteData HourData alreadyPurchasedCheck initialCheck completed",
            string.Join(' ', record["TimeSpanAdsFreeCoins"]!.AsObject().Select(field => field.Key)));

        var progress = Decrypt(game, LevelFile);
        string[] perChapter = ["CurrentLevel", "LevelState", "LevelCompleted", "LevelStars", "HintSpent", "HintRewardGiven", "LevelSilverCoin", "LevelSilverKey"];
        // Two shared fields come first, then eight for each of 51 chapters, 410 keys in all, in
        // this order.
        Assert.Equal(
            ["FirstTimeLogin", "GoldCoinsSpent", .. from n in Enumerable.Range(1, 51) from field in perChapter select $"Zenu{n}{field}"],
            progress.Select(each => each.Key));
        Assert.Equal(Enumerable.Repeat(1, 20), progress["Zenu13LevelState"]!.AsArray().Select(state => (int)state!));
        Assert.Equal(261, (int)progress["Zenu13CurrentLevel"]!);
        Assert.Equal(1000, progress["GoldCoinsSpent"]!.AsArray().Count);
    }

    [Fact]
    public void ALevelsSavedBackgroundIsReadAheadWithoutTouchingItsFile()
    {
        using var game = Start();
        const string folder = "Zenu13", level = "Zenu_261";
        var file = $"{folder}/{folder}_{level}_Data.json";
        // Zero is the answer for a level without a file, and again further down for a file that
        // can't be read.
        Assert.Equal(0, Zenu_Common.SaveManager.SavedBackground(folder, level));

        Zenu_Common.SaveManager.CreateChapterFolder(folder);
        // LevelData is static, so the change has to sit between the load and the save of this same
        // folder and level.
        Zenu_Common.SaveManager.LoadLevelData(folder, level);
        Zenu_Common.SaveManager.LevelData.currentBGIndex = 2;
        Zenu_Common.SaveManager.SaveLevelData(folder, level);
        Assert.Equal(2, Zenu_Common.SaveManager.SavedBackground(folder, level));

        // A damaged record is left where it is, for the level's own load to keep aside and report.
        game.Platform.Storage.Write(file, "not a record"u8);
        Assert.Equal(0, Zenu_Common.SaveManager.SavedBackground(folder, level));
        Assert.Equal("not a record"u8.ToArray(), game.Platform.Storage.Read(file));
    }

    [Fact]
    public void TheRecordsAreReadiedOnAThreadWithoutAWorldAndAFirstStartSavesAsBefore()
    {
        Exception? failure = null;
        // An exception that escapes a plain thread would end the test process, so it is carried
        // out in a variable and asserted after Join. Join also makes sure the preparation is over
        // before Start runs.
        var readying = new Thread(() =>
        {
            try
            {
                DataManager.PrepareForStart();
            }
            catch (Exception error)
            {
                failure = error;
            }
        });
        readying.Start();
        readying.Join();
        Assert.Null(failure);

        using var game = Start();
        var record = Decrypt(game, GameFile);
        Assert.Equal((10, true), ((int)record["HintCount"]!, (bool)record["AlreadyPlayed"]!));
        Assert.Equal(261, (int)Decrypt(game, LevelFile)["Zenu13CurrentLevel"]!);
    }

    [Fact]
    public void SavingTwiceOrAfterALoadGivesTheSameBytes()
    {
        using var game = Start();
        Saved.levelAndFolders = [new LevelFolder(262, "abc")];
        (Saved.levelState[3], Saved.LevelGlitterSave[1999], Saved.dailyPuzzlePaidHint) = (int.MinValue, true, []);
        Manager.SaveGameData();
        var first = game.Platform.Storage.Read(GameFile);

        Manager.SaveGameData();
        Assert.Equal(first, game.Platform.Storage.Read(GameFile));
        Manager.LoadGameData();
        Manager.SaveGameData();
        Assert.Equal(first, game.Platform.Storage.Read(GameFile));
        Assert.Equal((int.MinValue, true, 0), (Saved.levelState[3], Saved.LevelGlitterSave[1999], Saved.dailyPuzzlePaidHint.Length));
        // The first 20 characters reach exactly past the fourth element: three zeros, the smallest
        // int, and the zero after it.
        Assert.Equal("[0,0,0,-2147483648,0", Decrypt(game, GameFile)["levelState"]!.ToJsonString()[..20]);
    }

    [Fact]
    public void OlderFilesAreCompletedAndRepaired()
    {
        using var game = Start();
        game.Restart(() =>
        {
            // The planted record has a byte order mark, an unknown key, an array that is too short
            // and a null object, and it lacks most fields. Loading keeps the 7 coins, fills the
            // array to 2000, replaces the null and gives the absent MiniGameIndex its default of
            // -1.
            Plant(game, GameFile, "\uFEFF" + """{"GoldCoinCount":7,"Gone":1,"LevelGlitterSave":[true],"achievementData":null}""");
            Plant(game, LevelFile, """
                {"GoldCoinsSpent":[5],"Zenu12LevelState":[0,2,3,4,2,2,2,2,2,2],"Zenu12LevelStars":[3],"Zenu12HintSpent":null,
                 "Zenu13CurrentLevel":1,"Zenu15CurrentLevel":1}
                """);
        });

        Assert.Equal((7, -1, 2000), (Saved.GoldCoinCount, Saved.MiniGameIndex, Saved.LevelGlitterSave.Length));
        Assert.NotNull(Saved.achievementData);
        var chapter12 = Manager.levelData[EnumLevelCategory.Zenu12];
        // States 0 and 2 both become 1, while 3 and 4 are kept.
        Assert.Equal([1, 1, 3, 4, 1, 1, 1, 1, 1, 1], chapter12.LevelState);
        // A stars array of the wrong length is replaced whole, so its 3 is lost. GoldCoinsSpent
        // below is extended instead and keeps its 5.
        Assert.Equal(new int[10], chapter12.LevelStars);
        Assert.Equal(new int[10], chapter12.HintSpent);
        Assert.Equal([5, .. new int[999]], Manager.levelData.GoldCoinsSpent);
        // Chapter 13 may not stay at level 1 and is moved to 261, but the same value in chapter 15
        // is left alone.
        Assert.Equal((261, 1), (Chapter13.CurrentLevel, Manager.levelData[EnumLevelCategory.Zenu15].CurrentLevel));
    }

    /// <summary>
    /// Length 15 is not a whole AES block and 0 is an empty file. Length 32 is two whole blocks, so
    /// there the size alone doesn't reveal the cut.
    /// </summary>
    [Theory]
    [InlineData(GameFile, 15)]
    [InlineData(GameFile, 0)]
    [InlineData(LevelFile, 32)]
    public void ADamagedFileIsKeptAndTheGameRuns(string file, int length)
    {
        using var game = Start();
        var damaged = game.Platform.Storage.Read(file)[..length];

        game.Restart(() => game.Platform.Storage.Write(file, damaged));

        Assert.Equal(1, game.TimesLogged("<color=#FF0000>"));
        // The damaged bytes move to a .bad copy unchanged, and the file under the usual name is
        // readable again.
        Assert.Equal(damaged, game.Platform.Storage.Read(file + ".bad"));
        Assert.True(Manager.GotServerTime);
        Assert.NotEmpty(Decrypt(game, file));
    }

    /// <summary>
    /// Under a wrong key the intact save reads as damaged and is kept aside; the right key then finds the wrong key's save
    /// damaged in turn. The original must outlive both, next to the second copy.
    /// </summary>
    [Fact]
    public void AStartUnderAWrongKeyAndThenTheRightOneKeepsTheOriginalNextToTheSecondCopy()
    {
        Dictionary<string, string> wrong = new() { ["ZENU_SAVE_KEY"] = "00112233445566778899aabbccddeeff" };
        byte[] original = [];
        byte[] underWrongKey = [];
        string folder;
        using (var right = Start())
        {
            // Adding coins also saves the record, so the bytes read next already hold the 7.
            Manager.AddGoldCoinCount(7, -1);
            original = right.Platform.Storage.Read(GameFile);
            folder = CopyOf(right.DataFolder);
        }
        // The copied files go in through the prepare callback, so they are in place when the
        // manager starts and tries to read them under the other key.
        using (var mistaken = Start(platform => CopyInto(folder, platform.Storage.Root), wrong))
        {
            Manager.AddGoldCoinCount(1, -1);
            underWrongKey = mistaken.Platform.Storage.Read(GameFile);
            Directory.Delete(folder, recursive: true);
            folder = CopyOf(mistaken.DataFolder);
        }
        using var again = Start(platform => CopyInto(folder, platform.Storage.Root));
        Directory.Delete(folder, recursive: true);

        var storage = again.Platform.Storage;
        // The second run already took the .bad name for the original, so the third run has to use
        // .2.bad for its own find. Neither copy is loaded back, which is why the coins are 0.
        Assert.Equal(original, storage.Read(GameFile + ".bad"));
        Assert.Equal(underWrongKey, storage.Read(GameFile + ".2.bad"));
        Assert.Equal(0, Saved.GoldCoinCount);
        Assert.Single(again.Log, entry => entry.Message.Contains($"kept as {GameFile}.2.bad", StringComparison.Ordinal));
    }

    /// <summary>
    /// The caller owns the temporary folder returned here and has to delete it.
    /// </summary>
    private static string CopyOf(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("zenu-copy-").FullName;
        CopyInto(folder, copy);
        return copy;
    }

    /// <summary>
    /// Relative paths are kept and missing folders are made. A file already at the target is
    /// overwritten.
    /// </summary>
    private static void CopyInto(string from, string to)
    {
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target, overwrite: true);
        }
    }

    [Theory]
    [InlineData(WriteStep.Create)]
    [InlineData(WriteStep.Write)]
    [InlineData(WriteStep.Flush)]
    [InlineData(WriteStep.Rename)]
    public void AWriteThatStopsAtAnyStepLeavesTheOldRecord(WriteStep step)
    {
        using var game = Start();
        var storage = game.Platform.Storage;
        Manager.AddGoldCoinCount(5, -1);
        var old = storage.Read(GameFile);
        // The hook reads the real file at each storage step, so the old record must stay whole
        // throughout the failing save and not just at its end.
        var onDiskAtEachStep = new List<byte[]>();
        (storage.FailAt, storage.OnStep) = (step, (_, _) => onDiskAtEachStep.Add(storage.Read(GameFile)));

        Manager.AddGoldCoinCount(100, -1);

        Assert.Equal(1, game.TimesLogged("Failed To Save Zenu Game Data"));
        Assert.All(onDiskAtEachStep, bytes => Assert.Equal(old, bytes));
        Assert.DoesNotContain(storage.FilesIn(""), name => name.EndsWith(".tmp"));
        // The fault is lifted while the game is closed so that the next run can write. The coins
        // read 5 and not 105, because the second addition never reached the disk.
        game.Restart(() => (storage.FailAt, storage.OnStep) = (null, null));
        Assert.Equal(5, Saved.GoldCoinCount);
    }

    [Fact]
    public void IdentityAndChatListSurviveARestartUntilDeleted()
    {
        using var game = Start();
        Manager.userData.PlayerID = "p7";
        Manager.chatData.RecentFriends.Add("p8");
        Manager.SaveUserData();
        Manager.SaveChatData();
        Manager.AddGoldCoinCount(5, -1);

        game.Restart();
        Assert.Equal("p7", Manager.userData.PlayerID);

        // Deleting clears the player's identity and the game record, but the chat list is expected
        // to remain.
        Manager.DeleteSaveData();
        game.Restart();
        Assert.Equal(("", 0), (Manager.userData.PlayerID, Saved.GoldCoinCount));
        Assert.Equal(["p8"], Manager.chatData.RecentFriends);
    }

    [Fact]
    public void SecretsComeFromTheSettingsAndNeverReachTheLog()
    {
        Dictionary<string, string> secrets = new()
        {
            ["ZENU_SAVE_KEY"] = "00112233445566778899aabbccddeeff",
            ["ZENU_SAVE_IV"] = "ffeeddccbbaa99887766554433221100",
            ["ZENU_SHARE_KEY"] = "1357924680135792",
            ["ZENU_MEDIATION_KEY"] = "a1b2c3d4e",
        };
        using var game = Start(settings: secrets);
        Manager.AddGoldCoinCount(7, -1);
        // Three bytes can't be a valid record, so this forces a load error. The log then holds a
        // failure message, the kind of entry where a key could slip out, and a later assert
        // confirms that it was written.
        game.Restart(() => game.Platform.Storage.Write(LevelFile, [1, 2, 3]));

        Assert.Equal(7, Saved.GoldCoinCount);
        // The cipher is built from the settings and not through Decrypt, which would take whatever
        // key the game holds and so couldn't show that the settings were used.
        using var cipher = Aes.Create();
        cipher.Key = Convert.FromHexString(secrets["ZENU_SAVE_KEY"]);
        var text = cipher.DecryptCbc(game.Platform.Storage.Read(GameFile), Convert.FromHexString(secrets["ZENU_SAVE_IV"]));
        Assert.StartsWith("""{"CurrentLevel":1,"GoldCoinCount":7,""", Encoding.UTF8.GetString(text));
        Assert.Equal((secrets["ZENU_SHARE_KEY"], secrets["ZENU_MEDIATION_KEY"]), (UTF.UtilityData.key, UTF.UtilityData.MediationAppKey));
        Assert.Contains(game.Log, entry => entry.Message.Contains("Failed To Load Level Data"));
        // Hex is often printed in capitals, so the log is searched for each secret both as given
        // and in upper case.
        string[] forms = [.. secrets.Values, .. secrets.Values.Select(secret => secret.ToUpperInvariant())];
        Assert.All(game.Log, entry => Assert.DoesNotContain(forms, entry.Message.Contains));
    }

    /// <summary>
    /// The key is the one in force at the time of the call. A file written under another key
    /// normally fails here with an exception and doesn't return an empty object.
    /// </summary>
    private static JsonObject Decrypt(GameDriver game, string file)
    {
        using var cipher = Cipher();
        return JsonNode.Parse(cipher.DecryptCbc(game.Platform.Storage.Read(file), BaseDataManager.iv))!.AsObject();
    }

    /// <summary>
    /// This is the reverse of Decrypt: hand-written JSON becomes a file that the game can decrypt,
    /// so a test reaches the repair code and not the handling of damaged files.
    /// </summary>
    private static void Plant(GameDriver game, string file, string json)
    {
        using var cipher = Cipher();
        game.Platform.Storage.Write(file, cipher.EncryptCbc(Encoding.UTF8.GetBytes(json), BaseDataManager.iv));
    }

    /// <summary>
    /// The caller disposes the cipher. The IV is not set here, because the CBC calls take it as an
    /// argument.
    /// </summary>
    private static Aes Cipher()
    {
        var cipher = Aes.Create();
        cipher.Key = BaseDataManager.encryptionKey;
        return cipher;
    }
}
