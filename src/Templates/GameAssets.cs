using Engine.Assets;

namespace RicochetSpire.Templates;

/// <summary>Everything that the game loads by key.</summary>
public static class GameAssets
{
    /// <summary>The scene that a host opens first.</summary>
    public const string StartSceneKey = "Scene/Start";

    public const string MainSceneKey = "Scene/Main";

    /// <summary>Where every build packs the content: artifacts/content, seen from artifacts/bin/PROJECT/CONFIGURATION.</summary>
    public static string BuiltContentDirectory { get; } = Path.GetFullPath("../../../content", AppContext.BaseDirectory);

    public static AssetCatalog Create(string contentDirectory)
    {
        var catalog = new AssetCatalog(new ContentFolder(contentDirectory));
        catalog.Set(StartSceneKey, () => TemporaryScene.Template);
        catalog.Set(MainSceneKey, () => MainScene.Template);
        catalog.Set(Constant.AssetKeyBlockTemplates, () => BlockTemplates.All);
        catalog.Set(Constant.AssetKeyDataManager, () => new Template(nameof(DataManager), root => root.Add(new DataManager())));
        FontBundles.Register(catalog);
        Backdrops.Register(catalog);
        Decorations.Register(catalog);
        catalog.Set(Constant.AssetKeySoundManager, () => Sounds.Manager);
        TestScenes.Register(catalog);
        return catalog;
    }

    /// <summary>Opens a game's first scene.</summary>
    public static void Launch(RunningGame game, string sceneKey = StartSceneKey)
    {
        using var current = game.MakeCurrent();
        game.Assets.Catalog.Get<SceneTemplate>(sceneKey).Load().Activate();
    }
}
