/*
 * Checks the MessagePack layouts of the game's data tables, and the lookups and reward parsing
 * built on them. A record is an array whose elements are matched to members by position, so a
 * member that moves breaks these documents. The layout tests go through ReadAndWrite, which
 * decodes a document, demands the same bytes back and returns the record for a look at its
 * members. Short, overlong and faulty records are decoded without writing them back, since their
 * bytes would differ or no record comes of them.
 */
namespace Tests.Data;

public sealed class TableFormatTests
{
    [Fact]
    public void TheStageWorldsTablesHaveTheirLayouts()
    {
        // The byte 9f announces fifteen elements. Among them ff is the number -1, which the
        // behaviour list uses for none, and 65 is 101.
        var block =
            ReadAndWrite<BlockDataCollection>("91 91 9f 00 'B' 07 c3 02 06 'h' 92 ff 01 65 03 'Fan' c2 'T' 'i' 09").DataArray[0];
        Assert.Equal(
            (BlockFilterType.AnchorSteel, PhysicFilterType.DeviceItem, 101, AttributeType.Link, "Fan", false, "T", 9),
            (block.TheBlockFilterType, block.ThePhysicFilterType, block.TriggerType, block.TheAttributeType, block.Feature,
                block.Destructible, block.TemplatePath, block.FeatureInt));
        Assert.Equal([-1, 1], block.BehaviourDataIndex);

        var behaviour = ReadAndWrite<BlockBehaviourDataCollection>("91 91 96 00 'H' 02 03 05 15").DataArray[0];
        Assert.Equal((EventPointType.Destroy, BehaviourType.BOSS04), (behaviour.TheEventPointType, behaviour.TheBehaviourType));

        var ball = ReadAndWrite<BallDataCollection>("91 91 98 00 'B' 05 ca3f800000 18 'i' 'p' ca3e000000").DataArray[0];
        Assert.Equal((24, "i", 0.125f), (ball.SizeInt, ball.IconPath, ball.Radius));

        Assert.Equal("i", ReadAndWrite<BuffDataCollection>("92 91 96 00 'B' 'n' 01 'i' 05 91 ca3f800000").DataArray[0].IconPath);
        Assert.Equal("i", ReadAndWrite<ItemDataCollection>("92 91 95 00 'I' 'n' 02 'i' 91 00").InventoryItems.Single().IconPath);

        var stage = ReadAndWrite<StageDataCollection>("92 91 96 00 'S' 'f' cdffff 'G' 04 91 00").DataArray[0];
        Assert.Equal(("f", 65535, "G", MissionType.Boss), (stage.Filepath, stage.RewardGold, stage.BGID, stage.TheMissionType));
    }

    // An entry of -1 stands for none: a list of only that still counts as listing behaviours, and visits none.
    [Theory]
    [InlineData(new int[0], false, "")]
    [InlineData(new[] { -1 }, true, "")]
    [InlineData(new[] { 1, -1, 0, 1 }, true, "Hit Shield, Destroy Trigger, Hit Shield")]
    public void ABlockVisitsItsBehavioursInOrderPastTheEntriesThatStandForNone(int[] indices, bool exists, string visited)
    {
        var behaviours = new BlockBehaviourDataCollection
        {
            DataArray =
            [
                new BlockBehaviourData { TheEventPointType = EventPointType.Destroy, TheBehaviourType = BehaviourType.Trigger },
                new BlockBehaviourData { TheEventPointType = EventPointType.Hit, TheBehaviourType = BehaviourType.Shield },
            ],
        };
        var block = new BlockData { BehaviourDataIndex = indices };
        // The indices point into the table bound here, so binding comes before the visits. With 1,
        // -1, 0, 1 the visits are row 1, nothing, row 0 and row 1 again: a repeated index is
        // visited again.
        block.BindBehaviours(behaviours);
        var (byType, byEventPoint) = (new List<string>(), new List<string>());

        // The two visitors get their arguments in different order, the key that is switched on
        // first. Visit puts them back into one order, so that both lists can be compared with the
        // same text.
        block.BehaviourTypeSwitchEach((type, behaviour) => Visit(byType, behaviour.TheEventPointType, type));
        block.BehaviourEventPointSwitchEach((eventPoint, behaviour) => Visit(byEventPoint, eventPoint, behaviour.TheBehaviourType));

        Assert.Equal(exists, block.IsBehaviourExist());
        Assert.Equal((visited, visited), (string.Join(", ", byType), string.Join(", ", byEventPoint)));

        // What the visitor answers does not end the visit.
        static bool Visit(List<string> visits, EventPointType eventPoint, BehaviourType type)
        {
            visits.Add($"{eventPoint} {type}");
            return false;
        }
    }

