namespace RicochetSpire.Flow;

/// <summary>Asks for the main menu or for a stage.</summary>
public sealed record SceneChangeStateMessage : ISceneMessage
{
    /// <summary>What the failure popup says when it plays the same stage again.</summary>
    public const string RetryValue = "isRetry";

    public SceneState TheSceneState { get; init; }

    /// <summary>Says why the state is entered; nothing depends on it.</summary>
    public string StringValue { get; init; } = "";

    /// <summary>For a stage, its number from 1.</summary>
    public int IntValue { get; init; }

    /// <summary>The stage is the first screen of a first launch: no menu has been shown for the character to leave.</summary>
    public bool IsFirstGameUser { get; init; }
}
