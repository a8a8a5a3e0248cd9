namespace RicochetSpire.Templates;

/// <summary>Shows a lock over a control while its own switch is off, as on a decoration not yet owned.</summary>
internal sealed class LockedMark : Component
{
    public required Control Control { get; init; }

    public required Image Mark { get; init; }

    protected override void OnAfterFrame() => Mark.Enabled = !Control.Interactable;
}
