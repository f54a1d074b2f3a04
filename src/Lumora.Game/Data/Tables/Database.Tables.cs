namespace Lumora.Game;

public partial class Database
{
    public static List<Role> RoleData = [];
    public static List<Skill> SkillData = [];
    public static List<Buff> BuffData = [];
    public static List<Item> ItemData = [];
    public static List<Weapon> WeaponData = [];
    public static List<Monster> MonsterData = [];
    public static List<MonsterGroup> MonsterGroupData = [];
    public static List<Smithy> SmithyData = [];
    public static List<WeaponStrong> WeaponStrongData = [];
    public static List<Market> MarketData = [];
    public static List<Train> TrainData = [];
    public static List<World> WorldData = [];
    public static List<Sect> SectData = [];
    public static List<Kung> KungData = [];
    public static List<Talent> TalentData = [];
    public static List<Friend> FriendData = [];
    public static List<SectTask> SectTaskData = [];
    public static List<SectJob> SectJobData = [];
    public static List<Explore> ExploreData = [];
    public static List<RandomItem> RandomItemData = [];
    public static List<BodyStrength> BodyStrengthData = [];
    public static List<Achieve> AchieveData = [];
    public static List<Tower> TowerData = [];
    public static List<Title> TitleData = [];
    public static List<SectMap> SectMapData = [];
    public static List<SectBuilding> SectBuildingData = [];
    public static List<SectMonster> SectMonsterData = [];
    public static List<SectEnemy> SectEnemyData = [];

    /// <summary>Reads every table from its resource, which is "Json/" and the name of its row class.</summary>
    /// <exception cref="LoadException">A table is missing or malformed.</exception>
    public static void LoadTables()
    {
        RoleData = LoadTable<Role>();
        SkillData = LoadTable<Skill>();
        BuffData = LoadTable<Buff>();
        ItemData = LoadTable<Item>();
        WeaponData = LoadTable<Weapon>();
        MonsterData = LoadTable<Monster>();
        MonsterGroupData = LoadTable<MonsterGroup>();
        SmithyData = LoadTable<Smithy>();
        WeaponStrongData = LoadTable<WeaponStrong>();
        MarketData = LoadTable<Market>();
        TrainData = LoadTable<Train>();
        WorldData = LoadTable<World>();
        SectData = LoadTable<Sect>();
        KungData = LoadTable<Kung>();
        TalentData = LoadTable<Talent>();
        FriendData = LoadTable<Friend>();
        SectTaskData = LoadTable<SectTask>();
        SectJobData = LoadTable<SectJob>();
        ExploreData = LoadTable<Explore>();
        RandomItemData = LoadTable<RandomItem>();
        BodyStrengthData = LoadTable<BodyStrength>();
        AchieveData = LoadTable<Achieve>();
        TowerData = LoadTable<Tower>();
        TitleData = LoadTable<Title>();
        SectMapData = LoadTable<SectMap>();
        SectBuildingData = LoadTable<SectBuilding>();
        SectMonsterData = LoadTable<SectMonster>();
        SectEnemyData = LoadTable<SectEnemy>();
    }

    private static List<T> LoadTable<T>()
    {
        string path = "Json/" + typeof(T).Name;
        string json = Assets.Text(path) ?? throw new LoadException($"缺少游戏数据：{path}");
        return LoadException.ReadingTable(path, () => GameJson.Read<List<T>>(json));
    }
}
