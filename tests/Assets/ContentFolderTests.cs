/*
 * Checks that a content folder refuses, with exactly an IOException, names that climb out, start
 * at the root or hold a null character.
 */
using Engine.Assets;

namespace Tests.Assets;

public sealed class ContentFolderTests
{
    private readonly ContentFolder _content = new(Path.Combine(Path.GetTempPath(), "content"));

    /// <summary>
    /// The third name leads to a sibling whose path begins with the folder's own, which a bare
    /// prefix comparison would let through.
    /// </summary>
    [Theory]
    [InlineData("../upd")]
    [InlineData("Default/../../upd")]
    [InlineData("../content-of-another/map")]
    [InlineData("/etc/passwd")]
    [InlineData("map\0")]
    public void NoNameReachesOutside(string name) => Assert.Throws<IOException>(() => _content.PathOf(name));
}
