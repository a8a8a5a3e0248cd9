/*
 * Sends simulated touches to controls on a canvas and checks which one reacts. Each test builds
 * its own CanvasGame, adds controls under its root, sends taps or separate presses and releases at
 * canvas points, and then reads click counts, the selection or the pressed state. A larger canvas
 * depth lies farther from the viewer, so depth 5 is behind the root canvas and depth -2 in front
 * of it.
 */
using static Tests.UI.CanvasGame;

namespace Tests.UI;

public sealed class PointerTests
{
    public enum Obstacle
    {
        OwnSwitch,
        DisabledComponent,
        LockedGroup,
        PassThroughGroup,
        RayCasterOff,
        MaskedRayCaster,
        LaterSibling,
        NearerCanvas,
        Clip,
        ScaledToNothing,
    }

    /// <summary>
    /// Built from the enum's values, so a new Obstacle becomes a test case without being listed
    /// here.
    /// </summary>
    public static TheoryData<Obstacle> Obstacles => [.. Enum.GetValues<Obstacle>()];

    [Fact]
    public void APressAndReleaseWithinOneFrameClickAndSelectTheButton()
    {
        using var game = new CanvasGame();
        var button = Touchable(game.Root, new Button());
        Touchable(game.AddCanvas(depth: 5), new Button()).Bind(() => Assert.Fail("The far canvas got the click."));
        var clicks = 0;
        button.Bind(() => clicks++);

        game.Tap(button);
        Assert.Equal(1, clicks);
        Assert.Same(button.SceneObject, PointerRouter.Current.Selected);

        // A press on the button that is released elsewhere must not click it, and after a tap on
        // an empty spot nothing may stay selected.
        game.Press(Center);
        game.Release(Vector2.Zero);
        game.Tap(Vector2.Zero);
        Assert.Equal(1, clicks);
        Assert.Null(PointerRouter.Current.Selected);
    }

    [Theory]
    [MemberData(nameof(Obstacles))]
    public void ABlockedButtonDoesNotClick(Obstacle obstacle)
    {
        using var game = new CanvasGame();
        var parent = Box(game.Root, 10, 10);
        var button = Touchable(parent, new Button());
        var clicks = 0;
        button.Bind(() => clicks++);
        // The point lies 50 off the centre, outside the parent's 10 by 10 box but still on the
        // button. The Clip case depends on this, because a clip to the parent then cuts off the
        // touched spot.
        var point = Center + new Vector2(50, 0);
        // This tap must click, so the final count of 1 proves that the point hits the button and
        // that only the second tap was stopped.
        game.Tap(point);

        Action block = obstacle switch
        {
            Obstacle.OwnSwitch => () => button.Interactable = false,
            Obstacle.DisabledComponent => () => button.Enabled = false,
            Obstacle.LockedGroup => () => parent.SceneObject.Add(new CanvasGroup { Interactable = false }),
            Obstacle.PassThroughGroup => () => parent.SceneObject.Add(new CanvasGroup { BlocksPointer = false }),
            Obstacle.RayCasterOff => () => game.Root.SceneObject.Get<RayCaster>().Enabled = false,
            Obstacle.MaskedRayCaster => () => game.Root.SceneObject.Get<RayCaster>().BlockingMask = ~(1 << button.SceneObject.Layer),
            Obstacle.LaterSibling => () => Box(game.Root).SceneObject.Add(new HitArea()),
            Obstacle.NearerCanvas => () => Box(game.AddCanvas(depth: -2)).SceneObject.Add(new HitArea()),
            Obstacle.Clip => () => parent.SceneObject.Add(new RectClip()),
            _ => () => parent.LocalScale = Vector3.Zero,
        };
        block();
        game.Tap(point);

        Assert.Equal(1, clicks);
    }

    [Fact]
    public void APointerThatIsDownGetsItsUpAfterTheRayCasterWasSwitchedOff()
    {
        using var game = new CanvasGame();
        var button = Touchable(game.Root, new Button());
        button.Bind(() => Assert.Fail("A blocked release clicked."));
        game.Press(Center);
        Assert.True(button.IsPressed);

        // Switched off between press and release: the button must still leave its pressed state,
        // but without a click.
        game.Root.SceneObject.Get<RayCaster>().Enabled = false;
        game.Release(Center);

        Assert.False(button.IsPressed);
    }

    [Fact]
    public void AGroupKeepsOneToggleOnAndReportsTheOldOneFirst()
    {
        using var game = new CanvasGame();
        var group = new ToggleGroup();
        var first = Touchable(game.Root, new Toggle { Group = group });
        var second = Touchable(game.Root, new Toggle { Group = group });
        var changes = new List<string>();
        first.Bind(isOn => changes.Add($"first {isOn}"));
        second.Bind(isOn => changes.Add($"second {isOn}"));
        first.SetIsOnWithoutNotify(true);

        game.Tap(second);
        // The second tap hits a toggle that is already on. The group keeps it on, so no third
        // change is reported.
        game.Tap(second);

        Assert.Equal(["first False", "second True"], changes);
    }
}
