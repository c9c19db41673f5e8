namespace Grimhollow.Protocol;

/// <summary>The vocabulary the game and the back-end share; every value is fixed on the wire.</summary>
public static class Enums
{
    /// <summary>The kind of a building in requests, panels and camera views.</summary>
    public enum BuildingType
    {
        Head = 0,
        Wood = 1,
        Stone = 2,
        Iron = 3,
        Farm = 4,
        Hunter = 5,
        Food = 6,
        Swordsman = 7,
        Archer = 8,
        Wizard = 9,
        Arbalet = 10,
        Catapult = 11,
        Wall = 12,
    }

    /// <summary>Indexes the six stocks, production icons and offline rewards.</summary>
    public enum ResourceType
    {
        Wood = 0,
        Stone = 1,
        Iron = 2,
        Wheat = 3,
        Meat = 4,
        Food = 5,
    }

    /// <summary>A hero; its roster index is its value minus one.</summary>
    public enum HeroType
    {
        Empty = 0,
        Knight = 1,
        Archer = 2,
        Wizard = 3,
        Knight2 = 4,
        Archer2 = 5,
        Wizard2 = 6,
    }

    /// <summary>The kind of a world-map object and of a search.</summary>
    public enum WorldTiles
    {
        NotUsable = 0,
        Empty = 1,
        City = 2,
        GoldResource = 3,
        FoodResource = 4,
        MineResource = 5,
        Tree = 6,
        Forest = 7,
        Rock = 8,
        Mountain = 9,
    }

    /// <summary>The kinds of dungeon bosses.</summary>
    public enum BossType
    {
        Empty = 0,
        UndeadKnight = 1,
        GiantZombie = 2,
        Death = 3,
        Lich = 4,
    }

    /// <summary>The kinds of regular dungeon enemies.</summary>
    public enum SoldierType
    {
        Brawler = 1,
        Striker = 2,
        FireSage = 3,
        Cadaver = 4,
        Demonic = 5,
        Bones = 6,
        Mundok = 7,
        Spectral = 8,
        Countess = 9,
    }

    /// <summary>The numbers of the socket's messages from the game.</summary>
    public enum WSSMessageType
    {
        Auth = 0,
        AuthSuccess = 1,
        AuthError = 2,
        GetChunk = 5,
        GetChunkSuccess = 6,
        GetChunkError = 7,
        UpgradeStorage = 10,
        UpgradeTool = 11,
        UpgradeBuilding = 12,
        UpgradeWeapon = 13,
        UpgradeArmor = 14,
        UpgradeHelmet = 15,
        InstantFinishForUpgrade = 16,
        UpgradeHero = 17,
        AttackCity = 20,
        SearchMapObject = 21,
        ReadBattleReport = 31,
        ClaimQuest = 40,
        ClaimChapter = 41,
        DungeonEnter = 50,
        DungeonFinished = 51,
        Error = 99,
        BanaParaVer = 101,
    }
}

/// <summary>Which building or activity a mission is about.</summary>
public enum QuestType
{
    Dungeon = 0,
    Head = 1,
    Lumberjack = 2,
    Quarry = 3,
    Iron = 4,
    Hunter = 5,
    Farm = 6,
    Diner = 7,
    Barracks = 8,
    Archery = 9,
    Wizard = 10,
    GoldMine = 11,
    ResourceCamp = 12,
    FoodCamp = 13,
    Wall = 14,
    Arbalet = 15,
    Catapult = 16,
    PlayerCity = 17,
    Any = 18,
}

/// <summary>What a mission's reward pays.</summary>
public enum QuestRewardType
{
    Empty = 0,
    Gold = 1,
    Meat = 2,
    Wheat = 3,
    Wood = 4,
    Stone = 5,
    Iron = 6,
    Food = 7,
    Soldier = 8,
    Diamond = 9,
}

/// <summary>Where a mission stands.</summary>
public enum QuestState
{
    LOCKED = 0,
    AVAILABLE = 1,
    ACTIVE = 2,
    COMPLETED = 3,
    REWARDED = 4,
}

/// <summary>Where a chapter of missions stands.</summary>
public enum ChapterState
{
    LOCKED = 0,
    ACTIVE = 1,
    COMPLETED = 2,
    REWARDED = 3,
}
