using System.Globalization;
using static Lumora.Game.SavedFields;

namespace Lumora.Game;

public partial class Database
{
    public static GameEagle gameEagle = new();

    /// <summary>The digests of the roster, the inventory and the resources as they were read at launch.</summary>
    public static string MD5_Role = "", MD5_Item = "", MD5_Res = "";

    /// <summary>
    /// Shadow copies and digests, renewed whenever the value they guard is saved and compared at launch.
    /// A mismatch is reported to the backend; the game goes on with the values as read.
    /// </summary>
    public class GameEagle
    {
        private const string NotSaved = "null";
        private const int IdShift = 7;
        private const int EarlyDays = 3;
        private const int EarlyStarLimit = 10;

        /// <summary>The premium stones in hexadecimal.</summary>
        public string Eagle1 = "0";
        /// <summary>The backend record id with every character shifted.</summary>
        public string Eagle4 = NotSaved;
        public string RoleMD = NotSaved;
        public string ItemMD = NotSaved;
        public string ResMD = NotSaved;

        public void Eagle1Change(int change) => Set(ref Eagle1, change.ToString("x", CultureInfo.InvariantCulture));
        public void Eagle4Change(string change) => Set(ref Eagle4, change);
        public void RoleMDChange(string change) => Set(ref RoleMD, change);
        public void ItemMDChange(string change) => Set(ref ItemMD, change);
        public void ResMDChange(string change) => Set(ref ResMD, change);

        /// <summary>Loads the guard and checks the digests of the roster, inventory and resources just loaded.</summary>
        public void EagleGet()
        {
            SavedFields.Load(this);
            CheckDigest(RoleMD, MD5_Role, CheatCode.Roster, "角色存档完好", "更改角色存档作弊");
            CheckDigest(ItemMD, MD5_Item, CheatCode.Inventory, "物品存档完好", "更改物品存档作弊");

            // Only logged: studies and eggs count down in memory between saves, so an honest save can differ here.
            if (ResMD is NotSaved or "")
                return;
            Log.Info("资源加密1=" + ResMD);
            Log.Info("资源加密2=" + MD5_Res);
            Log.Info(ResMD == MD5_Res ? "资源存档完好" : "更改资源存档作弊");
        }

        internal static string ShadowOfId(string id) => Shift(id, IdShift);

        internal void CheckShadows()
        {
            if (gameLevel.Game_Land_Day <= EarlyDays && HasProtagonist && Protagonist.Star >= EarlyStarLimit)
                Report(CheatCode.EarlyRealm, "封号");
            if (!DiamondShadowHolds())
                Report(CheatCode.Diamonds, "封号:极品灵石改动");
            if (!IdShadowHolds())
                Report(CheatCode.RecordId, "封号:id改动");
            if (gameRes.Activity > GameRes.ActivityCeiling)
                Report(CheatCode.Activity, "封号:积分改动");
        }

        private static void CheckDigest(string stored, string actual, int code, string intactLine, string cheatLine)
        {
            if (stored == actual)
                Log.Info(intactLine);
            else if (stored != NotSaved)
                Report(code, cheatLine);
        }

        private bool DiamondShadowHolds() =>
            int.TryParse(Eagle1, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out int shadow)
            && (shadow == 0 || shadow == gameRes.Diamond);

        private bool IdShadowHolds()
        {
            if (Eagle4 == NotSaved || gameLevel.Game_User_ID == NotSaved)
                return true;
            string decoded = Shift(Eagle4, -IdShift);
            Log.Info("ID =" + gameLevel.Game_User_ID);
            Log.Info("解密后 =" + decoded);
            return decoded == gameLevel.Game_User_ID;
        }

        private static string Shift(string text, int offset) => new([.. text.Select(c => (char)(c + offset))]);

        private static void Report(int code, string logLine)
        {
            Log.Info(logLine);
            TestVrix1.user_black_type = code;
            TestVrix1.user_black_update = true;
            TestVrix1.user_data_update_black = true;
        }
    }
}
