namespace Net.Quillon.Localization;

// Loading a language's font bundle and handing it to every label.
public sealed partial class LocalizeText
{
    private static readonly GameLocal<List<ILanguageChange>> LocalizeTextList = new(() => []);
    private static readonly GameLocal<KeyedAssetList<object>> UsingFontAsset = new(() => new KeyedAssetList<object>());

    /// <summary>Loads the font bundle of the player's language and then refreshes every label.</summary>
    public static void LocalizeChanged()
    {
        var language = UserData.Instance.LastLanguage;
        var group = DataManager.TheBuildLocalizationFontInfo[DataManager.LanguageToLocFontIndex[language]];

        // A load that is still running is for a language that the player has already left.
        UsingFontAsset.Value.Unload();
        UsingFontAsset.Value.LoadAsync(group.FontAssetKey, handle => OnBundleLoaded(language, handle.Result));
    }

    private static void OnBundleLoaded(SystemLanguage language, IReadOnlyList<object>? bundle)
    {
        if (bundle is null)
        {
            // The labels still change their texts: the font that they have falls back to the system's faces.
            Log.Error(DataManager.LoadFailure);
        }
        else if (DataManager.Instance!.LanguageFontMaterialsDict?.GetValueOrDefault(language) is { } holder)
        {
            holder.FontAsset ??= bundle.OfType<FontAsset>().FirstOrDefault();
            holder.Materials = new FontMaterial?[LanguageFontMaterials.MaterialCount];
            bundle.OfType<FontMaterial>()
                .Where(material => !material.Name.Contains("Atlas", StringComparison.Ordinal))
                .OrderBy(material => material.Name, StringComparer.Ordinal)
                .Take(LanguageFontMaterials.MaterialCount)
                .ToArray()
                .CopyTo(holder.Materials, 0);
        }

        // A copy, since a listener may create or destroy labels.
        foreach (var label in LocalizeTextList.Value.ToArray())
        {
            label.OnLanguageChange();
        }
    }

    private void ApplyFont(SystemLanguage language, int materialIndex)
    {
        if (DataManager.Instance!.LanguageFontMaterialsDict?.GetValueOrDefault(language) is { FontAsset: { } font } holder)
        {
            TextInst.Font = font;
            TextInst.Material = holder.Materials.ElementAtOrDefault(materialIndex) ?? TextInst.Material;
        }
    }
}
