namespace Engine.Platform;

/// <summary>A cloud in memory, any step of which can be made to fail.</summary>
public sealed class HeadlessCloud : ICloudSaves
{
    public Dictionary<string, (SavedGame Slot, byte[] Bytes)> Slots { get; } = [];

    /// <summary>The name of the method that fails, such as <c>nameof(ICloudSaves.Commit)</c>.</summary>
    public string? FailingStep { get; set; }

    public bool IsSignedIn { get; set; }

    public Task SignIn() => Answer(nameof(SignIn), () => IsSignedIn = true);

    public Task<SavedGame> Open(string name) =>
        Answer(nameof(Open), () => Slots.TryGetValue(name, out var stored) ? stored.Slot : new SavedGame(name));

    public Task<SavedGame> Commit(SavedGame slot, string description, byte[] bytes) =>
        Answer(nameof(Commit), () => (Slots[slot.Name] = (slot with { Description = description }, bytes)).Item1);

    public Task<byte[]> Read(SavedGame slot) => Answer(nameof(Read), () => Slots[slot.Name].Bytes);

    private Task<T> Answer<T>(string step, Func<T> work) =>
        step == FailingStep ? Task.FromException<T>(new IOException($"{step} failed")) : Task.FromResult(work());
}
