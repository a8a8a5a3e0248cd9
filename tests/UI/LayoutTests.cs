/*
 * Checks layout arithmetic on a 720 by 1280 canvas whose origin is its centre. Sizes and anchored
 * positions are in canvas pixels, while Position2D is in world units, at 100 pixels a unit until
 * the camera zooms. Grid and row layouts are applied by stepping the game, whereas anchors follow
 * a resize directly.
 */
namespace Tests.UI;

public sealed class LayoutTests
{
    [Fact]
    public void ChildrenFollowTheirAnchorsWhenTheParentIsResized()
    {
        using var game = new CanvasGame();
        var parent = CanvasGame.Box(game.Root, 200, 100);
        var filler = UIRect.Create("Filler", parent).Fill(left: 10, bottom: 20);
        var corner = CanvasGame.Box(filler, 10, 10);
        corner.AnchorTo(Vector2.One);
        corner.AnchoredPosition = new Vector2(-5, -5);

        parent.Size = new Vector2(400, 300);

        Assert.Equal(new Vector2(390, 280), filler.Size);
        // The parent's top right corner is at (200, 150) and the filler shares it, having no inset
        // there. Five pixels in from it is (195, 145), or (1.95, 1.45) in world units.
        AssertNear(new Vector2(1.95f, 1.45f), corner.Position2D);
    }

    [Fact]
    public void AWorldPositionBecomesAnOffsetFromTheAnchor()
    {
        using var game = new CanvasGame();
        var box = CanvasGame.Box(game.Root);
        box.AnchorTo(Vector2.Zero);

        box.Position2D = new Vector2(1, -2);

        // The world position is (100, -200) pixels from the centre, and the bottom left anchor
        // lies (360, 640) from it, which gives (460, 440).
        AssertNear(new Vector2(460, 440), box.AnchoredPosition);
    }

    [Fact]
    public void ACanvasStaysInTheViewOfACameraThatMovesAndZooms()
    {
        using var game = new CanvasGame();
        var image = CanvasGame.Box(game.Root).SceneObject.Add(new Image { Sprite = Sprite.White });
        image.Rect.AnchoredPosition = new Vector2(200, 500);
        // The 640 pixels of half the height now span 12.8 units, so a unit is 50 pixels and (200,
        // 500) becomes (4, 10).
        game.Camera.OrthographicSize = 12.8f;

        Canvas.RefreshAll();
        AssertNear(new Vector2(4, 10), image.Rect.Position2D);

        game.Camera.Transform.Position2D = new Vector2(7, 3);
        game.Step();
        // The canvas moves with the camera, so the screen point stays (360 + 200, 640 + 500). The
        // image is 200 by 100, which puts its right edge at x = 660, between the two pixels
        // sampled below.
        AssertNear(new Vector2(560, 1140), game.PointOf(image));
        Assert.Equal(Color.White, game.Capture().At(new Vector2(655, 1185)));
        Assert.NotEqual(Color.White, game.Capture().At(new Vector2(665, 1185)));
    }

    [Fact]
    public void AGridClosesTheGapsOfHiddenCellsAndItsFitterFollows()
    {
        using var game = new CanvasGame();
        var content = CanvasGame.Box(game.Root);
        // With the pivot at the top, the content grows downward and row positions are measured
        // from its upper edge.
        content.Pivot = new Vector2(0.5f, 1);
        content.SceneObject.Add(new GridLayout { CellSize = new Vector2(100, 50), Spacing = new Vector2(20, 10), Columns = 2 });
        content.SceneObject.Add(new ContentFitter());
        var cells = Enumerable.Range(0, 5).Select(_ => CanvasGame.Box(content)).ToArray();
        cells[1].SceneObject.SetActive(false);

        game.Step();

        // Four visible cells in two columns make two rows: 50 + 10 + 50 = 110. Cell 2 moves into
        // the hidden cell's slot, 60 pixels right of the middle, and cell 3 opens the second row,
        // 25 + 60 = 85 pixels down.
        Assert.Equal(110, content.Size.Y);
        AssertNear(new Vector2(0.6f, -0.25f), cells[2].Position2D);
        AssertNear(new Vector2(-0.6f, -0.85f), cells[3].Position2D);
    }

    [Fact]
    public void ARowIsCentredWhateverTheWidthsOfItsItems()
    {
        using var game = new CanvasGame();
        var row = CanvasGame.Box(game.Root).SceneObject.Add(new StackLayout { Spacing = 20 }).Rect;
        var (narrow, wide) = (CanvasGame.Box(row, 100), CanvasGame.Box(row, 300));

        game.Step();

        // The row is 100 + 20 + 300 = 420 wide and starts at -210, so the centres fall at -210 +
        // 50 and -210 + 120 + 150.
        Assert.Equal((-160, 60), (narrow.AnchoredPosition.X, wide.AnchoredPosition.X));
    }

    /// <summary>
    /// Compares by distance because conversion between pixels and world units leaves small rounding
    /// differences.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}");
}
