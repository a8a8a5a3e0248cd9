namespace Engine.Physics;

/// <summary>Which layers meet, in contacts and in triggers. Until the first pair is allowed, all of them do.</summary>
public sealed class CollisionMatrix
{
    private int[]? _masks;

    internal CollisionMatrix()
    {
    }

    public static CollisionMatrix Current => PhysicsSystem.Current.Matrix;

    public void Allow(int layer, params ReadOnlySpan<int> others)
    {
        _masks ??= new int[LayerMask.LayerCount];
        foreach (var other in others)
        {
            _masks[layer] |= 1 << other;
            _masks[other] |= 1 << layer;
        }
    }

    internal int LayersMeeting(int layer) => _masks?[layer] ?? ~0;

    internal bool Meet(Collider a, Collider b) => (LayersMeeting(a.SceneObject.Layer) & (1 << b.SceneObject.Layer)) != 0;
}
