namespace RicochetSpire.Screens;

public sealed partial class UIGameMainPanel
{
    private const float MissionPulseDelay = 1.5f;
    private const int LongestProgress = 24;

    /// <summary>Pulses the mission's icon and its progress.</summary>
    private static readonly int kHashTriggerTension = Animator.Hash("Tension");

    /// <summary>By <see cref="MissionType"/>.</summary>
    private static readonly string[] MissionLocKeys = ["HELP_43", "HELP_44", "HELP_45", "HELP_46", "HELP_47"];

    public required MissionInfoAsset TheMissionInfoAsset { get; init; }

    public required LocalizeText MissionTextLoc { get; init; }

    private void UpdateMissionQuantity()
    {
        // The mission that the world plays, which a stage from the map server need not share with the table's floor.
        var mission = World.TheMissionType;
        TheMissionInfoAsset.TextAnim.SetTrigger(kHashTriggerTension);
        if (mission == MissionType.MatchAllSignal)
        {
            return;
        }

        var (done, goal) = mission switch
        {
            // The key has come home when the lock's marker shows.
            MissionType.CollectKey => (SceneInstanceManager.Instance.LockSnipeAnim.SceneObject.IsActiveInHierarchy ? 1 : 0, 1),
            MissionType.Boss => (World.IsAnyObjectiveGone() ? 1 : 0, 1),
            _ => (World.MissionCount, World.RequiredCount),
        };

        // Every broken block comes through here, so the text is made without garbage.
        Span<char> text = stackalloc char[LongestProgress];
        done.TryFormat(text, out var slash);
        text[slash] = '/';
        goal.TryFormat(text[(slash + 1)..], out var goalLength);
        TheMissionInfoAsset.QuantityText.SetText(text[..(slash + 1 + goalLength)]);
    }

    private void UpdateMissionInfos()
    {
        var (info, stage) = (TheMissionInfoAsset, GameManager.Instance);
        ApplicationManager.Instance.DelayCall(
            MissionPulseDelay, () => info.IconAnim.SetTrigger(kHashTriggerTension));
        ApplicationManager.Instance.WhileCall(_ => stage.IsLevelRequesting, () => ApplicationManager.Instance.DelayCall(0, () =>
        {
            var mission = World.TheMissionType;
            MissionTextLoc.ForceKeyChange(MissionLocKeys[(int)mission]);
            info.StartDirectorText.ForceKeyChange(MissionLocKeys[(int)mission]);

            // Signals have no count: the mission is met only when every one of them shows the same colour.
            var hasCount = mission != MissionType.MatchAllSignal;
            info.QuantityText.SceneObject.SetActive(hasCount);
            info.QuantityBG.SceneObject.SetActive(hasCount);
            Array.ConvertAll(info.MissionItemAssetArr, item => item.Icon).ShowOnly((int)mission);
            Array.ConvertAll(info.MissionStartDirectorAssetArr, item => item.Icon).ShowOnly((int)mission);
            UpdateMissionQuantity();
        }));
    }

    /// <summary>The mission as the top bar and the stage's banner show it; each array has an icon per mission type.</summary>
    public sealed record MissionInfoAsset(
        Label QuantityText,
        Image QuantityBG,
        Animator IconAnim,
        Animator TextAnim,
        MissionItemAsset[] MissionItemAssetArr,
        MissionItemAsset[] MissionStartDirectorAssetArr,
        LocalizeText StartDirectorText);

    /// <summary>The icon of one mission type.</summary>
    public sealed record MissionItemAsset(Image Icon);
}
