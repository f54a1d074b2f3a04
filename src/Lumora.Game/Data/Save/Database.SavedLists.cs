namespace Lumora.Game;

// The members of the save that are stored as one JSON text each. Whoever changes one calls its setter afterwards.
public partial class Database
{
    /// <summary>What the key of a list holds, or reads as, before the list was ever saved.</summary>
    public const string NothingSaved = " ";

    public const string RoleKey = "game_role";
    public const string ItemKey = "game_item";
    public const string FriendKey = "game_friend";
    public const string MarketKey = "game_market";
    public const string TeamKey = "battle_group_us";
    public const string SectBattleKey = "battle_Sect_us";

    /// <summary>The roster; the protagonist comes first.</summary>
    public static List<GameRole> gameRole = [];
    /// <summary>The storehouse.</summary>
    public static List<GameItem> gameItem = [];
    public static List<GameFriend> gameFriend = [];

    public static void RoleGet() => MD5_Role = TestVrix1.Md5Sum(ReadSaved(RoleKey, ref gameRole));
    public static void RoleSet() => gameEagle.RoleMDChange(TestVrix1.Md5Sum(WriteSaved(RoleKey, gameRole)));

    public static void ItemGet() => MD5_Item = TestVrix1.Md5Sum(ReadSaved(ItemKey, ref gameItem));
    public static void ItemSet() => gameEagle.ItemMDChange(TestVrix1.Md5Sum(WriteSaved(ItemKey, gameItem)));

    public static void BattleGroupGet() => ReadSaved(TeamKey, ref Battle.battleGroup_us);
    public static void BattleGroupSet() => WriteSaved(TeamKey, Battle.battleGroup_us);

    public static void BattleSectGet() => ReadSaved(SectBattleKey, ref Battle.sectbattle_us);
    public static void BattleSectSet() => WriteSaved(SectBattleKey, Battle.sectbattle_us);

    /// <summary>Loads the friendships and, when the table has more friends than the save, adds the missing ones.</summary>
    public static void FriendGet()
    {
        ReadSaved(FriendKey, ref gameFriend);
        if (gameFriend.Count >= FriendData.Count)
            return;
        foreach (var row in FriendData)
        {
            if (!gameFriend.Exists(friend => friend.ID == row.ID))
                gameFriend.Add(new GameFriend { ID = row.ID });
        }
        FriendSet();
    }

    public static void FriendSet() => WriteSaved(FriendKey, gameFriend);

    /// <summary>Replaces the member unless nothing was saved, and gives the text as it was read.</summary>
    private static string ReadSaved<T>(string key, ref T member) where T : class
    {
        string json = Prefs.GetString(key, NothingSaved);
        if (json != NothingSaved)
            member = LoadException.ReadingSave(key, () => GameJson.Read<T>(json));
        return json;
    }

    private static string WriteSaved(string key, object member)
    {
        string json = GameJson.Write(member);
        Prefs.SetString(key, json);
        return json;
    }
}
