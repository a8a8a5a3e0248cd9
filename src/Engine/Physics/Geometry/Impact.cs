namespace Engine.Physics;

/// <summary>Where a moving shape first meets a standing one; the normal points at the moving shape.</summary>
internal readonly record struct Impact(float Distance, Vector2 Point, Vector2 Normal)
{
    public static Impact AtStart(Vector2 origin, Vector2 direction) => new(0, origin, -direction);

    public static Impact? Nearer(Impact? first, Impact? second) =>
        first is null || second?.Distance < first.Value.Distance ? second : first;
}
