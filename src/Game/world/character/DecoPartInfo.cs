namespace RicochetSpire.World;

/// <summary>One of the character's three slots, and the decoration that is in it or on its way.</summary>
public sealed class DecoPartInfo
{
    /// <summary>What the object of a head part is called, in whichever helmet.</summary>
    public const string HeadPartName = "Dummy_002";

    private readonly KeyedInstance _loader = new();

    /// <summary>The ID of the decoration's record; empty for none.</summary>
    public string DataID { get; private set; } = "";

    public CharDecoPart? DecoPartInst { get; private set; }

    /// <summary>It holds what it should: a part, or nothing.</summary>
    internal bool IsSettled => DataID == "" || DecoPartInst is not null;

    /// <summary>
    /// Replaces the part unless it is the same one; only a real load calls back. A part that fails to load leaves the slot
    /// empty, so that whatever waits for it goes on.
    /// </summary>
    internal void Load(CharDecoData? record, bool isHead, Transform parent, Action onLoaded)
    {
        if (DataID == (record?.ID ?? ""))
        {
            return;
        }

        _loader.Unload();
        (DataID, DecoPartInst) = (record?.ID ?? "", null);
        if (record is not null)
        {
            _loader.LoadAsync(record.TemplatePath, new InstantiationParameters(parent), handle =>
            {
                if (handle.Result is not { } instance)
                {
                    Log.Error(_loader.FailureText(handle));
                    DataID = "";
                    onLoaded();
                    return;
                }

                DecoPartInst = instance.Get<CharDecoPart>();
                if (isHead)
                {
                    instance.Name = HeadPartName;
                }

                DecoPartInst.Paint(record.MeshColors);
                onLoaded();
            });
        }
    }
}
