namespace RicochetSpire.Templates;

// The canvases of what lies over the popups.
internal static partial class MainScene
{
    private const float PauseDepth = -16;
    private const float NoticesDepth = -24;
    private const int ToastsAtOnce = 3;

    private static UIRect NoticeCanvas(Scene scene) => Canvas.Create("NoticeCanvas", scene, NoticesDepth, SortingLayer.UIOver).Rect;
}