    [Fact]
    public void TheCharactersAndTheShopsTablesHaveTheirLayouts()
    {
        // After the rows come lists of row numbers. The first two are empty and the last, 91 00,
        // holds row 0, which is how WeaponDataIndices leads to the one decoration.
        var decos = ReadAndWrite<CharDecoDataCollection>(
            "94 91 99 00 'C' 'n' 03 02 'a' 91 94 ca3f800000 ca3f000000 ca00000000 ca3e800000 't' 'i' 90 90 91 00");
        var deco = decos.DataArray[decos.WeaponDataIndices.Single()];
        Assert.Equal((CharacterDecoType.Weapon, "t", "i"), (deco.TheCharacterDecoType, deco.TemplatePath, deco.IconPath));
        Assert.Equal([new Color(1, 0.5f, 0, 0.25f)], deco.MeshColors);

        var animation = ReadAndWrite<CharAnimDataCollection>("91 91 97 00 'A' 00 01 03 't' 's'").DataArray[0];
        Assert.Equal(
            (CharAttachPartType.Left, CharAttachPartType.Back, "s"),
            (animation.ShotSlot, animation.WeaponSlot, animation.StateName));

        var shop = ReadAndWrite<ShopDataCollection>("95 91 9c 00 'P' 'n' 03 02 32 c0 'belt' '{}' 'i' c0 c0 c0 90 90 91 00");
        var product = shop.DataArray[shop.BallIndices.Single()];
        Assert.Equal(
            (ShopCostType.Gold, 50, "belt", "{}"),
            (product.TheCostType, product.CostInt, product.BeltText, product.ValueString));

        var reward = ReadAndWrite<StarRewardDataCollection>("92 91 97 00 'R' 09 03 'C' 01 02 91 00").DataArray[0];
        Assert.Equal((ShopRewardType.Deco, 1, 2), (reward.TheRewardType, reward.RewardQuantity, reward.StarCost));

        // The table's first element and the text's first are nil and must be written as nil again.
        // The inner map is keyed by language number: 0a holds 'Yes' and 09 holds 'Ja', so the
        // keyword "de" has to map to 9.
        var texts = ReadAndWrite<LocalizationDataCollection>("92 c0 81 'K' 93 c0 'K' 82 0a 'Yes' 09 'Ja'");
        Assert.Equal("Ja", texts.LocalizationDataDict["K"].Text[LocalizationKeywordMapper.LanguageByKeyword["de"]]);
    }

    [Fact]
    public void MembersBeyondAShortRecordAreEmptyAndUnknownElementsArePassedOver()
    {
        // Five of the eight elements are there. The nil ID is read as an empty text, and the icon
        // and radius beyond the end get an empty text and 0.
        var ball = Documents.Decode<BallData>(Hex.Bytes("95 00 c0 05 ca3f800000 18"));
        Assert.Equal(("", "", 0f), (ball.ID, ball.IconPath, ball.Radius));

        // The extra elements are a map with a list inside and a boolean, and each has to be
        // skipped whole for the reader to stay in step. In the next two records the unknown
        // elements stand before or between the known ones, where the layouts above have nil.
        Assert.Equal("p", Documents.Decode<BGData>(Hex.Bytes("95 00 'G' 'p' 81 01 91 02 c3")).ResourcePath);
        Assert.Equal("i", Documents.Decode<ShopData>(Hex.Bytes("9c 00 'P' c0 00 00 00 91 01 c0 c0 'i' 'x' 81 01 02")).IconPath);
        Assert.Equal("K", Documents.Decode<LocalizationData>(Hex.Bytes("92 2a 'K'")).Key);
    }

