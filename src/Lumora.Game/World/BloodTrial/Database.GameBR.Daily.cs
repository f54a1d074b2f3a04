namespace Lumora.Game;

public partial class Database
{
    public partial class GameBR
    {
        public const int FullHealth = 100;
        public const int Entrants = 100;

        /// <summary>A new day gives the day's runs back. A run under way is lost.</summary>
        public void BRDailyUpdate()
        {
            BR_Daily = 0;
            BRUpdateOnce();
        }

        /// <summary>Clears the run, but not the count of today's runs.</summary>
        public void BRUpdateOnce()
        {
            BR_Day_Times = TrialRun.None;
            BR_Map = BR_Map_Distance = BR_Day = BR_Day_Sum = 0;
            BR_Blood = FullHealth;
            BR_People = Entrants;
            BR_Inf = "";
            Array.Clear(BR_Bag);
            Array.Clear(BR_Buff_Quality);
            BRSet();
        }
    }
}
