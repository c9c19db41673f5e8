namespace Grimhollow.Workbench;

/// <summary>Every shot the workbench knows. An area adds its list here: village, dungeon, heroes, world.</summary>
static class ShotRegistry
{
    public static IReadOnlyList<Shot> All { get; } = [.. VillageShots.All, .. VillagePanelShots.All, .. StateShots.All, .. StartShots.All, .. FigureSheets.All(), .. BuildingSheets.All, .. VillageTierShots.All, .. HeadPanelShots.All, .. DungeonKitSheets.All, .. EnemySheets.All(), .. StripShots.All, .. FightShots.All, .. BossFightShots.All, .. BossBarShots.All, .. CasterShots.All, .. DungeonShots.All, .. TestBedShots.All, .. TutorialDungeonShots.All, .. WorldShots.All, .. MissionShots.All, .. TutorialShots.All()];
}
