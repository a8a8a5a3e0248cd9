/*
 * Checks how keyed loading treats overlapping, released and failing requests. The constructor
 * registers three templates in the running game's catalog; each test queues requests, steps the
 * game so that the loads finish, and then compares the lines the callbacks wrote to the shared
 * call list. Most requests go through the Load helper, which tags each line with its caller, so a
 * test can tell whose callback ran and which object it got.
 */
using Engine.Assets;
using Net.Quillon.Asset;

namespace Tests.Toolkit;

public sealed class KeyedLoaderTests : IDisposable
{
    private readonly HeadlessGame _game = new();
    private readonly KeyedInstance _loader = new();
    private readonly List<string> _calls = [];
    private readonly Transform _parent;

    public KeyedLoaderTests()
    {
        _parent = new SceneObject("Parent").Transform;
        Catalog.Set("A", () => new Template("A", _ => { }));
        Catalog.Set("B", () => new Template("B", _ => { }));
        // This key is found in the catalog but throws while its template is built, whereas
        // "Unknown" has no entry at all, so the two keys fail at different stages.
        Catalog.Set("Broken", () => new Template("Broken", _ => throw new InvalidOperationException("half built")));
    }

    private AssetCatalog Catalog => _game.Running.Assets.Catalog;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARequestDuringALoadOnlyReplacesTheCallbackAndALaterOneReplacesTheObject()
    {
        Load("A", "first");
        // A is still loading here, so this request keeps A's load and swaps the callback only:
        // "first" is never told, and "second" receives A although it asked for B.
        Load("B", "second");
        _game.Step();
        // The load has finished by now, so this request brings a new object that replaces A under
        // the parent.
        Load("B", "third");
        _game.Step();

        Assert.Equal(["second got A", "third got B"], _calls);
        Assert.Equal("B", Assert.Single(_parent.Children).SceneObject.Name);
    }

    [Fact]
    public void AReleasedLoadNeverCallsBackAndLeavesTheLoaderUsable()
    {
        Load("A", "first");
        _loader.Unload();
        Load("B", "second");
        _game.Step();

        Assert.Equal(["second got B"], _calls);
        Assert.Single(_parent.Children);
    }

    [Theory]
    [InlineData("Unknown")]
    [InlineData("Broken")]
    public void AFailedLoadIsLoggedAndLeavesNothingBehind(string key)
    {
        _game.ExpectError($"[KeyAsset] Fail to load '{key}'\nFailed\n");
        Load(key, "first");
        _game.Step();
        Assert.Empty(_parent.Children);

        Load("A", "second");
        _game.Step();
        Assert.Equal(["second got A"], _calls);
    }

    [Fact]
    public void AnAssetIsHandedToTheLastCallbackAndAFailureIsLoggedWithoutOne()
    {
        var texts = new KeyedAsset<string>();
        Catalog.Set("Text", () => "hello");
        texts.LoadAsync("Text", (string text) => _calls.Add($"first got {text}"));
        texts.LoadAsync("Text", (string text) => _calls.Add($"second got {text}"));
        _game.Step();

        _game.ExpectError("[KeyAsset] Fail to load 'Missing'");
        texts.LoadAsync("Missing", (string text) => _calls.Add($"third got {text}"));
        _game.Step();

        Assert.Equal(["second got hello"], _calls);
        Assert.True(texts.IsLoadCompleted);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ACallbackThatTakesTheHandleIsCalledInsteadOfOneThatTakesTheObjectWhicheverCameLast(bool isHandleFirst)
    {
        // A load that fails is used because only a callback that takes the handle hears of a
        // failure; the one that takes the object would add no line.
        Action[] requests =
        [
            () => _loader.LoadAsync("Broken", new InstantiationParameters(_parent), handle => _calls.Add($"handle {handle.Status}")),
            () => Load("Broken", "value"),
        ];
        foreach (var request in isHandleFirst ? requests : requests.Reverse())
        {
            request();
        }

        _game.Step();

        Assert.Equal(["handle Failed"], _calls);
    }

    /// <summary>
    /// The explicit SceneObject parameter type selects the overload whose callback takes the object
    /// instead of the handle.
    /// </summary>
    private void Load(string key, string caller) =>
        _loader.LoadAsync(key, new InstantiationParameters(_parent), (SceneObject instance) => _calls.Add($"{caller} got {instance.Name}"));
}
