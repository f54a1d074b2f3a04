namespace Lumora.Game;

// The order of the fields is the order of the stored JSON text: do not change it.
public partial class Battle
{
    /// <summary>The battle attributes of a fighter.</summary>
    public class BattleAt
    {
        /// <summary>Null until the attributes are computed.</summary>
        public string Name = null!;
        public int Occupation;
        public int Physical_Magic;
        public int HP;
        public int DEF;
        /// <summary>Shield points.</summary>
        public int ES_HP;
        /// <summary>Shield defence.</summary>
        public int ES_DEF;
        public int ATK;
        public int[] Nature_ATK = new int[6];
        public int[] Nature_DEF = new int[6];
        /// <summary>Defence piercing.</summary>
        public int PF;
        /// <summary>Dodge.</summary>
        public int SB;
        /// <summary>Hit.</summary>
        public int MZ;
        /// <summary>Critical strike.</summary>
        public int BJ;
        /// <summary>Critical resistance.</summary>
        public int KB;

        /// <summary>A copy that shares the two element arrays with its source.</summary>
        public BattleAt Clone() => (BattleAt)MemberwiseClone();
    }

    /// <summary>A team member. A list of them is the team format that other players' games read.</summary>
    public class BattleGroup
    {
        public Database.GameRole group_role = new();
        public BattleAt battleAt = new();
    }

    /// <summary>One side of a sect battle. DZ: guardian formation, SQ: artefact, SS: beast, CY: disciples, DW: team.</summary>
    public class SectBattle
    {
        public int Type;
        public int ID;
        public int DZ_ES_HP;
        public int DZ_ES_DEF;
        public int DZ_SB;
        public int DZ_KB;
        public int SQ_ATK;
        public int SQ_MZ;
        public int SQ_PF;
        public int SQ_BJ;
        public int SS_ATK;
        public int SS_MZ;
        public int SS_PF;
        public int SS_BJ;
        public int CY_ATK;
        public int CY_MZ;
        public int CY_PF;
        public int CY_BJ;
        public int DW_ATK;
        public int DW_MZ;
        public int DW_PF;
        public int DW_BJ;
    }
}
