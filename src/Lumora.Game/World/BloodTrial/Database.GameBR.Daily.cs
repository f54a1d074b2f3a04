namespace Lumora.Game;

public partial class Database
{
    public partial class GameBR
    {
        private const int FullHealth = 100;
        private const int Entrants = 100;

        /// <summary>A new day gives the day's runs back. A run under way is lost.</summary>
        public void BRDailyUpdate()
        {
            BR_Day_Times = BR_Daily = 0;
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
