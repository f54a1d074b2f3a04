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
}
