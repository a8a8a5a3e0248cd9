namespace Tests.Packer;

public sealed class StageSourceTests
{
    private const float Tolerance = 1e-4f;

    /// <summary>
    /// Cells are 0.64 apart and centred on x = 0, so the left one stands at -5 × 0.64 = -3.2 for
    /// width 11 and at -5.5 × 0.64 = -3.52 for width 12. The floor sinks in proportion to the
    /// width: row 12 at width 11 lies at 12.5 × 0.64 - 4.84 = 3.16.
    /// </summary>
    [Theory]
    [InlineData(11, 12, -3.2f, 3.16f)]
    [InlineData(12, 13, -3.52f, 3.36f)]
    [InlineData(13, 14, -3.84f, 3.56f)]
    [InlineData(15, 17, -4.48f, 4.6f)]
    public void APictureHangsFromTheHighestVisibleRow(int width, int row, float worldX, float worldY)
    {
        var map = Map("5" + string.Concat(Enumerable.Repeat(" .", width - 1)));

        var block = Assert.Single(map.TheObjectItemDatas);
        Assert.Equal((width, new Vector2(0, row), 5), (map.WorldSizeXCount, block.GridPosRelative, block.HealthPoint));
        Assert.Equal(worldX, block.Position.X, Tolerance);
        Assert.Equal(worldY, block.Position.Y + Constant.RefGameCenterPosY * width / 11, Tolerance);
    }

    [Fact]
    public void ACivilianStandsOnTheBottomOfItsCellAtAnyWidth()
    {
        var map = Map("mission: RescueCivilian", "width: 15", "clearance: 0", "civ . civ");

        // The floor scales with the width: -4.84 × 15 / 11 is -6.6, which puts the stored position
        // at -6.05.
        Assert.Equal(-4.84f * 15 / 11 + 0.01f, map.TheObjectItemDatas[0].Position.Y - 0.54f, Tolerance);
        Assert.Equal(("RescueCivilian", 2), (map.StageObjectiveList[0].ID, map.StageObjectiveList[0].Count));
    }

    [Fact]
    public void TheLegendGivesSizeRotationAndParameters()
    {
        // The 250 written in the picture overrides the legend's hp=300. M marks the top left cell
        // of its 2 by 2 square, and the dots keep the other three free. The square covers columns
        // 5 and 6 and rows 4 and 5, so its centre is (5.5, 4.5).
        var map = Map("mission: Boss", "clearance: 4",
            "M = mason hp=300 size=2 rotation=45 quantity=2 argument=15", "7 M250 .", ". . .");

        var boss = map.TheObjectItemDatas[1];
        Assert.Equal((250, new(5.5f, 4.5f), new(2, 2), 45f), (boss.HealthPoint, boss.GridPosRelative, boss.Scale, boss.Rotation));
        Assert.Equal("""{"Argument":15,"Quantity":2}""", boss.HashValue);
        Assert.Equal(boss.DataObjectID, Assert.Single(map.StageObjectiveList).ObjectID);
    }

    [Fact]
    public void ALinkIsWrittenAtBothEnds()
    {
        // Links use numbers that count from 1 in reading order: the two R are 1 and 3, and S is 2.
        // One to=R reaches both of them.
        var objects = Map("S = 1 to=R", "R = 2", "R S R").TheObjectItemDatas;

        Assert.Equal(
            [(Constant.FeatureSenderRef, 1), (Constant.FeatureSenderRef, 3)],
            objects[1].SenderFeatureKey.Zip(objects[1].SenderFeatureValue));
        Assert.Equal([(Constant.FeatureRecieverRef, 2)], objects[2].RecieveFeatureKey.Zip(objects[2].RecieveFeatureValue));
    }

    [Fact]
    public void OnlyWhatCanBreakIsCountedAndSteelDoesNotStretchTheColours()
    {
        var map = Map("20 steel tl30");

        Assert.Equal(2, Assert.Single(map.StageObjectiveList).Count);
        // Steel, which is not counted, carries 20, a value within the range of the other two.
        Assert.Equal([20, 20, 30], map.TheObjectItemDatas.Select(placed => placed.HealthPoint));
    }

