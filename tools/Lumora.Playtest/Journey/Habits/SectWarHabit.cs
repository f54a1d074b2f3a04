/*
 * Fights up to three battles and then looks for a neighbour to give a present. NextTarget chooses
 * anew before each battle, using CanBeat to compare strengths. The list of neighbours is made only
 * once, which is why NextTarget tests their shields again.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Spends the sect's action points on the lairs and sects that it can beat, and its tokens on making peace.</summary>
public sealed class SectWarHabit(Player me) : IHabit
{
    private const int AttackCost = 3, KeptForAMine = 2;
    private const int BattlesPerVisit = 3;
    private const int PeacefulFriendship = 70;

    public void Practise()
    {
        if (!gameSect.IsOwn)
            return;
        var neighbours = Lands.Explored.Where(cell => cell.Enemy is { Shield: > 0 }).OrderBy(cell => cell.Id).ToList();
        for (var battles = 0; battles < BattlesPerVisit && me.HasTime && NextTarget(neighbours) is { } target; battles++)
        {
            me.PressCell(target, "战斗");
            me.WatchSectBattle();
            me.Used(target.Enemy is null ? Feature.SectHunt : Feature.SectWar);
        }
        // The filter runs as the loop advances, so once a gift raises Sect_Daily_Gift, the
        // remaining neighbours are passed over.
        foreach (var neighbour in neighbours.Where(cell => gameSect.Sect_Daily_Gift == 0 && WouldTakeAGift(cell.Enemy!)))
        {
            me.PressCell(neighbour, "送礼");
            me.Used(Feature.SectGift);
        }
    }

    private static bool WouldTakeAGift(EnemySect enemy) =>
        enemy.Friendship < PeacefulFriendship && gameSect.Sect_Material[enemy.Row.Prefer] >= enemy.Row.Prefer_Num;

    /// <summary>Better gear comes before conquest.</summary>
    private static TerritoryCell? NextTarget(List<TerritoryCell> neighbours)
    {
        // With 5 points and no mine taken today, 3 are left to fight with, just enough to attack a
        // sect.
        var points = gameSect.Sect_Daily_Energy - (gameSect.Sect_Daily_Mine == 0 ? KeptForAMine : 0);
        var lairs = Lands.Explored.Where(cell => cell.Beast is { } beast && CanBeat(beast)).OrderByDescending(cell => cell.Id);
        var sects = neighbours.Where(cell => points >= AttackCost && cell.Enemy!.Shield > 0)
            .Where(cell => CanBeat(FindSectMonster(cell.Id)!));
        // An empty gear slot counts as -1, so a reward of grade 0 already improves on it.
        var worstGrade = Lands.GearSlots.Min(slot => Lands.Deployed(slot)?.Quality ?? -1);
        return points < 1 || !Game.Sect.sect_ES_enough ? null
            : lairs.Where(cell => Numbers.IntAt(cell.Beast!.Reward_Weapon, 0) > worstGrade).Concat(sects).Concat(lairs)
                .Cast<TerritoryCell?>().FirstOrDefault();
    }

    private static bool CanBeat(SectMonster foe)
    {
        const int MostRounds = 40;
        var us = Battle.sectbattle_us;
        // Damage per round, averaged over the groups: 200 ATK at 3 PF against 100 ES_DEF deals 6.
        // The cast keeps fractions.
        var dealt = Enum.GetValues<SectGroup>().Select(group => us.AttackOf(group))
            .Average(attack => (double)attack.ATK * attack.PF / foe.ES_DEF);
        // With 1000 DZ_ES_HP and 50 lost per round we last 20 rounds, so 6 a round makes 120,
        // which must exceed the foe's ES_HP. Beyond 40 rounds, lasting longer adds nothing.
        var roundsLasted = us.DZ_ES_HP / ((double)foe.ATK * foe.PF / us.DZ_ES_DEF);
        return dealt * Math.Min(MostRounds, roundsLasted) > foe.ES_HP;
    }
}
