namespace RicochetSpire.Screens;

/// <summary>Swings the rows of a scroll view up into their places one after another, about an axis far below the list.</summary>
public sealed class ListFlyIn : Component
{
    private const float SecondsBetweenRows = 0.035f;
    private const float SecondsPerRow = 0.35f;
    private const float QuarterTurn = 90;

    private Routine? _flight;

    public required ScrollView TheScrollRect { get; init; }

    public required GridLayout TheGridLayoutGroup { get; init; }

    public required CanvasGroup TheCanvasGroup { get; init; }

    /// <summary>How far below the middle of the list the axis lies, in the list's own pixels.</summary>
    public required float AxisDrop { get; init; }

    /// <summary>Starts from the top of the list, in place of any flight that is under way.</summary>
    public void Play()
    {
        _flight?.Stop();
        _flight = StartRoutine(Fly());
    }

    private IEnumerator<Wait> Fly()
    {
        TheGridLayoutGroup.Enabled = true;
        TheCanvasGroup.Alpha = 0;
        TheScrollRect.ScrollToTop();
        TheScrollRect.Enabled = false;
        yield return Wait.NextFrame;

        TheGridLayoutGroup.Enabled = false;
        TheCanvasGroup.Alpha = 1;

        // In the content's space, so that the popup's own opening movement does not get into the rows' places.
        var rows = TheScrollRect.Content.Children;
        var initPositions = rows.Select(row => row.LocalPosition).ToArray();
        var axis = new Vector3(0, -TheScrollRect.Rect.Size.Y / 2 - AxisDrop, 0);
        for (var elapsed = 0f; elapsed < rows.Count * SecondsBetweenRows + SecondsPerRow; elapsed += Time.Delta)
        {
            for (var i = 0; i < rows.Count; i++)
            {
                var progress = Ease.OutCubic.At(Maths.Clamp01((elapsed - i * SecondsBetweenRows) / SecondsPerRow));
                var angle = (1 - progress) * QuarterTurn;
                var swung = EngineHelper.RotatePointAroundAxis(initPositions[i], axis, Vector3.UnitX, angle, 1);
                rows[i].LocalPosition = swung with { Z = 0 };
            }

            yield return Wait.NextFrame;
        }

        TheGridLayoutGroup.Enabled = true;
        TheScrollRect.Enabled = true;
    }
}
