/*
 * Ties each localisation key to a font with its fallback faces, and registers every one in the
 * asset catalog together with two materials.
 */
using Engine.Assets;

namespace RicochetSpire.Templates;

/// <summary>Each language group's font and material variants. After each Noto face come those of other systems.</summary>
public static class FontBundles
{
    /// <summary>
    /// Filled once, when the class is initialised, so DataManager's font list has to be readable by
    /// then.
    /// </summary>
    private static readonly Dictionary<string, FontAsset> FontByKey = new()
    {
        ["Localized/EN"] = FontAsset.Default,
        ["Localized/ETC"] = new("und"),
        ["Localized/KR"] = new("ko", new(Preferred("Localized/KR")), new("Malgun Gothic"), new("Apple SD Gothic Neo")),
        ["Localized/JP"] = new("ja", new(Preferred("Localized/JP")), new("Yu Gothic UI"), new("Hiragino Sans")),
        ["Localized/TH"] = new("th", FacePreference.Tall(Preferred("Localized/TH")), FacePreference.Tall("Leelawadee UI")),
        ["Localized/CHZS"] = new("zh-Hans", new(Preferred("Localized/CHZS")), new("Microsoft YaHei"), new("PingFang SC")),
        ["Localized/CHZT"] = new("zh-Hant", new(Preferred("Localized/CHZT")), new("Microsoft JhengHei"), new("PingFang TC")),
    };

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (key, font) in FontByKey)
        {
            // Plain stands before Outlined, the order of PlainFont and OutlinedFont in Kit.
            catalog.Set(key, () => new object[] { font, FontMaterial.Plain, FontMaterial.Outlined });
        }
    }

    /// <summary>
    /// Single throws unless exactly one entry has the key, which would make the class fail to
    /// initialise.
    /// </summary>
    private static string Preferred(string key) =>
        DataManager.TheBuildLocalizationFontInfo.Single(info => info.FontAssetKey == key).FontAssetName;
}
