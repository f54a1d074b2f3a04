/*
 * Checks the generated rivals: that the committed file matches the generator, that names and teams
 * obey the limits a player has, and that scores spread over the groups with strength rising
 * alongside. The file is read once into a static list, while each rival's team is parsed from its
 * text on demand. The last test instead plays real battles in a headless game against the
 * opponents it is sent.
 */
using System.Text.Json;
using Lumora.Content;

namespace Lumora.Game.Tests;

public class RivalFileTests
{
    private sealed record Rival(
        string PlayerName, int StarLevel, int RankScore, string SectName, int SectScore, string BattleGroup)
    {
        /// <summary>
        /// Parsed anew at each access. Text that cannot be read gives an empty team, on which
        /// roles[0] then throws, so a bad team fails the test.
        /// </summary>
        public List<Battle.BattleGroup> Team => TeamText.TryRead(BattleGroup, out var team) ? team : [];
    }

    /// <summary>
    /// The Web options match property names regardless of case, so camel-case JSON fills these
    /// properties.
    /// </summary>
    private static readonly List<Rival> Rivals =
        JsonSerializer.Deserialize<List<Rival>>(File.ReadAllText(RivalFile.Location), JsonSerializerOptions.Web)!;

    [Fact]
    public void The_committed_rivals_are_what_the_tool_writes() =>
        Assert.True(File.ReadAllText(RivalFile.Location) == RivalFile.Text(),
            "Run 'dotnet run --project tools/Lumora.Content' to rewrite the rivals.");

    [Fact]
    public void Rivals_have_names_of_their_own_and_teams_that_a_player_could_field()
    {
        Database.LoadTables(TableFile.ReadResource);
        // Rivals are numbered from 0, so the last number on the ladder plus one is how many
        // distinct names there must be.
        Assert.Equal(Curves.RivalLadder[^1].Rival + 1, Rivals.DistinctBy(rival => rival.PlayerName).Count());
        Assert.Distinct(Rivals.Where(rival => rival.SectScore > 0).Select(rival => rival.SectName));
        Assert.All(Rivals, rival =>
        {
            var roles = rival.Team.ConvertAll(member => member.group_role);
            // The protagonist leads the team, and its realm is the one the rival claims.
            Assert.Equal((RoleIds.Protagonist, rival.StarLevel), (roles[0].ID, RealmCode.Of(roles[0])));
            // A team holds at most three companions and one role of each other race.
            Assert.All(roles.CountBy(role => role.Race),
                kind => Assert.InRange(kind.Value, 1, kind.Key == Race.Companion ? 3 : 1));
            Assert.All(roles,
                role => Assert.InRange(role.Weapon.Max(item => Database.FindWeapon(item.ID)!.Star_Limit), 0, role.Star));
        });
    }

    [Fact]
    public void Rivals_fill_every_group_the_sect_board_and_the_war_and_grow_stronger_with_score()
    {
        // Strength is summed over ten neighbours by score, so a single weaker team does not break
        // the rising order.
        var strength = Rivals.OrderBy(rival => rival.RankScore).Chunk(10)
            .Select(ten => ten.Sum(rival => rival.Team.Sum(member => member.group_role.Score))).ToList();
        Assert.Equal(strength.Order(), strength);

        int[] lowestScores = [0, 1200, 1400, 1700, 2000, 2400];
        var groups = Rivals.Where(rival => rival.StarLevel >= 100)
            .CountBy(rival => lowestScores.Last(low => low <= rival.RankScore));
        // A score of 1350 falls in the group starting at 1200. CountBy keeps the order in which
        // groups first occur, so the file must also list these rivals with their groups rising.
        Assert.Equal(lowestScores, groups.Where(group => group.Value >= 20).Select(group => group.Key));
        Assert.InRange(Rivals.Count(rival => rival is { StarLevel: >= 800, SectScore: >= 100 }), 100, Rivals.Count);
    }

    [Fact]
    public void A_beginner_with_the_starter_kit_has_a_chance_against_the_rivals_that_the_blood_trial_sends()
    {
        using var game = HeadlessGame.NewPlayer();
        var beginner = Database.Protagonist;
        beginner.Level = 5;
        beginner.Weapon.Add(Database.gameItem.First(item => Database.FindWeapon(item.ID)?.Type == WeaponType.Attack));
        beginner.Weapon1.Add(Database.gameItem.First(item => Database.FindWeapon(item.ID)?.Type == WeaponType.Defence));
        game.Serve(() => PubRoleDataShow.PubRoleDataUpdate(Race.Companion, 0));

        // The predicate fights a whole battle for each rival. The result is read before the wait,
        // which gives the page time to close before the next battle starts.
        int wins = TestVrix1.user_rank_enemy_list.Count(rival =>
        {
            Battle.battleGroup_enemy = GameJson.Read<List<Battle.BattleGroup>>(rival.battleGroup!);
            game.Serve(() => Battle.BattleStart(OpponentKind.PlayerTeam, 0, BattleMode.Ladder));
            game.WaitUntil(() => !Battle.Battle_Start);
            bool won = Battle.Battle_Success;
            game.Wait(3);
            return won;
        });

        // About eight of the ten is usual; a poor roll of the starter artefacts halves that.
        Assert.InRange(wins, 2, 10);
    }
}
