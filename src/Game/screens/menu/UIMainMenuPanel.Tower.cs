namespace RicochetSpire.Screens;

public sealed partial class UIMainMenuPanel
{
    /// <summary>The part of the tower that the menu shows.</summary>
    /// <param name="TheUINavigationFloorItemAssets">The floors in view, bottom first.</param>
    /// <param name="ArrivingFloor">The floor above them, which a climb brings into view.</param>
    public sealed record UINavigationAsset(
        Animator RootAnim, UINavigationFloorItemAsset[] TheUINavigationFloorItemAssets, UINavigationFloorItemAsset ArrivingFloor)
    {
        /// <summary>By the index of the floor reached; the last serves every floor above the first four.</summary>
        private static readonly int[] kHashClimbTriggers = Hashes("1-2", "1-2", "2-3", "3-4", "Basic");
        private static readonly int[] kHashRestTriggers = Hashes("Default1-2", "Default2-3", "Default3-4", "DefaultBasic");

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

            var triggers = climbs ? kHashClimbTriggers : kHashRestTriggers;
            RootAnim.SetTrigger(triggers[Math.Min(next, triggers.Length - 1)]);
        }

        private static int[] Hashes(params string[] names) => [.. names.Select(Animator.Hash)];
    }

    /// <summary>One floor of the menu's tower.</summary>
    /// <param name="MissionIcons">One for each <see cref="MissionType"/>.</param>
    /// <param name="NormalBossFloorIcons">The front of an ordinary floor, then that of a boss's floor.</param>
    /// <param name="ClearedMark">Shown on a floor that has been won.</param>
    public sealed record UINavigationFloorItemAsset(
        SceneObject Root, Image[] MissionIcons, Image[] NormalBossFloorIcons, Image ClearedMark, LocalizeText FloorText)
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
            ClearedMark.SceneObject.SetActive(TowerProgress.IsCleared(stageIndex));
        }
    }
}
