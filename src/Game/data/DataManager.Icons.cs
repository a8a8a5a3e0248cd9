namespace RicochetSpire.Data;

// Giving the records of the tables the icons of the main scene.
public sealed partial class DataManager
{
    public Dictionary<string, Sprite> BuffSpriteDict { get; } = [];

    public Dictionary<string, Sprite> BallSpriteDict { get; } = [];

    public Dictionary<string, Sprite> ItemSpriteDict { get; } = [];

    public Dictionary<string, Sprite> ShopIconSpriteDict { get; } = [];

    /// <summary>
    /// Binds every icon that the tables name. One that the scene lacks, or two icons of one name, end the binding there with
    /// an error that names it.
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