    [Fact]
    public void EvenAHugeStageStandsWithinThreeSeconds()
    {
        var map = Map(["clearance: 3", .. Enumerable.Repeat(string.Join(' ', Enumerable.Repeat(1, 21)), 40)]);

        // The last block has landed after the initial delay, its view index times the delay per
        // step, and its own flight. The lower bound of 2.5 makes sure that the blocks still come
        // in spread out.
        var last = map.TheObjectItemDatas[map.SortedObjectItemDataIndices[^1]].SortedViewIndex;
        Assert.Equal(map.TheObjectItemDatas.Max(placed => placed.SortedViewIndex), last);
        Assert.InRange(
            Constant.ObjectAppearanceTotalDelay + last * Constant.ObjectAppearanceDelay + Constant.ObjectAppearancePeriod,
            2.5f,
            3);
    }

    [Theory]
    [InlineData("1 1 1|1 1", 3, "2 cells")]
    [InlineData("1 1", 2, "cannot be centred")]
    [InlineData("1|nothing7", 3, "'nothing' is not in the legend")]
    [InlineData("0", 2, "less than 1")]
    [InlineData("colour: red|1", 2, "'colour' is none of")]
    [InlineData("A = 1 weight=2|A", 2, "'weight=2' sets none of")]
    [InlineData("A = 1 scale=0x2|A", 2, "above 0")]
    [InlineData("A = 1 to=B|A", 3, "sends to B")]
    [InlineData("A = 1 size=2|A . .|. 1 .", 4, "covers a cell")]
    [InlineData("clearance: 0|A = 1 size=2|A", 4, "below the field")]
    [InlineData("steel", 1, "no objective")]
    [InlineData("mission: Boss|1", 1, "no objective")]
    [InlineData("mission: CollectKey|1", 1, "no objective")]
    [InlineData("mission: MatchAllSignal|1", 1, "no objective")]
    public void AFaultIsReportedWithItsLine(string lines, int line, string reason)
    {
        var fault = Assert.Throws<ContentException>(() => Map(lines.Split('|')));

        Assert.StartsWith($"picture({line})", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    /// <summary>The packer either refuses a stage or packs a map that the game can play.</summary>
    [Fact]
    public void ADamagedStageIsRefusedWithItsLineOrMakesAMapThatTheGameTakes()
    {
        var sources = new ContentSources(ContentSources.RepositoryDirectory);
        var stages = sources.Files("stages", "*.txt", SearchOption.AllDirectories).Select(File.ReadAllText).ToList();
        string[] odd = ["0", "-1", "2147483648", "1e9", "=", ":", "x", "size=0x0"];
        var words = stages.SelectMany(Words).Distinct().Concat(odd).ToList();
        // The fixed seed repeats the same damage on each run, so a failure can be reproduced while
        // the stage files stay the same.
        var random = new Random(3);
        var (refused, packed) = (0, 0);
        for (var copy = 0; copy < 2000; copy++)
        {
            // Empty lines are kept as empty word lists.
            var lines = stages[random.Next(stages.Count)].Split('\n').Select(line => Words(line).ToList()).ToList();
            for (var left = random.Next(1, 4); left > 0; left--)
            {
                var line = lines[random.Next(lines.Count)];
                // May be one past the last word, which suits an insertion. Replacing and removing
                // need an existing word, so their guards send that case, and an empty line, to the
                // default, which copies the line elsewhere.
                var at = random.Next(line.Count + 1);
                switch (random.Next(4))
                {
                    case 0 when at < line.Count: line[at] = words[random.Next(words.Count)]; break;
                    case 1 when at < line.Count: line.RemoveAt(at); break;
                    case 2: line.Insert(at, words[random.Next(words.Count)]); break;
                    default: lines.Insert(random.Next(lines.Count), [.. line]); break;
                }
            }

            try
            {
                // Any exception other than a ContentException escapes the catch and fails the
                // test.
                StageMapDocument.Checked(StageSource.ToMap(string.Join('\n', lines.Select(line => string.Join(' ', line)))));
                packed++;
            }
            catch (ContentException fault)
            {
                Assert.Matches(@"^picture\(\d+\): error: \S", fault.Message);
                refused++;
            }
        }

        // Both outcomes must make up at least a tenth of the 2000 copies; otherwise the damage
        // would be too mild or too heavy to try both paths.
        Assert.All([refused, packed], count => Assert.InRange(count, 200, 1800));

        static string[] Words(string line) => line.Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
    }

    private static StageMapData Map(params string[] lines) => StageSource.ToMap($"balls: 3\n{string.Join('\n', lines)}");
}
