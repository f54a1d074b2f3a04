using static Lumora.Game.SavedFields;

namespace Lumora.Game;

public partial class Database
{
    public static GameRes gameRes = new();

    /// <summary>What the player owns besides items and roles. No setter refuses: callers check the balance first.</summary>
    public class GameRes
    {
        /// <summary>The most activity points a save can hold; more is taken for an edited save.</summary>
        public const int ActivityCeiling = 9999;

        private const int PropertyMax = 100;
        private const int LastCraftLayer = 9;
        private const int FreePlots = 3;

        // The initial values are those of a new save. The digest is taken over the fields in this order.

        /// <summary>Spirit stones.</summary>
        public int Gold = 1000;
        /// <summary>Years of cultivation.</summary>
        public int Year = 1;
        /// <summary>Premium stones.</summary>
        public int Diamond = 50;
        public int Energy = 100;
        public int Medal;
        public int Activity;
        /// <summary>By <see cref="PersonalProperty"/>.</summary>
        public int[] Property = [50, 50, 50, 0, 0, 0];
        /// <summary>By <see cref="CraftSkill"/> and <see cref="CraftColumn"/>.</summary>
        public int[,] Skill = new int[10, 4];
        /// <summary>Herb plots, by plot and <see cref="PlotColumn"/>.</summary>
        public int[,] Med = NewPlots();
        /// <summary>Egg slots, by slot and <see cref="EggColumn"/>.</summary>
        public int[,] Egg = new int[2, 2];
        /// <summary>Spirit-realm lines: six talent values, the number of strengthenings, the talent picked.</summary>
        public double[,] Mountain = new double[6, 8];
        /// <summary>Bloodline levels.</summary>
        public int[] Blood = new int[8];
        /// <summary>Sword-array levels.</summary>
        public int[] Sward = new int[8];

        public void ResGet()
        {
            SavedFields.Load(this);
            string json = GameJson.Write(this);
            Log.Info("game_res=" + json);
            MD5_Res = TestVrix1.Md5Sum(json);
        }

        public void GoldChange(int change)
        {
            Set(ref Gold, Gold + change);
            BarChanged();
        }

        public void YearChange(int change)
        {
            Set(ref Year, Year + change);
            BarChanged();
        }

        public void DiamondChange(int change)
        {
            Set(ref Diamond, Diamond + change);
            gameEagle.Eagle1Change(Diamond);
            BarChanged();
        }

        public void EnergyChange(int change)
        {
            // The clock can add a point before the first run has made the protagonist, who will start at stage 0.
            int cap = energyStarMax[HasProtagonist ? Protagonist.Star : 0];
            Set(ref Energy, Math.Min(Energy + change, cap));
            BarChanged();
        }

        public void MedalChange(int change)
        {
            Set(ref Medal, Math.Max(0, Medal + change));
            Main.group_init = true;
            ResMD5Set();
        }

        /// <summary>Counts only while the server's activity is on. Gains are doubled.</summary>
        public void ActivityChange(int change)
        {
            if (TestVrix1.activity_open == 1)
            {
                int points = change < 0 ? change : 2 * change;
                int before = Activity;
                Set(ref Activity, Math.Min(Activity + points, ActivityCeiling));
                // The ceiling may take part of the gain, and the toast tells what was added.
                if (change >= 0)
                    Main.TipTextShow($"获得{Math.Max(0, Activity - before)}活动积分");
            }
            ResMD5Set();
        }

        public void PropertyChange(int index, int value)
        {
            MoveProperty(index, value);
            if (index == PersonalProperty.Good)
                MoveProperty(PersonalProperty.Evil, -value);
            else if (index == PersonalProperty.Evil)
                MoveProperty(PersonalProperty.Good, -value);
            Save(Property);

            if (value != 0)
                Main.TipTextShow(explorPropertyName[index] + (value > 0 ? "+" : "-") + Math.Abs(value));
            if (index == PersonalProperty.Intelligence)
                PubRoleDataShow.PubRoleDataUpdate(Race.Companion, 0);
            if (Property[PersonalProperty.Good] >= PropertyMax)
                gameLevel.TitleChange(TitleIds.Saint);
            if (Property[PersonalProperty.Evil] >= PropertyMax)
                gameLevel.TitleChange(TitleIds.Villain);
            BarChanged();
        }

        /// <summary>Sets a craft skill. Mastering a manual opens the next quality of manuals.</summary>
        public void SkillChange(int index, int id, int level, int time)
        {
            Skill[index, CraftColumn.Manual] = id;
            Skill[index, CraftColumn.Level] = level;
            Skill[index, CraftColumn.Seconds] = time;
            if (level > LastCraftLayer)
                Skill[index, CraftColumn.QualityCap]++;
            Main.main_skill_update = true;
            SaveDigested(Skill, nameof(Skill));
        }

        public void MedChange(int index, int id, int year, int open)
        {
            Med[index, PlotColumn.Herb] = id;
            Med[index, PlotColumn.Years] = year;
            Med[index, PlotColumn.Unlocked] = open;
            Main.garden_update = true;
            SaveDigested(Med, nameof(Med));
        }

        public void EggChange(int index, int id, int time)
        {
            Egg[index, EggColumn.Item] = id;
            Egg[index, EggColumn.Seconds] = time;
            Main.garden_egg_update = true;
            SaveDigested(Egg, nameof(Egg));
        }

        /// <summary>What a spirit-realm line adds to the protagonist's attack and resistance of its element.</summary>
        public int MountainBonus(int line) =>
            Math.Min((int)(Mountain[line, MountainColumn.Strengthenings] * mountainNatureAdd), mountainNatureMax);

        public void MountainSet() => SaveDigested(Mountain, nameof(Mountain));
        public void BloodSet() => SaveDigested(Blood, nameof(Blood));
        public void SwardSet() => SaveDigested(Sward, nameof(Sward));

        public void ResMD5Set() => gameEagle.ResMDChange(TestVrix1.Md5Sum(GameJson.Write(this)));

        private static int[,] NewPlots()
        {
            var plots = new int[12, 3];
            for (int plot = 0; plot < FreePlots; plot++)
                plots[plot, PlotColumn.Unlocked] = 1;
            return plots;
        }

        private void MoveProperty(int index, int change)
        {
            Property[index] += change;
            if (index <= PersonalProperty.Luck)
                Property[index] = Math.Clamp(Property[index], 0, PropertyMax);
        }

        private void SaveDigested(Array cells, string key)
        {
            Save(cells, key);
            ResMD5Set();
        }

        private void BarChanged()
        {
            Main.main_res_update = true;
            ResMD5Set();
        }
    }
}
