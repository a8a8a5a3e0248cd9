using MessagePack;

namespace RicochetSpire.Save;

/// <summary>Gifts that were received. The format has room for them, but the game sends none.</summary>
[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedGiftItemQueue
{
    public Queue<GIFTITEM> TheQueue { get => field ??= []; set; }
}
