namespace Lumora.Game;

public partial class Database
{
    /// <summary>The template of the protagonist or of a disciple. Talent holds two talent codes joined by an ampersand.</summary>
    public class Role
    {
        public int ID;
        public string Name = "";
        public int Race;
        public int Occupation;
        public int Physical_Magic;
        public int Nature;
        public string Talent = "";
        public int Photo;
        public int Base_HP;
        public int Grow_HP;
        public int Base_ATK;
        public int Grow_ATK;
        public int Base_DEF;
        public int Grow_DEF;
        public int Base_PF;
        public int Grow_PF;
        public int Base_SB;
        public int Grow_SB;
        public int Base_MZ;
        public int Grow_MZ;
        public int Base_BJ;
        public int Grow_BJ;
        public int Base_KB;
        public int Grow_KB;
        public string Introduction = "";
    }

    /// <summary>One realm stage. Speed_Min, Speed_Max and Uplevel are "|" lists by layer; Fail_Time is in minutes.</summary>
    public class Train
    {
        public int Star;
        public string Inf = "";
        public string Speed_Min = "";
        public string Speed_Max = "";
        public string Uplevel = "";
        public int PR;
        public int Fail_Time;
    }

    /// <summary>The levels of a technique. Value, Exp and Time are "|" lists by level.</summary>
    public class Kung
    {
        public int ID;
        public string Value = "";
        public string Exp = "";
        public string Time = "";
    }

    /// <summary>A talent. Min and Max are "|" lists by role quality.</summary>
    public class Talent
    {
        public string Proprety = "";
        public int Type;
        public int Type2;
        public string Min = "";
        public string Max = "";
    }

    /// <summary>The body-strengthening bonus of one level.</summary>
    public class BodyStrength
    {
        public int Level;
        public int HP;
        public int DEF;
    }

    /// <summary>An achievement line. Value holds "|" lists separated by "-"; Reward is a "|" list.</summary>
    public class Achieve
    {
        public int ID;
        public string Title = "";
        public string Introduction = "";
        public string Value = "";
        public string Reward = "";
    }

    /// <summary>A title the player can wear.</summary>
    public class Title
    {
        public int ID;
        public string Name = "";
        public string Introduction = "";
        public int Quality;
        public int Value;
    }
}
