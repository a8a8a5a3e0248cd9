using Engine.Assets;

namespace Tests.Languages;

/// <summary>The game's own texts, as the build has packed them.</summary>
internal static class PackedTexts
{
    public static AssetCatalog Catalog => GameAssets.Create();

    public static IReadOnlyDictionary<string, LocalizationData> Table { get; } = Documents
        .Decode<LocalizationDataCollection>(Catalog.Get<byte[]>(TableNames.AssetKeyOf(TableNames.Localization)))
        .LocalizationDataDict;
}
