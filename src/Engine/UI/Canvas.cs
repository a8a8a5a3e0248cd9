using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// The root of a tree of interface elements. It covers the main camera's view with one screen of reference pixels, and is
/// drawn as one unit, in hierarchy order, at its own layer, order and depth. A canvas inside another only has its own place
/// in that order.
/// </summary>
public sealed class Canvas : SortingGroup
{
    private static readonly GameLocal<List<Canvas>> Roots = new(() => []);

    public Canvas()
    {
        ByDepth = false;
        Independent = true;
        SortingLayer = SortingLayer.UI;
    }

    public UIRect Rect => (UIRect)Transform;

    /// <summary>Makes a root object of a scene with a canvas at a world depth, ready to be filled.</summary>
    public static Canvas Create(string name, Scene scene, float depth, SortingLayer layer = SortingLayer.UI)
    {
        var rect = new UIRect { LocalPosition = new Vector3(0, 0, depth) };
        var canvas = new SceneObject(name, scene, rect).Add(new Canvas { SortingLayer = layer });
        canvas.FitToCamera();
        return canvas;
    }

    /// <summary>
    /// Fits every canvas now instead of after the frame, for code that moves the camera and then reads positions.
    /// </summary>
    public static void RefreshAll()
    {
        foreach (var canvas in Roots.Value)
        {
            canvas.FitToCamera();
        }
    }

    protected override void OnEnabled()
    {
        if (Transform.Parent?.SceneObject.FindInParents<Canvas>() is null)
        {
            Roots.Value.Add(this);
            FitToCamera();
        }
    }

    protected override void OnDisabled() => Roots.Value.Remove(this);

    protected override void OnAfterFrame()
    {
        if (Roots.Value.Contains(this))
        {
            FitToCamera();
        }
    }

    private void FitToCamera()
    {
        var view = Camera.Main;
        Rect.Size = Camera.ScreenSize;
        Rect.Position2D = view?.Transform.Position2D ?? Vector2.Zero;
        Rect.LocalScale = new Vector3(view is null ? 1 / Camera.PixelsPerUnit : 2 * view.OrthographicSize / Camera.ScreenSize.Y);
    }
}
