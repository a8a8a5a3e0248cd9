using System.Diagnostics;
using RicochetSpire.Desktop;

namespace Tests.Hosts;

/// <summary>The real program meets with an accident while it saves, which it does at every launch.</summary>
public sealed class CrashTests : IDisposable
{
    private const long Gold = 12345;

    /// <summary>Makes the write long enough to be hit in the middle.</summary>
    private const int BallastBytes = 8 << 20;

    /// <summary>The old save lacks this item, and the new one has it.</summary>
    private const string AddedItem = "ITM001";

    private readonly byte[] _oldSave = MakeOldSave();
    private readonly VirtualScreen _screen = DesktopGame.OpenScreen(hasOpenGl: false);
    private readonly TemporaryFolder _folder = new();

    private string SavePath => _folder.PathOf(UserData.kRawDataPath);

    /// <summary>Where the new save is written before it takes the old one's place.</summary>
    private string TemporaryPath => SavePath + ".tmp";

    public void Dispose()
    {
        _screen.Dispose();
        _folder.Dispose();
    }

    /// <summary>The long form runs with <c>./test -class '*CrashTests' -explicit only -showLiveOutput</c>.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(200, Explicit = true)]
    public void AKillLeavesTheOldSaveOrTheNew(int kills)
    {
        var random = new Random(kills);
        var (newOnes, midway) = (0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            File.WriteAllBytes(SavePath, _oldSave);
            File.Delete(TemporaryPath);

            // From microseconds, while the bytes are written, to a fifth of a second, when they are in place.
            KillAfterSavingBegins(TimeSpan.FromMicroseconds(20 * Math.Pow(10, 4 * random.NextDouble())));
            newOnes += LoadsAsNew() ? 1 : 0;
            midway += File.Exists(TemporaryPath) ? 1 : 0;
        }

        TestContext.Current.TestOutputHelper?.WriteLine(
            $"{kills - newOnes} kills left the old save, and {newOnes} the new; {midway} struck while the new was being written.");
    }

    [Fact]
    public void AFullDiskKeepsTheOldSaveAndTheNewIsWrittenAtExitOnceThereIsRoom()
    {
        File.WriteAllBytes(SavePath, _oldSave);
        var fullDisk = File.CreateSymbolicLink(TemporaryPath, "/dev/full");
        var log = _folder.PathOf(GameLog.FileName);
        using var game = Start();

        Eventually.True(() => File.Exists(log) && File.ReadAllText(log).Contains("No space left"));
        Assert.False(LoadsAsNew());

        fullDisk.Delete();
        Assert.Equal(0, game.Terminate());
        Assert.True(LoadsAsNew());
    }

    /// <summary>Nothing can be written, the log included, and the save is cut short by the end of the disk.</summary>
    [Fact]
    public void AFilledFileSystemKeepsTheOldSaveUntilThereIsRoom()
    {
        using var disk = new SmallDisk(_folder.FullPath, megabytes: 3 * BallastBytes >> 20);
        File.WriteAllBytes(SavePath, _oldSave);
        disk.Fill();
        using (var full = Start())
        {
            Eventually.True(() => File.Exists(TemporaryPath));
            Assert.Equal(0, full.Terminate());
        }

        Assert.False(LoadsAsNew());

        disk.Empty();
        using var roomy = Start();
        Eventually.True(LoadsAsNew);
        Assert.Equal(0, roomy.Terminate());
        Assert.True(LoadsAsNew());
    }

    private static byte[] MakeOldSave()
    {
        using var game = TestGame.InMenu();
        var user = UserData.Instance;
        (user.Gold.Quantity, user.Gold.ExtraData) = (Gold, new byte[BallastBytes]);
        new Random(1).NextBytes(user.Gold.ExtraData);
        user.Inventory.UnifiedInventoryDict[UnifiedInventoryItemType.Item].Remove(AddedItem);
        return user.GetThePackedUserData();
    }

    private ChildProcess Start() => DesktopGame.Start(_screen.Display, "--data-dir", _folder.FullPath);

    private void KillAfterSavingBegins(TimeSpan delay)
    {
        using var touched = new ManualResetEventSlim();
        using var watcher = new FileSystemWatcher(_folder.FullPath, UserData.kRawDataPath + "*");
        watcher.Created += (_, _) => touched.Set();
        watcher.Changed += (_, _) => touched.Set();
        watcher.EnableRaisingEvents = true;

        using var game = Start();
        Assert.True(touched.Wait(Eventually.Limit), "The game never saved.");

        // Sleeping is too coarse.
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < delay;)
        {
            Thread.SpinWait(1);
        }
    }

    /// <summary>Asserts that the save is whole.</summary>
    private bool LoadsAsNew()
    {
        var inventory = Documents.Decode<PackedUserData>(File.ReadAllBytes(SavePath)).ThePackedUserUnifiedInventory;
        var gold = inventory.Find(UnifiedInventoryItemType.Currency, nameof(Gold));
        Assert.Equal((Gold, BallastBytes), (gold?.Quantity, gold?.ExtraData?.Length));
        return inventory.Find(UnifiedInventoryItemType.Item, AddedItem) is not null;
    }
}
