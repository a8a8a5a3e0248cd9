using MessagePack;

namespace RicochetSpire.Data;

/// <summary>One text in every language.</summary>
[MessagePackObject]
public sealed class LocalizationData
{
    [Key(1)] public string Key { get => field ?? ""; init; }

    /// <summary>A language that has no translation yet holds the empty text.</summary>
    [Key(2)] public Dictionary<SystemLanguage, string> Text { get => field ??= []; init; }
}
