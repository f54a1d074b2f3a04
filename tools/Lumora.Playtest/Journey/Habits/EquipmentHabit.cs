using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Fills every slot of the team, and swaps an artefact for a clearly better one.</summary>
public sealed class EquipmentHabit(Player me) : IHabit
{
    /// <summary>What a newcomer must be worth over a worn artefact, whose strengthening is lost with it.</summary>
    private const double Margin = 1.1, MarginPerLevel = 0.02;

    public void Practise()
    {
        foreach (var role in Party.Fielded)
        {
            foreach (var kind in Party.ArtefactKinds)
                Equip(role, kind);
        }
    }

    private void Equip(GameRole role, int kind)
    {
        var worn = Party.Worn(role, kind);
        var spares = Party.SpareArtefacts.Where(spare => Party.KindOf(spare) == kind && Party.CanWear(role, spare));
        while (spares.MaxBy(spare => Worth(role, spare)) is { } best)
        {
            if (worn.Count >= Party.Slots(role))
            {
                var worst = worn.MinBy(WorthKeeping)!;
                if (Worth(role, best) <= WorthKeeping(worst) || WorthKeeping(best) <= WorthKeeping(worst))
                    return;
                me.TakeOff(role, worst);
            }
            me.Wear(role, best);
            me.Used(Feature.Equipment);
        }

        double WorthKeeping(GameItem artefact) => Worth(role, artefact) * (Margin + MarginPerLevel * artefact.Level);
    }

    /// <summary>By the rolled properties alone: damage a second for an attack artefact, toughness for a defence one.</summary>
    private static double Worth(GameRole role, GameItem artefact)
    {
        const int GroupTarget = 1, StrikeDelay = 180;
        double Rolled(string code) =>
            artefact.Property.Where(line => line.Type == PropertyKind.Rolled && line.Property_id == code).Sum(line => line.Value);

        var model = FindWeapon(artefact.ID)!;
        if (model.Type == WeaponType.Defence)
            return Math.Sqrt(Rolled("ES_HP") * Rolled("ES_DEF"));
        var at = Battle.battleGroup_us.First(member => member.group_role.Number == role.Number).battleAt;
        var attack = artefact.Multiply / 100.0 * (at.ATK + at.Nature_ATK[model.Nature]) + Rolled("WATK");
        var targets = FindSkill(artefact.Skill)?.Target1 == GroupTarget ? 2 : 1;
        return targets * attack * (at.PF + Rolled("PF")) / (artefact.CD + StrikeDelay * (Party.Slots(role) - 1));
    }
}
