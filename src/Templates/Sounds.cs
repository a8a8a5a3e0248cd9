using Engine.Audio;

namespace RicochetSpire.Templates;

/// <summary>The clips, each named after its recipe in content/sound.</summary>
public static class Sounds
{
    /// <summary>By the <c>BGMID_</c> numbers of <see cref="Constant"/>.</summary>
    public static IReadOnlyList<AudioClip> Music { get; } = Clips("main", "game");

    /// <summary>By the <c>AudID_</c> numbers of <see cref="Constant"/>.</summary>
    public static IReadOnlyList<string> EffectNames { get; } =
    [
        "mute", "btn", "cancel", "down", "hit", "laser", "warning", "bomb",
        "thunder", "remove", "block", "iron", "comeback", "clock", "key", "item_destroy",
        "color", "boss", "boss_die", "clear", "star", "gold", "fail", "buy",
        "star_buy", "gold2", "menu", "popup", "key_down", "lock_create", "lock_open", "win",
    ];

    public static IReadOnlyList<AudioClip> Effects { get; } = Clips([.. EffectNames]);

    public static Template Manager { get; } = new(nameof(SoundManager), root => root.Add(new SoundManager
    {
        ADR_AudiosPath = EffectNames,
        AudioDatas = Effects,
        BGMAudioDatas = Music,
    }));

    private static AudioClip[] Clips(params string[] names) => Array.ConvertAll(names, AudioClip.Named);
}
