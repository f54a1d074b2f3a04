/*
 * Works out our side's battle figures from the deployed gear, the healthy disciples and the
 * fielded team. BattleInfUpdate waits for sect_battle_inf_update; then each Count method stores
 * its figures in Battle.sectbattle_us and returns them as a line of text. The gear lines serve
 * twice, in the statistics and on the gear pages.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// The own sect's battle statistics, from its gear, its healthy disciples and the fielded team.
public partial class Sect
{
    /// <summary>The rows of Sect_Weapon.</summary>
    private const int FormationSlot = 0, ArtefactSlot = 1, BeastSlot = 2;

    private void BattleInfUpdate()
    {
        if (!sect_battle_inf_update)
            return;
        // Cleared before the counting, so a request raised meanwhile is kept for the next call.
        sect_battle_inf_update = false;
        // Must stay in slot order, because both the lines below and DrawDeployedGear pick the
        // entries by slot.
        string[] gear = [CountFormation(), CountGear(ArtefactSlot, SectGroup.Artefact), CountGear(BeastSlot, SectGroup.Beast)];
        ZZ_battle_inf.Text = string.Join('\n',
            ColorTag.Red("护山大阵:"), gear[FormationSlot],
            ColorTag.Red("宗门神器:"), gear[ArtefactSlot],
            ColorTag.Red("宗门神兽:"), gear[BeastSlot],
            ColorTag.Red("宗门弟子:"), CountDisciples(),
            ColorTag.Red("上阵队伍:"), CountTeam());
        BattleSectSet();
        DrawDeployedGear(gear);
        // The header was drawn before these figures, from which its score is made.
        if (gameSect.IsOwn)
            sect_score.Text = $"战力：{SectScoreCalculate()}";
    }

    /// <summary>
    /// Null when no entry matches the two values in the slot's row, which callers treat as an empty
    /// slot.
    /// </summary>
    private static GameItem? DeployedGear(int slot) => FindEntry(gameSect.Sect_Weapon[slot, 0], gameSect.Sect_Weapon[slot, 1]);

    /// <summary>
    /// Repeated properties add up: ATK 30 and ATK 20 give 50. A code that the piece lacks gives 0.
    /// </summary>
    private static int Total(GameItem gear, string code) =>
        gear.Property.Where(property => property.Property_id == code).Sum(property => property.Value);

    // Each of these stores its figures and gives their line. An empty slot keeps the old figures and says nothing.
    private static string CountFormation()
    {
        if (DeployedGear(FormationSlot) is not { } gear)
            return "";
        var us = Battle.sectbattle_us;
        (us.DZ_ES_HP, us.DZ_ES_DEF) = (Total(gear, "ES_HP"), Total(gear, "ES_DEF"));
        (us.DZ_SB, us.DZ_KB) = (Total(gear, "SB"), Total(gear, "KB"));
        return $"护盾抵挡{us.DZ_ES_HP}   护盾防御{us.DZ_ES_DEF}   闪避{us.DZ_SB}   抗暴{us.DZ_KB}";
    }

    private static string CountGear(int slot, SectGroup group) => DeployedGear(slot) is { } gear
        ? Muster(group, new(Total(gear, "ATK"), Total(gear, "MZ"), Total(gear, "PF"), Total(gear, "BJ")))
        : "";

    private static string CountDisciples()
    {
        // Each realm's healthy disciples count by that realm's base. With bases 1 and 2, 10 and 5
        // disciples weigh 20, giving power 40 and 20 for each other figure. Wounded disciples add
        // nothing.
        int weight = gameSect.Sect_People.Zip(sectStarPropertyBase, (people, each) => people * each).Sum();
        return Muster(SectGroup.Disciples, new(2 * weight, weight, weight, weight));
    }

    private static string CountTeam()
    {
        // Adds up as long and divides before the cast, so a sum too large for an int can still
        // give a fitting share.
        static int Share(Func<Battle.BattleAt, long> figure) =>
            (int)(Battle.battleGroup_us.Sum(member => figure(member.battleAt)) / sectBattleGroupPropertyBase);
        return Muster(SectGroup.Team, new(Share(at => at.ATK), Share(at => at.MZ), Share(at => at.PF), Share(at => at.BJ)));
    }

    private static string Muster(SectGroup group, SectAttack attack)
    {
        Battle.sectbattle_us.SetAttack(group, attack);
        return attack.ToString();
    }
}
