namespace Net.Quillon.Runtime;

/// <summary>Plays the music, and effects by number. An effect asked for again within a moment is played once.</summary>
public sealed class SoundManager : Component
{
    private const float kHoldingPeriod = 0.05f;
    private const float MusicVolume = 0.4f;

    private static readonly GameLocal<SoundManager?> Registered = new();
    private const string LoadFailure = "SoundManager 로드 실패";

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
            return Registered.Value;
        }
    }

    public static bool IsLoaded => Registered.Value is not null;

    public static bool HasLoadFailed => Loader.Value.IsLoadCompleted && !IsLoaded;

    /// <summary>The effects, by effect number.</summary>
    public required IReadOnlyList<AudioClip> AudioDatas { get; init; }

    public IMusicSource AudioSourceInst => SceneObject.Game.Platform.Music;

    public bool EnableBGM
    {
        get => !AudioSourceInst.IsMuted;
        set => AudioSourceInst.IsMuted = !value;
    }

    public bool EnableSFX
    {
        get;
        set
        {
            field = value;
            SetEffectsPaused(!value);
        }
    } = true;

    /// <summary>The sound pool's id of each effect.</summary>
    private int[] ADR_AudiosResID { get; set; } = [];

    private ISoundPool Pool => SceneObject.Game.Platform.Sounds;

    /// <summary>Starts creating the manager, unless it exists or is on its way.</summary>
    public static void Initialize()
    {
        if (!IsLoaded && !Loader.Value.IsLoadStart)
        {
            Loader.Value.LoadAsync(Constant.AssetKeySoundManager, OnTemplateLoaded);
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
            if (EnableSFX)
            {
                Pool.Play(ADR_AudiosResID[aID]);
            }
        }
        catch (Exception failure)
        {
            Log.Error($"The sound effect {aID} cannot be played: {failure}");
        }
    }

    private static void OnTemplateLoaded(AssetHandle<Template> handle)
    {
        if (handle.Result is not { } template)
        {
            Log.Error(LoadFailure);
            return;
        }

        var instance = template.Instantiate();
        instance.Name = nameof(SoundManager);
        Registered.Value = instance.Get<SoundManager>();
        Loader.Value.Unload();
    }

    protected override void OnWake()
    {
        SceneObject.KeepAcrossScenes();
        ADR_AudiosResID = [.. AudioDatas.Select(Pool.Load)];
        _heldUntil = new double[ADR_AudiosResID.Length];
        SetBGMVolume(MusicVolume);
    }

    protected override void OnApplicationPause(bool isPaused)
    {
        if (EnableSFX)
        {
            SetEffectsPaused(isPaused);
        }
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
