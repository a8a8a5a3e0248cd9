/*
 * Gives UI tests a small scene and helpers to build boxes and touch them. Boxes hang under the
 * root canvas or one from AddCanvas, and a press or release runs a frame before it returns, so a
 * test can check its effect at once.
 */
namespace Tests.UI;

/// <summary>A game that holds nothing but a camera and a canvas that takes touches.</summary>
internal sealed class CanvasGame : HeadlessGame
{
    public static readonly Vector2 Center = Camera.ScreenSize / 2;

    public CanvasGame()
    {
        Camera = new SceneObject("Camera").Add(new Camera());
        Root = AddCanvas(depth: 0);
    }

    public Camera Camera { get; }

    public UIRect Root { get; }

    public static UIRect Box(UIRect parent, float width = 200, float height = 100)
    {
        var box = UIRect.Create("Box", parent);
        box.Size = new Vector2(width, height);
        return box;
    }

    /// <summary>
    /// The HitArea gives the box something to be hit by touches, and it is in place before the
    /// component under test is added.
    /// </summary>
    public static T Touchable<T>(UIRect parent, T component)
        where T : Component
    {
        var box = Box(parent).SceneObject;
        box.Add(new HitArea());
        return box.Add(component);
    }

    /// <summary>
    /// Without the RayCaster the canvas would be drawn but would not take touches.
    /// </summary>
    public UIRect AddCanvas(float depth)
    {
        var canvas = Canvas.Create("Canvas", Running.Scenes.Persistent, depth);
        canvas.SceneObject.Add(new RayCaster());
        return canvas.Rect;
    }

    public void Press(Vector2 point)
    {
        Running.Input.Press(point);
        Step();
    }

    public void Release(Vector2 point)
    {
        Running.Input.Release(point);
        Step();
    }
}
