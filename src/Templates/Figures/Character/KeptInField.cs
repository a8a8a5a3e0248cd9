namespace RicochetSpire.Templates;

/// <summary>
/// Slides its object sideways from where its parent puts it, so that so much of it to either side stays on the play
/// field: a label over a figure that stands by a wall.
/// </summary>
internal sealed class KeptInField(float halfWidth) : Component
{
    protected override void OnAfterFrame()
    {
        Transform.LocalPosition = Transform.LocalPosition with { X = 0 };
        // The figure may stand in a scene of its own, which has no field.
        if (SceneInstanceManager.IsInstanceValid && SceneInstanceManager.Instance.Field is { } field)
        {
            var (position, margin) = (Transform.Position2D, halfWidth * Transform.Scale.X);
            Transform.Position2D = position with { X = Math.Clamp(position.X, field.Min.X + margin, field.Max.X - margin) };
        }
    }
}
