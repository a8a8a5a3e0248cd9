namespace RicochetSpire.Flow;

/// <summary>
/// The services that live as long as the run: screen metrics, the input block, the game speed, the scheduling of timed
/// sequences, and the work that follows every frame.
/// </summary>
public sealed partial class ApplicationManager : Component
{
    private SceneObject? _lastSelectedObject;

    public static ApplicationManager Instance => ServiceHost<ApplicationManager>.Instance;

    public static bool IsInstanceNull => ServiceHost<ApplicationManager>.IsInstanceNull;

    /// <summary>The reference canvas fitted to the screen. The host always shows the game in the reference shape.</summary>
    public Vector2 PreferUIResolution { get; } = new(Constant.ReferenceWidth, Constant.ReferenceHeight);

    public float CameraHalfSizeX { get; private set; }

    public float CameraHalfSizeY { get; private set; }

    /// <summary>Where flying rewards start: the control that the player touched last, unless a screen has set another.</summary>
    public SceneObject LastSelectedObject
    {
        get => _lastSelectedObject is { IsDestroyed: false } selected ? selected : SceneObject;
        set => _lastSelectedObject = value;
    }

    /// <summary>Starts the data tables, the sounds and these services; a second call does nothing.</summary>
    public static void Initialize()
    {
        if (!IsInstanceNull)
        {
            return;
        }

        DataManager.Initialize();
        SoundManager.Initialize();
        _ = Instance;
    }

    public void SetCameraHalfXYSize(float x, float y) => (CameraHalfSizeX, CameraHalfSizeY) = (x, y);

    protected override void OnWake()
    {
        Time.FixedDelta = Constant.FixedDeltaTime;
        var (width, height) = Device.ScreenPixels;
        Log.Info($"WIDTH:{width}, HEIGHT:{height}, DPI:{Device.Dpi}");
    }

    protected override void OnFrame()
    {
        HandleBackKey();
        SendWaitingMetrics();
    }

    protected override void OnAfterFrame()
    {
        if (PointerRouter.Current.Selected is { Tag: not Constant.kPreventUITag } selected)
        {
            LastSelectedObject = selected;
        }

        if (!UserData.IsInstanceNull)
        {
            UserData.Instance.CheckDirtyUserData();
            UserData.Instance.CheckDirtyLocalOnlyData();
        }
    }
}
