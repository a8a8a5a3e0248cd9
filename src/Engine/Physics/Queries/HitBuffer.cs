namespace Engine.Physics;

/// <summary>
/// Fills the caller's buffer with the hits of one cast, nearest first; when it is full the farthest are dropped.
/// </summary>
internal ref struct HitBuffer(Span<CastHit> hits, Vector2 origin, Vector2 direction)
{
    private readonly Span<CastHit> _hits = hits;

    public int Count { get; private set; }

    public void Add(Collider collider, Impact? found)
    {
        if (found is not { } impact)
        {
            return;
        }

        var slot = Count;
        while (slot > 0 && _hits[slot - 1].Distance > impact.Distance)
        {
            slot--;
        }

        if (slot < _hits.Length)
        {
            Count = Math.Min(Count + 1, _hits.Length);
            _hits[slot..(Count - 1)].CopyTo(_hits[(slot + 1)..]);
            _hits[slot] =
                new CastHit(collider, impact.Point, impact.Normal, origin + direction * impact.Distance, impact.Distance);
        }
    }
}
