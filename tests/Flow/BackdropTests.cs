/*
 * Checks what happens when a backdrop is asked for while an earlier one is still loading: the last
 * request wins. Both requests are made without a step between them, so the first cannot have
 * finished when the second arrives. The steps that follow give both loads time to complete.
 */
namespace Tests.Flow;

public sealed class BackdropTests
{
    [Fact]
    public void ABackdropAskedForWhileAnotherStillLoadsIsTheOnlyOneThatComes()
    {
        using var game = TestGame.InMenu();
        var registry = SceneInstanceManager.Instance;
        var menuKey = registry.LastBGInstanceLoader!.AssetKey;

        registry.ShowBackdropOf(TowerProgress.Floors.Length - 1);
        var leftBehind = registry.LastBGInstanceLoader!;
        // The last floor needs another backdrop than the menu's, or the two requests could not be
        // told apart.
        Assert.NotEqual(menuKey, leftBehind.AssetKey);
        registry.ShowBackdropOf(0);
        game.Step();
        game.Step();

        var shown = Assert.Single(registry.GameBGRoot.Children).SceneObject;
        Assert.Equal(menuKey, registry.LastBGInstanceLoader!.AssetKey);
        Assert.Same(shown, registry.LastBGSpriteRenderer?.SceneObject);
        Assert.Same(shown, registry.LastBGTargetYFollowTransform?.SceneObject);
        // The loader that was overtaken must end without an instance, not just with a hidden one.
        Assert.Null(leftBehind.Instance);
    }

    [Fact]
    public void OnlyTheBackdropThatComesIsReported()
    {
        using var game = TestGame.InMenu();
        // Distinct makes keys 1 and 2 different backdrops, as floors may share one; the table has
        // to hold at least three.
        var keys = DataManager.Instance!.TheBGDataCollection.DataArray.Select(backdrop => backdrop.ResourcePath).Distinct().ToList();
        var reported = new List<string>();

        SceneInstanceManager.Instance.ChangeBG(keys[1], () => reported.Add(keys[1]));
        SceneInstanceManager.Instance.ChangeBG(keys[2], () => reported.Add(keys[2]));
        game.Step(3);

        Assert.Equal([keys[2]], reported);
    }
}
