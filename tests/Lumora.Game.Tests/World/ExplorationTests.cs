/*
 * Plays exploration from the draw of an event through its choices to the return to the city. Most
 * tests open a city with InCity, rewrite an event's columns with Staged, meet it and pick a
 * choice, then compare toasts, holdings and the page in front. Staged writes to the shared event
 * table and the current city, so it has to run after the city is open. Where chance matters a
 * LoadedDice fixes the roll for as long as it is in scope. The sweep over the whole table derives
 * the expected page from PageAfter and walks back with ReturnToCity.
 */
using static Lumora.Game.Database;

namespace Lumora.Game.Tests;

public class ExplorationTests
{
    [Fact]
    public void ANewPlayerArmsWinsSweepsAndSeesTheSevenFirstEventsThrough()
    {
        using var game = HeadlessGame.NewPlayer();
        game.TapThrough("洞府", "角色", "0|0", "attack/0");
        game.TapRow(gameItem.First(entry => FindWeapon(entry.ID)?.Type == WeaponType.Attack));
        game.TapThrough("选择", "close", "close", "close");

        // A stage's button is named by its kind and monster group, so the group of the first main
        // stage is looked up in the table.
        var stage = $"0|{MonsterGroupData.First(row => row is { Type: StageKind.Main, Mainline: 1, Order: 1 }).ID}";
        game.TapThrough("世界", "map/100", "主线", stage);
        game.WaitUntil(() => game.FrontPage!.Name != "战斗");
        // The order moves on only if the battle was won, not merely over.
        Assert.Equal(2, gameLevel.Game_Mainline_Order);
        // A sweep token is bought first, because the stage is swept this time instead of fought.
        game.TapThrough("close", "坊市", "珍品");
        game.Tap("+1", near: "扫荡令");
        game.Tap("购买", near: "扫荡令");
        game.TapThrough("close", "主线", "+", stage);
        game.Expect("扫荡中");
        game.SitOutWait();
        game.Tap("close");

        // A new player's first explorations bring these events in this order, so no dice need
        // loading.
        foreach (var id in (int[])[1008, 1013, 1015, 1034, 1009, 1010, 1011])
        {
            game.Explore();
            game.Expect(FindExplore(id)!.Name);
            game.Choose(0);
            ReturnToCity(game);
        }
        game.Expect("今日已探索次数 7/10");
    }

    /// <summary>
    /// City 100 is reached with a low realm and city 2000 with a high one, so each event is tried
    /// at both strengths.
    /// </summary>
    [Theory]
    [InlineData(100)]
    [InlineData(2000)]
    public void EveryChoiceOfEveryEventResolvesAndLeadsBackToTheCity(int city)
    {
        using var game = InCity(city);
        foreach (var row in ExploreData)
        {
            for (var choice = 0; choice < EventChoice.AllOf(row).Count; choice++)
            {
                // Clearing the storage keeps it from filling up over the sweep. It must come
                // before Afford, which may add the very item the choice asks for.
                gameItem.RemoveAll(entry => entry.Equip == 0);
                gameRole.ForEach(role => role.Cure = 0);
                Afford(EventRequirement.Of(row));
                game.Meet(row.ID);
                game.Expect(row.Name);
                // '#' and '@' are places for the price and the reward, so one left in a text was
                // never filled in.
                Assert.DoesNotContain(game.Texts(), text => text.Contains('#') || text.Contains('@'));

                game.Choose(choice);
                var result = Numbers.IntAt(row.Result_Type, choice);
                // The event and choice stand on both sides only so that a failure names the case.
                Assert.Equal((row.ID, choice, PageAfter(row.ID, choice, result)), (row.ID, choice, game.FrontPage!.Name));
                // A result above Fight is the ID of a follow-up event; otherwise the event met
                // stays the current one.
                Assert.Equal(result > ChoiceResult.Fight ? result : row.ID, World.explore_get.ID);
                ReturnToCity(game);
            }
        }
    }

