/*
 * Turns a stage's mission into the objectives that its map carries. Of picks one of two ways:
 * Counted makes a single objective whose count is a total, and OneEach makes an objective for each
 * matching block. Both throw the stage's own fault when the picture can't satisfy the mission.
 */
namespace RicochetSpire.Workshop;

/// <summary>Works out a stage's objectives from its mission and from what stands in its picture.</summary>
internal static class StageObjectives
{
    /// <summary>
    /// The last arm takes every mission not named above it, so a new mission type is treated as a
    /// boss mission until it gets an arm of its own.
    /// </summary>
    public static List<StageMapObjective> Of(StageSource stage) => stage.Header.Mission switch
    {
        MissionType.DestroyAllBlock => Counted(stage, "block that can be destroyed", CanBeDestroyed),
        MissionType.RescueCivilian => Counted(stage, "civilian", placed => placed.IsCivilian),
        MissionType.CollectKey => OneEach(stage, "a key", 1, block => block.Feature == Constant.FeatureCollectKeyKey),
        MissionType.MatchAllSignal => OneEach(stage, "two signals", 2, IsSignal),
        _ => OneEach(stage, "a boss", 1, IsBoss),
    };

    private static List<StageMapObjective> Counted(StageSource stage, string what, Func<PlacedPiece, bool> counts)
    {
        // A goal in the header takes precedence, and the pieces are then not counted. Without one,
        // three matching pieces give a goal of 3. A goal of zero faults in either case.
        var goal = stage.Header.Goal ?? stage.Pieces.Count(counts);
        if (goal == 0)
        {
            throw stage.Fault($"The mission has no objective: there is no {what}.");
        }

        return [new StageMapObjective { ID = stage.Header.Mission.ToString(), ObjectID = -1, Count = goal }];
    }

    /// <summary>The first objective is named after the mission, and any others after the mission and their object.</summary>
    private static List<StageMapObjective> OneEach(StageSource stage, string what, int least, Func<BlockData, bool> isObjective)
    {
        // The index counts only the matching pieces. Signals with the IDs 4 and 9 become
        // "MatchAllSignal" and "MatchAllSignal9".
        var objectives = stage.Pieces
            .Where(placed => isObjective(placed.Block))
            .Select((placed, index) => new StageMapObjective
            {
                ID = index == 0 ? $"{stage.Header.Mission}" : $"{stage.Header.Mission}{placed.ID}",
                ObjectID = placed.ID,
                Count = 1,
            })
            .ToList();
        return objectives.Count >= least ? objectives : throw stage.Fault($"The mission has no objective: it needs {what}.");
    }

    // A spawner fills up again instead of breaking.
    private static bool CanBeDestroyed(PlacedPiece placed) =>
        placed.Block.Destructible && !placed.IsCivilian && !placed.Block.HasBehaviour(BehaviourType.Create);

    private static bool IsSignal(BlockData block) =>
        block.TheBlockFilterType is BlockFilterType.Signal or BlockFilterType.AnchorSignal;

    /// <summary>
    /// This compares enum values, so BOSS01 to BOSS04 must stay in ascending order with nothing but
    /// bosses between them.
    /// </summary>
    private static bool IsBoss(BlockData block) =>
        block.Behaviours.Any(behaviour => behaviour.TheBehaviourType is >= BehaviourType.BOSS01 and <= BehaviourType.BOSS04);
}
