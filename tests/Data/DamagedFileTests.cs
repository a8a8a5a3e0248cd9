/*
 * Damages saves, tables and maps byte by byte and checks that the readers fail only in the agreed
 * way. A save must still give a playable game, a table may end loading with InvalidDataException,
 * and a map must decode or throw just that. Damage makes the variants and Packed fetches the real
 * documents, while the first two tests use hand-written documents for extreme lengths and depths.
 */
using Tests.Save;

namespace Tests.Data;

/// <summary>Files with random damage. The seeds are fixed, so a failure can be repeated.</summary>
public sealed class DamagedFileTests
{
    /// <summary>Bytes that change a document's structure: nil, -1, empty and huge collections, wide integers.</summary>
    private static readonly byte[] Telling = Hex.Bytes("c0 ff 00 7f 80 90 a0 c6 c9 ce d2 d3 db dd df");

    public static TheoryData<string> Tables =>
        [.. new DirectoryInfo($"{GameAssets.BuiltContentDirectory}/GameData").GetFiles().Select(file => file.Name)];

    /// <summary>
    /// Each document promises 2,147,483,647 elements or characters in a handful of bytes, at the
    /// root or inside a member. A reader that trusts the number would allocate for it before
    /// finding that the data ends.
    /// </summary>
    [Theory]
    [InlineData("dd 7fffffff")]
    [InlineData("df 7fffffff")]
    [InlineData("81 'ObtainStarRewards' dd 7fffffff 01")]
    [InlineData("81 'ThePackedUserPersonalData' 81 'MUID' db 7fffffff 41")]
    [InlineData("81 'ThePackedUserUnifiedInventory' 91 df 7fffffff 00")]
    public void ALengthThatTheFileCannotHoldIsRefusedWithoutBeingAllocated(string document)
    {
        // The counter covers this thread only, so the decoding has to stay on it for the limit to
        // mean anything.
        var before = GC.GetAllocatedBytesForCurrentThread();

        Assert.Null(Documents.TryDecode<PackedUserData>(Hex.Bytes(document)));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000_000);
    }

    [Fact]
    public void NestingWithoutEndIsRefused()
    {
        // Each 0x91 is an array of one element that holds the next, a million deep. A reader that
        // follows them by recursion without a limit would overflow the stack, which .NET cannot
        // catch and which would end the test run.
        byte[] document = [.. Hex.Bytes("81 'Unknown'"), .. Enumerable.Repeat((byte)0x91, 1_000_000)];

        Assert.Null(Documents.TryDecode<PackedUserData>(document));
    }

    [Theory]
    [InlineData("upd", Saves.Current)]
    [InlineData("sorrelupd", Saves.Earlier)]
    [InlineData("lod", Saves.LocalOnly)]
    public void ADamagedSaveAlwaysGivesAGameThatCanGoOn(string file, string document)
    {
        foreach (var damaged in Damage(Hex.Bytes(document), copies: 300))
        {
            using var game = DataGame.WithFile(file, damaged);

            Assert.Equal(3, UserData.Instance.Personal.SelectedCharDecoIndices.Length);
            game.Step(2);

            // Whatever was damaged, the game must have written 'upd' by now, in the current
            // version and readable.
            Assert.Equal(Constant.SaveDataVersion, Documents.Decode<PackedUserData>(game.Files.Contents["upd"]).DataVersion);
            // Some damage leaves 'lod' readable, so its error is expected only if one was logged.
            // For the other two files no error is expected.
            if (file == "lod" && game.Log.Errors.Any())
            {
                game.ExpectError("'lod' cannot be read");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Tables))]
    public void ADamagedTableLoadsOrFailsAsBadData(string file)
    {
        var key = TableNames.AssetKeyOf(Path.GetFileNameWithoutExtension(file));
        foreach (var damaged in Damage(Packed(key), copies: 40))
        {
            using var game = new DataGame(replaced: (key, damaged));

            // Damage has three permitted results: loading stops with bad data, it completes but a
            // reference leads nowhere, or the change does no harm.
            if (!DataManager.IsLoaded)
            {
                game.ExpectError(nameof(InvalidDataException));
            }
            else if (game.Log.Errors.Any())
            {
                game.ExpectError(" has no ");
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADamagedMapDecodesOrFailsAsBadData(bool isCompressed)
    {
        var packed = Packed("Default/Stage001");
        // The second case decodes the map and encodes it again as a plain document, so that the
        // damage hits its structure directly.
        var failures = Damage(isCompressed ? packed : Documents.Encode(StageMapDocument.Decode(packed)), copies: 2000)
            .Select(damaged => Record.Exception(() => StageMapDocument.Decode(damaged)))
            .OfType<Exception>()
            .ToList();

        // Without a single failure the check below would pass without testing anything.
        Assert.NotEmpty(failures);
        Assert.All(failures, failure => Assert.IsType<InvalidDataException>(failure));
    }

    private static byte[] Packed(string key) => GameAssets.Create().Get<byte[]>(key);

    private static IEnumerable<byte[]> Damage(byte[] document, int copies)
    {
        // The seed is the document's length, so the same document gets the same damage in each
        // run.
        var random = new Random(document.Length);
        for (var copy = 0; copy < copies; copy++)
        {
            byte[] damaged = [.. document];
            // The upper bound is exclusive, so one or two bytes are changed. Even copies get any
            // byte and odd ones a byte from Telling. The document must not be empty, as there
            // would be no byte to change.
            for (var left = random.Next(1, 3); left > 0; left--)
            {
                damaged[random.Next(damaged.Length)] =
                    copy % 2 == 0 ? (byte)random.Next(256) : Telling[random.Next(Telling.Length)];
            }
            // Copies 0, 10, 20 and so on are also cut short, possibly to nothing. Of 40 copies
            // that makes 4.
            yield return copy % 10 == 0 ? damaged[..random.Next(damaged.Length)] : damaged;
        }
    }
}
