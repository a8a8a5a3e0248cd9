namespace Net.Quillon.Localization;

// Loading a language's font bundle and handing it to every label.
public sealed partial class LocalizeText
{
    private static readonly GameLocal<List<ILanguageChange>> LocalizeTextList = new(() => []);
    private static readonly GameLocal<KeyedAssetList<object>> _usingFontAsset = new(() => new KeyedAssetList<object>());

    /// <summary>The first bundle has come, or failed to: until then the labels wait for their fonts.</summary>
    private static readonly GameLocal<bool> _fontLoaded = new();

    /// <summary>
    /// Loads the font bundle of the player's language and then refreshes every label. A call while a bundle is still coming
    /// abandons that one, loads none and says false.
    /// </summary>
    public static bool LocalizeChanged()
    {
        var loader = _usingFontAsset.Value;
        if (loader.Handle is { Status: AssetStatus.Loading })
        {
            loader.Unload();
            return false;
        }

        var language = UserData.Instance.LastLanguage;
        var group = DataManager.TheBuildLocalizationFontInfo[DataManager.LanguageToLocFontIndex[language]];
        loader.LoadAsync(group.FontAssetKey, handle => OnBundleLoaded(language, handle.Result));
        return true;
    }

    private static void OnBundleLoaded(SystemLanguage language, IReadOnlyList<object>? bundle)
    {
        if (bundle is null)
        {
            _fontLoaded.Value = true;
            Log.Error(DataManager.LoadFailure);
            return;
        }

        if (DataManager.Instance!.LanguageFontMaterialsDict?.GetValueOrDefault(language) is { } holder)
        {
            holder.Materials = new FontMaterial?[LanguageFontMaterials.MaterialCount];
            var variants = bundle.OfType<FontMaterial>().Where(material => !material.Name.Contains("Atlas", StringComparison.Ordinal));
            holder.FontAsset ??= bundle.OfType<FontAsset>().FirstOrDefault();
            variants.OrderBy(material => material.Name, StringComparer.Ordinal).Take(holder.Materials.Length).ToArray()
                .CopyTo(holder.Materials, 0);
        }

        // A copy, since a listener may create or destroy labels.
        foreach (var label in LocalizeTextList.Value.ToArray())
        {
            label.OnLanguageChange();
        }

        _fontLoaded.Value = true;
    }

    /// <summary>A label with a key takes its font a frame later, and not before the first bundle has come.</summary>
    private void ScheduleFont(SystemLanguage language, bool isForced)
    {
        var label = TextInst;
        ApplicationManager.Instance.WhileCall(_ => !_fontLoaded.Value, () =>
        {
            if (FontMaterialIndex >= 0 && isForced)
            {
                Log.Info($"{Key}: {HolderOf(language)?.Materials.ElementAtOrDefault(FontMaterialIndex)?.Name}");
            }

            ApplyFont(label, language, FontMaterialIndex);
        }, skipOneFrame: true);
    }

    private static LanguageFontMaterials? HolderOf(SystemLanguage language) =>
        DataManager.Instance!.LanguageFontMaterialsDict?.GetValueOrDefault(language);

    /// <summary>A negative variant keeps the label's own material, as does a variant that the bundle lacks.</summary>
    private static void ApplyFont(Label label, SystemLanguage language, int materialIndex)
    {
        if (HolderOf(language) is { FontAsset: { } font } holder)
        {
            label.Font = font;
            label.Material = materialIndex >= 0 ? holder.Materials.ElementAtOrDefault(materialIndex) ?? label.Material : label.Material;
        }
    }
}
