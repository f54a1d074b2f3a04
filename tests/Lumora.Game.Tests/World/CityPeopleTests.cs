/*
 * Visits a city's people and sects by tapping through its pages, after adjusting the data row or
 * city that the page reads. The friend test follows one friend over two days, to tell the first
 * gift from later chance gifts and to reach the friendship limit.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class CityPeopleTests
{
    [Fact]
    public void AFriendTalksOnceADayAndAlwaysGivesAGiftTheFirstTime()
    {
        using var game = Saves.AtRealm(0);
        var (near, far) = (FriendData[0], FriendData[^1]);
        // A chance of -100 rules out random gifts, so the one received is the guaranteed first
        // gift.
        near.Random_PR = -100;
        // The gift may be one Random_Gift or five sweep tokens; the weighting makes either count
        // as 5.
        int Gifts() => 5 * AmountHeld(near.Random_Gift) + AmountHeld(ItemIds.SweepToken);
        var before = Gifts();
        game.TapThrough("世界", "map/100", "道友");
        game.Expect($"到[{FindWorld(far.City)!.Name}]后遇见");
        Assert.False(game.CanTap("交谈", near: far.Name));

        game.Tap("交谈", near: near.Name);
        game.Expect(near.Chat, "送给你了", "友好度+5 ,获得");
        game.TapThrough("告辞", "交谈");
        game.Expect("今天已经交谈过了", "友好：5");
        Assert.Equal(before + 5, Gifts());

        game.Reenter(after: TimeSpan.FromDays(1));
        FriendData[0].Random_PR = -100;
        // 5 + 93 gives 98, so the next +5 is announced in full but stops at 100.
        gameFriend[0].Friendship += 93;
        game.TapThrough("世界", "map/100", "道友", "交谈");
        Assert.Equal(["友好度+5"], game.Toasts);
        Assert.Equal(100, gameFriend[0].Friendship);
    }

    [Fact]
    public void ACityListsItsSectsUntilOneIsJoined()
    {
        using var game = Saves.AtRealm(0);
        game.TapThrough("世界", "map/100");
        World.city_get.Sect = "null";
        game.Tap("宗门");
        game.Expect("这座城市没有修仙宗门");

        // The "null" between the two sects must not produce a row.
        World.city_get.Sect = "2|null|3";
        game.Tap("宗门");
        Assert.Equal(["2", "3"], game.Nodes().Single(node => node.Name == "sects").Children.Select(row => row.Name));
        game.ExpectLogged("sect_temp = 3");
        game.Tap("加入", near: FindSect(3)!.Name);
        Assert.Equal((3, "城市"), (gameSect.Sect_ID, game.FrontPage!.Name));
    }
}
