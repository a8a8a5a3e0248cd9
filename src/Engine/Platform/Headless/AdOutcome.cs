namespace Engine.Platform;

/// <summary>What becomes of a headless ad that is shown.</summary>
public enum AdOutcome
{
    Watched,
    ClosedEarly,
    FailsToShow,
    StaysOpen,
}
