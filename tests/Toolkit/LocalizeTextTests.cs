/*
 * Checks how labels pick their text, font, material and direction as the player's language
 * changes. The constructor publishes a small table in the asset catalog, starts a game on that
 * catalog and loads the data and the first language before a test begins. Tests then build labels
 * with Show and switch language with Speak, which also runs a frame. Several tests replace a
 * bundle in the same catalog, which has to happen before the language that needs it is spoken.
 */
using Engine.Assets;
using Engine.Text;
using Net.Quillon.Localization;
using static RicochetSpire.Data.SystemLanguage;

namespace Tests.Toolkit;

public sealed class LocalizeTextTests : IDisposable
{
    /// <summary>
    /// The holes are deliberate inputs: neither key has Thai, the Japanese floor text is empty, and
    /// the Arabic one is a malformed format string.
    /// </summary>
    private static readonly LocalizationDataCollection Table = new()
    {
        LocalizationDataDict = new()
        {
            ["PLAY"] = new() { Text = new() { [English] = "Play", [Korean] = "시작", [Japanese] = "開始", [Arabic] = "العب" } },
            ["FLOOR"] = new() { Text = new() { [English] = "Floor {0}", [Korean] = "{0}층", [Japanese] = "", [Arabic] = "{1" } },
        },
    };

    private readonly AssetCatalog _assets = GameAssets.Create();
    private readonly HeadlessGame _game;

