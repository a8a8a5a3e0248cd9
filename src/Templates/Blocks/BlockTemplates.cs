namespace RicochetSpire.Templates;

/// <summary>Every template that the block table can name.</summary>
internal static class BlockTemplates
{
    public static Template[] All { get; } =
    [
        .. PlainBlocks.Templates,
        .. Bosses.Templates,
        .. ActingBlocks.Templates,
        .. GuardedBlocks.Templates,
        .. MovingBlocks.Templates,
        .. MissionBlocks.Templates,
        .. Devices.Templates,
    ];
}
