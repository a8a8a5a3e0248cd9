namespace Net.Quillon.Runtime;

/// <summary>Plays the music, and effects by number. An effect asked for again within a moment is played once.</summary>
public sealed class SoundManager : Component
{
    private const float kHoldingPeriod = 0.05f;
    private const float MusicVolume = 0.4f;

    private const string LoadFailure = "SoundManager 로드 실패";

    private static readonly GameLocal<SoundManager?> instance = new();
    private static readonly GameLocal<bool> _isLoaded = new();
    private static readonly GameLocal<KeyedAsset<Template>> Loader = new(() => new KeyedAsset<Template>());

    private double[] _heldUntil = [];

    /// <summary>
    /// The manager, or none while it is being made, which this then starts. Start-up waits for <see cref="IsLoaded"/>
    /// before anything can make a sound.
    /// </summary>
    public static SoundManager? Instance
    {
        get
        {
            Initialize();
            return instance.Value;
        }
    }

    public static bool IsLoaded => _isLoaded.Value;

    public static bool HasLoadFailed => Loader.Value.IsLoadCompleted && !IsLoaded;

    public static bool isNull => instance.Value is null;

    public IMusicSource AudioSourceInst => SceneObject.Game.Platform.Music;

    /// <summary>Its mute flag is the effect setting.</summary>
    public EffectSource FXSourceInst { get; } = new();

    /// <summary>Looping effects, muted with the others. None of the game's effects loops, so it has no clip.</summary>
    public EffectSource FXLoopSourceInst { get; } = new();

    /// <summary>The music clips, by <c>BGMID_</c> number.</summary>
    public IReadOnlyList<AudioClip> BGMAudioDatas { get; init; } = [];

    /// <summary>The effect clips, by effect number.</summary>
    public IReadOnlyList<AudioClip> AudioDatas { get; init; } = [];

    /// <summary>The length of each of <see cref="AudioDatas"/>, in seconds. Reading it reads their files.</summary>
    public IReadOnlyList<float> AudioDurations => field ??= [.. AudioDatas.Select(clip => clip.Seconds)];

    /// <summary>The names of the effect files, by effect number: those of <see cref="AudioClip.Named"/>.</summary>
    public required IReadOnlyList<string> ADR_AudiosPath { get; init; }

    public bool EnableBGM
    {
        get => !AudioSourceInst.IsMuted;
        set => AudioSourceInst.IsMuted = !value;
    }

    public bool EnableSFX
    {
        get => !FXSourceInst.IsMuted;
        set
        {
            SetEffectsPaused(!value);
            FXSourceInst.IsMuted = FXLoopSourceInst.IsMuted = !value;
        }
    }

    /// <summary>The sound pool's id of each effect.</summary>
    private int[] ADR_AudiosResID { get; set; } = [];

    private ISoundPool Pool => SceneObject.Game.Platform.Sounds;

    /// <summary>Starts creating the manager, unless it exists or is on its way.</summary>
    public static void Initialize()
    {
        if (isNull && !Loader.Value.IsLoadStart)
        {
            _init();
        }
    }

    public void SetBGMVolume(float volume) => AudioSourceInst.Volume = volume;

    /// <summary>Plays an effect unless it was played a moment ago. A failure is logged, never thrown.</summary>
    /// <param name="volume">Not heard: the pool plays every effect at full volume.</param>
    public void PlaySFX(int aID, float volume = 1)
    {
        if (aID < 0 || aID >= ADR_AudiosResID.Length)
        {
            Log.Error($"There is no sound effect {aID}.");
            return;
        }

        if (Time.RealNow < _heldUntil[aID])
        {
            return;
        }

        // The hold is counted from the next frame.
        _heldUntil[aID] = Time.RealNow + Time.RealDelta + kHoldingPeriod;
        try
        {
            if (!FXSourceInst.IsMuted)
            {
                Pool.Play(ADR_AudiosResID[aID]);
            }
        }
        catch (Exception failure)
        {
            Log.Error($"The sound effect {aID} cannot be played: {failure}");
        }
    }

    /// <summary>Makes the manager from its template.</summary>
    private static void _init() => Loader.Value.LoadAsync(Constant.AssetKeySoundManager, (AssetHandle<Template> handle) =>
    {
        if (handle.Result is not { } template)
        {
            Log.Error(LoadFailure);
            return;
        }

        var created = template.Instantiate();
        created.Name = nameof(SoundManager);
        instance.Value = created.Get<SoundManager>();
        Loader.Value.Unload();
        _isLoaded.Value = true;
    });

    protected override void OnWake()
    {
        SceneObject.KeepAcrossScenes();
        ADR_AudiosResID = [.. ADR_AudiosPath.Select(path => Pool.Load(AudioClip.Named(path)))];
        _heldUntil = new double[ADR_AudiosResID.Length];
        Init();
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (!FXSourceInst.IsMuted)
        {
            SetEffectsPaused(isPaused);
        }
    }

    /// <summary>The music always loops; its source knows no other way.</summary>
    private void Init()
    {
        (FXLoopSourceInst.IsLooping, FXLoopSourceInst.Clip) = (true, null);
        SetBGMVolume(MusicVolume);
    }

    private void SetEffectsPaused(bool isPaused)
    {
        if (isPaused)
        {
            Pool.PauseAll();
        }
        else
        {
            Pool.ResumeAll();
        }
    }
}
