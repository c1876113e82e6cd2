/*
 * Checks that preferences survive restarts, crashes, damaged files and a full disk, using real
 * files in a temporary folder. Launch starts a runtime on a folder, and the static Preferences
 * then work on it. Disposing the runtime writes what is unsaved, so most tests launch, change,
 * dispose and launch again. Where a write has to fail or be watched, a FailingFolder is put around
 * the disk.
 */
using System.Text;

namespace Hushfoot.Engine.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private const string Save = PreferenceStore.FileName;
    /// <summary>
    /// Only an upper limit for waiting on the thread that writes; a wait ends as soon as its
    /// condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// xUnit makes a new instance for each test, so each gets a folder of its own, which Dispose
    /// removes.
    /// </summary>
    private readonly DiskFolder disk = new(Directory.CreateTempSubdirectory("hushfoot-").FullName);

    public void Dispose() => Directory.Delete(disk.Root, recursive: true);

    [Fact]
    public void QuittingSavesAndTheNextLaunchReadsItBack()
    {
        using (Launch(disk))
        {
            Preferences.SetInt("Coin", int.MinValue);
            Preferences.SetString("Name", "小鼠 \"Pip\"\n");
            Preferences.SetInt("Gone", 1);
            Preferences.Save();
            // Deleted after the explicit save, so only the write on quitting can carry this to the
            // next launch.
            Preferences.Delete("Gone");
        }

        using var next = Launch(disk);
        Assert.Equal(int.MinValue, Preferences.GetInt("Coin"));
        Assert.Equal("小鼠 \"Pip\"\n", Preferences.GetString("Name"));
        // A string read as an int gives the caller's default.
        Assert.Equal(7, Preferences.GetInt("Name", 7));
        Assert.False(Preferences.Has("Gone"));
    }

    [Fact]
    public void AFramesWritesReachTheDiskTogetherOffTheGamesThread()
    {
        var watched = new FailingFolder(disk);
        using var game = Launch(watched);
        Preferences.SetInt("Coin", 5);
        Preferences.SetInt("Hat", 1);
        // Setting a value touches no file; the step hands both changes over together.
        Assert.False(disk.Exists(Save));

        game.Step();

        Assert.True(SpinWait.SpinUntil(() => disk.Exists(Save), Patience));
        Assert.Equal(2, FlatJson.Parse(disk.Read(Save)!)!.Count);
        Assert.NotEqual(Environment.CurrentManagedThreadId, watched.LastWritingThread);

        // The snapshot on the disk is filled again for the next frame's writes.
        for (int coin = 6; coin <= 8; coin++)
        {
            Preferences.SetInt("Coin", coin);
            game.Step();
            // A read may come before the new write has finished, so a missing file, text that does
            // not parse and an older number all mean looking again.
            Assert.True(SpinWait.SpinUntil(() => disk.Read(Save) is { } bytes && FlatJson.Parse(bytes)?.GetValueOrDefault("Coin") is int saved && saved == coin, Patience));
        }
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void ACrashAtAnyFileOperationLeavesTheOldOrTheNewState(int earlierSaves, bool startsDamaged)
    {
        // When the main file is broken, the state to return to is the backup, one save older:
        // after two saves that is 1. With no earlier save it is 0, the default of an absent int.
        int before = startsDamaged ? earlierSaves - 1 : earlierSaves;
        // Each round lets one more change through before the disk fails, so every point of failure
        // is met in turn. The loop ends with the first round in which the save gets through whole.
        for (int survived = 0; ; survived++)
        {
            // A folder for each round keeps what one crash leaves behind out of the next.
            var folder = new DiskFolder(disk.PathOf($"crash-{survived}"));
            for (int i = 1; i <= earlierSaves; i++)
                SaveBoth(folder, i);
            if (startsDamaged)
                folder.Write(Save, "{\"Co"u8);

            var crashing = new FailingFolder(folder) { ChangesLeft = survived };
            SaveBoth(crashing, 99);

            using var next = Launch(folder);
            int expected = crashing.HasFailed ? before : 99;
            Assert.Equal((expected, expected), (Preferences.GetInt("Coin"), Preferences.GetInt("Level")));
            if (!crashing.HasFailed)
            {
                // Shows that a save takes at least two changes, so the loop has met failures both
                // at the first and at a later one.
                Assert.True(survived >= 2);
                return;
            }
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Coin\": 2, \"Lev")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("{\"Coin\": \"\u00ff\u00fe\"}")]
    [InlineData("[]")]
    public void ADamagedSaveIsSetAsideAndTheBackupLoaded(string damage)
    {
        byte[] damaged = Encoding.Latin1.GetBytes(damage);
        SaveBoth(disk, 1);
        // The second save leaves the first as the backup, which is why 1 is expected below.
        SaveBoth(disk, 2);
        // The first name is taken, so the damaged file has to go to the next number and leave this
        // one as it is.
        disk.Write(Save + ".damaged-1", "earlier"u8);
        disk.Write(Save, damaged);

        using (var game = Launch(disk))
        {
            Assert.Equal(1, Preferences.GetInt("Coin"));
            Assert.Contains("backup was loaded", Assert.Single(game.Take(LogLevel.Warning)));
        }

        Assert.Equal("earlier"u8.ToArray(), disk.Read(Save + ".damaged-1"));
        Assert.Equal(damaged, disk.Read(Save + ".damaged-2"));
        using var next = Launch(disk);
        Assert.Equal(1, Preferences.GetInt("Coin"));
        // The first launch has already put the save right, so the second has nothing to report.
        Assert.Empty(next.Take(LogLevel.Warning));
    }

    [Fact]
    public void AnEntryOfAKindThatIsNotKeptReadsAsAbsentAndTheRestLoads()
    {
        SaveBoth(disk, 1);
        // Big is one more than int.MaxValue, and 2.5 and 1e99 are no ints either. Such entries are
        // left out one by one, with a single warning that names them in file order.
        disk.Write(Save, """
            {"Coin": 1e99, "Level": 2.5, "Hat": null, "Pets": [1], "Room": {"a": 1}, "Big": 2147483648, "Lives": 3, "Name": "Pip"}
            """u8);

        using var game = Launch(disk);

        Assert.Equal(["Lives", "Name"], Preferences.All.Keys.Order());
        Assert.Equal((3, "Pip"), (Preferences.GetInt("Lives"), Preferences.GetString("Name")));
        Assert.EndsWith("read as absent: Coin, Level, Hat, Pets, Room, Big.", Assert.Single(game.Take(LogLevel.Warning)));
    }

    [Fact]
    public void WhenTheBackupIsDamagedTooBothAreKept()
    {
        disk.Write(Save, "one"u8);
        disk.Write(Save + ".bak", "two"u8);

        SaveBoth(disk, 1);
        // A second launch must not overwrite what the first one set aside.
        SaveBoth(disk, 2);

        Assert.Equal("one"u8.ToArray(), disk.Read(Save + ".damaged-1"));
        Assert.Equal("two"u8.ToArray(), disk.Read(Save + ".bak.damaged-1"));
    }

    [Fact]
    public void AFullDiskIsReportedOnceAndWrittenWhenItHasRoom()
    {
        var full = new FailingFolder(disk) { ChangesLeft = 0 };
        using var game = Launch(full);
        for (int coins = 1; coins <= 3; coins++)
        {
            Preferences.SetInt("Coin", coins);
            Preferences.Save();
            // Gives time for failed writes to be tried again; all three rounds together may give
            // only one warning.
            game.Wait(3);
        }

        Assert.Contains("No space left", Assert.Single(game.Take(LogLevel.Warning)));

        full.ChangesLeft = int.MaxValue;
        // No value is set and no save is asked for from here on, so stepping alone must lead to
        // the write, and with the latest value.
        Assert.True(SpinWait.SpinUntil(StepAndLook, Patience));
        Assert.Equal(3, FlatJson.Parse(disk.Read(Save)!)!["Coin"]);

        bool StepAndLook()
        {
            game.Wait(1);
            return disk.Exists(Save);
        }
    }

    /// <summary>
    /// The second name first goes into a folder and then climbs two levels, which ends outside the
    /// root; the third is absolute.
    /// </summary>
    [Theory]
    [InlineData("../elsewhere")]
    [InlineData("Cache/../../elsewhere")]
    [InlineData("/etc/passwd")]
    public void ANameCannotLeadOutOfTheFolder(string name) => Assert.Throws<ArgumentException>(() => disk.Read(name));

    private static TestRuntime Launch(DataFolder folder) => new(adjust: options => options with { Storage = folder });

    /// <summary>
    /// There is no explicit save, as disposing the runtime writes both values. On a failing folder
    /// that must not throw, since the crash test carries on after it.
    /// </summary>
    private static void SaveBoth(DataFolder folder, int value)
    {
        using var game = Launch(folder);
        Preferences.SetInt("Coin", value);
        Preferences.SetInt("Level", value);
    }
}
