namespace RicochetSpire.Flow;

// Fitting the camera and the play field to the width of a stage.
public sealed partial class SceneInstanceManager
{
    /// <summary>How far inside the screen's sides the next launch point keeps.</summary>
    private const float ScreenEdgeMargin = 0.05f;

    public required TQInScreen TheTQInScreen { get; init; }

    /// <summary>What frames the field from above; it carries the top line.</summary>
    public required Transform UpperSideRootRTTrans { get; init; }

    /// <summary>What frames the field from below; it carries the bottom line.</summary>
    public required Transform LowerSideRootRTTrans { get; init; }

    public required Transform UpperLinePointRTTrans { get; init; }

    public required Transform LowerLinePointRTTrans { get; init; }

    /// <summary>Where the upper side root stands for a field of the default width.</summary>
    public Vector2 UpperSideRootOrgPoint { get; private set; }

    /// <summary>Where the lower side root stands for a field of the default width.</summary>
    public Vector2 LowerSideRootOrgPoint { get; private set; }

    /// <summary>The middle of the floor, as of the last fitting.</summary>
    public Vector2 LowerLineOrgPoint { get; private set; }

    /// <summary>The whole play field, while the camera is fitted to a stage.</summary>
    public FieldBox? Field { get; private set; }

    /// <summary>Above 1 while the camera is zoomed out for a wide stage.</summary>
    public float CameraZoom => TheCamera.OrthographicSize / Constant.ReferenceCameraSize;

    public void ResetCameraSize()
    {
        Zoom(1);
        Field = null;
    }

    public void SetCameraSizeWith(int gridCount)
    {
        Zoom((float)gridCount / Constant.WorldXSizeDefault);

        // Off and on, so that the game popups lay themselves out afresh for the camera.
        GameCanvas.SceneObject.SetActive(false);
        GameCanvas.SceneObject.SetActive(true);
        LowerLineOrgPoint = LowerLinePointRTTrans.Position2D;

        var span = UpperLinePointRTTrans.Position.Y - LowerLineOrgPoint.Y;
        var height = MathF.Floor(span / Constant.RefGridSize + 1 - Constant.WholeRowShare) * Constant.RefGridSize;
        UpperSideRootRTTrans.Position2D += new Vector2(0, height - span);

        var halfWidth = gridCount * Constant.RefGridHalfSize;
        var box = new FieldBox(
            new Vector2(-halfWidth, LowerLineOrgPoint.Y), new Vector2(halfWidth, LowerLineOrgPoint.Y + height));
        Field = box;
        TheTQInScreen.Area = box with { Max = box.Max - new Vector2(0, Constant.RefGridSize) };
        TheTQInScreen.SetLastMinX(TheTQInScreen.Area.Min.X + ScreenEdgeMargin);
        TheTQInScreen.SetLastMaxX(TheTQInScreen.Area.Max.X - ScreenEdgeMargin);
        PlaceBoundsAround(box, halfWidth);
    }

    private void Zoom(float zoom)
    {
        TheCamera.OrthographicSize = zoom * ApplicationManager.Instance.CameraHalfSizeY;
        Canvas.RefreshAll();
        UpperSideRootRTTrans.Position2D = zoom * UpperSideRootOrgPoint;
        LowerSideRootRTTrans.Position2D = zoom * LowerSideRootOrgPoint;
    }

    /// <summary>Stands the walls, the ceiling and the floor just outside the field, each at its line or at the middle.</summary>
    private void PlaceBoundsAround(FieldBox box, float halfWidth)
    {
        var controller = GameManager.Instance;
        var outside = Constant.BoundHeight / 2;
        Vector2[] places =
        [
            new(-(halfWidth + outside), 0),
            new(halfWidth + outside, 0),
            new(UpperLinePointRTTrans.Position.X, box.Max.Y + outside),
            new(LowerLinePointRTTrans.Position.X, box.Min.Y - outside),
        ];
        for (var side = 0; side < controller.Bounds.Count; side++)
        {
            var place = places[side];
            controller.Bounds[side].Transform.Position2D = place;
            // Before the world is made there are no copies yet; it makes them where the walls stand.
            if (side < controller.PhysicsBounds.Count)
            {
                controller.PhysicsBounds[side].Transform.Position2D = place;
            }
        }
    }
}
