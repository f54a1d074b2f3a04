using static Lumora.Game.Database;

namespace Lumora.Game;

// The friends met along the road. Each can be talked to once a day, and may answer with a gift.
public partial class World
{
    public const int FriendshipPerTalk = 5;

    private const int OwnGiftChance = 50;
    private const int GiftTokens = 5;

    /// <summary>Rebuild the friend list and open it.</summary>
    public static bool friend_init;

    /// <summary>Open the talk with the friend <see cref="talk_role_id"/>.</summary>
    public static bool talk_init;
    public static int talk_role_id;

    public static void TalkOpen(int id)
    {
        talk_role_id = id;
        talk_init = true;
    }

    public static GameFriend? FriendshipWith(int id) => gameFriend.Find(friend => friend.ID == id);

    private static void FriendPageOpen() => friend_init = true;

    private void FriendPageClose() => friend_page.Hide();

    private void TalkPageClose() => talk_page.Hide();

    private void FriendInit()
    {
        if (!friend_init)
            return;
        friend_init = false;

        friend_content.RemoveChildren();
        foreach (var friend in FriendData)
            friend_content.AddRow<FriendDataShow>($"{friend.ID}");
        friend_page.Show();
    }

    private void TalkInit()
    {
        if (!talk_init)
            return;
        talk_init = false;
        if (FindFriend(talk_role_id) is not { } friend)
            return;

        talk_photo.Source = Pictures.Friend(friend.ID);
        talk_page.Title.Text = friend.Name;
        talk_text.Text = friend.Chat;
        talk_page.Show();
        if (BringsGift(friend))
            GiveGift(friend);
        else
            Main.TipTextShow($"友好度+{FriendshipPerTalk}");
    }

    /// <summary>The first talk always brings one. The talk has already added its friendship.</summary>
    private static bool BringsGift(Friend friend) =>
        FriendshipWith(friend.ID) is not { Friendship: not FriendshipPerTalk } known
        || Dice.Percent() <= friend.Random_PR + known.Friendship / 2;

    private void GiveGift(Friend friend)
    {
        if (FindItem(friend.Random_Gift) is not { } own)
            return;

        var givesOwn = Dice.Percent() <= OwnGiftChance;
        var (id, name, amount) = givesOwn ? (own.ID, own.Name, 1) : (ItemIds.SweepToken, "扫荡令", GiftTokens);
        talk_text.Text += $"\n今日心情甚好,手头有多余一份[{name}]送给你了";
        Main.StorageAddItem(id, amount);
        Main.TipTextShow($"友好度+{FriendshipPerTalk} ,获得 {name} x{amount}");
    }
}