    /// <summary>
    /// All the obstacles are set up together and mended one at a time, so each tap reveals the next
    /// check in line.
    /// </summary>
    [Fact]
    public void AStartIsRefusedInOrderAndOtherwisePaidAtOnce()
    {
        using var game = InCity();
        gameLevel.StorageSpaceChange(0);
        gameLevel.GardenSpaceChange(0);
        // Both loops run until the count exceeds the capacity, not until it equals it.
        while (Main.StorageUsed <= Main.StorageCapacity)
            Main.StorageAddWeapon(0);
        while (gameRole.Count <= Main.RosterCapacity)
            RoleChange("add", RoleIds.RandomBeast, 0, 0);
        gameLevel.GameExploreTimesChange(10);
        // The start costs 5, so 4 is refused and the single point added by the last mend is spent
        // down to 0.
        gameRes.EnergyChange(4 - gameRes.Energy);

        (string Refusal, Action Mend)[] steps =
        [
            ("储物已满,请留出空间,或购买更大储物袋", () => Main.StorageDec(ItemIds.DarkIron, AmountHeld(ItemIds.DarkIron))),
            ("洞府已住满,请留出空间,或购买更大洞府", () => gameLevel.GardenSpaceChange(1)),
            ("今日探索次数已满,请明日再来", () => gameLevel.GameExploreTimesChange(9)),
            ("灵力不足", () => gameRes.EnergyChange(1)),
        ];
        foreach (var (refusal, mend) in steps)
        {
            game.Tap("探索");
            Assert.Equal([refusal], game.Toasts);
            mend();
        }

        game.Tap("探索");
        game.Expect("探索中", "机缘+1", "今日已探索次数 10/10");
        Assert.Equal((0, 1), (gameRes.Energy, gameLevel.Explore_Sum));
    }

    /// <summary>
    /// A roll of 99 lands on the last event the player qualifies for. At luck 6, good 59 stops at
    /// event 2, 60 opens the good event 3, and 40, which makes evil 60, opens event 4. Event 5 is
    /// never drawn because of its Type. With events 1 and 2 weighing 3 each, roll 3 still falls to
    /// the first and roll 4 to the second.
    /// </summary>
    [Theory]
    [InlineData(59, 5, 99, 1)]
    [InlineData(59, 6, 99, 2)]
    [InlineData(60, 5, 99, 2)]
    [InlineData(60, 6, 99, 3)]
    [InlineData(40, 6, 99, 4)]
    [InlineData(50, 6, 3, 1)]
    [InlineData(50, 6, 4, 2)]
    public void TheDrawFollowsLeaningLuckAndWeight(int good, int luck, int roll, int drawn)
    {
        using var game = HeadlessGame.NewPlayer();
        ExploreData.Clear();
        ExploreData.AddRange([
            new() { ID = 1, PR = 3 },
            new() { ID = 2, PR = 3, Luck_limit = 5 },
            new() { ID = 3, PR = 3, Luck_limit = 5, Kind_limit = Leaning.Good },
            new() { ID = 4, PR = 3, Luck_limit = 5, Kind_limit = Leaning.Evil },
            new() { ID = 5, PR = 3, Type = 1 }]);
        gameRes.Property = [50, good, 100 - good, luck, 0, 0];
        using var dice = new LoadedDice(roll);
        Assert.Equal(drawn, World.DrawEvent()!.ID);
    }

    /// <summary>
    /// The amount asked is the first number plus the second times the city's strength: 3 + 2 x 10 =
    /// 23, and the player holds less. For a craft the same 23 reads as quality 2, layer 3. An item
    /// ID that matches nothing must lock the choice too.
    /// </summary>
    [Theory]
    [InlineData("2|0", "条件：极品灵石x23（拥有：22）")]
    [InlineData("3|400502", "条件：诱妖草x23（拥有：20）")]
    [InlineData("4|3", "条件：机缘x23（当前：1）")]
    [InlineData("5|1", "条件：炼器术[高阶3层]（当前：未学习)")]
    [InlineData("3|987654", "条件：")]
    public void AnUnmetRequirementLocksAllButTheFirstChoice(string type, string line)
    {
        using var game = InCity();
        var row = Staged("0|1");
        (row.Limit_Type, row.Limit_Num, row.Limit_Consume) = (type, "3|2", 1);
        gameRes.DiamondChange(22 - gameRes.Diamond);
        game.Meet(row.ID);
        Assert.Contains(line, game.Texts());
        game.Choose(1);
        Assert.Equal(["条件不满足"], game.Toasts);
        game.Choose(0);
        Assert.Empty(game.Toasts);
        Assert.Equal("城市", game.FrontPage!.Name);
    }

