namespace Tests.World;

public sealed class WorldBoundaryTests
{
    private const string ScreensNamespace = "RicochetSpire.Screens";

    /// <summary>The stage's rules run without a screen; the stage controller is what opens popups on what they report.</summary>
    [Fact]
    public void TheWorldNamesNoScreen()
    {
        var world = typeof(TQWorld).Assembly.GetTypes().Where(type => type is { Namespace: "RicochetSpire.World", IsNested: false });

        var named = world.SelectMany(type => TypeReferences.Of(type)
            .Where(reference => reference.Namespace == ScreensNamespace)
            .Select(screen => $"{type.Name} names {screen.Name}"));

        Assert.Contains(typeof(UIGameResultSuccess), TypeReferences.Of(typeof(GameManager)));
        Assert.Empty(named.Distinct());
    }
}
