namespace RicochetSpire.Flow;

// The chapter's backdrop, behind the menu and the stage alike.
public sealed partial class SceneInstanceManager
{
    private Transform? _backdropGround;
    private float _backdropScale = 1;

    public required Transform GameBGRoot { get; init; }

    /// <summary>The loader of the backdrop shown, or of one that is still loading; none before the first.</summary>
    public KeyedInstance? LastBGInstanceLoader { get; private set; }

    /// <summary>The shown backdrop's follow, once it has loaded.</summary>
    public TargetYFollowTransform? LastBGTargetYFollowTransform => LastBGInstanceLoader?.Instance?.Find<TargetYFollowTransform>();

    /// <summary>The shown backdrop's picture, once it has loaded.</summary>
    public SpriteRenderer? LastBGSpriteRenderer => LastBGInstanceLoader?.Instance?.Find<SpriteRenderer>();

    /// <summary>Changes to the backdrop of a stage's chapter, unless that is the one shown.</summary>
    public void ShowBackdropOf(int stageIndex)
    {
        var data = DataManager.Instance!;
        var chapterStart = data.TheStageDataCollection.DataArray[data.TheStageDataCollection.FindStageIndexByBG(stageIndex)];
        var assetKey = data.TheBGDataCollection.DataDict[chapterStart.BGID].ResourcePath;
        if (LastBGInstanceLoader?.AssetKey != assetKey)
        {
            ChangeBG(assetKey);
        }
    }

    /// <summary>Changes to the backdrop of the highest floor that the save has won.</summary>
    public void ShowBackdropOfLastWin() =>
        ShowBackdropOf(Math.Clamp(UserData.Instance.Personal.OpenedStageIndex, 1, TowerProgress.Floors.Length) - 1);

    /// <summary>Takes over a loader made elsewhere as the backdrop's, which the next change of backdrop releases.</summary>
    public void SetLastBGInstanceLoader(KeyedInstance loader) => LastBGInstanceLoader = loader;

    /// <summary>
    /// Has the backdrop, also one that is still loading, stand on the field's bottom line and rise and sink with a ground.
    /// </summary>
    /// <param name="scale">Above 1 while the camera is zoomed out for a wide stage.</param>
    public void StandBackdropOn(Transform ground, float scale = 1)
    {
        (_backdropGround, _backdropScale) = (ground, scale);
        PlaceBackdrop();
    }

    /// <summary>
    /// Replaces the backdrop by the one of an asset key, standing it on the ground that it follows. The action runs once it has
    /// loaded, which one that fails to load never does.
    /// </summary>
    public void ChangeBG(string assetKey, Action? onComplete = null)
    {
        LastBGInstanceLoader?.Unload();
        LastBGInstanceLoader = new KeyedInstance();
        LastBGInstanceLoader.LoadAsync(assetKey, new InstantiationParameters(GameBGRoot), (SceneObject _) =>
        {
            PlaceBackdrop();
            onComplete?.Invoke();
        });
    }

    private void PlaceBackdrop()
    {
        if (LastBGTargetYFollowTransform is { } backdrop && _backdropGround is not null)
        {
            backdrop.Transform.LocalPosition = new Vector3(LowerLineOrgPoint, 0);
            backdrop.Transform.LocalScale = new Vector3(_backdropScale);
            backdrop.Exchange(_backdropGround);
        }
    }
}
