/*
 * Builds the packed content in memory as a dictionary from file name to bytes, and leaves writing
 * to the caller. PackData reads the text sources into table objects, then encodes these and each
 * stage map; Pack adds the pictures and sounds to the same dictionary. A name that is added twice
 * keeps the later bytes.
 */
namespace RicochetSpire.Workshop;

/// <summary>Turns the content's sources into the files that the game loads.</summary>
internal static class ContentPacker
{
    /// <summary>Every packed file, by its name within the packed folder.</summary>
    /// <exception cref="ContentException">A source has a fault.</exception>
    public static Dictionary<string, byte[]> Pack(ContentSources sources)
    {
        var files = PackData(sources);
        foreach (var picture in sources.Files("art", "*.svg", SearchOption.AllDirectories))
        {
            // Pictures go in unchanged, under their path relative to the sources, with forward
            // slashes.
            files[sources.NameOf(picture)] = File.ReadAllBytes(picture);
        }
        foreach (var (name, wave) in SoundClips.Pack(sources))
        {
            files[name] = wave;
        }
        return files;
    }

    /// <summary>The tables and the stage maps.</summary>
    public static Dictionary<string, byte[]> PackData(ContentSources sources)
    {
        var texts = TextTable.Read(sources);
        var blocks = new BlockTables(sources);
        // The order follows the dependencies: items need the texts, shops need items and
        // character, and the tower needs the blocks.
        var items = new ItemTables(sources, texts);
        var character = new CharacterTables(sources);
        var shops = new ShopTables(sources, items, character);
        var tower = new Tower(sources, blocks);

        Dictionary<string, byte[]> files = [];
        AddTable(TableNames.Sound, SoundTable.Create());
        AddTable(TableNames.Block, blocks.Blocks);
        AddTable(TableNames.BlockBehaviour, blocks.Behaviours);
        AddTable(TableNames.Buff, items.Buffs);
        AddTable(TableNames.Ball, items.Balls);
        AddTable(TableNames.Item, items.Items);
        AddTable(TableNames.CharDeco, character.Decorations);
        AddTable(TableNames.CharAnim, character.Animations);
        AddTable(TableNames.Shop, shops.Products);
        AddTable(TableNames.StarReward, shops.StarRewards);
        AddTable(TableNames.DailyReward, shops.DailyRewards);
        AddTable(TableNames.BG, tower.Backdrops);
        AddTable(TableNames.Localization, texts);
        // The position of a group picks both its table name and its key prefix, so the two arrays
        // need an entry for each group here.
        foreach (var (group, floors) in tower.FloorsByGroup.Index())
        {
            AddTable(TableNames.Stages[group], tower.TableOf(floors));
            foreach (var (stage, map) in floors)
            {
                // The name joins prefix and Filepath just as the loading key does, plus the
                // extension; changing one side alone would leave the map unfound.
                files[$"{Constant.StageKeyPrefixes[group]}{stage.Filepath}.bytes"] = StageMapDocument.Encode(map);
            }
        }
        return files;

        void AddTable<T>(string name, T table) => files[$"{TableNames.AssetKeyOf(name)}.bytes"] = Documents.Encode(table);
    }
}
