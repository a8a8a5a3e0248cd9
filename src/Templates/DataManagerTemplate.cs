/*
 * Makes a template whose root carries a DataManager, with one raw collection per table and, for
 * stages, one per name in the order of TableNames.Stages. Each collection is given a delegate
 * instead of bytes, so a table is looked up in the catalog when that delegate runs.
 */
using Engine.Assets;

namespace RicochetSpire.Templates;

/// <summary>The data manager, holding the table documents that the content packed.</summary>
internal static class DataManagerTemplate
{
    public static Template Create(AssetCatalog catalog)
    {
        return new Template(nameof(DataManager), root => root.Add(new DataManager
        {
            TheRawSoundDataBytes = Raw(TableNames.Sound),
            TheRawBlockDataBytes = Raw(TableNames.Block),
            TheRawBlockBehaviourDataBytes = Raw(TableNames.BlockBehaviour),
            TheRawBuffDataBytes = Raw(TableNames.Buff),
            TheRawBallDataBytes = Raw(TableNames.Ball),
            TheRawItemDataBytes = Raw(TableNames.Item),
            TheRawCharDecoDataBytes = Raw(TableNames.CharDeco),
            TheRawCharAnimDataBytes = Raw(TableNames.CharAnim),
            TheRawShopDataBytes = Raw(TableNames.Shop),
            TheRawStageDataBytes = [.. TableNames.Stages.Select(Raw)],
            TheRawStarRewardDataBytes = Raw(TableNames.StarReward),
            TheRawDailyRewardDataBytes = Raw(TableNames.DailyReward),
            TheRawBGDataBytes = Raw(TableNames.BG),
            TheRawLocalizationDataBytes = Raw(TableNames.Localization),
        }));

        // Captures the catalog, which must hold the table under the key from AssetKeyOf by the
        // time the delegate is called.
        RawDataBytesCollection Raw(string name) => new(() => catalog.Get<byte[]>(TableNames.AssetKeyOf(name)));
    }
}
