/*
 * Follows play reports from AccountManager through the stored request queue and over real HTTP to
 * a loopback server, which deciphers nothing itself but keeps each request for the tests to open.
 * The game looks at the queue every five seconds and sends its first report; the tests then check
 * whether the answer removes it or leaves it for another try. Game time moves only when a test
 * runs frames or advances the clock, whereas the server answers in real time, so waiting is done
 * in both ways. Reports are told apart by their level.
 */
using System.Text.Json.Nodes;
using Net.Quillon.Service;
using RicochetSpire.Desktop;
using Tests.Hosts;
using static Tests.Journeys.Journey;

namespace Tests.Services;

public sealed class PlayReportTests : IDisposable
{
    private const string Key = "0123456789abcdefghijklmnopqrstuv";
    private const float CheckSeconds = 5;

    private static readonly (int, string) Accepted = Enciphered("""{"STATUS":true,"RESDATA":{}}""");

    private readonly LoopbackServer _server = new() { Answer = _ => Accepted };
    private readonly HeadlessPlatform _platform = new();
    private readonly List<bool> _answers = [];

    /// <summary>
    /// xUnit builds a new instance for each test, so server, platform and answers are fresh. The
    /// settings have to be in place before Start creates the game.
    /// </summary>
    public PlayReportTests() => (_platform.Settings.WebApiUrl, _platform.Settings.WebApiKey) = (_server.Url, Key);

    /// <summary>
    /// Evaluated anew at each enumeration, so it shows the queue as it is at that moment and not
    /// when it was first asked for.
    /// </summary>
    private static IEnumerable<int> QueuedLevels =>
        UserData.Instance.ThePackedLocalOnlyData.TheWebAPIRequestQueue.TheQueue.Select(item => LevelOf(item.BodyJsonString!));

    /// <summary>
    /// Deciphering with the key also proves that each body was sent enciphered.
    /// </summary>
    private IEnumerable<int> ReceivedLevels =>
        _server.Requests.Select(request => LevelOf(NetworkHelper.AES_decrypt(request.Body, Key)));

    public void Dispose() => _server.Dispose();

    [Fact]
    public void TheEnvelopeIsTheOneThatOpenSslMakes()
    {
        // printf '{"level":1,"name":"탑"}' | openssl enc -aes-256-cbc -K <the key in hex> -iv <32 zeros> -a -A
        const string Plain = """{"level":1,"name":"탑"}""";
        const string Cipher = "2OfV3JnOBX1SLus9sSzpFEyomNlaGwfuT1c0fqM1qXc=";
        // Both directions are held against a fixed text, because a mere round trip would still
        // pass if both changed in the same way. The Korean letter makes the text's byte encoding
        // count as well.
        Assert.Equal(Cipher, NetworkHelper.AES_encrypt(Plain, Key));
        Assert.Equal(Plain, NetworkHelper.AES_decrypt(Cipher, Key));
    }

    [Fact]
    public void AReportArrivesWithItsHeaderAndEveryMember()
    {
        using var game = Start();
        AccountManager.Instance.LevelSet(
            "headless.app", "headless-device", "1.0.0_A", 1, true, 2, 3, 4, "BAL001", "GB", false, 5, 6, 7, 8, 9, 10, 11, "KEY",
            "H", "S", "W", _answers.Add);
        RunOneRequest(game);

        var request = Assert.Single(_server.Requests);
        Assert.Equal(("POST /api3/LevelSet_KZP", "application/jsonquillon"), (request.Line, request.ContentType));
        // Parsing strips the layout, after which names, order and values must match as text. A
        // spelling such as "sueccessyn" is part of what is sent and cannot be tidied on its own.
        var expected = JsonNode.Parse("""
            { "bundle_id": "headless.app", "market_div": "AOS", "muid": "headless-device", "version": "1.0.0_A", "level": 1,
              "sueccessyn": true, "gametime": 2, "ballcnt": 3, "downcnt": 4, "balltype": "BAL001", "nation": "GB",
              "lastchance": false, "breakblock": 5, "totalblock": 6, "item1": 7, "item2": 8, "item3": 9, "item4": 10,
              "ingameads": 11, "missiontype": "KEY", "ch_head": "H", "ch_weapon": "S", "ch_sword": "W", "userdata1": "" }
            """);
        Assert.Equal(expected?.ToJsonString(), NetworkHelper.AES_decrypt(request.Body, Key));
        Assert.Empty(QueuedLevels);
        Assert.Equal([true], _answers);
    }

