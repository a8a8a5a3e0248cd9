namespace RicochetSpire.World;

/// <summary>One of the character's three slots, and the decoration that is in it or on its way.</summary>
public sealed class DecoPartInfo
{
    /// <summary>What the object of a head part is called, in whichever helmet.</summary>
    public const string HeadPartName = "Dummy_002";

    /// <summary>The ID of the decoration's record; empty for none.</summary>
    public string DataID { get; private set; } = "";

    public CharDecoPart? DecoPartInst { get; private set; }

    /// <summary>What made the part; unloading it destroys the part.</summary>
    public KeyedInstance? DecoInstanceLoader { get; private set; }

    /// <summary>It holds what it should: a part, or nothing.</summary>
    internal bool IsSettled => DataID == "" || DecoPartInst is not null;

    /// <summary>
    /// Replaces the part unless it is the same one; only a real load calls back. A part that fails to load leaves the slot
    /// empty, so that whatever waits for it goes on.
    /// </summary>
    internal void Load(CharDecoData? record, bool isHead, InCharacter owner, Action onLoaded)
    {
        if (DataID == (record?.ID ?? ""))
        {
            return;
        }

        if (DecoInstanceLoader?.Instance is not null)
        {
            DecoInstanceLoader.Unload();
        }

        DecoInstanceLoader = null;

        (DataID, DecoPartInst) = (record?.ID ?? "", null);
        if (record is null)
        {
            return;
        }

        var loader = DecoInstanceLoader = new KeyedInstance();
        loader.LoadAsync(record.TemplatePath, new InstantiationParameters(owner.Transform), handle =>
        {
            // A slot that has moved on meanwhile does not take the part.
            if (loader != DecoInstanceLoader)
            {
                loader.Unload();
                return;
            }

            if (handle.Result is not { } instance)
            {
                Log.Error(loader.FailureText(handle));
                DataID = "";
                onLoaded();
                return;
            }

            DecoPartInst = instance.Get<CharDecoPart>();
            DecoPartInst.Init(owner);
            if (isHead)
            {
                instance.Name = HeadPartName;
            }

            DecoPartInst.Paint(record.MeshColors);
            onLoaded();
        });
    }
}