    [Fact]
    public void AChoiceSpendsLuckAndItsPriceThenPaysItsColumns()
    {
        using var game = InCity();
        // A dash parts the columns of the two choices, so choice 1 is paid from the second half.
        // Strength 10 turns "100|5" into a price of 150 and the grass's "1|1" into 11.
        var row = Staged("0|1");
        (row.Luck_limit, row.Limit_Type, row.Limit_Num, row.Limit_Consume) = (3, "1|0", "100|5", 1);
        (row.Introduction, row.Reward_Property) = ("以#换@", "0|0&2|-5");
        (row.Reward_1, row.Reward_2, row.Reward_3) = ("0|0|0|0-4|400502|1|1", "0|0|0|0-3|0|2|0", "0|0|0|0-9|0|4|0");
        gameRes.GoldChange(150 - gameRes.Gold);
        // Luck stands at 1, so this makes it 10, and the event's 3 leaves the 7 checked below.
        gameRes.PropertyChange(PersonalProperty.Luck, 9);

        game.Meet(row.ID);
        game.Expect("以灵石x150换诱妖草x11", "（好运事件：机缘消耗3）");
        using var dice = new LoadedDice(99);
        game.Choose(1);
        Assert.Equal(
            ["失去:灵石 x150", "善良-5", "获得 诱妖草x11", "队伍中的角色全部受到重伤", $"获得 {ItemNameSearch(302005)}x4", "阅历+80"],
            game.Toasts);
        Assert.Equal([50, 45, 55, 7, 0, 80], gameRes.Property);
        Assert.Equal((0, 31), (gameRes.Gold, AmountHeld(ItemIds.LureGrass)));
        // A range, because the injury is already healing while the clock runs.
        Assert.InRange(Protagonist.Cure, 118, 120);
    }

    /// <summary>
    /// The first press leads to the next event. The second must not answer that one, and the third
    /// must not get past the locked choice.
    /// </summary>
    [Fact]
    public void PressesThatBeatTheWaitOverlayNeitherUnlockAChoiceNorAnswerTheNextEvent()
    {
        using var game = InCity();
        var next = Staged("1|1", id: 9998);
        var row = Staged($"{next.ID}|1");
        row.Limit_Type = "3|987654";
        game.Meet(row.ID);

        // ToList fixes the positions before anything is pressed; looked up one by one, the later
        // buttons might already be gone.
        foreach (var point in new[] { "0", "0", "1" }.Select(choice => game.Locate("choices/" + choice)!.Value).ToList())
        {
            game.Stage.Pointer.Down(point);
            game.Stage.Pointer.Up(point);
        }
        game.Wait(3);
        Assert.Equal(("奇遇", next.ID), (game.FrontPage!.Name, World.explore_get.ID));
    }

    [Fact]
    public void PillsAndSeedsAreThoseOfTheCitysRealm()
    {
        using var game = InCity();
        var row = Staged("1|0");
        // The city's realm decides which pill and seeds are given, and the 9|9 in the columns has
        // no say in the amounts.
        World.city_get.Limit_star = 4;
        (row.Reward_1, row.Reward_2, row.Reward_3) = ("6|0|9|9-0|0|0|0", "7|0|9|9-0|0|0|0", "8|0|9|9-0|0|0|0");
        game.Meet(row.ID);
        game.Choose(0);
        Assert.Equal((1, 1, 5), (AmountHeld(200003), AmountHeld(200103), AmountHeld(202003)));
    }

