/*
 * Builds one rival's team member by member, each rolled, equipped and then measured. Roll adds to
 * a list that Disciple reads to keep roles from repeating, so an instance serves a single call.
 * Randomness comes through Dice, whose source RivalFile seeds before each team: the same step and
 * order of draws give the same team, and adding or moving a draw changes what follows it.
 */
using Lumora.Platform;
using static Lumora.Game.Database;

namespace Lumora.Content;

/// <summary>Rolls the team that a regular player might field at a step, by the game's own rules.</summary>
public sealed class RivalTeam(string playerName, int step)
{
    private readonly List<Battle.BattleGroup> members = [];

    public List<Battle.BattleGroup> Roll()
    {
        foreach (var recruit in Curves.Recruits.Where(recruit => recruit.Step <= step))
        {
            var role = recruit.Role == RoleIds.Protagonist ? Leader() : Disciple(FindRole(recruit.Role)!.Race);
            role.Group = 1;
            Equip(role);
            // Attributes are worked out after Equip because they depend on the technique and
            // artefacts it adds, and the score is in turn worked out from them.
            var attributes = RoleAttributes.Of(role, Account(), recruit.Role == RoleIds.Protagonist ? playerName : null);
            role.Score = PubRoleDataShow.ScoreCalcualte(attributes);
            members.Add(new Battle.BattleGroup { group_role = role, battleAt = attributes });
        }
        return members;
    }

    private GameRes Account()
    {
        var account = new GameRes();
        Array.Fill(account.Blood, Curves.RivalBloodline(step));
        Array.Fill(account.Sward, Curves.RivalSwordArray(step));
        return account;
    }

    private GameRole Leader()
    {
        var role = NewRole(FindRole(RoleIds.Protagonist)!, quality: 0, step, number: 0);
        role.Name = playerName;
        return role;
    }

    private GameRole Disciple(int race)
    {
        // A role already in the team is left out by its ID, so each race needs at least as many
        // rows as the recruits that ask for it.
        var unused = RoleData.FindAll(row => row.Race == race && !members.Exists(member => member.group_role.ID == row.ID));
        var role = NewRole(Dice.Pick(unused), About(Curves.RivalAptitude), (int)(step * Curves.DiscipleLag), members.Count);
        foreach (var talent in role.Talent.Take(About(Curves.RivalTalentsUnlocked)))
            talent.Lock = 1;
        // Take stops at the end of a short list, so the stars are counted from the talents and not
        // from the roll.
        role.Talent_Star = role.Talent.Count(talent => talent.Lock == 1);
        return role;
    }

    private void Equip(GameRole role)
    {
        // Beasts and puppets can study only their own element, and a protagonist is as likely to favour any.
        var element = role.ID == RoleIds.Protagonist ? Dice.Range(0, WeaponTable.Elements) : role.Nature;
        Study(role, element);
        for (var slot = 0; slot < WeaponTable.Slots(role.Star); slot++)
        {
            role.Weapon.Add(Artefact(role, WeaponType.Attack, slot == 0 ? element : Dice.Range(0, WeaponTable.Elements)));
            role.Weapon1.Add(Artefact(role, WeaponType.Defence, Dice.Range(0, WeaponTable.Elements)));
        }
    }

    /// <summary>Studies an element's technique as far as was due a realm ago.</summary>
    private static void Study(GameRole role, int element)
    {
        // Star 3 and level 4 give step 24. In realm 0 the result is below 0, so no rank is due and
        // the role studies nothing.
        var realmAgo = Steps.FirstOf(role.Star - 1) + role.Level;
        var ranks = Enumerable.Range(0, CultivationTables.Ranks).Count(rank => CultivationTables.StepOfRank(rank) <= realmAgo);
        if (ranks == 0)
            return;
        // The count turns into a zero-based rank: 24 ranks give 23, so grade 2 and layer 3, stored
        // as Level 4.
        var (grade, layer) = Math.DivRem(ranks - 1, Steps.Layers);
        var manual = ItemData.First(item =>
            item.Skill_Type == ManualKind.Element && item.Skill_Nature == natureName[element, 0] && item.Quality == grade);
        role.Skill[element] = new GameRoleSkill { ID = manual.ID, Level = layer + 1, Quality = grade };
    }

    /// <summary>
    /// A level 0 wearer gets its own realm's quality only on a roll of 0, and otherwise that of the
    /// realm before; at level 9 every roll passes.
    /// </summary>
    private GameItem Artefact(GameRole wearer, int type, int element)
    {
        // A new quality is gathered piece by piece over the realm that opens it.
        var realm = Dice.Range(0, Steps.Layers) <= wearer.Level ? wearer.Star : Math.Max(0, wearer.Star - 1);
        var id = WeaponTable.ArtefactId(WeaponTable.QualityAt(realm), element, type);
        var item = ArtefactGenerator.Make(id, isSectGear: false, giftSkill: null, isOwn: false);
        Strengthen(item, About(Curves.RivalStrengthenings));
        return item;
    }

    /// <summary>Puts every strengthening into the artefact's main property.</summary>
    private static void Strengthen(GameItem item, int times)
    {
        if (times == 0)
            return;
        var row = WeaponStrongData.First(row => row.Property == item.Property[0].Property_id);
        var (least, most) = (Numbers.IntAt(row.Effect_Min, item.Quality), Numbers.IntAt(row.Effect_Max, item.Quality));
        var gain = Enumerable.Range(0, times).Sum(_ => Dice.Range(least, most));
        item.Level = times;
        // The gain is an entry of its own with the main property's id, so RivalFile's filter by id
        // keeps or drops the two together.
        item.Property.Add(new GameItemProperty { Type = PropertyKind.Strengthened, Property_id = row.Property, Value = gain });
    }

    /// <summary>One of the two whole numbers around a curve's value at this step.</summary>
    private int About((double, double) curve) => (int)(Steps.Between(curve, step) + Dice.Range(0f, 1f));
}