    [Fact]
    public void AReportsAnswerIsHeardWhileTheReportIsStillQueued()
    {
        using var game = Start();
        var queuedWhenHeard = new List<int>();
        // AddRange copies the levels while the callback runs. Report 5 must still be there then
        // and gone afterwards, so removal follows the answer.
        AccountManager.Instance.LevelSet(
            "", "", "", 5, false, 0, 0, 0, "", "", false, 0, 0, 0, 0, 0, 0, 0, "", "", "", "",
            _ => queuedWhenHeard.AddRange(QueuedLevels));

        RunOneRequest(game);

        Assert.Equal([5], queuedWhenHeard);
        Assert.Empty(QueuedLevels);
    }

    [Fact]
    public void AStagesReportLogsItsBareResult()
    {
        using var game = Start();
        game.Play(TestGame.Map(balls: 1, "1"));
        game.Win();

        RunOneRequest(game);

        Assert.Contains("True", game.Log.Infos);
        Assert.DoesNotContain(game.Log.Infos, entry => entry.Contains("SendFirstUserStage0"));
    }

    // The last reply is "error" enciphered: printf error | openssl enc -aes-256-cbc -K <the key in hex> -iv <32 zeros> -a -A
    [Theory]
    [InlineData(500, "", null)]
    [InlineData(200, "<html>", "cannot be deciphered")]
    [InlineData(200, "AAAA", "cannot be deciphered")]
    [InlineData(200, "", "cannot be deciphered")]
    [InlineData(200, "/09hQ3H5P6HBw5MvsnHrNg==", null)]
    public void ABadReplyLeavesTheQueueAsItWas(int status, string body, string? error)
    {
        // These replies are a failed status or do not decipher to an answer, so the report is kept
        // for another try. A deciphered refusal, tested further down, removes it instead.
        using var game = StartWithReports();
        if (error is not null)
        {
            game.ExpectError(error);
        }

        _server.Answer = _ => (status, body);
        RunOneRequest(game);
        AssertCompleteUntilItDrains(game);
    }

    [Fact]
    public void ARefusedConnectionAndARestartLeaveTheQueueAsItWas()
    {
        _platform.Settings.WebApiUrl = LoopbackServer.UnusedUrl();
        using (var game = StartWithReports())
        {
            RunOneRequest(game);
        }

        _platform.Settings.WebApiUrl = _server.Url;
        _platform.Device.IsNetworkReachable = false;
        using var restarted = Start();
        restarted.RunFor(3 * CheckSeconds);
        // The one call is the refused attempt of the first game. Fifteen seconds without a
        // network, three checks long, must add none.
        Assert.Single(_platform.Http.Calls);

        _platform.Device.IsNetworkReachable = true;
        AssertCompleteUntilItDrains(restarted);
    }

    [Fact]
    public void QueuedReportsGoOutOneCheckApart()
    {
        using var game = StartWithReports();
        // Wraps the sender that Start has installed, so this has to come after the game is created
        // or it would be overwritten.
        var (send, sentAt) = (_platform.Http.Answer, new List<DateTimeOffset>());
        _platform.Http.Answer = call =>
        {
            sentAt.Add(game.Clock.GetUtcNow());
            return send(call);
        };

        AssertCompleteUntilItDrains(game);
        Assert.Equal(3, sentAt.Count);
        // The game's frames add up the wait, which may end a hair before five seconds of the clock.
        var check = TimeSpan.FromSeconds(CheckSeconds - 0.001);
        // Three sending times make two neighbouring pairs, and each gap must be at least one check
        // long.
        Assert.All(sentAt.Zip(sentAt.Skip(1)), pair => Assert.True(pair.Second - pair.First >= check));
    }

    [Fact]
    public void AReportThatWasInFlightWhenTheGameEndedIsSentAfterTheRestart()
    {
        _server.Answer = _ => null;
        using (var game = StartWithReports())
        {
            // Game time brings the request about, and the next line waits in real time until the
            // server has it. Only then is the report truly in flight when the game ends.
            game.RunUntil(() => _platform.Http.Calls.Count == 1);
            Eventually.True(() => _server.Requests.Count == 1);
        }

        // Keeps the restarted game from sending during its first frames, while the server still
        // gives no reply.
        _platform.Device.IsNetworkReachable = false;
        using var restarted = Start();
        _platform.Device.IsNetworkReachable = true;
        AssertCompleteUntilItDrains(restarted);
    }