    /// <summary>
    /// Rolls up to 80 bring the first of the city's two qualities, and 81 the second.
    /// </summary>
    [Theory]
    [InlineData(80, 400302)]
    [InlineData(81, 400304)]
    public void BeatingTheNestsGuardWinsAnEggOfOneOfTheCitysQualities(int roll, int egg)
    {
        using var game = InCity();
        World.city_get.Fall_Role = "1|3";
        game.Meet(Staged("2|0", EventIds.EggNest).ID);
        // The dice are loaded only while the choice is made, so the battle that follows rolls
        // freely.
        using (new LoadedDice(roll))
            game.Choose(0);
        ReturnToCity(game);
        Assert.Equal(1, AmountHeld(egg));
    }

    /// <summary>
    /// The result 2 hands the choice over to what the event's ID does, and the roll picks among its
    /// outcomes. The last row's ID has no outcome of its own and gets only the experience.
    /// </summary>
    [Theory]
    [InlineData(1010, 50, "下吉签", "姻缘+20")]
    [InlineData(1010, 51, "中吉签", "姻缘+30")]
    [InlineData(1010, 81, "上吉签", "姻缘+50")]
    [InlineData(1030, 40, "未来一段时日你将[不会有]好事发生", "机缘-5")]
    [InlineData(1030, 81, "未来一段时日你将[会有莫大的]好事发生", "机缘+10")]
    [InlineData(1035, 80, "打开获得：诱妖草x3", "阅历+80")]
    [InlineData(1027, 1, "获得2600灵石", "获得:[")]
    [InlineData(9999, 1, "阅历+80", "今日已探索次数")]
    public void SpecialEventsFollowTheirRoll(int id, int roll, string first, string second)
    {
        using var game = InCity();
        game.Meet(Staged("2|0", id).ID);
        using var dice = new LoadedDice(roll);
        game.Choose(0);
        game.Expect(first, second);
    }

    [Fact]
    public void TheSpringAndTheHealerReachOnlyTheFieldedRoles()
    {
        using var game = InCity();
        var (nearCap, beyondCap, benched) = (gameRole[0], gameRole[1], gameRole[2]);
        // Taking the third role out of the battle group is what makes it benched.
        Battle.battleGroup_us.RemoveAll(member => member.group_role.Number == benched.Number);
        var step = TrainingStep.Of(nearCap)!.Value;
        // Injured roles do not train, so only the spring moves their experience.
        gameRole.ForEach(role => role.Cure = 1000);
        (nearCap.Exp, beyondCap.Exp, benched.Exp) = (step.Cap - 1, step.Cap + 7, 0);

        game.Meet(Staged("2|0", EventIds.SpiritSpring).ID);
        game.Choose(0);
        // The spring fills up to the cap but not beyond, and does not cut back a role that already
        // exceeds it.
        Assert.Equal((step.Cap, step.Cap + 7, 0), (nearCap.Exp, beyondCap.Exp, benched.Exp));

        game.Meet(Staged("2|0", EventIds.Healer).ID);
        game.Choose(0);
        // The healer halves the 1000 of a fielded role. The ranges allow for the healing that time
        // brings by itself.
        Assert.InRange(nearCap.Cure, 490, 500);
        Assert.InRange(benched.Cure, 980, 1000);
    }

    [Theory]
    [InlineData(EventIds.Ambush)]
    [InlineData(EventIds.Toll)]
    public void BeatingBanditsDoesNotCountAsTheStageFoughtBefore(int id)
    {
        using var game = InCity();
        // The group of stage 1-1 is left fielded, as if just fought, so a win over the bandits
        // could be mistaken for a win there.
        Battle.FieldMonsters(MonsterGroupData.First(row => row is { Type: StageKind.Main, Mainline: 1, Order: 1 }).ID);
        game.Meet(Staged("2|0", id).ID);
        game.Choose(0);
        game.WaitUntil(() => game.FrontPage!.Name == "城市");
        game.Expect("智力+2");
        Assert.Equal(1, gameLevel.Game_Mainline_Order);
    }

