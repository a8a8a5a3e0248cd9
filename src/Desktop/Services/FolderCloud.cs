using System.Text.Json;

namespace RicochetSpire.Desktop;

/// <summary>
/// Cloud slots as files in a folder, which is a real cloud when something keeps that folder in step across machines.
/// </summary>
/// <remarks>Such a folder may be slow, so it is never touched from the game's thread.</remarks>
internal sealed class FolderCloud(string folder) : ICloudSaves
{
    private static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private volatile bool _isSignedIn;

    public bool IsSignedIn => _isSignedIn;

    public Task SignIn() => Task.Run(() =>
    {
        Directory.CreateDirectory(folder);
        _isSignedIn = true;
    });

    public Task<SavedGame> Open(string name) => Task.Run(() =>
    {
        try
        {
            return new SavedGame(name, Load(name).Description);
        }
        catch (Exception exception) when (exception is FileNotFoundException or JsonException)
        {
            // A damaged slot opens as an empty one, or it could never be saved over.
            return new SavedGame(name);
        }
    });

    public Task<SavedGame> Commit(SavedGame slot, string description, byte[] bytes) => Task.Run(() =>
    {
        var stored = new StoredSlot(description, bytes);
        AtomicFile.Write(PathOf(slot.Name), JsonSerializer.SerializeToUtf8Bytes(stored));
        return new SavedGame(slot.Name, description);
    });

    public Task<byte[]> Read(SavedGame slot) => Task.Run(() => Load(slot.Name).Bytes);

    private string PathOf(string name) => Path.Combine(folder, name + ".json");

    private StoredSlot Load(string name) =>
        JsonSerializer.Deserialize<StoredSlot>(File.ReadAllBytes(PathOf(name)), Options)
        ?? throw new JsonException("Empty slot.");

    // One file holds the description and the bytes, so the two cannot come from different saves.
    private sealed record StoredSlot(string Description, byte[] Bytes);
}
