namespace Lumora.Game;

public partial class Database
{
    public static GameLevel gameLevel = new();

    /// <summary>The ladder score. It lives on the backend and is never saved on the device.</summary>
    public static int Game_Rank = 1000;
    public static int Game_Rank_Group;

    /// <summary>Progress counters and flags. A field's name is its key, and its initial value that of a new save.</summary>
    public partial class GameLevel
    {
        public const int RankTimesMax = 5;

        // Identity and days
        /// <summary>1 once the first run has been handled.</summary>
        public int Game_First;
        /// <summary>The id of the player's backend record.</summary>
        public string Game_User_ID = "null";
        public string Game_User_Name = "null";
        /// <summary>The title worn, -1 for none.</summary>
        public int Game_User_Title = -1;
        /// <summary>The day of the month of the last daily reset.</summary>
        public int Game_Day;
        /// <summary>Days played.</summary>
        public int Game_Land_Day;
        /// <summary>1 once the current ladder season was settled.</summary>
        public int Game_Season;

        // Daily limits and once-a-day flags
        /// <summary>Explorations used today.</summary>
        public int Game_Explore_Times;
        /// <summary>Ladder matches left today.</summary>
        public int Game_Rank_Times = RankTimesMax;
        public int Game_Rank_Reward;
        public int Game_Adventure_Daily;
        public int Game_Energy_Add;
        public int Game_Activity_Card_Daily;
        public int Game_Boss_Daily;
        /// <summary>Faction-war attacks left today.</summary>
        public int Game_Boss_Battle_Times;
        public int Game_Boss_Medal_Daily;
        public int Game_Boss_Kill_Daily;
        /// <summary>Mining entries left today.</summary>
        public int Game_Mountain_Times = 3;
        public int Game_Under_Daily;
        public int Game_Employ_Daily_Free;
        public int Train_Together_Daily_Sum;

        // Progress
        /// <summary>1 while a ladder battle is under way.</summary>
        public int Game_Rank_Doing;
        /// <summary>The timed adventure: 0 idle, 1 running, 2 reward waiting.</summary>
        public int Game_Adventure;
        /// <summary>1 doubles herb growth.</summary>
        public int Game_AD_Med;
        /// <summary>1 once the chat-group gift was taken.</summary>
        public int Game_Qun_Gift;
        /// <summary>The rating offer: 1 store page opened, 2 settled.</summary>
        public int Game_Store_Score;
        /// <summary>The id of the player's record on today's faction-war map.</summary>
        public string Game_Boss_User_ID = "null";
        /// <summary>Today's side in the faction war: -1 none, 0 human, 1 ancient demon.</summary>
        public int Game_Boss_Race = -1;
        /// <summary>The side whose win pays the next day.</summary>
        public int Game_Boss_Reward_Race = -1;
        /// <summary>1 after the first crossing into the spirit realm.</summary>
        public int Game_Crack;
        public int Game_City_Now;
        /// <summary>The current chapter.</summary>
        public int Game_Mainline = 1;
        /// <summary>The next stage of that chapter, 1 to 20.</summary>
        public int Game_Mainline_Order = 1;
        public int Game_Tower_Floor;
        public int Game_Normal_Employ_Sum;
        public int Game_SS_Employ_Sum;
        public int Game_Puppet_SS_Employ_Sum;

        // User choices
        /// <summary>0 sound on, 1 muted.</summary>
        public int Audio_Open;
        /// <summary>0 normal, 1 double.</summary>
        public int Game_Battle_Speed;

        // Facility levels bought in markets
        public int Garden_Produce_Time;
        public int Train_Speed;
        public int Storage_Space;
        public int Garden_Space;
        public int LD_Stove = 1;
        public int LQ_Stove = 1;
        public int LQ_Paper = 1;
        public int Gold_Buff;
        public int Sect_Explore = 1;
        public int Sect_Build = 1;
        public int Sect_Build_Speed;

        // Statistics
        public int Battle_Sum;
        public int Explore_Sum;
        public int LD_Sum;
        public int LQ_Sum;
        public int Strong_Sum;
        public int Ads_Sum;
        public int Uplevel_Sum;
        /// <summary>Dual cultivations.</summary>
        public int Train_Sum;
        /// <summary>The activity lottery's pity counter.</summary>
        public int Activity_UnTalent_Sum;

        // Records
        /// <summary>The forge's pity counter for each artefact quality.</summary>
        public int[] Make_Times = new int[7];
        /// <summary>The red dot on the achievement button.</summary>
        public int Achieve_Red;
        /// <summary>By achievement line: the tier reached, and 1 while its reward waits.</summary>
        public int[,] Achieve = new int[12, 2];
        /// <summary>1 for each unlocked title.</summary>
        public int[] Title = new int[6];
        /// <summary>The version codes whose update reward was paid.</summary>
        public List<int> Game_V_Reward = [];

        public void LevelGet() => SavedFields.Load(this);
    }
}
