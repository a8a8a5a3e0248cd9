using MessagePack;

namespace RicochetSpire.Save;

/// <summary>The saved state of a picker.</summary>
[MessagePackObject]
public sealed class SelectorSeed
{
    [Key(0)] public int Seed { get; set; }

    /// <summary>The sequence number that the next draw uses.</summary>
    [Key(1)] public int Sequence { get; set; }

    /// <summary>Starts without weights; whoever draws from it sets them.</summary>
    [IgnoreMember]
    public Selector TheSelector => field ??= new Selector([], weight => weight, new XXHash(Seed), () => AccUseSequence(1));

    /// <summary>Returns the sequence number and moves it on.</summary>
    public int AccUseSequence(int count)
    {
        var used = Sequence;
        Sequence += count;
        UserData.Instance.PropertyChanged();
        return used;
    }
}
