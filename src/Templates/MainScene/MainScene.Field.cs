/*
 * Builds the physical side of a stage on the stage object that Build passes in. Build calls
 * AllowCollisions first and AddStageController once the canvases exist, since the latter needs the
 * touch canvas and the panels' ray caster. ScreenVolume and FieldWithWarning run later, while the
 * registry is being filled, and return the components that it keeps.
 */
namespace RicochetSpire.Templates;

// The play field: its walls, its touch area, the aim lines and the markers.
internal static partial class MainScene
{
    /// <summary>Longer than any side of the widest field.</summary>
    private const float BoundLength = 80;

    /// <summary>
    /// Alpha falls from 1 to 0.45 at half a second and is back at 1 after a full second, so the
    /// loop has no jump.
    /// </summary>
    private static readonly AnimatorController WarningPulse = Clips.ToAndFro("", Property.Alpha, 1, 0.45f, seconds: 1).Alone();

    private static void AllowCollisions()
    {
        var matrix = CollisionMatrix.Current;
        matrix.Allow(Constant.LayerCivilian, Constant.LayerObject, Constant.LayerBounds);
        matrix.Allow(Constant.LayerBall, Constant.LayerObject, Constant.LayerBounds);
        matrix.Allow(Constant.LayerTrigger, Constant.LayerObject);
        // Objects are named twice so that they also meet one another. This is the only call that
        // names the return bounds and the screen volume.
        matrix.Allow(
            Constant.LayerObject, Constant.LayerObject, Constant.LayerBounds, Constant.LayerBoundsReturn, Constant.LayerInScreen);
    }

    private static void AddStageController(SceneObject stage, Canvas touch, RayCaster screens)
    {
        // Leaves out the strips under the top and bottom bars, so a drag is caught only between
        // them.
        var touchArea = UIRect.Create("TouchArea", touch.Rect)
            .Fill(top: GamePanelTemplate.TopBarHeight, bottom: GamePanelTemplate.BottomBarHeight).SceneObject;
        touchArea.Add(new HitArea());
        stage.Add(new GameManager
        {
            ObjectTrans = stage.Child("Objects").Transform,
            Bounds = [.. Enum.GetValues<DPadDirection>().Select(side => Bound(stage, side))],
            TheBallDragController = touchArea.Add(new BallDragController()),
            TheAimIndicator = AimLines(stage.Child("Aim")),
            TheGraphicRaycaster = screens,
        });
    }

    /// <summary>
    /// The side's number picks its direction from DPadDirectionVec, so that table must keep the
    /// order of the enum. Left and Right are BoundHeight wide and 80 high; Up and Down are the
    /// reverse. Down alone is a trigger on the return layer.
    /// </summary>
    private static BoxCollider Bound(SceneObject stage, DPadDirection side)
    {
        var isFloor = side == DPadDirection.Down;
        var bound = stage.Child($"{side}", Constant.DPadDirectionVec[(int)side] * Constant.BoundHeight);
        bound.Layer = isFloor ? Constant.LayerBoundsReturn : Constant.LayerBounds;
        var isUpright = side is DPadDirection.Left or DPadDirection.Right;
        var size = isUpright ? new Vector2(Constant.BoundHeight, BoundLength) : new Vector2(BoundLength, Constant.BoundHeight);
        var box = bound.Add(new BoxCollider { Size = size, IsTrigger = isFloor });
        bound.Add(ActorBounds.Of(box, isReturnBounds: isFloor));
        return box;
    }

    private static TQInScreen ScreenVolume(SceneObject stage)
    {
        var volume = stage.Child("InScreen");
        volume.Layer = Constant.LayerInScreen;
        // The inner Add runs first, so the collider is already on the object when TQInScreen joins
        // it.
        return volume.Add(new TQInScreen { TheCollider = volume.Add(new BoxCollider { IsTrigger = true }) });
    }

    /// <summary>
    /// Makes PartCount lines and as many markers, each on an object of its own. The markers start
    /// without a sprite.
    /// </summary>
    private static AimIndicator AimLines(SceneObject aim)
    {
        var parts = Enumerable.Range(0, AimIndicator.PartCount);
        return aim.Add(new AimIndicator
        {
            TheLineRenderer = [.. parts.Select(_ => aim.Child("Line").Add(DottedLine()))],
            ReflectSRenderers = [.. parts.Select(_ => aim.Sprite("Marker", null, FieldOrder.Marker))],
        });

        static LineRenderer DottedLine() => new()
        {
            Dot = Sprite.Named("field/aim_dot"),
            Width = 0.15f,
            Spacing = 0.26f,
            DotSpeed = 0.8f,
            SortingOrder = FieldOrder.AimLine,
        };
    }

    private static SpriteRenderer FieldWithWarning(SceneObject stage)
    {
        var warning = stage.Sprite("Warning", Sprite.Named("field/warning"), FieldOrder.Warning);
        // Only the renderer is off; its object and animator stay active. The field view and the
        // registry share this one renderer.
        warning.Enabled = false;
        warning.SceneObject.Add(new Animator(WarningPulse));
        stage.Child("Field").Add(new FieldView(warning));
        return warning;
    }
}
