namespace Lumora.Content;

/// <summary>The team of a regular player, who wears what drops and strengthens a little. Fights are measured by it.</summary>
public static class ExpectedTeam
{
    // Averages over the three grades of an artefact.
    private const double SkillMultiplier = 0.82;
    private const double CooldownFactor = 1.03;
    private const double MainRoll = 1.25;

    /// <summary>Each strike holds back the wielder's other artefacts by this many seconds.</summary>
    private const double StrikeDelay = 1.8;
    private const double IntelligenceBonus = 1.25;

    private static readonly Dictionary<int, Database.Role> Roles = TableFile.Read<Database.Role>().ToDictionary(role => role.ID);

    public static IReadOnlyList<Fighter> At(int step) =>
    [
        .. Curves.Recruits.Where(recruit => recruit.Step <= step)
            .Select(recruit => Member(recruit.Role, recruit.Step, step).Times(Lead(step))),
    ];

    private static double Lead(int step)
    {
        var (realm, layer) = Math.DivRem(step, Steps.Layers);
        return double.Lerp(Curves.TeamLead[realm], Curves.TeamLead[realm + 1], (double)layer / Steps.Layers);
    }

    private static Fighter Member(int id, int joined, int teamStep)
    {
        var role = Roles[id];
        var leads = id == RoleIds.Protagonist;
        var step = leads ? teamStep : (int)(teamStep * Curves.DiscipleLag);
        var growth = Steps.Growth(step) * Steps.Between(leads ? Curves.ProtagonistAptitude : Curves.DiscipleAptitude, teamStep);
        double Grown(int column) => column / 10 * growth;

        var slots = Settled(step, realm => WeaponTable.Slots(realm));
        var polish = MainRoll * Steps.Between(Curves.ArtefactPolish, teamStep);
        var scale = polish * Settled(step, realm => WeaponTable.Scale(WeaponTable.QualityAt(realm)));
        var shield = slots * Curves.ArtefactShield * scale;
        var shieldDefence = polish * slots * Settled(step, realm => WeaponTable.ShieldDefence(WeaponTable.QualityAt(realm)));
        var technique = Curves.TechniquesKeptUp * Curves.TechniqueAttack * Steps.Growth(step);
        var power = Grown(role.Grow_ATK) * (leads ? IntelligenceBonus : 1) + technique;
        var cycle = CooldownFactor * Curves.ArtefactCooldown / 100 + StrikeDelay * (slots - 1);

        // A recruit has to catch up and be equipped, and pulls full weight only a realm later.
        var weight = leads ? 1 : Math.Min(1, (teamStep - joined + 1.0) / Steps.Layers);
        return new Fighter
        {
            Toughness = weight * (Grown(role.Grow_HP) * Grown(role.Grow_DEF) + shield * shieldDefence),
            Attack = SkillMultiplier * power + Curves.ArtefactAttack * scale,
            Pierce = Grown(role.Grow_PF) + slots * Curves.ArtefactPierce * scale,
            Hit = Grown(role.Grow_MZ),
            Dodge = Grown(role.Grow_SB),
            Critical = Grown(role.Grow_BJ),
            CriticalResistance = Grown(role.Grow_KB),
            StrikesPerSecond = weight * slots / cycle,
        };
    }

    /// <summary>What a realm unlocks is gathered over the ten steps after it, so it counts as their mean.</summary>
    private static double Settled(int step, Func<int, double> ofRealm) =>
        Enumerable.Range(1, Steps.Layers).Average(back => ofRealm(Steps.Realm(Math.Max(0, step - back))));
}
