namespace Net.Quillon.Runtime;

/// <summary>Where windows go on a canvas.</summary>
public static class CanvasExt
{
    /// <summary>The canvas's first child, which its <see cref="SafeAreaController"/> fits to the safe area.</summary>
    public static UIRect SafeRoot(this Canvas canvas) => (UIRect)canvas.Transform.Children[0];
}
