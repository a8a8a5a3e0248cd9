namespace RicochetSpire.Workshop;

/// <summary>Makes the sound table from the sound manager's list of effects.</summary>
internal static class SoundTable
{
    public static SoundDataCollection Create() => new()
    {
        DataArray =
        [
            .. Sounds.Effects.Select((clip, index) =>
                new SoundData { DataIndex = index, ID = $"SND{index:D3}", AudioPath = $"sound/{clip.Name}.wav" }),
        ],
    };
}
