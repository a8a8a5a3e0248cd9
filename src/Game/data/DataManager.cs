namespace RicochetSpire.Data;

/// <summary>Holds the game's static data. Every table is decoded when the manager's object is created.</summary>
public sealed partial class DataManager : Component
{
    internal const string LoadFailure = "DataManager 로드 실패";

    private static readonly GameLocal<DataManager?> Registered = new();
    private static readonly GameLocal<KeyedAsset<Template>> TemplateLoader = new(() => new KeyedAsset<Template>());

    private bool _hasEveryTable;

    /// <summary>The manager, or none until it has been made.</summary>
    public static DataManager? Instance => Registered.Value;

    public static bool IsInstanceNull => Registered.Value is null;

    /// <summary>
    /// Start-up waits for this to complete, and then finds <see cref="IsLoaded"/> true unless the content is damaged.
    /// </summary>
    public static KeyedAsset<Template> TemplateAsset => TemplateLoader.Value;

    public static bool IsLoaded => Registered.Value is { _hasEveryTable: true };

    public KeyedAssetList<Template> BlockTemplateAsset { get; } = new();

    public KeyedAssetList<Sprite> DeoIconAsset { get; } = new();

    /// <summary>Starts creating the manager, unless it exists or is on its way.</summary>
    public static void Initialize()
    {
        if (IsInstanceNull && !TemplateAsset.IsLoadStart)
        {
            TemplateAsset.LoadAsync(Constant.AssetKeyDataManager, OnTemplateLoaded);
        }
    }

    protected override void OnWake()
    {
        if (!IsInstanceNull)
        {
            return;
        }

        SceneObject.KeepAcrossScenes();
        Registered.Value = this;
        UserData.DataLoadedEvent += OnUserDataLoaded;
        InitDatas();
        BlockTemplateAsset.LoadAsync(Constant.AssetKeyBlockTemplates, BindBlockTemplates);
        DeoIconAsset.LoadAsync(Constant.AssetKeyDecoIcons, BindDecoIcons);
        InitFonts();
        _hasEveryTable = true;
        if (!TitleSceneEntry.IsLaunch && SceneInstanceManager.IsInstanceValid)
        {
            OnMainSceneLoaded();
        }
    }

    private static void OnTemplateLoaded(AssetHandle<Template> handle)
    {
        if (handle.Result is not { } template)
        {
            Log.Error(LoadFailure);
            return;
        }

        template.Instantiate().Name = nameof(DataManager);
        TemplateAsset.Unload();
    }

    /// <summary>The loaded assets by name, where the first of a name wins; null when the load failed.</summary>
    private static Dictionary<string, T>? ByName<T>(AssetHandle<IReadOnlyList<T>> handle, Func<T, string> nameOf)
    {
        if (handle.Result is null)
        {
            Log.Error(LoadFailure);
        }

        return handle.Result?.DistinctBy(nameOf).ToDictionary(nameOf);
    }

    private void OnUserDataLoaded() => OnChangeABTestingStageInfo(UserData.Instance.ABTestingIndex);

    private void BindBlockTemplates(AssetHandle<IReadOnlyList<Template>> handle)
    {
        if (ByName(handle, template => template.Name) is not { } templates)
        {
            return;
        }

        // A civilian comes from its own pool, not from a block's template.
        foreach (var block in TheBlockDataCollection.DataArray.Where(block => !block.HasBehaviour(BehaviourType.Civilian)))
        {
            block.TemplateObject = templates.GetValueOrDefault(block.TemplatePath);
            if (block.TemplateObject is null)
            {
                Log.Error($"\nThe block {block.ID} has no template '{block.TemplatePath}'.");
            }
        }
    }

    private void BindDecoIcons(AssetHandle<IReadOnlyList<Sprite>> handle)
    {
        if (ByName(handle, sprite => sprite.Name) is not { } icons)
        {
            return;
        }

        foreach (var deco in TheCharDecoDataCollection.DataArray)
        {
            deco.IconSprite = icons.GetValueOrDefault(deco.IconPath);
            if (deco.IconSprite is null)
            {
                Log.Error($"The decoration {deco.ID} has no icon '{deco.IconPath}'.");
            }
        }
    }
}
