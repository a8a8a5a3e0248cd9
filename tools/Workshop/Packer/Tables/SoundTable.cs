namespace RicochetSpire.Workshop;

/// <summary>Reads the sound table.</summary>
internal static class SoundTable
{
    public static SoundDataCollection Read(ContentSources sources) => new()
    {
        DataArray = sources.Table(TableNames.Sound, "Path")
            .Records(row => new SoundData { DataIndex = row.Index, ID = row.ID, AudioPath = row.Text("Path") }),
    };
}
