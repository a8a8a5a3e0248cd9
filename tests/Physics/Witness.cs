/*
 * Records physics callbacks on a body's object so that tests can compare them after running
 * frames. On attaches it; contacts and trigger entries are written down first and then passed to
 * the optional OnMeeting, so a callback that throws loses no record.
 */
using Engine.Physics;

namespace Tests.Physics;

/// <summary>Writes down what the physics tells an object.</summary>
internal sealed class Witness : Component, IContactListener, ITriggerEnterListener, ITriggerExitListener
{
    public List<string> Events { get; } = [];

    public List<ContactPoint> Points { get; } = [];

    public Action<Collider>? OnMeeting { get; init; }

    public static Witness On(Body body, Action<Collider>? onMeeting = null) =>
        body.SceneObject.Add(new Witness { OnMeeting = onMeeting });

    public void OnContactBegan(Collider other, ReadOnlySpan<ContactPoint> points)
    {
        Events.Add("contact");
        // One call can bring several points, so Points may outgrow the number of "contact" events.
        // The span's contents are copied here because a span cannot be kept.
        Points.AddRange(points);
        OnMeeting?.Invoke(other);
    }

    public void OnTriggerEntered(Collider other)
    {
        Events.Add("enter");
        OnMeeting?.Invoke(other);
    }

    public void OnTriggerExited(Collider other) => Events.Add("exit");
}
