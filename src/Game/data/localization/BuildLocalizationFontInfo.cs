namespace RicochetSpire.Data;

/// <summary>The languages that share one font bundle, and the bundle's asset key.</summary>
public readonly record struct BuildLocalizationFontInfo(string FontAssetKey, params SystemLanguage[] Languages);
