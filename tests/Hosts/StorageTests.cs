/*
 * Runs the classes that keep the game's data against a real folder on disk. The test runner builds
 * a new instance for each test case, so each starts with an empty temporary folder, a
 * DataDirectory that holds it and a log in memory. Tests provoke failures by putting damaged
 * files, or folders with a file's name, where the code under test will read or write. They then
 * look at what can be read back, at the files themselves and at the warnings collected in the log.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Time.Testing;
using RicochetSpire.Desktop;

namespace Tests.Hosts;

public sealed class StorageTests : IDisposable
{
    private const string Tracer = "/usr/bin/strace";

    private readonly TemporaryFolder _folder = new();
    private readonly DataDirectory _directory;
    private readonly MemoryLog _log = new();

    public StorageTests() => _directory = new DataDirectory(_folder.FullPath);

    /// <summary>
    /// The directory lets go of the folder before the folder is deleted. One test has already
    /// disposed it by then, so a second Dispose must do no harm.
    /// </summary>
    public void Dispose()
    {
        _directory.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFile()
    {
        Assert.Null(_directory.Read("upd"));
        _directory.Write("upd", [1, 2]);
        // A folder that bears the temporary file's name makes the next write fail before anything
        // can replace "upd".
        Directory.CreateDirectory(_folder.PathOf("upd.tmp"));

        Assert.Throws<IOException>(() => _directory.Write("upd", [3]));
        Assert.Equal([1, 2], _directory.Read("upd"));
    }

    [Fact]
    public void AReplacedFileIsRenamedAndThenItsFolderIsSynced()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux() && File.Exists(Tracer), "Only Linux has strace to watch the calls.");
        // Only this test's own thread is watched: a tracer on the whole process would stop every other test and what they start.
        var traced = _folder.PathOf("calls");
        using (var tracer = new ChildProcess(
            Tracer, ["-y", "-e", "trace=rename,renameat,renameat2,fsync", "-o", traced, "-p", $"{ThisThread()}"]))
        {
            // The write has to wait until strace reports that it is attached, or its calls could
            // be missed. A refusal also ends the wait, and then skips the test.
            Eventually.True(() => tracer.Errors.Any(line => line.Contains("attached") || line.Contains("not permitted")));
            Assert.SkipWhen(tracer.Errors.Any(line => line.Contains("not permitted")), "This machine may not trace a process.");
            _directory.Write("upd", [1, 2]);
            tracer.Terminate();
        }

        var calls = File.ReadAllLines(traced).Where(line => line.Contains(_folder.FullPath)).ToList();
        var renamed = calls.FindIndex(line => line.Contains("rename") && line.Contains("upd.tmp"));
        // FindIndex gives -1 when there was no rename, so the lower bound of 0 is the real check
        // here.
        Assert.InRange(renamed, 0, calls.Count);
        // Searching from the rename onwards proves the order. The closing bracket right after the
        // path matches a sync of the folder itself and not of a file inside it.
        Assert.Contains(calls[renamed..], line => line.Contains("fsync(") && line.Contains($"<{_folder.FullPath}>"));
    }

    [DllImport("libc", EntryPoint = "gettid")]
    private static extern int ThisThread();

    [Fact]
    public void PreferencesThatCannotBeWrittenStayForTheRunWithAWarning()
    {
        var preferences = new FilePreferences(_directory, _log);
        Directory.CreateDirectory(_folder.PathOf("prefs.json.tmp"));
        preferences.SetInt("IsBGM", 1);

        Assert.Equal(1, preferences.GetInt("IsBGM", 0));
        Assert.Contains("prefs.json cannot be written", Assert.Single(_log.Warnings));
    }

    [Fact]
    public void OnlyOneGameAtATimeHasTheDirectory()
    {
        Assert.Throws<StartupException>(() => new DataDirectory(_folder.FullPath));
        _directory.Dispose();
        using var next = new DataDirectory(_folder.FullPath);
        Assert.Null(next.WriteFailure);
    }

    [Fact]
    public void PreferencesSurviveARestartAndADamagedFile()
    {
        File.WriteAllText(_folder.PathOf("prefs.json"), "{ broken");
        var preferences = new FilePreferences(_directory, _log);
        preferences.SetInt("IsBGM", 1);
        preferences.SetString("LASTLANGUAGE", "ko");

        // A second instance on the same directory has only the file to go by, as after a restart.
        var restarted = new FilePreferences(_directory, _log);
        Assert.Equal((1, "ko"), (restarted.GetInt("IsBGM", 0), restarted.GetString("LASTLANGUAGE")));
        // A value of the other type counts as missing: "ko" read as a number gives the default 7,
        // and 1 read as text gives null.
        Assert.Equal((7, null), (restarted.GetInt("LASTLANGUAGE", 7), restarted.GetString("IsBGM")));
        // The one warning comes from the broken text; the file written over it has to load without
        // another.
        Assert.Single(_log.Warnings);
    }

    [Theory]
    [InlineData(null, "", 0)]
    [InlineData("""{ "StoreUrl": "https://store.example", "Unknown": 1 }""", "https://store.example", 0)]
    [InlineData("""{ "WebApiKey": secret }""", "", 1)]
    [InlineData("""{ "StoreUrl": null }""", "", 1)]
    [InlineData("[]", "", 1)]
    public void SettingsThatCannotBeUsedGiveOneWarningThatDoesNotQuoteThem(string? text, string storeUrl, int warnings)
    {
        if (text is not null)
        {
            File.WriteAllText(_folder.PathOf("settings.json"), text);
        }

        Assert.Equal(storeUrl, SettingsFile.Load(null, _directory, _log).StoreUrl);
        Assert.Equal(warnings, _log.Warnings.Count());
        Assert.DoesNotContain(_log.Warnings, warning => warning.Contains("secret"));
    }

    [Fact]
    public void TheLogHasOneEntryALineAndCannotFillTheDisk()
    {
        var terminal = new StringWriter();
        var log = new GameLog(_directory, terminal, new FakeTimeProvider());
        // Ten entries of half MaxBytes come to five times the limit, so staying within the three
        // allowed below means that older entries were dropped.
        for (var i = 0; i < 10; i++)
        {
            log.LogInformation("{Text}", new string('x', (int)GameLog.MaxBytes / 2));
        }

        log.LogError("Broken\n  at somewhere");

        // The line break becomes " | " in the file, which keeps the entry on one line. The
        // terminal gets only the error's first line and none of the ten information entries.
        Assert.EndsWith("[error] Broken |   at somewhere", File.ReadLines(_folder.PathOf(GameLog.FileName)).Last());
        Assert.Equal("Broken", terminal.ToString().Trim());
        Assert.InRange(new DirectoryInfo(_folder.FullPath).GetFiles().Sum(file => file.Length), 0, 3 * GameLog.MaxBytes);
    }
}
