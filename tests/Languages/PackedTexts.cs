using Engine.Assets;
using RicochetSpire.Data;
using RicochetSpire.Templates;

namespace Tests.Languages;

/// <summary>The game's own texts, as the build has packed them.</summary>
internal static class PackedTexts
{
    public static AssetCatalog Catalog => GameAssets.Create(GameAssets.BuiltContentDirectory);

    public static IReadOnlyDictionary<string, LocalizationData> Table { get; } = Documents
        .Decode<LocalizationDataCollection>(Catalog.Get<byte[]>(TableNames.AssetKeyOf(TableNames.Localization)))
        .LocalizationDataDict;
}
