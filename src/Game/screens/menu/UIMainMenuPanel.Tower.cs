namespace RicochetSpire.Screens;

public sealed partial class UIMainMenuPanel
{
    private static readonly int kHashTriggerDefault1_2 = Animator.Hash("Default1-2");
    private static readonly int kHashTriggerDefault2_3 = Animator.Hash("Default2-3");
    private static readonly int kHashTriggerDefault3_4 = Animator.Hash("Default3-4");
    private static readonly int kHashTriggerDefaultBasic = Animator.Hash("DefaultBasic");
    private static readonly int kHashTrigger1_2 = Animator.Hash("1-2");
    private static readonly int kHashTrigger2_3 = Animator.Hash("2-3");
    private static readonly int kHashTrigger3_4 = Animator.Hash("3-4");
    private static readonly int kHashTriggerBasic = Animator.Hash("Basic");

    /// <summary>The part of the tower that the menu shows.</summary>
    /// <param name="TheUINavigationFloorItemAssets">The floors in view, bottom first.</param>
    /// <param name="ArrivingFloor">The floor above them, which a climb brings into view.</param>
    public sealed record UINavigationAsset(
        Animator RootAnim, UINavigationFloorItemAsset[] TheUINavigationFloorItemAssets, UINavigationFloorItemAsset ArrivingFloor)
    {
        /// <summary>Shows the floors up to the next one to play, and after a win climbs to it.</summary>
        internal void UpdateNavigation(bool mayClimb)
        {
            var next = TowerProgress.NextStageNumber - 1;
            var climbs = mayClimb && UserData.Instance.LastPlayRecordInfo.LastGameSuccess && !TowerProgress.IsConquered;
            var inView = TheUINavigationFloorItemAssets.Length;
            var bottom = Math.Max(0, next - inView + (climbs ? 0 : 1));
            foreach (var (i, floor) in TheUINavigationFloorItemAssets.Append(ArrivingFloor).Index())
            {
                floor.Show(bottom + i);
            }

            RootAnim.SetTrigger(climbs ? ClimbTo(next) : RestAt(next));
        }

        private static int ClimbTo(int stageIndex) => stageIndex switch
        {
            <= 1 => kHashTrigger1_2,
            2 => kHashTrigger2_3,
            3 => kHashTrigger3_4,
            _ => kHashTriggerBasic,
        };

        private static int RestAt(int stageIndex) => stageIndex switch
        {
            0 => kHashTriggerDefault1_2,
            1 => kHashTriggerDefault2_3,
            2 => kHashTriggerDefault3_4,
            _ => kHashTriggerDefaultBasic,
        };
    }

    /// <summary>One floor of the menu's tower.</summary>
    /// <param name="MissionIcons">One for each <see cref="MissionType"/>.</param>
    /// <param name="NormalBossFloorIcons">The front of an ordinary floor, then that of a boss's floor.</param>
    /// <param name="BottomFloorIcon">The ledge on top of the floor, which the floor above stands on.</param>
    public sealed record UINavigationFloorItemAsset(
        SceneObject Root, Image[] MissionIcons, Image[] NormalBossFloorIcons, Image BottomFloorIcon, LocalizeText FloorText)
    {
        internal void Show(int stageIndex)
        {
            Root.SetActive(TowerProgress.HasFloor(stageIndex));
            if (!Root.IsActive)
            {
                return;
            }

            var mission = TowerProgress.Floors[stageIndex].TheMissionType;
            FloorText.ShowFloor(stageIndex + 1);
            MissionIcons.ShowOnly((int)mission);
            NormalBossFloorIcons.ShowOnly(mission == MissionType.Boss ? 1 : 0);
        }
    }
}