    [Fact]
    public void NothingElseIsSentUntilASilentServerHasTimedOut()
    {
        using var game = StartWithReports();
        _server.Answer = _ => null;
        game.RunUntil(() => _platform.Http.Calls.Count == 1);
        Eventually.True(() => _server.Requests.Count == 1);
        // Several checks fall due in this time, but the open request blocks them all, so there is
        // still just one call.
        game.RunFor(19.9f);
        Assert.False(_platform.Http.LastReply.IsCompleted);
        Assert.Single(_platform.Http.Calls);

        // Brings the total to 20.1 seconds and so past the timeout, which runs on the game's clock
        // and needs no real waiting.
        game.Clock.Advance(TimeSpan.FromSeconds(0.2));
        Eventually.True(() => _platform.Http.LastReply.IsFaulted);
        AssertCompleteUntilItDrains(game);
    }

    [Theory]
    [InlineData("""{"STATUS":false}""", null)]
    [InlineData("""{"RESDATA":{"rank":3}}""", null)]
    [InlineData("not JSON", "cannot be read")]
    [InlineData("""{"STATUS":true,"RESDATA":[3]}""", "cannot be read")]
    public void AReportThatTheServerTurnsDownIsNotSentAgain(string reply, string? error)
    {
        using var game = StartWithReports();
        if (error is not null)
        {
            game.ExpectError(error);
        }

        _server.Answer = _ => Enciphered(reply);
        RunOneRequest(game);
        // The reply could be deciphered, so it counts as the server's final word even when its
        // content is unreadable: report 1 goes and the others stay.
        Assert.Equal([2, 3], QueuedLevels);
        Assert.False(_answers[^1]);
    }

    [Fact]
    public void ARestoreDuringARequestRemovesOnlyTheReportThatWasAnswered()
    {
        using var game = StartWithReports();
        game.RunUntil(() => _platform.Http.Calls.Count == 1);
        // Queued while report 1 is under way, so the removal has to find the answered report
        // itself after the reload and must not touch the newcomer.
        Report(4);
        UserData.Instance.LoadRawDataExternal(UserData.Instance.GetThePackedUserData());
        AwaitReply(game);
        Assert.Equal([2, 3, 4], QueuedLevels);
    }

