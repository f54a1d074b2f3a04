/*
 * Loads the game's read-only style tables into static lists that the rest of Database searches.
 * LoadTables asks a reader for the text of each resource, LoadTable turns it into rows, and
 * TablePath derives the resource path from the row class. Until that has run the lists are empty
 * and lookups find nothing, so it has to come before MarketGet and FriendGet, which compare the
 * save with WorldData and FriendData.
 */
namespace Lumora.Game;

public partial class Database
{
    public static List<Role> RoleData = [];
    public static List<Skill> SkillData = [];
    public static List<Buff> BuffData = [];
    public static List<Item> ItemData = [];
    public static List<Weapon> WeaponData = [];
    public static List<Monster> MonsterData = [];
    /// <summary>
    /// The one table here whose rows share IDs by design, with one row for each monster of a fight.
    /// </summary>
    public static List<MonsterGroup> MonsterGroupData = [];
    public static List<Smithy> SmithyData = [];
    public static List<WeaponStrong> WeaponStrongData = [];
    public static List<Market> MarketData = [];
    public static List<Train> TrainData = [];
    /// <summary>
    /// The order of the rows matters: gameMarket[i] is the stock of WorldData[i], so moving a city
    /// in the table would pair saved stock with another city.
    /// </summary>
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

    /// <summary>Reads the tables that ship with the game, and logs the text of the first.</summary>
    public static void LoadTables() => LoadTables(path =>
    {
        // May be null when there is no text. The null is passed on, and LoadTable turns it into
        // the exception.
        string? text = Assets.Text(path);
        if (path == TablePath<Role>())
            Log.Info("role_data = " + text);
        return text;
    });

    /// <summary>Reads every table from its resource, which is "Json/" and the name of its row class.</summary>
    /// <exception cref="LoadException">A table is missing or malformed.</exception>
    public static void LoadTables(Func<string, string?> readText)
    {
        // Each list is replaced as soon as its table is read. If the skills fail to load, RoleData
        // is already new while SkillData and the lists after it keep their former rows. A
        // reference to a list taken before a reload still points to the old one.
        RoleData = LoadTable<Role>(readText);
        SkillData = LoadTable<Skill>(readText);
        BuffData = LoadTable<Buff>(readText);
        ItemData = LoadTable<Item>(readText);
        WeaponData = LoadTable<Weapon>(readText);
        MonsterData = LoadTable<Monster>(readText);
        MonsterGroupData = LoadTable<MonsterGroup>(readText);
        SmithyData = LoadTable<Smithy>(readText);
        WeaponStrongData = LoadTable<WeaponStrong>(readText);
        MarketData = LoadTable<Market>(readText);
        TrainData = LoadTable<Train>(readText);
        WorldData = LoadTable<World>(readText);
        SectData = LoadTable<Sect>(readText);
        KungData = LoadTable<Kung>(readText);
        TalentData = LoadTable<Talent>(readText);
        FriendData = LoadTable<Friend>(readText);
        SectTaskData = LoadTable<SectTask>(readText);
        SectJobData = LoadTable<SectJob>(readText);
        ExploreData = LoadTable<Explore>(readText);
        RandomItemData = LoadTable<RandomItem>(readText);
        BodyStrengthData = LoadTable<BodyStrength>(readText);
        AchieveData = LoadTable<Achieve>(readText);
        TowerData = LoadTable<Tower>(readText);
        TitleData = LoadTable<Title>(readText);
        SectMapData = LoadTable<SectMap>(readText);
        SectBuildingData = LoadTable<SectBuilding>(readText);
        SectMonsterData = LoadTable<SectMonster>(readText);
        SectEnemyData = LoadTable<SectEnemy>(readText);
    }

    private static List<T> LoadTable<T>(Func<string, string?> readText)
    {
        string path = TablePath<T>();
        // Only null counts as missing, and the message names the path. Empty text goes on to the
        // JSON reader.
        string json = readText(path) ?? throw new LoadException($"缺少游戏数据：{path}");
        // Parsing runs inside ReadingTable so that a malformed table is reported as a
        // LoadException with its path at hand.
        return LoadException.ReadingTable(path, () => GameJson.Read<List<T>>(json));
    }

    /// <summary>
    /// Name leaves out the enclosing class, so Role gives "Json/Role". Renaming a row class
    /// therefore changes the resource it is read from, and for World also means changing the path
    /// written out in GoodsOf.
    /// </summary>
    private static string TablePath<T>() => "Json/" + typeof(T).Name;
}
