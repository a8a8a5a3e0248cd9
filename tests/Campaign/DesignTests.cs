/*
 * Loads the block tables and the tower from the repository's content once, into static fields, and
 * checks the order and variety of the floors in each group. Most tests turn a group's floors into
 * a list of missions or maps and look for a floor that breaks a rule. The helpers at the end
 * translate between symbols, block IDs and families, and reduce a map to a comparable outline.
 * Only the test of prizes starts a game, because the prices come from DataManager.
 */
namespace Tests.Campaign;

/// <summary>The rules of the campaign's design that can be read off its stages, without playing them.</summary>
public sealed class DesignTests
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so Sources must stay above
    /// Table, and both above Tower.
    /// </summary>
    private static readonly ContentSources Sources = new(ContentSources.RepositoryDirectory);
    private static readonly BlockTables Table = new(Sources);
    private static readonly Tower Tower = new(Sources, Table);

    /// <summary>Blocks that are one idea to a player, and so may be met together.</summary>
    private static readonly string[] Families =
        ["bl br tr tl", "w wbl wbr wtr wtl wo", "dh dv", "key lock", "in out", "or ob pr pb", "wt mr"];

    public static TheoryData<int> Groups => [0, 1];

    [Theory, MemberData(nameof(Groups))]
    public void EachChapterHasItsOwnBossOnEveryTenthFloorAndNowhereElse(int group)
    {
        var floors = Tower.FloorsByGroup[group];
        string[] bosses = ["mason", "warden", "witch", "devourer"];

        Assert.All(floors, (floor, index) =>
        {
            // Index 9 is floor 10. Each boss rules thirty floors: index 39 gives 39 / 30 = 1, the
            // warden, who is also expected at 49 and 59.
            string[] expected = index % 10 == 9 ? [bosses[index / 30]] : [];
            Assert.Equal(expected, bosses.Where(boss => BlocksOf(floor.Map).Contains(IdOf(boss))));
            Assert.Equal(expected.Length > 0, floor.Stage.TheMissionType == MissionType.Boss);
        });
    }

    [Theory, MemberData(nameof(Groups))]
    public void AllFiveMissionsComeEarlyAndNoneThreeTimesRunningAfterTheOpening(int group)
    {
        var missions = Tower.FloorsByGroup[group].ConvertAll(floor => floor.Stage.TheMissionType);

        Assert.Equal(5, missions[..20].Distinct().Count());
        // Each number is the last floor of a window of three, so the windows run from floors 4 to
        // 6 up to floors 118 to 120. Three alike are allowed only if the run begins on one of the
        // first three floors.
        Assert.DoesNotContain(Enumerable.Range(6, 115), floor => missions[(floor - 3)..floor].Distinct().Count() == 1);
    }

    [Theory, MemberData(nameof(Groups))]
    public void EveryBlockIsUsedAndIsFirstMetWithoutAnotherNewcomer(int group)
    {
        var maps = Tower.FloorsByGroup[group].ConvertAll(floor => floor.Map);
        HashSet<string> known = [];

        Assert.Empty(Table.Blocks.DataArray.Select(block => block.ID).Except(maps.SelectMany(BlocksOf)));
        // HashSet.Add returns true only for a family not seen before, so the count is the number
        // of newcomers on a map. The set carries over from map to map, which is why the maps must
        // be in floor order.
        Assert.DoesNotContain(maps, map => BlocksOf(map).Select(FamilyOf).Count(known.Add) > 1);
    }

    [Fact]
    public void EveryBehaviourBelongsToABlock() => Assert.Empty(
        Table.Behaviours.DataArray.Except(Table.Blocks.DataArray.SelectMany(block => block.Behaviours)));

    [Fact]
    public void NoTwoStagesHaveTheSameOutlineEvenMovedOrMirrored()
    {
        var maps = Tower.FloorsByGroup[0].Concat(Tower.FloorsByGroup[1].Take(10)).Select(floor => floor.Map);

        Assert.Empty(maps.GroupBy(OutlineOf, map => map.StageID).Where(twins => twins.Count() > 1).SelectMany(twins => twins));
    }

    [Theory, MemberData(nameof(Groups))]
    public void ThePrizesAloneBuyABallInTheFirstChapterAndMostBallsByTheTop(int group)
    {
        using var game = new TestGame();
        var prices = DataManager.Instance!.TheShopDataCollection.DataArray
            .Where(product => product is { TheCostType: ShopCostType.Gold, Reward.TheRewardType: ShopRewardType.Ball })
            .Select(product => product.CostInt).Order().ToList();
        var prizes = Tower.FloorsByGroup[group].ConvertAll(floor => (int)floor.Stage.RewardGold);

        // The cheapest ball must cost no more than the first thirty prizes together. The next line
        // asks the whole tower to pay for all balls but the two dearest.
        Assert.InRange(prices[0], 1, prizes[..30].Sum());
        Assert.InRange(prices[..^2].Sum(), 1, prizes.Sum());
    }

    private static IEnumerable<string> BlocksOf(StageMapData map) => map.TheObjectItemDatas.Select(placed => placed.BrushID);

    private static string? IdOf(string symbol) => Table.Find(symbol)?.ID;

    /// <summary>
    /// A block outside the listed families counts as a family of its own, under its ID.
    /// </summary>
    private static string FamilyOf(string id) =>
        Array.Find(Families, family => family.Split(' ').Select(IdOf).Contains(id)) ?? id;

    /// <summary>
    /// Shifting the cells to their lowest corner removes the position, and sorting removes the
    /// order of placement. The lesser text of the plain and the mirrored form is taken, so twins
    /// get the same key: cells (0,0), (1,0), (1,1) and their mirror image both give (0,0), (0,1),
    /// (1,0). The kinds of blocks play no part, and a map without blocks would throw in Aggregate.
    /// </summary>
    private static string? OutlineOf(StageMapData map) => new[] { Vector2.One, new(-1, 1) }.Min(mirror =>
    {
        var cells = map.TheObjectItemDatas.ConvertAll(placed => placed.GridPosRelative * mirror);
        var corner = cells.Aggregate(Vector2.Min);
        return string.Concat(cells.Select(cell => $"{cell - corner}").Order());
    });
}
