/*
 * Checks how a stage map is read from and written to MessagePack, plain or packed with LZ4. The
 * documents are spelled as hex with strings in quotes, and Hex.Bytes turns them into bytes.
 * StageMapDocument.Decode takes both forms, StageMapDocument.Encode writes the packed one and
 * Documents.Encode the plain one. Maps are therefore compared by their plain bytes, whichever form
 * they came from.
 */
namespace Tests.Data;

public sealed class StageMapFormatTests
{
    private const string OneObject = """
        98 'S' 1e 0d 0b 04 91 93 'Boss' 07 01
        91 dc0012 07 01 02 90 92 ca3f800000 cac0000000 92 ca40400000 ca40800000 92 ca00000000 ca00000000 92 ca40000000 ca3f000000
                  ca42b40000 05 91 'out' 91 08 91 'in' 91 09 '' 'BLK001' 63 '{}'
        91 00
        """;

    /// <summary>A map of nine bytes, as an LZ4 block that holds nothing but literals.</summary>
    private const string Block = "90 98 a0 05 0b 0b 01 90 90 90";

    [Fact]
    public void AMapHasItsLayout()
    {
        var map = StageMapDocument.Decode(Hex.Bytes(OneObject));

        var placed = Assert.Single(map.TheObjectItemDatas);
        Assert.Equal(
            (30, 13, 11, MissionType.Boss),
            (map.BallCount, map.WorldSizeXCount, map.GridSizeXCount, map.StageObjectiveType));
        Assert.Equal((7, 1), (map.StageObjectiveList[0].ObjectID, map.StageObjectiveList[0].Count));
        Assert.Equal((new(1, -2), new(3, 4), new(2, 0.5f)), (placed.Position, placed.GridPosRelative, placed.Scale));
        Assert.Equal(
            (7, 2, 90f, "BLK001", 99),
            (placed.DataObjectID, placed.SortedViewIndex, placed.Rotation, placed.BrushID, placed.HealthPoint));
        Assert.Equal(("out", 9), (placed.SenderFeatureKey[0], placed.RecieveFeatureValue[0]));
        Assert.Equal(Hex.Bytes(OneObject), Documents.Encode(map));
    }

    [Fact]
    public void APackedMapIsExtension99AndDecodesToTheSameMap()
    {
        var packed = StageMapDocument.Encode(StageMapDocument.Decode(Hex.Bytes(OneObject)));

        // The byte c7 opens an extension with a one-byte length, and that length leaves out the
        // three bytes of the header itself.
        Assert.Equal([0xc7, (byte)(packed.Length - 3), 99], packed[..3]);
        Assert.Equal(Hex.Bytes(OneObject), Documents.Encode(StageMapDocument.Decode(packed)));
    }

    /// <summary>
    /// The content's length of nine is given as 09, cc09, cd0009 and d200000009, four integer forms
    /// of one number. The extension's own length is not relied on: 0b is exact, one byte for the 09
    /// and ten for the block, but d4 stands for 1, ffff for 65535 and 00000000 for nothing.
    /// </summary>
    [Theory]
    [InlineData("c7 0b 63 09")]
    [InlineData("d4 63 cc09")]
    [InlineData("c8 ffff 63 cd0009")]
    [InlineData("c9 00000000 63 d200000009")]
    public void AnyExtensionHeaderAndAnyFormOfTheLengthWillDo(string header) =>
        Assert.Equal(5, StageMapDocument.Decode(Hex.Bytes($"{header} {Block}")).BallCount);

    [Fact]
    public void ElementsBeyondAnObjectsLastAreSkipped()
    {
        // The count has to grow with the elements: dc0012 announces 18 and dc0014 announces 20,
        // the two more being c3 and 'extra'.
        var longer = OneObject.Replace("dc0012", "dc0014").Replace("'BLK001' 63 '{}'", "'BLK001' 63 '{}' c3 'extra'");

        Assert.Equal(Hex.Bytes(OneObject), Documents.Encode(StageMapDocument.Decode(Hex.Bytes(longer))));
    }

    [Fact]
    public void ShortRecordsAndShortOrLongVectorsAreRead()
    {
        // The record ends after eleven elements, and its last, a nil, is read as an empty
        // SenderFeatureKey. A position of one number gets 0 for its y, and the 'z' after the two
        // numbers of the next vector is dropped.
        var placed = Documents.Decode<StageMapObjectData>(Hex.Bytes("9b 01 00 00 c0 91 ca3f800000 93 01 02 'z' 90 90 00 00 c0"));

        Assert.Equal((new(1, 0), new(1, 2), 0), (placed.Position, placed.GridPosRelative, placed.HealthPoint));
        Assert.Empty(placed.SenderFeatureKey);
        Assert.Null(placed.HashValue);
    }

    [Fact]
    public void PropertiesThatAreNilStayNoneAndAreWrittenAsNil()
    {
        var withoutProperties = OneObject.Replace("63 '{}'", "63 c0");

        var map = StageMapDocument.Decode(Hex.Bytes(withoutProperties));

        Assert.Null(Assert.Single(map.TheObjectItemDatas).HashValue);
        Assert.Equal(Hex.Bytes(withoutProperties), Documents.Encode(map));
        Assert.Equal("{}", new StageMapObjectData().HashValue);
    }

    /// <summary>
    /// The first six spoil the packing: a length of 8, 10, 2147483647 or -1 for nine bytes, the
    /// type 62 in place of 63, and an extension without content. The rest are plain maps: a world
    /// width of 0, two objects numbered 1, two objectives named 'A', a nil object, and an object
    /// whose position is nil.
    /// </summary>
    [Theory]
    [InlineData("c7 0b 63 08 " + Block)]
    [InlineData("c7 0b 63 0a " + Block)]
    [InlineData("c7 0b 63 ce7fffffff " + Block)]
    [InlineData("c7 0b 63 ff " + Block)]
    [InlineData("c7 0b 62 09 " + Block)]
    [InlineData("c7 00 63")]
    [InlineData("98 a0 05 00 0b 01 90 90 90")]
    [InlineData("98 a0 05 0b 0b 01 90 92 91 01 91 01 90")]
    [InlineData("98 a0 05 0b 0b 01 92 91 'A' 91 'A' 90 90")]
    [InlineData("98 a0 05 0b 0b 01 90 91 c0 90")]
    [InlineData("98 a0 05 0b 0b 01 90 91 95 01 00 00 90 c0 90")]
    public void AWrongLengthOrAMapThatCannotBePlayedIsAFailure(string document) =>
        Assert.Throws<InvalidDataException>(() => StageMapDocument.Decode(Hex.Bytes(document)));
}
