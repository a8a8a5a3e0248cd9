namespace RicochetSpire.Flow;

/// <summary>The registry of the main scene: everything in it that the rest of the game reaches for.</summary>
public sealed partial class SceneInstanceManager : Component
{
    /// <summary>How much faster than the fly-in's own figures the main scene's rewards fly.</summary>
    private const float RewardFlightPace = 1.2f;

    private static readonly GameLocal<SceneInstanceManager?> _instance = new();

    public static SceneInstanceManager Instance =>
        _instance.Value ?? throw new InvalidOperationException("The main scene is not loaded.");

    public static bool IsInstanceValid => _instance.Value is not null;

    public required Camera TheCamera { get; init; }

    /// <summary>A ray caster with this mask lets touches reach nothing.</summary>
    public int kNothingLayerMask { get; } = 0;

    /// <summary>A ray caster with this mask lets touches reach everything.</summary>
    public int kEverythingLayerMask { get; } = ~0;

    public required IReadOnlyList<RayCaster> AllGraphicRaycasters { get; init; }

    /// <summary>The parent of game popups.</summary>
    public required Canvas GameCanvas { get; init; }

    /// <summary>The parent of overlay popups.</summary>
    public required Canvas OverlayCanvas { get; init; }

    /// <summary>The parent of tutorial popups.</summary>
    public required Canvas LastCanvas { get; init; }

    public required IReadOnlyList<Sprite> NumTextSprites { get; init; }

    /// <summary>The whole view of the camera at its default size.</summary>
    public required BoxCollider InScreenCollider { get; init; }

    // The icons that the tables name. A name that none of them has fails when the scene is made, not when it is drawn.
    public required IReadOnlyList<Sprite> BuffSprites { get; init; }

    public required IReadOnlyList<Sprite> BallSprites { get; init; }

    public required IReadOnlyList<Sprite> ItemSprites { get; init; }

    public required IReadOnlyList<Sprite> ShopIconSprites { get; init; }

    /// <summary>By currency: gold, then stars.</summary>
    public required IReadOnlyList<Sprite> CurrencyIconSprites { get; init; }

    /// <summary>The sprites of the digit text, by name. Two of one name are an error in the scene.</summary>
    public Dictionary<string, Sprite> NumTextSpriteDict { get; } = [];

    /// <summary>Scratch room for the texture data of blocks, shared by all of them.</summary>
    public byte[] GlobalTextureBuf { get; } = new byte[0x4000];

    /// <summary>Lets touches reach the scene's canvases, or keeps them all out.</summary>
    public void SetAllGraphicRaycaster(bool isEnabled)
    {
        foreach (var rayCaster in AllGraphicRaycasters)
        {
            rayCaster.BlockingMask = isEnabled ? kEverythingLayerMask : kNothingLayerMask;
        }
    }

    protected override void OnWake()
    {
        _instance.Value ??= this;
        UpperSideRootOrgPoint = new Vector2(UpperSideRootRTTrans.Position.X, Constant.FieldTopY);
        LowerSideRootOrgPoint = new Vector2(LowerSideRootRTTrans.Position.X, Constant.FieldFloorY);
        LowerLineOrgPoint = LowerLinePointRTTrans.Position2D;

        // Opened on its own, the scene has had no start-up to start the services.
        if (!TitleSceneEntry.IsLaunch)
        {
            ApplicationManager.Initialize();
        }

        CurrencyTextManager.AssginInventoryFunc = type => UserData.Instance.GetInventoryItemByFunc(type);
        UserRewardItem._timeScale = RewardFlightPace;
        FillEffectDict();
        foreach (var sprite in NumTextSprites)
        {
            NumTextSpriteDict.Add(sprite.Name, sprite);
        }

        MeshOutline.Current.Color = Color.Black;
        ChangeOutline(CharacterView.Game);

        // Made before the tables, when the scene is opened on its own, the manager binds the icons itself.
        if (!DataManager.IsInstanceNull)
        {
            DataManager.Instance!.OnMainSceneLoaded();
        }
    }

    protected override void OnFirstFrame()
    {
        var application = ApplicationManager.Instance;
        var halfView = application.PreferUIResolution / Camera.PixelsPerUnit / 2;
        application.SetCameraHalfXYSize(halfView.X, halfView.Y);
        InScreenCollider.Size = new Vector2(application.CameraHalfSizeX, application.CameraHalfSizeY) * 2;
        ResetCameraSize();

        // Opened on its own, the scene has no start-up to choose its first screen.
        if (!TitleSceneEntry.IsLaunch)
        {
            SceneStateManager.RequestMain();
        }
    }

    protected override void OnDestroyed()
    {
        if (_instance.Value == this)
        {
            _instance.Value = null;
        }
    }
}
