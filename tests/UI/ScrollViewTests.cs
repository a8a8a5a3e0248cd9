/*
 * Checks how a scroll view answers drags and the wheel. ListIn puts content 2000 high into a view
 * 400 high, so the offset runs from 0 to 2000 - 400 = 1600, and the tests send input, let time run
 * and read Offset.
 */
using static Tests.UI.CanvasGame;

namespace Tests.UI;

public sealed class ScrollViewTests
{
    [Fact]
    public void ADragFromAButtonScrollsInsteadOfClickingAndCoastsOn()
    {
        using var game = new CanvasGame();
        var list = ListIn(game);
        var button = Touchable(list.Content, new Button());
        button.Rect.Position2D = Vector2.Zero;
        var clicks = 0;
        button.Bind(() => clicks++);

        // A movement of 8 still counts as a tap: the button clicks and the list stays at 0. The
        // drag of 100 below goes to the list instead, so the count remains 1.
        game.Drag(Center, Center + new Vector2(0, 8));
        Assert.Equal((1, 0), (clicks, list.Offset));

        game.Drag(Center, Center + new Vector2(0, 100));
        var released = list.Offset;
        game.RunFor(0.3f);
        Assert.Equal(1, clicks);
        Assert.InRange(released, 70, 110);
        Assert.True(list.Offset > released + 40);
    }

    [Theory]
    [InlineData(-200, 0)]
    [InlineData(3000, 1600)]
    public void PulledBeyondAnEndItGivesWayAndSpringsBackEvenWhilePaused(float pull, float end)
    {
        using var game = new CanvasGame();
        Time.Scale = 0;
        var list = ListIn(game);

        game.Drag(Center, Center + new Vector2(0, pull));
        // Past an end the list follows by at most half the excess. A pull of 3000 goes 1400 beyond
        // 1600, so the list may stand at most 700 past the end.
        Assert.InRange(MathF.Abs(list.Offset - end), 20, MathF.Abs(pull - end) / 2);

        game.RunFor(2);
        Assert.Equal(end, list.Offset, 0.01f);
    }

    [Fact]
    public void TheWheelScrollsAsFarAsTheEndsUnlessTheViewIsDisabled()
    {
        using var game = new CanvasGame();
        var list = ListIn(game);

        game.TurnWheel(list, -100);
        game.RunFor(1);
        Assert.Equal(list.MaxOffset, list.Offset, 0.01f);

        list.Enabled = false;
        // The list rests at its far end, so only a turn the other way could show that a disabled
        // view still moves.
        game.TurnWheel(list, 3);
        game.RunFor(1);
        Assert.Equal(list.MaxOffset, list.Offset, 0.01f);
    }

    private static ScrollView ListIn(CanvasGame game)
    {
        var view = Box(game.Root, 400, 400);
        var content = Box(view, 400, 2000);
        content.Pivot = new Vector2(0.5f, 1);
        content.AnchorTo(content.Pivot);
        view.SceneObject.Add(new HitArea());
        return view.SceneObject.Add(new ScrollView { Content = content });
    }
}
