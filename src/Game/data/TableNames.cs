namespace RicochetSpire.Data;

/// <summary>The names of the table documents, which the packer writes and the data manager reads.</summary>
public static class TableNames
{
    public const string Sound = "Sound";
    public const string Block = "Block";
    public const string BlockBehaviour = "BlockBehaviour";
    public const string Buff = "Buff";
    public const string Ball = "Ball";
    public const string Item = "Item";
    public const string CharDeco = "CharDeco";
    public const string CharAnim = "CharAnim";
    public const string Shop = "Shop";
    public const string StarReward = "StarReward";
    public const string DailyReward = "DailyReward";
    public const string BG = "BG";
    public const string Localization = "Localization";

    /// <summary>By A/B group.</summary>
    public static readonly ImmutableArray<string> Stages = ["StageA", "StageB"];

    public static string AssetKeyOf(string tableName) => $"GameData/{tableName}";
}
