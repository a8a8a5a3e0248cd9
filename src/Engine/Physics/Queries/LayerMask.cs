namespace Engine.Physics;

/// <summary>Sets of the layers 0 to 31, one bit each.</summary>
public static class LayerMask
{
    public const int LayerCount = 32;

    public static int Of(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
        {
            mask |= 1 << layer;
        }

        return mask;
    }
}
