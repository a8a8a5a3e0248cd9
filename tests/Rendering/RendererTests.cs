/*
 * Checks what sprites, lines and meshes look like by placing one in an Easel and reading single
 * pixels just inside and outside the expected edges. Offsets are in reference pixels from the
 * middle of the screen, where one unit is 100 pixels under the default camera.
 */
using static Tests.Rendering.Easel;

namespace Tests.Rendering;

public sealed class RendererTests
{
    [Fact]
    public void ASpriteIsFlippedTurnedAndAdded()
    {
        using var easel = new Easel();
        Square(Green);
        var sprite = At().Add(new SpriteRenderer { Sprite = Halves });
        easel.AssertShows(Red, x: -25);
        sprite.Transform.LocalScale = new Vector3(-1, 1, 1);
        easel.AssertShows(Blue, x: -25);
        sprite.Transform.Angle = 90;
        // The flip has put red on the right, and a quarter turn anticlockwise takes the right side
        // to the top.
        easel.AssertShows(Red, y: 25);
        sprite.Additive = true;
        easel.AssertShows(new Color(1, 1, 0), y: 25);
    }

    [Fact]
    public void BordersKeepTheirSizeAndThePivotStaysOnTheObject()
    {
        using var easel = new Easel();
        var frame = Sprite.FromSvg("frame", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -40 40 40" data-pivot="-20 0" data-border="10 20 10 10">
              <rect x="-20" y="-40" width="40" height="40" fill="#f00"/><rect x="-10" y="-20" width="20" height="10" fill="#00f"/>
            </svg>
            """);
        // The picture is 300 by 200 pixels with its lower left corner on the object, as the pivot
        // demands.
        At().Add(new SpriteRenderer { Sprite = frame, Size = new Vector2(3, 2) });

        easel.AssertShows(Nothing, -2, 100);
        easel.AssertShows(Red, 8, 100);
        easel.AssertShows(Blue, 12, 12);
        // The borders stay 10 wide at the right and 20 high at the top, so blue ends at 290 and
        // 180; the next check, at 182, is in the top border.
        easel.AssertShows(Blue, 288, 178);
        easel.AssertShows(Red, 150, 182);
    }

    [Fact]
    public void DotsKeepTheirSpacingRoundACorner()
    {
        using var easel = new Easel();
        var line = At().Add(new LineRenderer { Color = Red, Width = 0.2f });
        line.SetPoints(Vector3.Zero, new Vector3(1.5f, 0, 0), new Vector3(1.5f, 2, 0));
        easel.AssertShows(Red, 150, 100);

        (line.Dot, line.Spacing) = (Sprite.Disc, 1);
        // Dots lie 0, 1, 2 and 3 along the path. The corner is at 1.5, so the third is 0.5 above
        // it. Counting afresh from the corner would put one at 100 instead.
        easel.AssertShows(Red, 150, 50);
        easel.AssertShows(Nothing, 150, 100);
    }

    /// <summary>
    /// Colours are given as numbers because attribute arguments must be constants. The last one is
    /// the empty background: a Front mesh is not seen from behind.
    /// </summary>
    [Theory]
    [InlineData(MeshFacing.Round, 0xFF0000)]
    [InlineData(MeshFacing.Flat, 0x0000FF)]
    [InlineData(MeshFacing.Front, 0x0B1026)]
    public void AMeshSeenFromBehind(MeshFacing facing, int leftHalf)
    {
        using var easel = new Easel();
        At().Add(new MeshRenderer { Shape = Halves, Facing = facing }).Transform.Rotation = Maths.Euler(new Vector3(0, 180, 0));
        easel.AssertShows(Color.Hex(leftHalf), x: -25);
    }

    [Fact]
    public void AMeshOutlineIsAsThickAtEveryScaleAndOfItsOwnColour()
    {
        using var easel = new Easel();
        Square(Green).Size = new Vector2(5);
        (MeshOutline.Current.Width, MeshOutline.Current.Color) = (0.7f, Red);
        var mesh = At().Add(new MeshRenderer { Shape = Halves });
        foreach (var scale in new[] { 1, 3 })
        {
            mesh.Transform.LocalScale = new Vector3(scale);
            easel.AssertShows(Red, x: 50 * scale + 2);
            // The outline ends between 2 and 6 pixels outside the edge at both scales; growing
            // with the mesh, it would be at least 6 thick at scale 3.
            easel.AssertShows(Green, x: 50 * scale + 6);
        }
    }

    [Fact]
    public void TheCameraConvertsPointsAsItDraws()
    {
        using var easel = new Easel();
        var camera = At(x: 2, y: -1).Add(new Camera { OrthographicSize = 12.8f });
        Square(Red);

        // Twice the default size makes a unit 50 pixels, so the origin is drawn 100 left of and 50
        // above the centre.
        Assert.Equal(new Vector2(260, 690), camera.WorldToScreenPoint(Vector2.Zero));
        Assert.Equal(0, camera.ScreenToWorldPoint(new Vector2(260, 690)).Length(), 1e-4);
        // Half the square is 25 pixels wide, so its edge lies between these two checks.
        easel.AssertShows(Red, -100 + 23, 50);
        easel.AssertShows(Nothing, -100 + 27, 50);
    }

    [Fact]
    public void AMissingPictureIsLoggedOnceAndTheRestIsDrawn()
    {
        using var easel = new Easel();
        easel.ExpectError("no_such_picture");
        At().Add(new SpriteRenderer { Sprite = Sprite.Named("no_such_picture") });
        Square(Red);

        easel.AssertShows(Red);
        // A second frame, which must not log the error again.
        easel.AssertShows(Red);
        Assert.Single(easel.Log.Errors);
    }
}
