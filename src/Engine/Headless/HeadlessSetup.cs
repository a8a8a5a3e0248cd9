using Engine.Assets;
using Engine.Platform;

namespace Engine;

/// <summary>What a <see cref="HeadlessGame"/> is made from. By default: no content, a new machine, 70 frames a second.</summary>
public sealed record HeadlessSetup
{
    public AssetCatalog Assets { get; init; } = new(new ContentFolder(AppContext.BaseDirectory));

    public HeadlessPlatform Platform { get; init; } = new();

    public int Seed { get; init; } = 1;

    public float FramesPerSecond { get; init; } = 70;

    /// <summary>Runs each frame, given its seconds. A tool that shows or times the frames puts its own way here.</summary>
    public Action<RunningGame, float> RunFrame { get; init; } = (game, seconds) => game.Frame(seconds);

    /// <summary>Where the game's clock starts. Its time zone is UTC.</summary>
    public DateTimeOffset StartTime { get; init; } = new(2026, 3, 2, 12, 0, 0, TimeSpan.Zero);
}
