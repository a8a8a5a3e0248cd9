namespace Net.Quillon.Service;

/// <summary>
/// Copies the player's record to the cloud and back. The caller sets the three callbacks before each save or load.
/// </summary>
public static class CloudSaveManager
{
    public const string SlotName = "savegame";

    private static readonly GameLocal<SignInStatus> SignInResult = new(() => SignInStatus.InternalError);
    private static readonly GameLocal<Action<byte[]?, SavedGame?>?> WorkSuccess = new();
    private static readonly GameLocal<Action?> WorkFail = new();
    private static readonly GameLocal<Action<SavedGame?>?> LoadCheck = new();

    /// <summary>How the last sign-in ended; no sign-in has succeeded before the first one.</summary>
    public static SignInStatus LastSignInStatus => SignInResult.Value;

    /// <summary>Is given the slot after a write, and the bytes after a read.</summary>
    public static ref Action<byte[]?, SavedGame?>? OnSaveWorkSuccess => ref WorkSuccess.Value;

    public static ref Action? OnSaveWorkFail => ref WorkFail.Value;

    /// <summary>Is given the slot that <see cref="LoadGame()"/> found, or null when it holds no save.</summary>
    public static ref Action<SavedGame?>? OnLoadCheck => ref LoadCheck.Value;

    private static ICloudSaves Cloud => RunningGame.Current.Platform.Cloud;

    /// <summary>Tries to sign in. If that fails, the next save or load tries again.</summary>
    public static void Init() => Authenticate();

    /// <summary>Signs in, unless the last sign-in succeeded.</summary>
    public static void Authenticate()
    {
        if (LastSignInStatus != SignInStatus.Success)
        {
            Cloud.SignIn().Then(() => OnSignInResult(SignInStatus.Success), reason =>
            {
                Log.Info($"Not signed in: {reason}");
                OnSignInResult(SignInStatus.InternalError);
            });
        }
    }

    public static void OnSignInResult(SignInStatus status) => SignInResult.Value = status;

    /// <summary>Tells whether the player is signed in, signing in first when not.</summary>
    public static void Login(Action<bool> onComplete)
    {
        if (Cloud.IsSignedIn)
        {
            onComplete(true);
            return;
        }

        Cloud.SignIn().Then(() => onComplete(true), reason =>
        {
            Log.Warning($"Error signing in: {reason}");
            onComplete(false);
        });
    }

    public static void SaveGame() => WhenSignedIn(() => Cloud.Open(SlotName).Then(SavedGameWrite, FailWith("Error opening game")));

    /// <summary>Finds out whether there is a save, so that the player can be asked before it is read.</summary>
    public static void LoadGame() => WhenSignedIn(() => Cloud.Open(SlotName).Then(SavedGameLoad, reason =>
    {
        OnLoadCheck?.Invoke(null);
        Log.Warning($"Error opening game: {reason}");
    }));

    public static void LoadGame(SavedGame slot) => Cloud.Read(slot).Then(SavedGameLoaded, FailWith("Error reading game"));

    private static void WhenSignedIn(Action work) => Login(isSignedIn =>
    {
        if (isSignedIn)
        {
            work();
        }
        else
        {
            OnSaveWorkFail?.Invoke();
        }
    });

    private static void SavedGameWrite(SavedGame slot)
    {
        Log.Info($"Saving to {slot}");
        var description = $"Saved Game at {Time.LocalClock:yyyy-MM-dd HH:mm:ss}";
        Cloud.Commit(slot, description, UserData.Instance.GetThePackedUserData())
            .Then(SavedGameWritten, FailWith("Error saving game"));
    }

    private static void SavedGameWritten(SavedGame slot)
    {
        Log.Info($"Game {slot.Description} written");
        OnSaveWorkSuccess?.Invoke(null, slot);
    }

    private static void SavedGameLoad(SavedGame slot)
    {
        Log.Info($"Loading from {slot}");
        OnLoadCheck?.Invoke(slot.Description is "" or "(null)" ? null : slot);
    }

    private static void SavedGameLoaded(byte[] bytes)
    {
        Log.Info("SaveGameLoaded, success=Success");
        OnSaveWorkSuccess?.Invoke(bytes, null);
    }

    private static Action<string> FailWith(string warning) => reason =>
    {
        Log.Warning($"{warning}: {reason}");
        OnSaveWorkFail?.Invoke();
    };
}