    public LocalizeTextTests()
    {
        // The table must be in the catalog before DataManager.Initialize asks for it.
        _assets.Set(TableNames.AssetKeyOf(TableNames.Localization), () => Documents.Encode(Table));
        _game = new HeadlessGame(new HeadlessSetup { Assets = _assets });
        DataManager.Initialize();
        _game.Step();
        // Starts the first language change once the table is in; the step after it lets the change
        // finish, so no test begins in the middle of a load.
        LocalizeText.LocalizeChanged();
        _game.Step();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With the value 7, "{0}층" gives "7층". An empty translation falls back to English, giving
    /// "Floor 7", but a language with no entry, a broken format and an unknown key all give an
    /// empty text.
    /// </summary>
    [Theory]
    [InlineData("FLOOR", Korean, "7층")]
    [InlineData("FLOOR", Japanese, "Floor 7")]
    [InlineData("FLOOR", Thai, "")]
    [InlineData("FLOOR", Arabic, "")]
    [InlineData("UNKNOWN", Korean, "")]
    public void ALabelKeepsItsValuesThroughAChangeOfLanguage(string key, SystemLanguage language, string shown)
    {
        var text = Show(new LocalizeText());
        text.ForceKeyChangeWithFormat(key, 7);

        Speak(language);

        Assert.Equal(shown, text.TextInst.Text);
    }

    [Fact]
    public void AChangeOfLanguageWhileABundleIsComingAbandonsItAndLoadsNone()
    {
        var label = Show(new LocalizeText { Key = "PLAY", FontMaterialIndex = 1 }).TextInst;
        Speak(Japanese);

        // The next call to LocalizeChanged finds a bundle still on its way, returns false and
        // drops it. Two further frames therefore leave the label with its Japanese text and font,
        // and only another call, which returns true, brings the Korean ones.
        UserData.Instance.LastLanguage = Korean;
        Assert.False(LocalizeText.LocalizeChanged());
        _game.Step();
        _game.Step();

        Assert.Equal(("開始", "ja", FontMaterial.Outlined), (label.Text, label.Font.Language, label.Material));
        Assert.True(LocalizeText.LocalizeChanged());
        _game.Step();
        _game.Step();
        Assert.Equal(("시작", "ko"), (label.Text, label.Font.Language));
    }

    [Fact]
    public void ALabelTakesItsFontAFrameAfterItsTextAndAForcedOneThatOfItsLanguage()
    {
        // Korean is spoken first so that its bundle has already been loaded when the forced label
        // needs it.
        Speak(Korean);
        Speak(Japanese);
        var label = Show(new LocalizeText { Key = "PLAY" }).TextInst;
        var forced = Show(new LocalizeText { Key = "PLAY", IsForceLanguage = true, ForceLanguage = Korean }).TextInst;
        // The text is right at once while the font is still the default one; it changes in the
        // next frame.
        Assert.Equal(("開始", FontAsset.Default), (label.Text, label.Font));

        _game.Step();

        Assert.Equal(("ja", "ko"), (label.Font.Language, forced.Font.Language));
    }

    [Fact]
    public void EveryLanguageHasABundle() => Assert.All(LocalizationKeywordMapper.LanguageByKeyword.Values, language =>
    {
        Speak(language);

        var holder = DataManager.Instance!.LanguageFontMaterialsDict![language];
        Assert.NotNull(holder.FontAsset);
        // The holder has ten slots: the two variants come first and the other eight stay null.
        Assert.Equal([FontMaterial.Plain, FontMaterial.Outlined, .. new FontMaterial?[8]], holder.Materials);
    });

    [Fact]
    public void ABundlesAtlasesAreNoVariantsAndItsVariantsTakeTheFirstSlotsInTheOrderOfTheirNames()
    {
        // Both names containing "Atlas" are left out, wherever the word stands. "0 Ink Atlas"
        // would otherwise sort first; what remains is "1 Shade" and then "2 Glow", although the
        // bundle lists them the other way round.
        FontMaterial[] variants = [new("2 Glow"), new("Atlas of faces"), new("1 Shade"), new("0 Ink Atlas")];
        object[] bundle = [FontAsset.Default, .. variants];
        _assets.Set("Localized/KR", () => bundle);

        Speak(Korean);

        Assert.Equal(
            [variants[2], variants[0], .. new FontMaterial?[8]], DataManager.Instance!.LanguageFontMaterialsDict![Korean].Materials);
    }

    [Fact]
    public void AMissingBundleIsLoggedAndLeavesTheLabelsAsTheyAre()
    {
        var label = Show(new LocalizeText { Key = "PLAY" }).TextInst;
        _assets.Set("Localized/KR", () => throw new IOException());
        _game.ExpectError("로드 실패");

        Speak(Korean);
        _game.Step();

        Assert.Equal("Play", label.Text);
    }

    [Fact]
    public void AForcedLabelKeepsItsLanguageButTakesThePlayersDirection()
    {
        // The text follows the forced Korean while the direction follows the player's Arabic, so
        // Korean text ends up marked right to left.
        var label = Show(new LocalizeText { Key = "PLAY", IsForceLanguage = true, ForceLanguage = Korean }).TextInst;

        Speak(Arabic);

        Assert.Equal(("시작", true), (label.Text, label.IsRightToLeft));
    }

    [Fact]
    public void AHiddenLabelCatchesUpWhenItIsShown()
    {
        var text = Show(new LocalizeText());
        // Both the key and the language change while the label is inactive, so showing it has to
        // apply the two together.
        text.SceneObject.SetActive(false);
        text.ForceKeyChange("PLAY");
        Speak(Korean);

        text.SceneObject.SetActive(true);

        Assert.Equal("시작", text.TextInst.Text);
    }

    [Fact]
    public void ATextIsRevealedAtFiftyCharactersASecondAndStartsOverWhenItChanges()
    {
        var text = Show(new LocalizeText());
        text.SceneObject.Add(new TextAppearance { LocText = text });
        text.ForceKeyChangeWithFormat("FLOOR", 1234);
        // "Floor 1234" has ten characters and 0.12 seconds at fifty a second uncovers six; five is
        // accepted because time advances in whole frames.
        _game.RunFor(0.12f);
        Assert.InRange(text.TextInst.VisibleCharacters, 5, 6);

        text.ForceKeyChange("PLAY");
        _game.Step();
        Assert.Equal(0, text.TextInst.VisibleCharacters);

        // The same time would uncover six characters, but "Play" has four, so the count stops
        // there.
        _game.RunFor(0.12f);
        Assert.Equal(4, text.TextInst.VisibleCharacters);
    }

    /// <summary>
    /// Adds the Label before the LocalizeText, so that it is already on the object when the text
    /// component arrives.
    /// </summary>
    private static LocalizeText Show(LocalizeText text)
    {
        var owner = UIRect.Create("Label", parent: null).SceneObject;
        owner.Add(new Label());
        return owner.Add(text);
    }

    /// <summary>
    /// One frame is enough for the language's bundle to reach DataManager and for visible labels to
    /// change their text.
    /// </summary>
    private void Speak(SystemLanguage language)
    {
        UserData.Instance.LastLanguage = language;
        _game.Step();
    }
}
