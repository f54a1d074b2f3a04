/*
 * Gives the battle tables their row shapes: skills, buffs, monsters, monster groups and tower
 * floors. LoadTables reads each class from the resource that bears its name and puts the rows in a
 * static list, which the Find methods and GroupRows then search by ID, or by Floor for the tower.
 * The rows have no logic of their own.
 */
namespace Lumora.Game;

public partial class Database
{
    /// <summary>A battle skill with its two results. Multiple_Grow1 and Multiple_Grow2 are "|" lists.</summary>
    public class Skill
    {
        /// <summary>
        /// FindSkill gives the first row with this ID, so a second row with the same ID is not
        /// reached through it. An unknown ID gives null.
        /// </summary>
        public int ID;
        /// <summary>
        /// Text columns start as empty text, so a newly built row holds no null in a field declared
        /// as never null.
        /// </summary>
        public string Name = "";
        public int Photo;
        public string Effect = "";
        public string Audio = "";
        public int PR;
        public string Multiple_Grow1 = "";
        public string Multiple_Grow2 = "";
        public int CD;
        public int Target1;
        public int Result1;
        public int Result1_Attribute;
        public int Result1_Multiple;
        public int Result1_PR;
        public int Result1_Buff;
        public int Result1_Time;
        public string Result1_Property = "";
        public int Result1_Property_num;
        /// <summary>
        /// From here the nine columns of the first result repeat for the second, in the same order.
        /// </summary>
        public int Target2;
        public int Result2;
        public int Result2_Attribute;
        public int Result2_Multiple;
        public int Result2_PR;
        public int Result2_Buff;
        public int Result2_Time;
        public string Result2_Property = "";
        public int Result2_Property_num;
        public string Introduction = "";
    }

    /// <summary>A battle buff.</summary>
    public class Buff
    {
        public int ID;
        public int Type;
        public int Result_Time;
        public int Overlying;
        public int Debuff;
        public string Effect = "";
        public string Tips = "";
        public int Introduction_Type;
        public string Introduction1 = "";
        public string Introduction2 = "";
    }

    /// <summary>A monster: the base value and the growth per level of every attribute.</summary>
    public class Monster
    {
        public int ID;
        public string Name = "";
        public int Type;
        public int Occupation;
        public int Nature;
        public int Nature_ATK;
        public int Nature_DEF;
        public int Physical_Magic;
        public int Photo;
        public string Skill_Name = "";
        public int Skill1;
        public int CD;
        public int Skill2;
        public int Skill3;
        public int HP;
        public int HP_Grow;
        public int ATK;
        public int ATK_Grow;
        public int DEF;
        public int DEF_Grow;
        public int ES_HP;
        public int ES_HP_Grow;
        public int ES_DEF;
        public int ES_DEF_Grow;
        public int PF;
        public int PF_Grow;
        public int SB;
        public int SB_Grow;
        public int MZ;
        public int MZ_Grow;
        public int BJ;
        public int BJ_Grow;
        public int KB;
        public int KB_Grow;
    }

    /// <summary>One monster of a fight; rows that share an ID form the group. The Reward texts are parallel "|" lists.</summary>
    public class MonsterGroup
    {
        /// <summary>
        /// Not unique: a fight with three monsters has three rows with the same ID. GroupRows gives
        /// all three in table order, while FindGroup gives just the first, so a value that differs
        /// between the monsters has to be read through GroupRows. For an unknown ID, GroupRows
        /// gives an empty list and FindGroup gives null.
        /// </summary>
        public int ID;
        public int Type;
        public int Mainline;
        public int Order;
        public int Secline_End;
        public string Name = "";
        public int Monster;
        public int Monster_Level;
        public int Exp;
        public int Gold;
        public int Reward_Type;
        public string Reward_ID = "";
        public string Reward_Num_Quality = "";
        public string Reward_PR = "";
        public string Skill_Fall = "";
        public string Material_Fall = "";
        public string Introduction = "";
    }

    /// <summary>A tower floor. Reward_Material is "item id|amount".</summary>
    public class Tower
    {
        /// <summary>
        /// The key of the table, as the row has no ID. FindTower(12) looks for the row whose Floor
        /// is 12, not for the twelfth row, and gives null when no row has that floor.
        /// </summary>
        public int Floor;
        public string Name = "";
        public int Photo;
        public int Monster_Group;
        public int Monster_Level;
        public int Reward_Diamond;
        public string Reward_Material = "";
    }
}
