namespace RicochetSpire.Workshop;

/// <summary>What the bot thinks each block is worth breaking: for the danger that it is, and for the mission.</summary>
internal sealed class Appraisal(TestGame game)
{
    private const float TargetWorth = 60;
    private const float SetsOffWorth = 4;

    /// <summary>Of a block right beside or under what the mission is after; it falls off with distance.</summary>
    private const float InTheWayWorth = 5;

    private const float FootingWeight = 2;

    /// <summary>A civilian needs a way straight down, so distance downwards counts for less.</summary>
    private static readonly Vector2 Underfoot = new(1, 0.5f);

    /// <summary>By the rows between a block and the floor. At one row it must go in this turn.</summary>
    private static readonly float[] Danger = [200, 200, 16, 6, 2.5f, 1];

    private readonly List<Vector2> _targets = [.. game.Blocks.Where(IsTarget).Select(block => block.Position)];

    private readonly List<Vector2> _stranded =
    [
        .. game.World.TheCivilianManager.AllCivilian
            .Where(civilian => civilian.TheState < Civilian.State.Success).Select(civilian => civilian.Transform.Position2D),
    ];

    public float WorthOf(ActorObject block)
    {
        var nearness = _targets.Sum(target => Nearness(target - block.Position))
            + _stranded.Sum(feet => FootingWeight * Nearness((feet - block.Position) * Underfoot));
        var setsOff = block.TheData.TriggerType >= 0 || block.SendFeatureHashs.Contains(Constant.FeatureSenderRef);
        var forMission = InTheWayWorth * nearness + (IsTarget(block) ? TargetWorth : 0);
        return 1 + DangerOf(block) + forMission + (setsOff ? SetsOffWorth : 0);
    }

    private static float Nearness(Vector2 offset) => 1 / MathF.Max(1, offset.LengthSquared() / Constant.RefGridSize);

    private static bool IsTarget(ActorObject block) => block is { InScreen: true, IsConcealed: false }
        && (block.IsBossType || block.IsLock || block.IsSignal || block.SendFeatureHashs.Contains(Constant.FeatureCollectKeyKey));

    private float DangerOf(ActorObject block)
    {
        var isComingDown = block is { DropsEachTurn: true, IsBlockAnchor: false, AnchorParentList: [] };
        var rows = (int)MathF.Round((block.Footprint.Min.Y - game.Field.Min.Y) / Constant.RefGridSize);
        return isComingDown && rows < Danger.Length ? Danger[Math.Max(0, rows)] : 0;
    }
}
