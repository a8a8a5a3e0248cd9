/*
 * Checks labels by the pixels they leave on the screen: where a text stands, in which order its
 * characters appear, and when a change becomes visible. The constructor puts one label on a canvas
 * in a headless game, and ColumnsOf captures a frame and reports the screen columns that show a
 * given colour. Exact captures come from the game itself; a live FrameRenderer may lag behind
 * them, and one test follows it until it has caught up.
 */
using Engine.Text;

namespace Tests.Text;

public sealed class LabelTests : IDisposable
{
    /// <summary>
    /// Must exist before the constructor's body runs, since the canvas is placed in its persistent
    /// scene.
    /// </summary>
    private readonly HeadlessGame _game = new();
    private readonly UIRect _canvas;
    private readonly Label _label;

    public LabelTests()
    {
        _canvas = Canvas.Create("Canvas", _game.Running.Scenes.Persistent, depth: 0).Rect;
        _label = AddLabel(_canvas);
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The box is 400 wide in the middle of the screen, from 160 to 560, and each range is a
    /// stretch of 90 at its left, centre or right. Only Start turns with the reading direction;
    /// Left stays left.
    /// </summary>
    [Theory]
    [InlineData(TextAlignment.Left, false, 160, 250)]
    [InlineData(TextAlignment.Center, false, 315, 405)]
    [InlineData(TextAlignment.Right, false, 470, 560)]
    [InlineData(TextAlignment.Left, true, 160, 250)]
    [InlineData(TextAlignment.Start, false, 160, 250)]
    [InlineData(TextAlignment.Start, true, 470, 560)]
    public void TheTextIsDrawnAtItsSideOfTheBox(TextAlignment alignment, bool rightToLeft, int left, int right)
    {
        (_label.Text, _label.Alignment, _label.IsRightToLeft) = ("HH", alignment, rightToLeft);

        Assert.All(ColumnsOf(Color.White), column => Assert.InRange(column, left, right));
    }

    [Theory]
    [InlineData("HHHH", -1)]
    [InlineData("سسسس", 1)]
    public void CharactersAppearInPlaceFromWhereReadingStarts(string text, int side)
    {
        _label.Text = text;
        var whole = ColumnsOf(Color.White);

        _label.VisibleCharacters = 1;

        // Compared with the middle of the whole text: a single character that was centred anew
        // would have columns on both sides of it.
        Assert.All(ColumnsOf(Color.White), column => Assert.Equal(side, Math.Sign(column - whole.Average())));
    }

    [Fact]
    public void ATagColoursItsStretchAndIsNotCounted()
    {
        _label.Text = "H<color=#FF0000>H</color>";

        Assert.Equal(2, _label.CharacterCount);
        // White ends before red begins, so the colour covers the second letter alone.
        Assert.True(ColumnsOf(Color.White).Max() < ColumnsOf(Color.Hex(0xFF0000)).Min());
    }

    [Fact]
    public void SettingANumberMakesNoGarbageAndRedrawsTheLabel()
    {
        _label.SetNumber(100);
        var before = ColumnsOf(Color.White);

        using (var count = new OwnAllocations())
        {
            // Read after the counter itself has been made, so that only SetNumber lies between the
            // two readings.
            var allocated = count.Bytes;
            _label.SetNumber(1240, "#,##0");
            Assert.Equal(allocated, count.Bytes);
        }

        // The longer number starts further left than 100 did, which shows that the label was drawn
        // again.
        Assert.True(ColumnsOf(Color.White).Min() < before.Min());
        Assert.Equal("1,240", _label.Text);
    }

    [Fact]
    public void ALiveFrameLeavesLabelsBeyondItsShareToLaterFramesAndAChangedOneShowsItsLastTextMeanwhile()
    {
        using var live = new FrameRenderer(isLive: true);
        var crowd = UIRect.Create("Crowd", _canvas);
        for (var i = 0; i < 300; i++)
        {
            var member = UIRect.Create("Member", crowd);
            (member.Size, member.AnchoredPosition) = (new Vector2(600, 60), new Vector2(0, 150 + i % 12 * 30));
            member.SceneObject.Add(new Label { FontSize = 40, Text = $"Label number {i} of the crowd" });
        }

        // With the crowd hidden, the live renderer can get the late label's first text ready;
        // there must be an old text to fall back on.
        crowd.SceneObject.SetActive(false);
        var late = AddLabel(_canvas);
        late.Text = "HH";
        var lateBefore = ColumnsOf(Color.White);
        Eventually.True(() => live.Capture(_game.Running).Rgba.SequenceEqual(_game.Capture().Rgba));

        crowd.SceneObject.SetActive(true);
        // Changed in the same frame in which 300 new labels appear, so the label has to wait its
        // turn.
        late.Text = "H";

        Assert.Equal(lateBefore, ColumnsOf(Color.White, live));
        // Copied into an array of its own, to be compared with many later captures.
        var exact = _game.Capture().Rgba.ToArray();
        Eventually.True(() => live.Capture(_game.Running).Rgba.SequenceEqual(exact));
        Assert.True(ColumnsOf(Color.White, live).Count < lateBefore.Count);
    }

    private static Label AddLabel(UIRect canvas)
    {
        var rect = UIRect.Create("Label", canvas);
        rect.Size = new Vector2(400, 100);
        return rect.SceneObject.Add(new Label { FontSize = 60 });
    }

    /// <summary>The screen columns in which the label's box shows a colour; there must be some.</summary>
    private List<int> ColumnsOf(Color color, FrameRenderer? renderer = null)
    {
        var shot = renderer?.Capture(_game.Running) ?? _game.Capture();
        // Searches the 100 rows of the label's box. One pixel of exactly this colour is enough for
        // a column, so blended edges do not count.
        var columns = Enumerable.Range(0, shot.Width)
            .Where(x => Enumerable.Range(590, 100).Any(y => shot.At(new(x, y)) == color));
        // Checks over all columns would pass on an empty list without having seen any text.
        Assert.NotEmpty(columns);
        return [.. columns];
    }
}
