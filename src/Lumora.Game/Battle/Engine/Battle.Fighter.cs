namespace Lumora.Game;

public partial class Battle
{
    /// <summary>One of the ten slots of a battle. The Skill arrays have an entry for each weapon.</summary>
    public class BattleRole
    {
        public const int Weapons = 3;
        public const int Monster = 0, TeamMember = 1;

        /// <summary>1 for a living fighter, 0 for an empty or dead slot.</summary>
        public int Battle_live;
        /// <summary>A <see cref="BattleSide"/>.</summary>
        public int Battle_group;
        public int Battle_pos;
        /// <summary>The role's or the monster's id.</summary>
        public int Battle_id;
        /// <summary><see cref="Monster"/> or <see cref="TeamMember"/>.</summary>
        public int Battle_type;
        public int HP_sum;
        public int ES_HP_sum;
        /// <summary>A working copy: its HP and ES_HP are what is left of them.</summary>
        public BattleAt battleAt = new();
        /// <summary>The cooldown left, in hundredths of a second.</summary>
        public float[] Skill_CD = new float[Weapons];
        /// <summary>The full cooldown; 0 where there is no weapon.</summary>
        public float[] Skill_CD_Sum = new float[Weapons];
        public int[] Skill_Nature = new int[Weapons];
        /// <summary>In percent.</summary>
        public int[] Skill_Multiply = new int[Weapons];
        public int[] Skill_WATK = new int[Weapons];
        public string[] Skill_Name = [.. Enumerable.Repeat("未装备法器", Weapons)];
        public Database.Skill[] BattleSkill = new Database.Skill[Weapons];
        /// <summary>In the order in which they were placed.</summary>
        public List<BattleBuff> Battle_Buff = [];

        public bool IsAlive => Battle_live == 1;

        public bool HasWeapon(int weapon) => Skill_CD_Sum[weapon] != 0;

        public bool Carries(int buffId) => FindBuff(buffId) is not null;

        public BattleBuff? FindBuff(int id)
        {
            foreach (var buff in Battle_Buff)
            {
                if (buff.ID == id)
                    return buff;
            }
            return null;
        }

        /// <summary>The weapon named under the fighter. Each is compared with the one before it, not with the soonest.</summary>
        public int NextWeapon()
        {
            int next = 0;
            for (int weapon = 1; weapon < Weapons; weapon++)
            {
                if (HasWeapon(weapon) && Skill_CD[weapon - 1] > Skill_CD[weapon])
                    next = weapon;
            }
            return next;
        }

        /// <summary>Fills a weapon slot, with its whole cooldown still to run. Without a skill the slot stays empty.</summary>
        public void Arm(int weapon, Database.Skill? skill, string name, float cooldown, int nature, int multiply, int attack)
        {
            if (skill is null)
                return;
            BattleSkill[weapon] = skill;
            Skill_Name[weapon] = name;
            Skill_CD[weapon] = Skill_CD_Sum[weapon] = cooldown;
            Skill_Nature[weapon] = nature;
            Skill_Multiply[weapon] = multiply;
            Skill_WATK[weapon] = attack;
        }
    }

    /// <summary>A buff on a fighter.</summary>
    public class BattleBuff
    {
        public int ID;
        /// <summary>A <see cref="BuffType"/>.</summary>
        public int Type;
        public string Effect = "";
        public int Damage_Type;
        public int Damage_Multiple;
        /// <summary>Buff ticks left of a timed buff, charges left of a counted one.</summary>
        public int Time;
        /// <summary>For a whole-battle buff: 0 acts once, 1 acts every ten ticks, anything else never acts.</summary>
        public int Result_Time;
        public int Debuff;
        /// <summary>What a periodic effect applies.</summary>
        public int Amount;
        public string Tips = "";
    }
}
