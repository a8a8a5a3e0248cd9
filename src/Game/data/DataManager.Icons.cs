namespace RicochetSpire.Data;

// Giving the records of the tables the icons of the main scene, and holding the block table to its kinds of trigger.
public sealed partial class DataManager
{
    public Dictionary<string, Sprite> BuffSpriteDict { get; } = [];

    public Dictionary<string, Sprite> BallSpriteDict { get; } = [];

    public Dictionary<string, Sprite> ItemSpriteDict { get; } = [];

    public Dictionary<string, Sprite> ShopIconSpriteDict { get; } = [];

    /// <summary>
    /// Binds every icon that the tables name, then checks every trigger that the block table names. An icon that the scene
    /// lacks, two icons of one name, or a trigger of no kind end the binding there with an error that names it.
    /// </summary>
    public void OnMainSceneLoaded()
    {
        var scene = SceneInstanceManager.Instance;
        Bind(scene.BuffSprites, BuffSpriteDict, TheBuffDataCollection.DataArray, buff => buff.IconPath,
            (buff, icon) => buff.IconSprite = icon);
        Bind(scene.BallSprites, BallSpriteDict, TheBallDataCollection.DataArray, ball => ball.IconPath,
            (ball, icon) => ball.IconSprite = icon);
        Bind(scene.ItemSprites, ItemSpriteDict, TheItemDataCollection.DataArray.Where(item => item.IconPath.Length > 0),
            item => item.IconPath, (item, icon) => item.IconSprite = icon);
        Bind(scene.ShopIconSprites, ShopIconSpriteDict,
            TheShopDataCollection.DataArray.Where(product => product.IconPath.Length > 0), product => product.IconPath,
            (product, icon) => product.IconSprite = icon);
        CheckTriggerKinds(scene.TriggerKindDict);
    }

    private void CheckTriggerKinds(IReadOnlyDictionary<int, TriggerKind> kinds)
    {
        foreach (var block in TheBlockDataCollection.DataArray)
        {
            if (block.TriggerType >= 0 && !kinds.ContainsKey(block.TriggerType))
            {
                throw new InvalidDataException($"{block.ID} fires the trigger {block.TriggerType}, which no kind has.");
            }
        }
    }

    private static void Bind<T>(
        IEnumerable<Sprite> icons,
        Dictionary<string, Sprite> byName,
        IEnumerable<T> records,
        Func<T, string> pathOf,
        Action<T, Sprite> setIcon)
        where T : DataRecord
    {
        foreach (var icon in icons)
        {
            byName.Add(icon.Name, icon);
        }

        foreach (var record in records)
        {
            setIcon(record, byName.GetValueOrDefault(pathOf(record))
                ?? throw new InvalidDataException($"{record.ID} names the icon '{pathOf(record)}', which has no picture."));
        }
    }
}