    [Theory]
    [InlineData("", "", 0)]
    [InlineData("http://127.0.0.1", "too short", 1)]
    [InlineData("http://127.0.0.1", "0123456789abcdefghijklmnopqrstuü", 1)]
    public void WithoutAnAddressAndAProperKeyReportsStayQueued(string url, string key, int errors)
    {
        (_platform.Settings.WebApiUrl, _platform.Settings.WebApiKey) = (url, key);
        using var game = StartWithReports();
        game.RunFor(3 * CheckSeconds);

        Assert.Empty(_platform.Http.Calls);
        Assert.Equal([1, 2, 3], QueuedLevels);
        // Three checks have passed, so a count of one shows that a bad key is reported once and
        // not at each check. The last key has 32 characters but one is not ASCII, so length alone
        // does not make a key proper.
        Assert.Equal(errors, game.Log.Errors.Count());
        foreach (var error in game.Log.Errors)
        {
            game.ExpectError("WebApiKey is not 32 ASCII characters");
            // The message must not give away the configured key, not even an improper one.
            Assert.DoesNotContain(key, error);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutTheSettingsTheQueueKeepsTheNewestThousandReportsWithOneWarning(bool isStored)
    {
        (_platform.Settings.WebApiUrl, _platform.Settings.WebApiKey) = ("", "");
        var earlier = Enumerable.Range(1, 1_500).ToList();
        if (isStored)
        {
            var stored = SaveDefaults.CreateDefaultLocalOnlyData();
            // Here the overlong queue comes from the file and is there before the game starts; in
            // the other case it grows report by report.
            stored.TheWebAPIRequestQueue.TheQueue = new(earlier.Select(level => new PackedWebAPIRequestQueueItem
            {
                URL = NetworkHelper.API_LevelSet,
                Method = "POST",
                BodyJsonString = $$"""{"level":{{level}}}""",
            }));
            _platform.Files.Contents["lod"] = Documents.Encode(stored);
        }

        using var game = Start();
        foreach (var level in isStored ? [] : earlier)
        {
            Report(level);
        }

        Report(1_501);
        game.Step();

        // Of 1,501 reports the oldest 501 are dropped, which leaves 502 to 1,501. The single
        // warning below must cover all of those drops.
        Assert.Equal(Enumerable.Range(502, 1_000), QueuedLevels);
        var written = Documents.Decode<PackedLocalOnlyData>(_platform.Files.Contents["lod"]).TheWebAPIRequestQueue.TheQueue;
        // The file has to be trimmed too, or the dropped reports would return at the next start.
        Assert.Equal(QueuedLevels, written.Select(item => LevelOf(item.BodyJsonString!)));
        Assert.Single(game.Log.Warnings, entry => entry.Contains("newest 1000"));
    }

    [Fact]
    public void AnEmptyPlaceInAStoredQueueIsDroppedSoTheReportsBehindItAreSent()
    {
        var stored = SaveDefaults.CreateDefaultLocalOnlyData();
        // The empty place stands first, where it would be the next one to send and hold up report
        // 7.
        stored.TheWebAPIRequestQueue.TheQueue = new([
            null!,
            new() { URL = NetworkHelper.API_LevelSet, Method = "POST", BodyJsonString = """{"level":7}""" },
        ]);
        _platform.Files.Contents["lod"] = Documents.Encode(stored);

        using var game = Start();
        RunOneRequest(game);

        Assert.Equal([7], ReceivedLevels);
        Assert.Empty(QueuedLevels);
    }

    /// <summary>
    /// Only the level differs between reports, as the tests identify them by it; each answer is
    /// added to the shared list.
    /// </summary>
    private void Report(int level) => AccountManager.Instance.LevelSet(
        "", "", "", level, false, 0, 0, 0, "", "", false, 0, 0, 0, 0, 0, 0, 0, "", "", "", "", _answers.Add);

    private static (int, string) Enciphered(string reply) => (200, NetworkHelper.AES_encrypt(reply, Key));

    /// <summary>
    /// Gives -1 when the JSON has no level, so such a body shows up as a wrong number in a
    /// comparison.
    /// </summary>
    private static int LevelOf(string json) => (int?)JsonNode.Parse(json)?["level"] ?? -1;

    private TestGame Start()
    {
        var game = new TestGame(new HeadlessSetup { Platform = _platform });
        // Real HTTP replaces the headless answer. It takes the game's clock for its timeouts, so
        // it can be made only once the game exists.
        _platform.Http.Answer = new DesktopHttp(game.Clock).Send;
        game.Step(2);
        return game;
    }

    private TestGame StartWithReports()
    {
        var game = Start();
        foreach (var level in new[] { 1, 2, 3 })
        {
            Report(level);
        }

        return game;
    }

    /// <summary>
    /// Counts the calls first, so that it waits for a new one and not for an earlier reply. The
    /// limit is one check and a second to spare.
    /// </summary>
    private void RunOneRequest(TestGame game)
    {
        var sent = _platform.Http.Calls.Count;
        game.RunUntil(() => _platform.Http.Calls.Count > sent, CheckSeconds + 1);
        AwaitReply(game);
    }

    private void AwaitReply(TestGame game)
    {
        Eventually.True(() => _platform.Http.LastReply.IsCompleted);
        // The reply completes outside the game's frames, and one more frame lets the game act on
        // it.
        game.Step();
    }

    /// <summary>
    /// Shared ending for the failure tests: all three reports must still be queued in order, and a
    /// working server must then receive each of them once.
    /// </summary>
    private void AssertCompleteUntilItDrains(TestGame game)
    {
        Assert.Equal([1, 2, 3], QueuedLevels);
        // Forgets the failed attempts, so that the levels received are those of the new tries
        // only.
        _server.Requests.Clear();
        _server.Answer = _ => Accepted;
        // Stopping after three requests lets a queue that does not shrink fail the checks below
        // instead of looping for ever.
        while (QueuedLevels.Any() && _server.Requests.Count < 3)
        {
            RunOneRequest(game);
        }

        Assert.Equal([1, 2, 3], ReceivedLevels);
        Assert.Empty(QueuedLevels);
        Assert.DoesNotContain(game.Log.Infos.Concat(game.Log.Warnings).Concat(game.Log.Errors), entry => entry.Contains(Key));
    }
}
