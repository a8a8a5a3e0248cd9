namespace Engine.Scenes;

/// <summary>The callbacks that reach every running component which overrides them; each is named "On" plus its member.</summary>
internal enum Callback
{
    FixedStep,
    AfterFixedStep,
    Frame,
    Animate,
    AfterFrame,
    ApplicationPause,
}
