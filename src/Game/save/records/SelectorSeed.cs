using MessagePack;

namespace RicochetSpire.Save;

/// <summary>The saved state of a picker.</summary>
[MessagePackObject]
public sealed class SelectorSeed
{
    /// <summary>A seed whose draws start at the first sequence number.</summary>
    public SelectorSeed() => Sequence = int.MinValue;

    // A file's seed keeps what the file holds: a sequence that it leaves out is 0.
    [SerializationConstructor]
    public SelectorSeed(int seed, int sequence) => (Seed, Sequence) = (seed, sequence);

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
