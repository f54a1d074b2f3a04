using System.Globalization;

namespace Lumora.Game;

public partial class Database
{
    public static GameTime gameTime = new();

    /// <summary>The saved clocks. Countdowns are in seconds; their users change them and then call TimeSet.</summary>
    public class GameTime
    {
        /// <summary>When the game was last seen running; time away is measured from it.</summary>
        public DateTime Time_Old = new(2020, 1, 4, 22, 10, 10);
        public int Time_Energy = energyRecoverTime;
        public int Time_Market;
        public int Time_Adventure;
        /// <summary>The garden's watering periods, which run one after another.</summary>
        public int[] Time_Manor_Produce = new int[8];

        public void TimeGet() => SavedFields.Load(this);

        /// <summary>Saves the clocks with everything else that counts down: craft studies, eggs and the sect.</summary>
        public void TimeSet()
        {
            SavedFields.SaveAll(this);
            SavedFields.Save(gameRes.Skill, nameof(gameRes.Skill));
            gameRes.EggChange(0, gameRes.Egg[0, EggColumn.Item], gameRes.Egg[0, EggColumn.Seconds]);
            gameSect.SectSet();
        }

        public void TimeOldChange(DateTime value)
        {
            Log.Info("string time = " + value.ToString("O", CultureInfo.InvariantCulture));
            SavedFields.Set(ref Time_Old, value);
        }
    }
}
