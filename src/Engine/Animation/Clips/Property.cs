using Engine.Rendering;
using Engine.UI;

namespace Engine.Animation;

/// <summary>
/// Something of an object that a clip can key. Offsets, turns and scales are relative to the pose that the template
/// or the code gave the object, so one clip fits many objects.
/// </summary>
public sealed class Property
{
    private Property(Func<AnimatedObject, Binding> bind) => Bind = bind;

    public static Property X { get; } = new(target => new(0, value => target.Offset.X = value));

    public static Property Y { get; } = new(target => new(0, value => target.Offset.Y = value));

    public static Property Z { get; } = new(target => new(0, value => target.Offset.Z = value));

    /// <summary>Degrees counter-clockwise in the plane of the screen.</summary>
    public static Property Angle { get; } = new(target => new(0, value => target.Turn.Z = value));

    /// <summary>Degrees about the x axis.</summary>
    public static Property Pitch { get; } = new(target => new(0, value => target.Turn.X = value));

    /// <summary>Degrees about the y axis.</summary>
    public static Property Yaw { get; } = new(target => new(0, value => target.Turn.Y = value));

    public static Property Scale { get; } = new(target => new(1, value => target.Zoom = value));

    public static Property ScaleX { get; } = new(target => new(1, value => target.Stretch.X = value));

    public static Property ScaleY { get; } = new(target => new(1, value => target.Stretch.Y = value));

    /// <summary>The opacity of the object's canvas group, or else of its renderer.</summary>
    public static Property Alpha { get; } = new(target => target.SceneObject.Find<CanvasGroup>() is { } group
        ? new(group.Alpha, value => group.Alpha = value)
        : AlphaOf(target.SceneObject.Get<Renderer>()));

    /// <summary>1 activates the object and 0 deactivates it, at the key.</summary>
    public static Property Active { get; } = new(target =>
        new(target.SceneObject.IsActive ? 1 : 0, value => target.SceneObject.SetActive(value >= 0.5f)))
    {
        IsSwitch = true,
    };

    internal Func<AnimatedObject, Binding> Bind { get; }

    internal bool IsSwitch { get; private init; }

    /// <summary>Any number of a component. Keep the result in a static field: clips share a property by identity.</summary>
    public static Property Of<T>(Func<T, float> get, Action<T, float> set)
        where T : class => new(target =>
    {
        var component = target.SceneObject.Get<T>();
        return new Binding(get(component), value => set(component, value));
    });

    private static Binding AlphaOf(Renderer renderer) => new(renderer.Alpha, value => renderer.Alpha = value);

    /// <summary>A property of one object: its value when nothing keys it, and how to write it.</summary>
    internal readonly record struct Binding(float Rest, Action<float> Write);
}