    /// <summary>
    /// Moves story progress up to the city before opening it, since the taps need it to be
    /// reachable. The home city is on the first map page and the others are sought on the second.
    /// </summary>
    internal static HeadlessGame InCity(int city = 100)
    {
        var isHome = city == StarterKit.HomeCity;
        var game = Saves.AtRealm(isHome ? 1 : 19);
        gameLevel.GameMainlineChange(FindWorld(city)!.Number - 1);
        gameLevel.GameCityNowChange(city);
        game.TapThrough("世界", $"{(isHome ? "map" : "map1")}/{city}");
        return game;
    }

    /// <summary>Puts a bare event of two choices into the table, in a city of strength 10.</summary>
    private static Explore Staged(string results, int id = 9999)
    {
        const string NoRewards = "0|0|0|0-0|0|0|0";
        World.city_get.Event_Strong = 10;
        // An existing row is reused and keeps its ID, so events that act by ID can be staged with
        // plain columns.
        if (FindExplore(id) is null)
            ExploreData.Add(new Explore { ID = id, Type = 1, Role = "null" });
        var row = FindExplore(id)!;
        (row.Choose, row.Result_Type, row.Reward_Property) = ("0|甲|1|等-1|乙|1|等", results, "0|0&0|0");
        (row.Limit_Type, row.Limit_Num, row.Limit_Consume, row.Luck_limit) = ("0|0", "1|0", 0, 0);
        row.Reward_1 = row.Reward_2 = row.Reward_3 = NoRewards;
        return row;
    }

    /// <summary>
    /// The arms for single IDs come before the fallback, which sends a follow-up event to its own
    /// page and anything else back to the city.
    /// </summary>
    private static string PageAfter(int id, int choice, int result) => (result, id) switch
    {
        (ChoiceResult.Fight, _) or (ChoiceResult.Special, 1003 or 1007 or 1018 or 1019 or 1020 or 1022) => "战斗",
        (ChoiceResult.Special, 1033) when choice == 0 => "战斗",
        (ChoiceResult.Special, 1008 or 1009) => "采集",
        (ChoiceResult.Special, 1011) => "拍卖会",
        (ChoiceResult.Special, 1014) => "坊市",
        _ => result > ChoiceResult.Fight ? "奇遇" : "城市",
    };

    /// <summary>
    /// Gives exactly what the choice asks for, so that no requirement locks it.
    /// </summary>
    private static void Afford(EventRequirement requirement)
    {
        var (kind, subject, amount) = requirement;
        if (kind == RequirementKind.Gold)
            gameRes.GoldChange(amount);
        else if (kind == RequirementKind.Diamond)
            gameRes.DiamondChange(amount);
        else if (kind == RequirementKind.Item)
            Main.StorageAddItem(subject, amount);
        else if (kind == RequirementKind.Property)
            gameRes.PropertyChange(subject, amount);
        else if (kind == RequirementKind.Craft)
        {
            // The amount packs quality and layer: 23 needs a manual of quality 2, learned to layer
            // 3.
            var manual = ItemData.First(row => row.Skill_Nature == skillName[subject, 0] && row.Quality == amount / 10);
            gameRes.SkillChange(subject, manual.ID, amount % 10, 0);
        }
    }

    /// <summary>Sees through whatever a choice has opened.</summary>
    private static void ReturnToCity(HeadlessGame game)
    {
        // The limit of four pages keeps a chain of events from looping forever; the check at the
        // end then fails.
        for (var pages = 0; pages < 4 && game.FrontPage!.Name is var page and not "城市"; pages++)
        {
            if (page == "战斗")
                game.WaitUntil(() => game.FrontPage!.Name != "战斗", seconds: 600);
            else if (page == "奇遇")
                game.Choose(0);
            else
            {
                // The gathering board has to be uncovered before its page is closed.
                if (page == "采集")
                    game.UncoverBoard();
                game.Tap("close");
            }
        }
        Assert.Equal("城市", game.FrontPage!.Name);
    }
}
