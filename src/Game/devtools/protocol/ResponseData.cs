namespace TiltbrookMapData;

/// <summary>
/// A reply of the map server. In all these records a member's name is its JSON key, and a missing key leaves the default.
/// </summary>
public sealed class ResponseData
{
    public bool error { get; init; }

    public EditorDataProtocol TheEditorDataProtocol { get; init; } = new();

    /// <summary>The user list, as JSON of its own.</summary>
    public string? textValue { get; init; }
}
