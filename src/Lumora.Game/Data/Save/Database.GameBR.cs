namespace Lumora.Game;

public partial class Database
{
    public static GameBR gameBR = new();

    /// <summary>The saved blood trial. Every public field is saved under its name, by BRSet.</summary>
    public partial class GameBR
    {
        public const int BagRows = 6;

        /// <summary>Today's run: 0 none yet, 1 under way, 2 ended.</summary>
        public int BR_Day_Times;
        /// <summary>Runs entered today.</summary>
        public int BR_Daily;
        /// <summary>The party's health in percent.</summary>
        public int BR_Blood = 100;
        /// <summary>Days spent on the current ring.</summary>
        public int BR_Day;
        public int BR_Day_Sum;
        /// <summary>The current ring, 0 to 3.</summary>
        public int BR_Map;
        public int BR_Map_Distance;
        /// <summary>Survivors left.</summary>
        public int BR_People = 100;
        /// <summary>The run's log.</summary>
        public string BR_Inf = "";
        /// <summary>Items won in the run: item id, amount.</summary>
        public int[,] BR_Bag = new int[BagRows, 2];
        public int[] BR_Buff_Quality = new int[8];

        public void BRGet() => SavedFields.Load(this);
        public void BRSet() => SavedFields.SaveAll(this);
    }
}
