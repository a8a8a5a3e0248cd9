using Engine.Assets;

namespace RicochetSpire.Templates;

/// <summary>Everything that the game loads by key.</summary>
public static class GameAssets
{
    /// <summary>The scene that a host opens first.</summary>
    public const string StartSceneKey = "Scene/Start";

    public const string MainSceneKey = TitleSceneEntry.MainSceneKey;

    /// <summary>Where every build packs the content: artifacts/content, seen from artifacts/bin/PROJECT/CONFIGURATION.</summary>
    public static string BuiltContentDirectory { get; } = Path.GetFullPath("../../../content", AppContext.BaseDirectory);

    private static SceneTemplate StartScene { get; } =
        new("Start", scene => new SceneObject(nameof(TitleSceneEntry), scene).Add(new TitleSceneEntry()));

    private static IEnumerable<Template> Popups =>
    [
        LastChanceTemplate.Template,
        FailureTemplate.Template,
        SuccessTemplate.Template,
        MainShopTemplate.Template,
        StarShopTemplate.Template,
        EquipTemplate.Template,
        DailyRewardTemplate.Template,
        SettingsTemplate.Template,
        HelpTemplate.Template,
        QuitTemplate.Template,
        .. TutorialTemplates.All,
    ];

    /// <summary>A catalog over the content that the build has packed.</summary>
    public static AssetCatalog Create() => Create(BuiltContentDirectory);

    public static AssetCatalog Create(string contentDirectory)
    {
        var catalog = new AssetCatalog(new ContentFolder(contentDirectory));
        catalog.Set(StartSceneKey, () => StartScene);
        catalog.Set(TitleSceneEntry.WarmUpKey, () => LogoScene.FirstArt);
        catalog.Set(TitleSceneEntry.LogoSceneKey, () => LogoScene.Template);
        catalog.Set(MainSceneKey, () => MainScene.Template);
        catalog.Set(Constant.AssetKeyBlockTemplates, () => BlockTemplates.All);
        catalog.Set(Constant.AssetKeyDataManager, () => DataManagerTemplate.Create(catalog));
        FontBundles.Register(catalog);
        Backdrops.Register(catalog);
        Decorations.Register(catalog);
        catalog.Set(Constant.AssetKeySoundManager, () => Sounds.Manager);
        TestScenes.Register(catalog);
        foreach (var popup in Popups)
        {
            catalog.Set(UIPopup.KeyPrefix + popup.Name, () => popup);
        }

        return catalog;
    }

    /// <summary>Reads all the art and opens the font while the logo is up, the logo's own first.</summary>
    public static Task WarmUpInBackground(RunningGame game) => Task.Run(() =>
    {
        using var current = game.MakeCurrent();
        foreach (var sprite in LogoScene.FirstArt.Concat(Sprite.AllNamed()).Concat(Decorations.Icons))
        {
            sprite.WarmUp();
        }

        FontAsset.Default.WarmUp();
    });

    /// <summary>Opens a game's first scene.</summary>
    public static void Launch(RunningGame game, string sceneKey = StartSceneKey)
    {
        using var current = game.MakeCurrent();
        game.Assets.Catalog.Get<SceneTemplate>(sceneKey).Load().Activate();
    }
}
