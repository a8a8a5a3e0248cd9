namespace Net.Quillon.Runtime;

/// <summary>Plays the music, and effects by number. An effect asked for again within a moment is played once.</summary>
public sealed class SoundManager : Component
{
    private const float kHoldingPeriod = 0.05f;
    private const float MusicVolume = 0.4f;

    private static readonly GameLocal<SoundManager?> Registered = new();
    private static readonly GameLocal<KeyedInstance> Loader = new(() => new KeyedInstance());

    private double[] _heldUntil = [];

    /// <summary>The manager. Start-up waits for <see cref="IsLoaded"/> before anything can make a sound.</summary>
    public static SoundManager Instance => Registered.Value ?? throw new InvalidOperationException("The sounds are not loaded.");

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
            Loader.Value.LoadAsync(
                Constant.AssetKeySoundManager,
                new SceneObject("Sound").Transform,
                instance => Registered.Value = instance.Get<SoundManager>(),
                () => Log.Error("SoundManager 로드 실패"));
        }
    }

    public void SetBGMVolume(float volume) => AudioSourceInst.Volume = volume;

    public void PlaySFX(int aID)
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
        if (EnableSFX)
        {
            Pool.Play(ADR_AudiosResID[aID]);
        }
    }

    protected override void OnWake()
    {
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
