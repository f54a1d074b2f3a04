/*
 * Lists the friends not yet talked to today whose city the player is strong enough for, and enters
 * town only if there are any.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Talks to every friend once a day.</summary>
public sealed class FriendsHabit(Player me) : IHabit
{
    public void Practise()
    {
        var waiting = FriendData.FindAll(friend =>
            Game.World.IsStrongEnoughFor(FindWorld(friend.City)!) && Game.World.FriendshipWith(friend.ID)!.Daily_Talk == 0);
        if (waiting.Count == 0 || !me.EnterTown())
            return;
        me.Tap("道友");
        foreach (var friend in waiting)
        {
            me.TapIn($"{friend.ID}", "交谈");
            me.Tap("告辞");
            me.Used(Feature.Friends);
        }
    }
}
