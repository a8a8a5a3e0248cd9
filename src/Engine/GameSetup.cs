using Engine.Assets;
using Engine.Platform;
using Microsoft.Extensions.Logging;

namespace Engine;

/// <summary>Everything a game is handed from outside. The same setup and the same touches give the same run.</summary>
public sealed record GameSetup
{
    public required TimeProvider Clock { get; init; }

    public required int Seed { get; init; }

    public required ILogger Logger { get; init; }

    public required AssetCatalog Assets { get; init; }

    public required PlatformServices Platform { get; init; }
}
