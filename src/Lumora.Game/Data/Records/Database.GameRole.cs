namespace Lumora.Game;

// The order of the fields is the order of the stored JSON text: do not change it.
public partial class Database
{
    /// <summary>The protagonist or a disciple. Only RoleChange makes one that takes part in the game.</summary>
    public class GameRole
    {
        /// <summary>The template in RoleData.</summary>
        public int ID;
        public int Race;
        /// <summary>The layer within the realm, 0 to 9.</summary>
        public int Level;
        public int Quality;
        /// <summary>The realm stage, 0 to 19.</summary>
        public int Star;
        /// <summary>The number of unlocked talents.</summary>
        public int Talent_Star;
        public int Energy;
        public int Score;
        /// <summary>Null only in a blank role.</summary>
        public string Name = null!;
        public int Condition;
        /// <summary>A serial that is unique in the roster; teams refer to roles by it.</summary>
        public int Number;
        /// <summary>1 while in the fielded team.</summary>
        public int Group;
        public int Exp;
        public int Nature;
        /// <summary>1 after today's dual cultivation.</summary>
        public int Train;
        /// <summary>Seconds of injury left.</summary>
        public int Cure;
        /// <summary>Souls spent on talents, given back on dismissal.</summary>
        public int Talent_Soul;
        public int Train_Fail;
        /// <summary>0 until the player has opened the role.</summary>
        public int Show;
        /// <summary>One technique slot per element.</summary>
        public List<GameRoleSkill> Skill = [];
        /// <summary>Attack artefacts.</summary>
        public List<GameItem> Weapon = [];
        /// <summary>Defence artefacts.</summary>
        public List<GameItem> Weapon1 = [];
        public List<GameRoleTalent> Talent = [];
    }

    /// <summary>A technique slot.</summary>
    public class GameRoleSkill
    {
        /// <summary>The manual's item id, 0 when empty.</summary>
        public int ID;
        public int Level;
        /// <summary>1 while being studied.</summary>
        public int Learn;
        /// <summary>Seconds of study left.</summary>
        public int Time;
        /// <summary>The highest manual quality the slot accepts.</summary>
        public int Quality;
    }

    /// <summary>A talent of a role.</summary>
    public class GameRoleTalent
    {
        public int Type;
        /// <summary>A property code, or <see cref="TauntTalent"/>.</summary>
        public string Proprety = null!;
        public double Value;
        /// <summary>1 when unlocked and in effect, 0 while locked.</summary>
        public int Lock;
    }

    public const string TauntTalent = "Hate";
}
