namespace Lumora.Game;

// One lookup for each table that is searched by key. Each gives the first row with the key, or null when there is none.
public partial class Database
{
    public static Role? FindRole(int id) => RowIndex.Find(RoleData, id, row => row.ID);
    public static Skill? FindSkill(int id) => RowIndex.Find(SkillData, id, row => row.ID);
    public static Buff? FindBuff(int id) => RowIndex.Find(BuffData, id, row => row.ID);
    public static Item? FindItem(int id) => RowIndex.Find(ItemData, id, row => row.ID);
    public static Weapon? FindWeapon(int id) => RowIndex.Find(WeaponData, id, row => row.ID);
    public static Monster? FindMonster(int id) => RowIndex.Find(MonsterData, id, row => row.ID);
    public static MonsterGroup? FindGroup(int id) => RowIndex.Find(MonsterGroupData, id, row => row.ID);
    public static Smithy? FindSmithy(int id) => RowIndex.Find(SmithyData, id, row => row.ID);
    public static Train? FindTrain(int star) => RowIndex.Find(TrainData, star, row => row.Star);
    public static World? FindWorld(int id) => RowIndex.Find(WorldData, id, row => row.ID);
    public static Sect? FindSect(int id) => RowIndex.Find(SectData, id, row => row.ID);
    public static Kung? FindKung(int id) => RowIndex.Find(KungData, id, row => row.ID);
    public static Friend? FindFriend(int id) => RowIndex.Find(FriendData, id, row => row.ID);
    public static SectTask? FindSectTask(int id) => RowIndex.Find(SectTaskData, id, row => row.ID);
    public static SectJob? FindSectJob(int id) => RowIndex.Find(SectJobData, id, row => row.ID);
    public static Explore? FindExplore(int id) => RowIndex.Find(ExploreData, id, row => row.ID);
    public static RandomItem? FindRandomItem(int id) => RowIndex.Find(RandomItemData, id, row => row.ID);
    public static BodyStrength? FindBodyStrength(int level) => RowIndex.Find(BodyStrengthData, level, row => row.Level);
    public static Tower? FindTower(int floor) => RowIndex.Find(TowerData, floor, row => row.Floor);
    public static SectBuilding? FindSectBuilding(int level) => RowIndex.Find(SectBuildingData, level, row => row.Level);
    public static SectMonster? FindSectMonster(int id) => RowIndex.Find(SectMonsterData, id, row => row.ID);
    public static SectEnemy? FindSectEnemy(int id) => RowIndex.Find(SectEnemyData, id, row => row.ID);

    public static Talent? FindTalent(string property) => TalentData.Find(row => row.Proprety == property);

    /// <summary>Every row of a monster group, in table order: one for each monster of the fight.</summary>
    public static List<MonsterGroup> GroupRows(int id) => MonsterGroupData.FindAll(row => row.ID == id);

    /// <summary>The item that pays for a role's talents and comes back when the role is dismissed.</summary>
    public static Item? FindSoulItem(int roleId) => ItemData.Find(row => row.Use == roleId);
}
