namespace Lumora.Game;

public partial class Database
{
    public static GameSect gameSect = new();

    /// <summary>The saved sect. Every public field is saved under its name, by SectSet.</summary>
    public partial class GameSect
    {
        public const int MapSize = 30;
        public const string ForestCell = "0|0";

        /// <summary>The side of the square in the map's corner that the sect always holds.</summary>
        private const int HomeSize = 2;

        /// <summary>0 for no sect, 1 for the player's own, else the id of the sect joined.</summary>
        public int Sect_ID;
        public int Sect_Contribution;
        public int Sect_Job;
        public int Sect_Task;
        public int Sect_Task_Time;
        public int Sect_LG_Time;
        public string Sect_Name = "null";

        // Daily flags and counters
        public int Sect_Open;
        public int Sect_Hello;
        public int Sect_Daily_Reward;
        /// <summary>Training-room uses today.</summary>
        public int Sect_Daily_LG;
        /// <summary>Recruits left today.</summary>
        public int Sect_Daily_ZM = 6;
        public int Sect_Daily_Event;
        /// <summary>Action points left today.</summary>
        public int Sect_Daily_Energy = 10;
        public int Sect_Daily_Energy_Add;
        public int Sect_Daily_Gift;
        public int Sect_Daily_Mine;
        /// <summary>Today's affairs: kind, index, amount.</summary>
        public int[,] Sect_Event = new int[4, 3];

        // Stocks
        public int Sect_Gold;
        public int Sect_Wood;
        public int Sect_Iron;
        /// <summary>Tribulation pills.</summary>
        public int Sect_Train;
        /// <summary>Cure pills.</summary>
        public int Sect_Cure;
        public int[] Sect_Material = new int[6];
        public int Sect_Produce_Time = sectProduceOnceTime;
        /// <summary>The sect's shield.</summary>
        public int Sect_ES = 10000;

        // Territory
        /// <summary>1 for each cell explored and held.</summary>
        public int[,] Sect_Map = new int[MapSize, MapSize];
        /// <summary>Exploration slots: seconds left, x, y.</summary>
        public int[,] Sect_Map_Time = new int[3, 3];
        public int[] Sect_Mine_Hold = new int[129];
        /// <summary>Mines held, recounted by every save.</summary>
        public int Sect_Mine;
        /// <summary>Forest cells held, recounted by every save.</summary>
        public int Sect_Wood_Forest;
        public int[] Sect_Enemy_Friendship = [.. Enumerable.Repeat(50, 12)];
        /// <summary>The enemy sects' shields in percent.</summary>
        public int[] Sect_Enemy_ES = [.. Enumerable.Repeat(100, 12)];

        // Buildings and people
        /// <summary>Levels, by <see cref="SectBuildings"/>.</summary>
        public int[] Sect_Building = new int[9];
        /// <summary>The build queue: building (-1 for a free slot), seconds left.</summary>
        public int[,] Sect_Building_Time = { { -1, -1 }, { -1, -1 }, { -1, -1 } };
        /// <summary>Disciples by realm stage.</summary>
        public int[] Sect_People = new int[20];
        public int[] Sect_hurt_People = new int[20];
        /// <summary>Deployed gear: item id, serial.</summary>
        public int[,] Sect_Weapon = new int[3, 2];

        public void SectGet()
        {
            SavedFields.Load(this);
            HoldHome();
        }

        /// <summary>Applies the caps, recounts the holdings and saves everything.</summary>
        public void SectSet()
        {
            CapStocks();
            Sect_Wood_Forest = CountForests();
            Sect_Mine = Sect_Mine_Hold.AsSpan().Count(1);
            ClampToPercent(Sect_Enemy_Friendship);
            ClampToPercent(Sect_Enemy_ES);
            SavedFields.SaveAll(this);
            Main.main_res_update = true;
            Main.main_sect_update = true;
        }

        private void HoldHome()
        {
            for (int x = 0; x < HomeSize; x++)
            {
                for (int y = 0; y < HomeSize; y++)
                    Sect_Map[x, y] = 1;
            }
        }

        private void CapStocks()
        {
            if (FindSectBuilding(Sect_Building[SectBuildings.Storehouse]) is not { } storehouse)
                return;
            int[] caps = Numbers.Ints(storehouse.CK);
            Sect_Gold = Math.Min(Sect_Gold, caps[0]);
            Sect_Wood = Math.Min(Sect_Wood, caps[1]);
            Sect_Iron = Math.Min(Sect_Iron, caps[2]);
            Sect_Train = Math.Min(Sect_Train, caps[3]);
            Sect_Cure = Math.Min(Sect_Cure, caps[4]);
        }

        private int CountForests()
        {
            int forests = 0;
            for (int x = 0; x < Math.Min(MapSize, SectMapData.Count); x++)
            {
                for (int y = 0; y < MapSize; y++)
                {
                    if (Sect_Map[x, y] == 1 && SectMapData[x][y] == ForestCell)
                        forests++;
                }
            }
            return forests;
        }

        private static void ClampToPercent(int[] values)
        {
            foreach (ref int value in values.AsSpan())
                value = Math.Clamp(value, 0, 100);
        }
    }
}
