namespace Lumora.Game;

// The order of the fields is the order of the stored JSON text: do not change it.
public partial class Database
{
    /// <summary>The friendship with one non-player friend. Gift and Daily_Talk are daily flags.</summary>
    public class GameFriend
    {
        public int ID;
        public int Friendship;
        public int Gift;
        public int Daily_Talk;
    }

    /// <summary>The stock of one city: goods and, in parallel, the units left.</summary>
    public class GameMarket
    {
        public int ID;
        public List<int> Item_ID = [];
        public List<int> Item_Num = [];
    }
}
