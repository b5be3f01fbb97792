/*
 * Checks that settings survive on disk: automatic writing, recovery from damage, retry after a
 * failed write, and the stored form of arrays. Changes go through the static Settings of the
 * running game, and Reread opens the same folder with a separate store, so it shows what reached
 * the disk and not what the game holds in memory.
 */
namespace Tavi.Tests.Engine;

public sealed class StoredSettingsTests : IDisposable
{
    private readonly GameRig game = Sandbox.Play(new RigOptions(), () => []);

    private string SettingsPath => Path.Combine(game.DataFolder, "settings.json");

    public void Dispose() => game.Dispose();

    [Fact]
    public void ChangesReachTheDiskWithinASecondAndKeepTheirTypes()
    {
        Settings.SetInt("int", 5);
        Settings.SetFloat("float", 5);
        Settings.SetString("text", "тави \"5\"\n");
        // Save is not called, so the write must come by itself within this second.
        game.Wait(1);

        var stored = Reread();
        Assert.Equal([5, 5f, "тави \"5\"\n"], new[] { stored.Get("int"), stored.Get("float"), stored.Get("text") });
        // A whole number stored as a float stays a float, so asking for it as an int gives the
        // missing value.
        Assert.Equal(-1, stored.GetInt("float", missing: -1));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"integers\": { \"coins\": 1")]
    [InlineData("\0\0\0\0\0\0")]
    [InlineData("[]")]
    [InlineData("{ \"integers\": { \"coins\": 1e99 }, \"floats\": {}, \"texts\": {} }")]
    public void ADamagedFileIsKeptAsideAndNothingThatWasSavedIsLost(string damage)
    {
        // The 7 has to be recovered from something else in the folder, since the next line
        // overwrites the settings file. The damage ranges from an empty or cut-off file to valid
        // JSON of the wrong shape or with a number too large for an int.
        Save(coins: 7);
        File.WriteAllText(SettingsPath, damage);

        var stored = Reread();
        Assert.Equal((7, true), (stored.GetInt("coins"), stored.WasDamaged));
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(game.DataFolder, "*damaged*"))));
        // The first reread also mended the file, so later ones find no damage.
        Assert.Equal((7, false), (Reread().GetInt("coins"), Reread().WasDamaged));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileWholeAndIsTriedAgain()
    {
        Save(coins: 7);
        // A folder under the name that new contents are first written to makes the write fail. The
        // old file must keep its 7, three seconds of failure give one warning, and once the folder
        // is gone the 8 is written without another Save.
        var obstacle = Directory.CreateDirectory(SettingsPath + ".new");
        Save(coins: 8);
        game.Wait(3);
        Assert.Equal((7, 1), (Reread().GetInt("coins"), game.Log.Warnings.Count));

        obstacle.Delete();
        game.Wait(1);
        Assert.Equal(8, Reread().GetInt("coins"));
    }

    [Fact]
    public void ArraysHaveAFixedStoredForm()
    {
        bool[] flags = [true, false, false, false, false, false, false, false, false, true];
        Settings.SetIntArray("ints", [1, -2]);
        Settings.SetBoolArray("flags", flags);

        // After a leading byte that differs between ints and flags, numbers are stored lowest byte
        // first, so -2 becomes FEFFFFFF. Flags add their count, 0A for ten, then eight to a byte
        // from the lowest bit: flag 0 gives 01 and flag 9 gives 02.
        Assert.Equal("0101000000FEFFFFFF", Convert.ToHexString(Convert.FromBase64String(Settings.GetString("ints"))));
        Assert.Equal("020A0000000102", Convert.ToHexString(Convert.FromBase64String(Settings.GetString("flags"))));
        Assert.Equal([1, -2], Settings.GetIntArray("ints"));
        Assert.Equal(flags, Settings.GetBoolArray("flags"));
        Assert.Equal([3, 3], Settings.GetIntArray("missing", missingValue: 3, missingSize: 2));
    }

    [Theory]
    [InlineData("not base 64")]
    [InlineData("AQEAAA==")]
    [InlineData("Av///38B")]
    [InlineData("AwAAAAA=")]
    public void ADamagedArrayReadsAsEmpty(string stored)
    {
        Settings.SetString("array", stored);
        Assert.Empty(Settings.GetIntArray("array"));
        Assert.Empty(Settings.GetBoolArray("array"));
    }

    private static void Save(int coins)
    {
        Settings.SetInt("coins", coins);
        Settings.Save();
    }

    /// <summary>
    /// Uses a log of its own, so its messages do not count among the game's warnings.
    /// </summary>
    private StoredSettings Reread() => new(game.DataFolder, new RecordingLog());
}
