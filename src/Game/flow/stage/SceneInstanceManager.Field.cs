namespace RicochetSpire.Flow;

// Fitting the camera and the play field to the width of a stage.
public sealed partial class SceneInstanceManager
{
    private const float UpperSideRootOrgY = 4.14f;
    private const float LowerSideRootOrgY = -4.84f;

    /// <summary>A remainder of at least this share of a cell counts as one more row.</summary>
    private const float WholeRowShare = 0.8f;

    /// <summary>The field has been fitted to a stage.</summary>
    public event Action? FieldFitted;

    public required TQInScreen TheTQInScreen { get; init; }

    /// <summary>What frames the field from above; it carries the top line.</summary>
    public required Transform UpperSideRootRTTrans { get; init; }

    /// <summary>What frames the field from below; it carries the bottom line.</summary>
    public required Transform LowerSideRootRTTrans { get; init; }

    public required Transform UpperLinePointRTTrans { get; init; }

    public required Transform LowerLinePointRTTrans { get; init; }

    /// <summary>The middle of the floor, as of the last fitting.</summary>
    public Vector2 LowerLineOrgPoint { get; private set; }

    /// <summary>The whole play field, as of the last fitting.</summary>
    public FieldBox Field { get; private set; }

    public void ResetCameraSize() => Zoom(1);

    public void SetCameraSizeWith(int gridCount)
    {
        Zoom((float)gridCount / Constant.WorldXSizeDefault);
        LowerLineOrgPoint = LowerLinePointRTTrans.Position2D;

        var span = UpperLinePointRTTrans.Position.Y - LowerLineOrgPoint.Y;
        var height = MathF.Floor(span / Constant.RefGridSize + 1 - WholeRowShare) * Constant.RefGridSize;
        UpperSideRootRTTrans.Position2D += new Vector2(0, height - span);

        var halfWidth = gridCount * Constant.RefGridHalfSize;
        Field = new FieldBox(new Vector2(-halfWidth, LowerLineOrgPoint.Y), new Vector2(halfWidth, LowerLineOrgPoint.Y + height));
        TheTQInScreen.Area = Field with { Max = Field.Max - new Vector2(0, Constant.RefGridSize) };
        PlaceBounds();
        FieldFitted?.Invoke();
    }

    private void Zoom(float zoom)
    {
        TheCamera.OrthographicSize = zoom * Constant.ReferenceCameraSize;
        Canvas.RefreshAll();
        UpperSideRootRTTrans.Position2D = new Vector2(0, zoom * UpperSideRootOrgY);
        LowerSideRootRTTrans.Position2D = new Vector2(0, zoom * LowerSideRootOrgY);
    }

    private void PlaceBounds()
    {
        var bounds = GameManager.Instance.Bounds;
        var reach = (Field.Size + new Vector2(Constant.BoundHeight)) / 2;
        for (var side = 0; side < bounds.Count; side++)
        {
            bounds[side].Transform.Position2D = Field.Centre + Constant.DPadDirectionVec[side] * reach;
        }
    }
}
