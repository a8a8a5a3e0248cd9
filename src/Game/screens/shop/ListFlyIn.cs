namespace RicochetSpire.Screens;

/// <summary>Swings the rows of a scroll view up into their places one after another, about an axis far below the list.</summary>
public sealed class ListFlyIn : Component
{
    private const float SecondsBetweenRows = 0.035f;
    private const float SecondsPerRow = 0.35f;
    private const float QuarterTurn = 90;

    /// <summary>How far below the middle of the list the axis lies, in world units.</summary>
    private const float AxisDrop = 1000 * 0.01f;

    private Routine? _flight;

    public required ScrollView TheScrollRect { get; init; }

    public required GridLayout TheGridLayoutGroup { get; init; }

    public required ContentFitter TheContentSizeFitter { get; init; }

    public required CanvasGroup TheCanvasGroup { get; init; }

    /// <summary>Where the rows are laid out, in the world, as of the last flight's start.</summary>
    public List<Vector2> InitPositions { get; } = [];

    /// <summary>Starts from the top of the list, in place of any flight that is under way.</summary>
    public void Play()
    {
        _flight?.Stop();
        _flight = StartRoutine(Fly());
    }

    private IEnumerator<Wait> Fly()
    {
        (TheGridLayoutGroup.Enabled, TheContentSizeFitter.Enabled) = (true, true);
        TheCanvasGroup.Alpha = 0;
        TheScrollRect.ScrollToTop();
        TheScrollRect.Enabled = false;
        yield return Wait.NextFrame;

        (TheGridLayoutGroup.Enabled, TheContentSizeFitter.Enabled) = (false, false);
        TheCanvasGroup.Alpha = 1;
        var rows = TheScrollRect.Content.Children;
        InitPositions.Clear();
        InitPositions.AddRange(rows.Select(row => row.Position2D));
        var view = TheScrollRect.Transform;
        var axis = view.Position - (view.Up * AxisDrop).WithZ(0);
        for (var elapsed = 0f; rows.Count * SecondsBetweenRows + SecondsPerRow > elapsed; elapsed += Time.Delta)
        {
            for (var i = 0; i < rows.Count; i++)
            {
                var progress = Ease.OutCubic.At(Maths.Clamp01(MathF.Max(elapsed - i * SecondsBetweenRows, 0) / SecondsPerRow));
                var angle = (1 - progress) * QuarterTurn;
                var swung = EngineHelper.RotatePointAroundAxis(InitPositions[i].WithZ(0), axis, Vector3.UnitX, angle, 1);
                rows[i].Position = swung with { Z = view.Position.Z };
            }

            yield return Wait.NextFrame;
        }

        for (var i = 0; i < rows.Count; i++)
        {
            rows[i].Position = InitPositions[i].WithZ(view.Position.Z);
        }

        TheScrollRect.Enabled = true;
    }
}
