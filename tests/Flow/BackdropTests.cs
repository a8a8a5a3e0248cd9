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
        Assert.NotEqual(menuKey, leftBehind.AssetKey);
        registry.ShowBackdropOf(0);
        game.Step();
        game.Step();

        var shown = Assert.Single(registry.GameBGRoot.Children).SceneObject;
        Assert.Equal(menuKey, registry.LastBGInstanceLoader!.AssetKey);
        Assert.Same(shown, registry.LastBGSpriteRenderer?.SceneObject);
        Assert.Same(shown, registry.LastBGTargetYFollowTransform?.SceneObject);
        Assert.Null(leftBehind.Instance);
    }
}
