/*
 * Adds a line to the caller's list for each callback it receives, with the prefix in front.
 * Several recorders can share one list, which then shows the order of calls across objects, and
 * the prefix tells them apart.
 */
namespace Tests.Scenes;

/// <summary>Writes down every callback that it gets.</summary>
internal sealed class Recorder(List<string> calls, string prefix = "") : Component, IPooled
{
    public void OnSpawned() => Note("spawned");

    public void OnDespawned() => Note("despawned");

    protected override void OnWake() => Note("wake");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first frame");

    protected override void OnFixedStep() => Note("step");

    protected override void OnAfterFixedStep() => Note("after step");

    protected override void OnFrame() => Note("frame");

    protected override void OnAnimate() => Note("animate");

    protected override void OnAfterFrame() => Note("after frame");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    /// <summary>
    /// The list belongs to the test, which may clear it midway to drop the calls of its setup.
    /// </summary>
    private void Note(string call) => calls.Add(prefix + call);
}
