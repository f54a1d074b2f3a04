/*
 * Flies the sword through the mine and checks the daily tries, the aiming limits, the ore paid and
 * the length of a flight. LayStones replaces the random field with a known one, and Fly launches
 * and steps frame by frame until World.mountain_time runs out. The stones must be laid after the
 * mine has opened and before the launch. Amounts are then read from World.mountain_result for the
 * field and from the storehouse for the player.
 */
using System.Numerics;
using Lumora.Platform;
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class MiningTests
{
    /// <summary>
    /// The field has seven stones to a row, so 31 is 4 x 7 + 3, the middle of the fifth row, and 3
    /// is the middle of the first.
    /// </summary>
    private const int Ore = 304001, BottomMiddleStone = 31;

    [Fact]
    public void TheMineOpensFromItsRealmThreeTimesADay()
    {
        using var game = Saves.AtRealm(10);
        game.TapThrough("世界", "采矿");
        Assert.Equal(["化神中期开启"], game.Toasts);

        Protagonist.Star = 11;
        // The expected count falls 3, 2, 1, and a fourth attempt is refused with a message.
        for (var tries = 3; tries > 0; tries--)
        {
            game.Tap("采矿");
            game.Expect($"今日剩余次数：{tries}");
            Assert.False(game.CanTap("close"));
            // The last game ended with the sword turned and elsewhere, so this shows that a new
            // one puts it back.
            Assert.Equal((new Vector2(0, -560), 0), (Sword(game).Position, Sword(game).Rotation));

            var (turn, limit) = tries == 3 ? ("左转", 45) : ("右转", -45);
            // Ten turns are enough to reach the limit on either side, where the angle must stay at
            // 45 or -45.
            game.TapThrough([.. Enumerable.Repeat(turn, 10)]);
            Assert.Equal(limit, Sword(game).Rotation);
            Fly(game);
            game.Tap("离开");
        }
        game.Tap("采矿");
        Assert.Equal(["今日次数已用完"], game.Toasts);
    }

    [Fact]
    public void ASwordThatFallsBackEndsTheGameAndPaysWhatItPassedThrough()
    {
        using var game = Saves.AtRealm(11);
        game.TapThrough("世界", "采矿");
        LayStones(game, stone => stone == BottomMiddleStone ? 2 : 10);

        // Straight up and down the middle column: twice through four stones, and once through the one that runs out.
        Assert.InRange(Fly(game), 2, 5);
        game.Expect($"{ItemNameSearch(Ore)}x18", $"获得:{ItemNameSearch(Ore)} x 18");
        // The bottom stone gives its 2. The other four are passed twice at 2 a pass, which makes
        // 16 and leaves 6 of 10 in each, so 18 are paid.
        Assert.Equal((18, 0, 6), (AmountHeld(Ore), AmountLeft(BottomMiddleStone), AmountLeft(3)));
    }

    [Fact]
    public void ASlantedLaunchFliesLongAndAtMostUntilTheTimeIsUp()
    {
        using var game = Saves.AtRealm(11);
        game.Tap("世界");
        var flights = new List<double>();
        foreach (var firstRock in (int[])[0, 1, 2])
        {
            for (var turns = 3; turns <= 9; turns++)
            {
                // There are 21 flights, far more than a day allows, so a try is granted before
                // each.
                gameLevel.GameMountainTimesChange(1);
                game.TapThrough(["采矿", .. Enumerable.Repeat("左转", turns)]);
                // Every fourth stone is bare rock. As a row has seven stones, the rocks shift
                // sideways from row to row.
                LayStones(game, stone => stone % 4 == firstRock ? 0 : 10);
                flights.Add(Fly(game));
                game.Tap("离开");
            }
        }
        Assert.InRange(flights.Average(), 15, 60);
        // At least one flight has to run into the time limit of about sixty seconds, and none may
        // outlast it.
        Assert.InRange(flights.Max(), 58.5, 60.1);
        Assert.True(AmountHeld(Ore) > 0);
    }

    private static Node Sword(HeadlessGame game) => game.Nodes().First(node => node.Name == "sword");

    private static int AmountLeft(int stone) => World.mountain_result[stone, World.StoneAmount];

    /// <summary>
    /// Writes the field's data first and then deals the 35 rows again, because the stones on show
    /// were built from the old data.
    /// </summary>
    private static void LayStones(HeadlessGame game, Func<int, int> amountOf)
    {
        for (var stone = 0; stone < 35; stone++)
        {
            World.mountain_result[stone, World.StoneItem] = amountOf(stone) > 0 ? Ore : World.EmptyRock;
            World.mountain_result[stone, World.StoneAmount] = amountOf(stone);
        }
        game.Nodes().First(node => node.Name == "stones").Deal<StoneDataShow>(35);
        game.Settle();
    }

    /// <summary>Launches, sees that the sword stays in the field, and gives the seconds that the game lasted.</summary>
    private static double Fly(HeadlessGame game)
    {
        var (sword, launched) = (Sword(game), game.Stage.FrameCount);
        game.Tap("出剑");
        while (World.mountain_time > 0)
        {
            // Checked before each frame, so a sword that slips out fails the test at the position
            // where it left.
            Assert.True(sword.Position is { X: > -360 and < 360, Y: > -640 and < 378 }, $"Left the field at {sword.Position}");
            game.Frames(1);
        }
        // Taken before settling, which runs further frames that are not part of the flight. The
        // stage runs sixty frames a second.
        var seconds = (game.Stage.FrameCount - launched) / 60.0;
        game.Settle();
        return seconds;
    }
}
