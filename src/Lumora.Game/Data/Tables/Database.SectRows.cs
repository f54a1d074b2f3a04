/*
 * Holds the row shapes of the sect tables: sects, tasks, ranks, the territory map, building
 * levels, map monsters and enemy sects. LoadTables fills one static list per class, and the Find
 * methods look rows up by ID, or by Level for buildings. Map rows carry no key, so only their
 * place in SectMapData tells them apart, and the indexer then turns a column number into a cell.
 */
namespace Lumora.Game;

public partial class Database
{
    /// <summary>A non-player sect; the row with ID 1 describes the player's own.</summary>
    public class Sect
    {
        /// <summary>
        /// A loop over SectData meets the player's own row too, so code meant for the other sects
        /// has to leave ID 1 out.
        /// </summary>
        public int ID;
        public string Name = "";
        public int Quality;
        public string Prefer = "";
        public string Star_People = "";
        public string Chairman = "";
        public string ZF = "";
        public string SQ = "";
        public string SS = "";
        public int LD;
        public int LQ;
        public string Intruction = "";
    }

    /// <summary>A task of a sect member.</summary>
    public class SectTask
    {
        public int ID;
        public string Name = "";
        public int Reward;
        public int Job;
    }

    /// <summary>A rank within a sect.</summary>
    public class SectJob
    {
        public int ID;
        public string Name = "";
        public int Star;
        public int Contribution;
        public int Daily_Gold;
        public int Daily_Seed_ID;
        public int Daily_Seed_Num;
        public string Limit = "";
    }

    /// <summary>One row of the territory map. Each cell is "type|id".</summary>
    public class SectMap
    {
        /// <summary>
        /// One more column needs both a field here and an arm in the indexer; without the arm,
        /// column 30 would still read as empty text.
        /// </summary>
        public string M0 = "", M1 = "", M2 = "", M3 = "", M4 = "", M5 = "", M6 = "", M7 = "", M8 = "", M9 = "";
        public string M10 = "", M11 = "", M12 = "", M13 = "", M14 = "", M15 = "", M16 = "", M17 = "", M18 = "", M19 = "";
        public string M20 = "", M21 = "", M22 = "", M23 = "", M24 = "", M25 = "", M26 = "", M27 = "", M28 = "", M29 = "";

        /// <summary>
        /// Lets callers walk the columns by number although each is a separate field. Column 12
        /// gives M12, while -1 and 30 reach the last arm and give empty text instead of throwing.
        /// The row number has no such cover, because it indexes a list.
        /// </summary>
        public string this[int column] => column switch
        {
            0 => M0,
            1 => M1,
            2 => M2,
            3 => M3,
            4 => M4,
            5 => M5,
            6 => M6,
            7 => M7,
            8 => M8,
            9 => M9,
            10 => M10,
            11 => M11,
            12 => M12,
            13 => M13,
            14 => M14,
            15 => M15,
            16 => M16,
            17 => M17,
            18 => M18,
            19 => M19,
            20 => M20,
            21 => M21,
            22 => M22,
            23 => M23,
            24 => M24,
            25 => M25,
            26 => M26,
            27 => M27,
            28 => M28,
            29 => M29,
            _ => "",
        };
    }

    /// <summary>One building level: the price of the next one, and the effect of each of the nine buildings.</summary>
    public class SectBuilding
    {
        /// <summary>
        /// The key for FindSectBuilding. The price stands in the row of the level being left, so
        /// going from 3 to 4 is paid by row 3.
        /// </summary>
        public int Level;
        public int Wood;
        public int Gold;
        public int Time;
        public int DD;
        public int CS;
        public string LG = "";
        public string ZM = "";
        public int DF;
        public string CK = "";
        public int LD;
        public int YY;
        public int ZZ;
    }

    /// <summary>A monster of the territory map.</summary>
    public class SectMonster
    {
        /// <summary>
        /// FindSectMonster searches SectMonsterData and FindMonster searches MonsterData, so the
        /// same number can mean a different monster in each.
        /// </summary>
        public int ID;
        public string Name = "";
        public int Type;
        public string Reward_Res = "";
        public string Reward_Weapon = "";
        public int ES_HP;
        public int ES_DEF;
        public int SB;
        public int KB;
        public int ATK;
        public int PF;
        public int MZ;
        public int BJ;
    }

    /// <summary>One of the twelve enemy sects.</summary>
    public class SectEnemy
    {
        public int ID;
        public string Name = "";
        public int Quality;
        public int Battle;
        public string Mine = "";
        public int Prefer;
        public int Prefer_Num;
        public int Daily_Reward;
    }
}
