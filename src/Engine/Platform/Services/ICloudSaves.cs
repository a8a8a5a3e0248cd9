namespace Engine.Platform;

/// <summary>Named slots kept away from the device. A call that fails ends in a faulted task whose exception says why.</summary>
public interface ICloudSaves
{
    bool IsSignedIn { get; }

    Task SignIn();

    /// <summary>A slot that was never written has an empty description.</summary>
    Task<SavedGame> Open(string name);

    /// <summary>Replaces the slot whole or not at all.</summary>
    Task<SavedGame> Commit(SavedGame slot, string description, byte[] bytes);

    Task<byte[]> Read(SavedGame slot);
}
