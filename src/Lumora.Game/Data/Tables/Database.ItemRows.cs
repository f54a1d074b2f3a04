namespace Lumora.Game;

public partial class Database
{
    /// <summary>A manual, herb, pill, material, egg, soul or token. Med is 1 for herbs, which carry an age.</summary>
    public class Item
    {
        public int ID;
        public string Name = "";
        public int Type;
        public int Skill_Type;
        public string Skill_Nature = "";
        public int Photo;
        public int Quality;
        public int Med;
        public int Seed;
        public int Sale;
        public int Use;
        public string Introduction = "";
    }

    /// <summary>An artefact or a piece of sect gear. Star_Limit is the realm stage needed.</summary>
    public class Weapon
    {
        public int ID;
        public string Name = "";
        public int Star_Limit;
        public int Type;
        public int Quality;
        public int Nature;
        public int Nature_Num;
        public int CD;
        public int Photo;
        public string Introduction = "";
        public string Property1 = "";
        public int Min1;
        public int Max1;
        public string Property2 = "";
        public int Min2;
        public int Max2;
    }

    /// <summary>An alchemy (Type 0) or forging (Type 1) recipe.</summary>
    public class Smithy
    {
        public int ID;
        public int Type;
        public int Type2;
        public int Type3;
        public int Show;
        public int Show_para;
        public int Stove;
        public int Limit;
        public int PR;
        public int Time;
        public int Material1;
        public int Num1;
        public int Year;
        public int Material2;
        public int Num2;
        public int Material3;
        public int Num3;
    }

    /// <summary>One way to strengthen an artefact. Use, Iron, the Effect texts and PR are "|" lists by quality.</summary>
    public class WeaponStrong
    {
        public int ID;
        public string Name = "";
        public int Type;
        public int Order;
        public string Property = "";
        public string Use = "";
        public string Iron = "";
        public string Effect_Min = "";
        public string Effect_Max = "";
        public string PR = "";
    }

    /// <summary>A good of the city markets.</summary>
    public class Market
    {
        public int ID;
        public string Name = "";
        public int Quality;
        public int Fall_Quality;
        public int Type;
        public int Price_Type;
        public int Price;
        public int Sell_Limit;
        public int Buy_Show;
        public int Buy_Para;
        public string Show_Limit = "";
        public int Show_para;
        public int Show_Must;
    }

    /// <summary>A good of the travelling merchant or the auction, drawn with weight PR.</summary>
    public class RandomItem
    {
        public int ID;
        public string Name = "";
        public int Quality;
        public int Fall_Quality;
        public int Random;
        public int Auction;
        public int PR;
        public int Start_Price;
        public int Max_Price;
        public int Rise_Price;
    }
}
