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
        Catalog.Set("Broken", () => new Template("Broken", _ => throw new InvalidOperationException("half built")));
    }

    private AssetCatalog Catalog => _game.Running.Assets.Catalog;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_request_during_a_load_only_replaces_the_callback_and_a_later_one_replaces_the_object()
    {
        Load("A", "first");
        Load("B", "second");
        _game.Step();
        Load("B", "third");
        _game.Step();

        Assert.Equal(["second got A", "third got B"], _calls);
        Assert.Equal("B", Assert.Single(_parent.Children).SceneObject.Name);
    }

    [Fact]
    public void A_released_load_never_calls_back_and_leaves_the_loader_usable()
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
    public void A_failed_load_is_logged_and_leaves_nothing_behind(string key)
    {
        _game.ExpectError($"[KeyAsset] Fail to load '{key}'\nFailed\n");
        Load(key, "first");
        _game.Step();
        Assert.Empty(_parent.Children);

        Load("A", "second");
        _game.Step();
        Assert.Equal(["second got A"], _calls);
    }

    private void Load(string key, string caller) =>
        _loader.LoadAsync(key, _parent, instance => _calls.Add($"{caller} got {instance.Name}"));
}
