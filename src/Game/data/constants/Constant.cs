using System.Globalization;

namespace RicochetSpire.Data;

/// <summary>The numbers and names that the whole game shares. This file: the save, the screen and the tables.</summary>
public static partial class Constant
{
    public const long SaveDataVersion = 7;
    public const string InventoryItemLogID_ABTestingIndex = "ABTestingIndex";
    public const string InventoryItemLogID_SendFirstUserStage0 = "SendFirstUserStage0";
    public const string SelectorKeyStarShopLoop = "SelectorKeyStarShopLoop";

    /// <summary>The star reward table's one-time rewards end, and its endless pool begins, at this row.</summary>
    public const int StarShopPoolStart = 53;

    public const int AppStartQuantity_Gold = 300;
    public const int AppStartItemCount = 3;

    /// <summary>How many skipped floors the player may have at once.</summary>
    public const int AppStartSkipFloorCount = 3;

    public const string DefaultBallDataID = "BAL001";
    public const string DefaultLevelSubFolder = "normal";
    public const string Service_DefaultCountryCode = "AA";

    public const int ReferenceWidth = 720;
    public const int ReferenceHeight = 1280;
    public const float ReferenceCameraSize = 6.4f;
    public const float ReferenceCameraSizeWidth = 3.2f;

    /// <summary>In degrees.</summary>
    public const float ReferenceHorizontalFOV = 26.23129f;

    public const int TargetFrameRate = 70;
    public const int FixedFramePerSec = 70;
    public const float FixedDeltaTime = 1f / FixedFramePerSec;
    public const int FrameCountPerSec = 70;
    public const float RewardLerpScale = 10;

    // Clock ticks are 100 nanoseconds.
    public const long SecondTicks = 10_000_000;
    public const long MinuteTicks = 60 * SecondTicks;
    public const long SecondMinTicks = SecondTicks - 1;

    public const string AssetKeyDataManager = "GameData/DataManager";
    public const string AssetKeySoundManager = "GameData/SoundManager";
    public const string AssetKeyBlockTemplates = "GameMould/BlockMould";
    public const string AssetKeyDecoIcons = "Sprite/DecoIcon";

    /// <summary>Marks the controls that are not remembered as the player's last selection.</summary>
    public const string kPreventUITag = "PreventUI";

    public static readonly int kHashTriggerDefault = Animator.Hash("Default");
    public static readonly int kHashTriggerOpen = Animator.Hash("Open");
    public static readonly int kHashTriggerClose = Animator.Hash("Close");
    public static readonly int kHashTriggerRevive = Animator.Hash("Revive");
    public static readonly int kHashTriggerDestroy = Animator.Hash("Destroy");
    public static readonly int kHashTriggerWarning = Animator.Hash("Warning");

    // Shader properties are named, and their names hashed, as animator parameters are.
    public static readonly int ShaderIDParamIndex = Animator.Hash("_ParamIndex");
    public static readonly int ShaderIDNormalOutSize = Animator.Hash("_NormalOutSize");

    public static readonly int SortingLayerDefault = (int)SortingLayer.Default;
    public static readonly int SortingLayerUI = (int)SortingLayer.UI;
    public static readonly int SortingLayerUIOver = (int)SortingLayer.UIOver;

    /// <summary>What a new character wears, by <see cref="CharacterDecoType"/>.</summary>
    public static readonly ImmutableArray<string> DefaultCharacterDeco = ["CHD001", "CHD011", "CHD021"];

    /// <summary>The start of a stage map's asset key, by A/B group.</summary>
    public static readonly ImmutableArray<string> StageKeyPrefixes = ["Default/", "B/"];

    public static readonly ImmutableArray<string> MissionTypeString = [.. Enum.GetNames<MissionType>()];
    public static readonly ImmutableArray<string> MissionTypeShortString = ["KEY", "BLOCK", "RESCUE", "COLOR", "BOSS"];
    public static readonly ImmutableArray<string> StarShopLocKeys = ["MAIN_07", "MAIN_08", "MAIN_09", "MAIN_10"];

    /// <summary>The mission of that exact name or number; anything else is the key mission.</summary>
    public static MissionType ParseMissionType(string? text) => ParseOrFirst<MissionType>(text);

    /// <summary>The reward type of that exact name or number; anything else is gold.</summary>
    public static ShopRewardType ParseShopRewardType(string? text) => ParseOrFirst<ShopRewardType>(text);

    /// <summary>The <see cref="CurrencyTextType"/> of the counter that shows a reward, or -1 when none does.</summary>
    public static int ConvertTypeWith(ShopRewardType type) => type switch
    {
        ShopRewardType.Gold => (int)CurrencyTextType.Gold,
        ShopRewardType.Star => (int)CurrencyTextType.Star,
        ShopRewardType.Item => (int)CurrencyTextType.Item,
        _ => -1,
    };

    // Only a member's own name, letter for letter, or a plain decimal number: no spaces, no list of flags.
    private static T ParseOrFirst<T>(string? text) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(text) ? Enum.Parse<T>(text!)
        : int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? (T)Enum.ToObject(typeof(T), number)
            : default;
}
