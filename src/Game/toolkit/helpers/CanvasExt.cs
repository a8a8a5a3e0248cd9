namespace Net.Quillon.Runtime;

/// <summary>Where windows go on a canvas.</summary>
public static class CanvasExt
{
    /// <summary>The canvas's first child, which its <see cref="SafeAreaController"/> fits to the safe area.</summary>
    public static UIRect SafeRoot(this Canvas canvas) => (UIRect)canvas.Transform.Children[0];

    /// <summary>The canvas that a window is drawn on.</summary>
    public static Canvas CanvasOf(this Component window) =>
        window.SceneObject.FindInParents<Canvas>() ?? throw new InvalidOperationException($"{window} is on no canvas.");

    /// <summary>What lets touches reach the canvas that a window is drawn on.</summary>
    public static RayCaster RayCasterOf(this Component window) => window.CanvasOf().SceneObject.Get<RayCaster>();
}
