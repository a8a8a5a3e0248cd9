using Engine.Assets;

namespace RicochetSpire.Templates;

/// <summary>Each language group's font and material variants. After each Noto face come those of other systems.</summary>
public static class FontBundles
{
    private static readonly Dictionary<string, FontAsset> FontByKey = new()
    {
        ["Localized/EN"] = FontAsset.Default,
        ["Localized/ETC"] = new("und"),
        ["Localized/KR"] = new("ko", new("Noto Sans CJK KR"), new("Malgun Gothic"), new("Apple SD Gothic Neo")),
        ["Localized/JP"] = new("ja", new("Noto Sans CJK JP"), new("Yu Gothic UI"), new("Hiragino Sans")),
        ["Localized/TH"] = new("th", FacePreference.Tall("Noto Sans Thai"), FacePreference.Tall("Leelawadee UI")),
        ["Localized/CHZS"] = new("zh-Hans", new("Noto Sans CJK SC"), new("Microsoft YaHei"), new("PingFang SC")),
        ["Localized/CHZT"] = new("zh-Hant", new("Noto Sans CJK TC"), new("Microsoft JhengHei"), new("PingFang TC")),
    };

    public static void Register(AssetCatalog catalog)
    {
        foreach (var (key, font) in FontByKey)
        {
            catalog.Set(key, () => new object[] { font, FontMaterial.Plain, FontMaterial.Outlined });
        }
    }
}
