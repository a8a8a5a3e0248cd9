namespace Net.Quillon.Runtime;

/// <summary>Keeps the roots of a canvas's panels within the part of the screen that nothing covers.</summary>
public sealed class SafeAreaController : Component
{
    /// <summary>Each is the child of a rectangle that covers the screen.</summary>
    public required IReadOnlyList<UIRect> PanelRoots { get; init; }

    public Rect LastSafeArea { get; private set; }

    public Vector2 LastAnchorMin => LastSafeArea.Min / Camera.ScreenSize;

    public Vector2 LastAnchorMax => LastSafeArea.Max / Camera.ScreenSize;

    public void Refresh()
    {
        var safeArea = SceneObject.Game.Platform.Device.SafeArea;
        if (safeArea != LastSafeArea)
        {
            ApplySafeArea(safeArea);
        }
    }

    protected override void OnWake() => Refresh();

    private void ApplySafeArea(Rect safeArea)
    {
        LastSafeArea = safeArea;
        foreach (var root in PanelRoots)
        {
            (root.AnchorMin, root.AnchorMax) = (LastAnchorMin, LastAnchorMax);
        }
    }
}
