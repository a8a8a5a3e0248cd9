/*
 * Drives CloudSaveManager against the headless cloud and records each callback as a word in a
 * list. Start installs the callbacks and Run performs an operation and then steps the game, since
 * answers may arrive frames later. A load has two stages: the manager reports the slot it found,
 * and the callback asks for its content.
 */
using Net.Quillon.Service;

namespace Tests.Services;

public sealed class CloudSaveTests
{
    private readonly List<string> _heard = [];

    [Fact]
    public void ARestoreBringsBackTheRecordAsItWasInMemoryAtTheSave()
    {
        using var game = Start();
        Run(game, CloudSaveManager.LoadGame);
        UserData.Instance.Gold.Quantity = 1234;
        Run(game, CloudSaveManager.SaveGame);
        UserData.Instance.Gold.Quantity = 5;
        Run(game, CloudSaveManager.LoadGame);

        Assert.Equal(["no save", "written", "Saved Game at 2026-03-02 12:00:00", "read"], _heard);
        Assert.Equal(1234, UserData.Instance.Gold.Quantity);
    }

    [Theory]
    [InlineData(nameof(ICloudSaves.SignIn), "failed", "failed")]
    [InlineData(nameof(ICloudSaves.Open), "failed", "no save")]
    [InlineData(nameof(ICloudSaves.Commit), "failed", "read")]
    [InlineData(nameof(ICloudSaves.Read), "written", "failed")]
    public void EveryFailingStepIsAnswered(string step, string saveEndsIn, string loadEndsIn)
    {
        using var game = Start();
        // This save succeeds, so that a later load has something to find when only the commit is
        // made to fail.
        Run(game, CloudSaveManager.SaveGame);
        (game.Platform.Cloud.FailingStep, game.Platform.Cloud.IsSignedIn) = (step, false);

        _heard.Clear();
        Run(game, CloudSaveManager.SaveGame);
        Assert.Equal([saveEndsIn], _heard);
        Run(game, CloudSaveManager.LoadGame);
        // A load may report its slot before it ends, so only the last word counts.
        Assert.Equal(loadEndsIn, _heard[^1]);
        Assert.Contains(game.Log.Warnings, warning => warning.EndsWith($"{step} failed"));
    }

    [Fact]
    public void ASignInIsTriedUntilOneSucceedsAndALoginAnswersAtOnceWhenSignedIn()
    {
        using var game = Start();
        var cloud = game.Platform.Cloud;
        (cloud.FailingStep, cloud.IsSignedIn) = (nameof(ICloudSaves.SignIn), false);
        Assert.Equal(SignInStatus.InternalError, CloudSaveManager.LastSignInStatus);

        Run(game, CloudSaveManager.Authenticate);
        Assert.Equal(SignInStatus.InternalError, CloudSaveManager.LastSignInStatus);
        cloud.FailingStep = null;
        Run(game, CloudSaveManager.Authenticate);
        Assert.Equal(SignInStatus.Success, CloudSaveManager.LastSignInStatus);

        (cloud.FailingStep, cloud.IsSignedIn) = (nameof(ICloudSaves.SignIn), false);
        // After one success no further attempt is made: the status stays at Success although
        // signing in would now fail, and the log keeps its single entry.
        Run(game, CloudSaveManager.Authenticate);
        Assert.Equal(SignInStatus.Success, CloudSaveManager.LastSignInStatus);
        Assert.Single(game.Log.Infos, entry => entry.StartsWith("Not signed in"));

        var answers = new List<bool>();
        Run(game, () => CloudSaveManager.Login(answers.Add));
        cloud.IsSignedIn = true;
        // No frame is run after this call, so the answer has to come before Login returns.
        CloudSaveManager.Login(answers.Add);
        Assert.Equal([false, true], answers);
    }

    private static void Run(TestGame game, Action operation)
    {
        operation();
        game.Step(5);
    }

    private TestGame Start()
    {
        var game = new TestGame();
        CloudSaveManager.OnSaveWorkFail = () => _heard.Add("failed");
        // Saving and loading share this callback. Bytes arrive for a load only and are put into
        // the save here; without them the word is "written".
        CloudSaveManager.OnSaveWorkSuccess = (bytes, _) =>
            _heard.Add(bytes is not null && UserData.Instance.LoadRawDataExternal(bytes) ? "read" : "written");
        CloudSaveManager.OnLoadCheck = slot =>
        {
            // A null slot means that no save was found, and the load ends there.
            _heard.Add(slot?.Description ?? "no save");
            if (slot is not null)
            {
                CloudSaveManager.LoadGame(slot);
            }
        };
        return game;
    }
}
