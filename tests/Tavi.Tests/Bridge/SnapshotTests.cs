/*
 * Checks that a saved game can be read, written and restored, using SnapshotPeer as a second
 * implementation of the same format. The constructor stores a few values and starts the game;
 * Keeper then produces snapshot bytes, which the peer opens, alters and writes again. The tests
 * hand such bytes back to Keeper and compare the settings, since a restore has to be complete or
 * leave everything as it was.
 */
using Tavi.Tests.Home;

namespace Tavi.Tests.Bridge;

public sealed class SnapshotTests : IDisposable
{
    private readonly GameRig game = new();

    public SnapshotTests()
    {
        // These values are stored before the first frame. The name has letters outside ASCII to
        // test the text encoding, and 393 is the last category, so the snapshot has to cover the
        // full range.
        game.Settings.SetInt(Wallet.Key, 777);
        game.Settings.SetString("ime_karaktera_", "Žuća");
        game.Settings.SetBoolArray("kupljeni_elementi_393", [true, false, true]);
        game.Frames();
    }

    private static SaveGame Keeper => SaveGame.control;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ThePeerReadsEveryMemberInOrder()
    {
        var members = SnapshotPeer.Read(Keeper.GetPlayerData()).Members;

        Assert.Equal(118, members.Count);
        // Positions count from 1, hence the subtraction. Order matters because the members are
        // compared by place, not just by name.
        Assert.Equal(
            ["DeviceID", "OstavljenDaSpava", "ime_karaktera_", "Dress_Boje_Tela_kategorija", "Dress_Zid_0_kategorija",
                "Dress_Floor_Decor_3_dugme", "pregledani_elementi_", "jezik", "defaultna_vrednost"],
            new[] { 1, 11, 29, 30, 62, 101, 106, 115, 118 }.Select(position => members.GetAt(position - 1).Key));
        // Experience was not stored in the setup, and -987654321 is what the snapshot holds for
        // such a value.
        Assert.Equal(
            [777, "Žuća", -987654321, 1, true],
            new[] { "broj_novcica", "ime_karaktera_", "br_xp", "tutorial_zavrsen", "sound_on" }.Select(name => members[name]));
        Assert.Equal([true, false, true], Assert.IsType<List<bool[]>>(members["kupljeni_elementi_"])[393]);
        Assert.Empty(Assert.IsType<List<int[]>>(members["cene_elemenata_"]));
        Assert.Equal(new int[94], members["namirnice"]);
    }

    [Fact]
    public void WhatThePeerWritesIsRestoredExceptWhatItNeverStored()
    {
        var peer = SnapshotPeer.Read(Keeper.GetPlayerData());
        // The spare capacity is serialised with the list, so its inner array is longer than the
        // 394 entries. A reader has to go by the stored size, not by the array's length.
        var flags = new List<bool[]>(capacity: 512);
        flags.AddRange(Enumerable.Range(0, 394).Select(category => category == 7 ? [false, true] : Array.Empty<bool>()));
        (peer.Members["otkljucani_elementi_"], peer.Members["br_xp"], peer.Members["sound_on"]) = (flags, 1234, false);
        (peer.Members["broj_novcica"], peer.Members["EnergijaKuhinja"], peer.Members["DeviceID"]) = (-987654321, 12, null);
        // The wallet is set to 55 after the snapshot was taken. The peer's -987654321 marks the
        // coins as not stored, so 55 must survive the restore.
        game.OpenHome(coins: 55);

        Assert.True(Keeper.SetPlayerData(peer.Write()));

        Assert.Equal((1234, 55), (game.Experience(), Wallet.Coins));
        Assert.Equal([false, true], game.Settings.GetBoolArray("otkljucani_elementi_7"));
        Assert.Equal([80, 12, 80, 80], game.Needs());
        // The stored number runs opposite to the property: sound off is kept as 1.
        Assert.Equal((false, 1), (Podesavanja.sound_on, game.Settings.GetInt("sound_on")));
    }

    [Fact]
    public void UnsoundRecordsChangeNothing()
    {
        var good = Keeper.GetPlayerData();
        // Each call reads the good bytes anew, so one damaged member does not carry over into the
        // next case.
        byte[] With(string member, object? value)
        {
            var peer = SnapshotPeer.Read(good);
            peer.Members[member] = value;
            return peer.Write();
        }

        byte[][] unsound =
        [
            [], good[..^40], [.. good, .. new byte[1 << 20]], SnapshotPeer.Read(good).Write("Other+PlayerData"),
            With("pregledani_elementi_", new List<bool[]> { Array.Empty<bool>() }), With("napici", null), With("br_xp", "many"),
            With("ukupnoVremeUApplikaciji", float.NaN), With("namirnice", new int[100_000]),
        ];
        // The good snapshot holds 777 coins. Changing the wallet to 1 afterwards makes even a
        // partial restore visible in the comparison.
        game.Settings.SetInt(Wallet.Key, 1);
        var before = Stored();

        Assert.All(unsound, bytes => Assert.False(Keeper.SetPlayerData(bytes)));
        Assert.Equal(before, Stored());
        Assert.Null(Keeper.loadovani_podaci);
    }

    [Fact]
    public void MutatedSnapshotsRestoreWholeOrChangeNothing()
    {
        // The fixed seed repeats the same mutations in each run, so a failing round can be
        // reproduced.
        var (good, dice, restored) = (Keeper.GetPlayerData(), new Random(7), 0);
        for (var round = 0; round < 2000; round++)
        {
            // Every tenth round also cuts the data at a random length, possibly to nothing. A
            // range on an array makes a copy, so the good bytes stay intact.
            var bytes = good[..(round % 10 == 0 ? dice.Next(good.Length) : good.Length)];
            for (var flips = dice.Next(1, 4); flips > 0 && bytes.Length > 0; flips--)
            {
                bytes[dice.Next(bytes.Length)] = (byte)dice.Next(256);
            }

            // The first and the last thing that a restore writes.
            game.Settings.DeleteAll();
            if (Keeper.SetPlayerData(bytes))
            {
                restored++;
                Assert.True(game.Settings.Has("ukupnoVremeUApplikaciji") && game.Settings.Has("pregledani_elementi_393"));
            }
            else
            {
                // The settings were emptied before the attempt, so any key found here was written
                // by a restore that then failed.
                Assert.Empty(game.Settings.Keys);
            }
        }

        // At least one success proves that the restoring branch was reached; the upper limit
        // demands that half or more of the mutations are refused.
        Assert.InRange(restored, 1, 1000);
    }

    [Fact]
    public void EachSecondOfPlayCountsOnce()
    {
        game.Away(100);
        Keeper.GetPlayerData();
        game.Away(50);
        Keeper.GetPlayerData();

        // Taking a snapshot must not count earlier time again. Adding 100 and then the full 150
        // would give 250 instead of 150.
        Assert.Equal(150, (float)SnapshotPeer.Read(Keeper.GetPlayerData()).Members["ukupnoVremeUApplikaciji"]!, tolerance: 0.1f);
    }

    private Dictionary<string, object?> Stored() => game.Settings.Keys.ToDictionary(key => key, game.Settings.Get);
}
