namespace RicochetSpire.Screens;

/// <summary>Small things that several screens do with their parts.</summary>
public static class ScreenParts
{
    private const string FloorLocKey = "MAIN_01";

    /// <summary>Makes the label name a floor.</summary>
    public static void ShowFloor(this LocalizeText label, int stageNumber) =>
        label.ForceKeyChangeWithFormat(FloorLocKey, stageNumber);

    /// <summary>Shows the one at the index and hides the others.</summary>
    public static void ShowOnly(this IReadOnlyList<Component> choices, int index)
    {
        for (var i = 0; i < choices.Count; i++)
        {
            choices[i].SceneObject.SetActive(i == index);
        }
    }
}
