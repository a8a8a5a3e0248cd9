namespace RicochetSpire.Screens;

/// <summary>Moves the character in front of the popups or behind them.</summary>
public static class CharacterDepth
{
    private const float Front = -12;

    /// <summary>In front of the menu and behind every popup.</summary>
    private const float Back = 3;

    public static void BringToFront() => MoveTo(Front);

    public static void SendBack() => MoveTo(Back);

    /// <summary>In a stage the character stands in front, so it steps back for a popup that covers the field.</summary>
    public static void MakeWayInStage()
    {
        if (SceneStateManager.IsIn(SceneState.Game))
        {
            SendBack();
        }
    }

    public static void ReturnInStage()
    {
        if (SceneStateManager.IsIn(SceneState.Game))
        {
            BringToFront();
        }
    }

    private static void MoveTo(float z)
    {
        var character = SceneInstanceManager.Instance.TheInCharacter.Transform;
        character.Position = character.Position with { Z = z };
    }
}
