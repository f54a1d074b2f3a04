/*
 * Describes the rows for places, friends and exploration events, which LoadTables reads into
 * WorldData, FriendData and ExploreData. The first two also shape the save: MarketUpdate stocks
 * one market for each world row, and FriendGet adds a friendship for rows the save lacks.
 */
namespace Lumora.Game;

public partial class Database
{
    /// <summary>A city or a dungeon. Market is "null" or the quality band "low|high" of its stock.</summary>
    public class World
    {
        public int ID;
        public string Name = "";
        public int Type;
        public int Limit_star;
        public int Number;
        public int SecLine;
        public int Energy;
        public string Fall_Quality = "";
        public string Fall_Role = "";
        public int Event_Strong;
        /// <summary>
        /// GoodsOf reads "2|4" as low 2 and high 4. City stock with Fall_Quality 2 to 4 qualifies,
        /// and so do goods with Show_Must 1 and Fall_Quality up to 2. With "null" the market stays
        /// empty.
        /// </summary>
        public string Market = "";
        public int MainLine;
        public string Sect = "";
        public string Intruduction = "";
    }

    /// <summary>A non-player friend.</summary>
    public class Friend
    {
        /// <summary>
        /// Saved friendships are matched by this ID, so changing it parts the row from its saved
        /// friendship.
        /// </summary>
        public int ID;
        public string Name = "";
        public int City;
        public int Prefer;
        public int Friendship_Add;
        public int Must_Gift;
        public int Must_Friendship;
        public int Random_Gift;
        public int Random_PR;
        public string Chat = "";
        public string Intruction = "";
    }

    /// <summary>An exploration event. Choose and Reward_1 to Reward_3 hold "|" lists separated by "-".</summary>
    public class Explore
    {
        public int ID;
        public string Name = "";
        public string Remarks = "";
        public int Type;
        public int City_Type;
        public int Kind_limit;
        public int Luck_limit;
        public string Limit_Type = "";
        public string Limit_Num = "";
        public int Limit_Consume;
        public int PR;
        public int Monster;
        public string Role = "";
        public int Scene;
        public string Choose = "";
        public string Result_Type = "";
        public string Reward_1 = "";
        public string Reward_2 = "";
        public string Reward_3 = "";
        public string Reward_Property = "";
        public string Role_Talk = "";
        public string Introduction = "";
    }
}