    /// <summary>
    /// A nil may stand for a text, as above, but not for a number or for the whole record. The last
    /// document announces three elements and holds two.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("c0")]
    [InlineData("93 c0 'G' 'p'")]
    [InlineData("93 'zero' 'G' 'p'")]
    [InlineData("93 00 'G'")]
    public void AnElementOfTheWrongTypeOrAMissingEndIsAFailure(string document) =>
        Assert.Throws<InvalidDataException>(() => Documents.Decode<BGData>(Hex.Bytes(document)));

    [Fact]
    public void RewardsAreSortedByTypeAndAnUnknownTypeIsGold()
    {
        // A key is split at its # signs into type and ID, and a third part is ignored. The index
        // is given after sorting: "ball#X" is written last but counts as gold, so it becomes
        // number 0.
        var values = ShopValue.ParseList("""{"Star#Star": 5, "Item#ITM001#extra": 2, "ball#X": 3}""");

        Assert.Equal(
            [(0, ShopRewardType.Gold, "X", 3L), (1, ShopRewardType.Item, "ITM001", 2L), (2, ShopRewardType.Star, "Star", 5L)],
            values?.Select(value => (value.Index, value.TheRewardType, value.RewardID, value.Quantity)));
        Assert.Null(ShopValue.ParseList(""));
    }

    [Theory]
    [InlineData("Gold#Gold", "Star#Star", -1)]
    [InlineData("Deco#CHD002", "Item#ITM001", 1)]
    [InlineData("Item#ITM001", "Item#ITM004", 0)]
    public void RewardsCompareByTheirTypeAlone(string first, string second, int sign)
    {
        var (a, b) = (new ShopValue(), new ShopValue());
        // The quantities differ, 1 against 100, and so do the IDs, so the 0 expected for two items
        // shows that neither takes part in the comparison.
        a.ParseNAssign(first, 1);
        b.ParseNAssign(second, 100);

        Assert.Equal((sign, -sign), (Math.Sign(a.CompareTo(b)), Math.Sign(b.CompareTo(a))));
    }

    /// <summary>
    /// In turn: a list in place of an object, an object without an end, a key without an ID, a
    /// fraction, and a number above 2147483647, the largest Int32.
    /// </summary>
    [Theory]
    [InlineData("[1]")]
    [InlineData("{")]
    [InlineData("""{"Gold": 1}""")]
    [InlineData("""{"Gold#Gold": 1.5}""")]
    [InlineData("""{"Gold#Gold": 4000000000}""")]
    public void FaultyRewardsAreRefused(string valueString) =>
        Assert.Throws<InvalidDataException>(() => ShopValue.ParseList(valueString));

    /// <summary>
    /// A chapter begins with its first stage: with 0, 10, 25 stage 9 is still in chapter 0 and
    /// stage 10 opens chapter 1. A stage before the first chapter, or a table without chapters,
    /// gives 0 for both, so stage 2 with 5, 10 does not answer 5.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 10, 25 }, 9, 0, 0)]
    [InlineData(new[] { 0, 10, 25 }, 10, 1, 10)]
    [InlineData(new[] { 0, 10, 25 }, 40, 2, 25)]
    [InlineData(new[] { 5, 10 }, 2, 0, 0)]
    [InlineData(new int[0], 7, 0, 0)]
    public void AStageBelongsToTheLastChapterThatHasBegun(int[] firsts, int stage, int chapter, int firstOfChapter)
    {
        var table = new StageDataCollection { ByBGIndices = firsts };

        Assert.Equal((chapter, firstOfChapter), (table.FindChapterIndex(stage), table.FindStageIndexByBG(stage)));
    }

    /// <summary>Decodes a document, and checks that the record is written as the same bytes.</summary>
    private static T ReadAndWrite<T>(string document) where T : class
    {
        var record = Documents.Decode<T>(Hex.Bytes(document));
        // This holds for documents in the writer's own number forms, such as cdffff for 65535. A
        // longer form of the same number could be read but would come back shorter.
        Assert.Equal(Hex.Bytes(document), Documents.Encode(record));
        return record;
    }
}
