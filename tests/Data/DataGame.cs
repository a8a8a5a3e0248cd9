using Tests.Save;

namespace Tests.Data;

/// <summary>
/// A game that has started its services and loaded the real tables, and has no scene. The save is not loaded yet.
/// </summary>
internal sealed class DataGame : HeadlessGame
{
    /// <param name="replaced">Assets that take the place of the real ones.</param>
    public DataGame(HeadlessPlatform? platform = null, int seed = 1, params (string Key, object Asset)[] replaced)
        : base(new() { Assets = GameAssets.Create(), Platform = platform ?? new(), Seed = seed })
    {
        foreach (var (key, asset) in replaced)
        {
            Running.Assets.Catalog.Set(key, () => asset);
        }

        ApplicationManager.Initialize();
        RunUntil(() => DataManager.TemplateAsset.IsLoadCompleted);
        Step();
    }

    public HeadlessFiles Files => Platform.Files;

    /// <summary>A game whose data directory already holds a file, and the device's file beside a player's one.</summary>
    public static DataGame WithFile(string name, byte[] bytes)
    {
        var game = new DataGame();
        game.Files.Contents[name] = bytes;
        if (name == UserData.kRawDataPath)
        {
            game.Files.Contents.TryAdd(UserData.kRawLocalOnlyDataPath, Saves.NewLocalOnly);
        }

        return game;
    }
}
