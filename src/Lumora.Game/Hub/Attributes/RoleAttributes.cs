using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>
/// Computes a role's battle attributes. It reads the tables and what it is given, never the save, so it serves for anyone's
/// role. Stored teams hold these numbers: the order of the steps and the precision of each product are part of the rule.
/// </summary>
/// <param name="account">The owner's resources: spirit-realm lines, bloodline, sword array, intelligence, crafts.</param>
public sealed class RoleAttributes(Role template, GameRole role, GameRes account)
{
    private const int Elements = 6;

    /// <summary>The realm being climbed counts its layer plus this; one that lies behind counts as at its last layer.</summary>
    private const int FirstLayerGrowth = 11;

    /// <summary>The stats that grow, in the order of the bloodlines and of the sword array.</summary>
    private static readonly string[] Stats = ["HP", "DEF", "ATK", "PF", "MZ", "SB", "BJ", "KB"];
    private static readonly string[] AttackStats = ["ATK", "PF", "MZ", "BJ"], DefenceStats = ["HP", "DEF", "SB", "KB"];

    /// <summary>A new record for a role at its own realm and aptitude.</summary>
    /// <param name="playerName">The owner's name when the role is the protagonist, otherwise null.</param>
    public static Battle.BattleAt Of(GameRole role, GameRes account, string? playerName = null)
    {
        var record = new Battle.BattleAt();
        new RoleAttributes(FindRole(role.ID) ?? new Role(), role, account)
            .Fill(record, role.Star, role.Level, role.Quality, playerName);
        return record;
    }

    /// <summary>Overwrites every field of <paramref name="at"/>.</summary>
    public void Fill(Battle.BattleAt at, int star, int level, int quality, string? playerName)
    {
        var isProtagonist = playerName is not null;
        Reset(at, playerName ?? template.Name);
        if (isProtagonist)
            AddSpiritRealmElements(at);
        AddGrowth(at, isProtagonist ? Aptitude.Mediocre : quality, hasBloodline: isProtagonist);
        AddTechniques(at);
        if (role.ID == RoleIds.Protagonist)
            AddMindAndBody(at);
        AddTalents(at, RoleSumLevel(star, level));
        AddArtefacts(at);
        ApplySpirits(at, role.Weapon, AttackStats, at.Nature_ATK, prefix: "0|");
        ApplySpirits(at, role.Weapon1, DefenceStats, at.Nature_DEF, prefix: "1|");
        for (var k = 0; k < Stats.Length; k++)
            Scale(ref Stat(at, Stats[k]), account.Sward[k] * 0.001f + 1);
    }

    private void Reset(Battle.BattleAt at, string name)
    {
        (at.Name, at.Occupation, at.Physical_Magic) = (name, template.Occupation, template.Physical_Magic);
        at.HP = at.DEF = at.ES_HP = at.ES_DEF = at.ATK = at.PF = at.SB = at.MZ = at.BJ = at.KB = 0;
        at.Nature_ATK = new int[Elements];
        at.Nature_DEF = new int[Elements];
    }

    private void AddSpiritRealmElements(Battle.BattleAt at)
    {
        for (var element = 0; element < Elements; element++)
        {
            var bonus = account.MountainBonus(element);
            at.Nature_ATK[element] += bonus;
            at.Nature_DEF[element] += bonus;
        }
    }

    private void AddGrowth(Battle.BattleAt at, int quality, bool hasBloodline)
    {
        var t = template;
        int[] growth = [t.Grow_HP, t.Grow_DEF, t.Grow_ATK, t.Grow_PF, t.Grow_MZ, t.Grow_SB, t.Grow_BJ, t.Grow_KB];
        for (var realm = 0; realm <= role.Star; realm++)
        {
            var layers = FirstLayerGrowth + (realm == role.Star ? role.Level : LayersPerRealm - 1);
            for (var k = 0; k < Stats.Length; k++)
            {
                var aptitude = (hasBloodline ? account.Blood[k] * 0.01f : 0) + roleQualityGrowMultiply[quality];
                Stat(at, Stats[k]) += (int)(roleStarGrowMultiply[realm] * (growth[k] / 10) * layers * aptitude);
            }
        }
    }

    private void AddTechniques(Battle.BattleAt at)
    {
        for (var element = 0; element < Math.Min(Elements, role.Skill.Count); element++)
        {
            var slot = role.Skill[element];
            if (slot.Level >= 1 && FindKung(slot.ID) is { } technique)
                at.Nature_ATK[element] += Numbers.IntAt(technique.Value, slot.Level - 1);
        }
    }

    private void AddMindAndBody(Battle.BattleAt at)
    {
        at.ATK += (int)(account.Property[PersonalProperty.Intelligence] * 0.005f * at.ATK);

        var level = account.Skill[CraftSkill.Body, CraftColumn.Level];
        if (level == 0 || FindItem(account.Skill[CraftSkill.Body, CraftColumn.Manual]) is not { } manual)
            return;
        if (FindBodyStrength(level + 10 * manual.Quality) is not { } body)
            return;
        at.HP += body.HP;
        at.DEF += body.DEF;
        Log.Info($"炼体术 HP+{body.HP}");
        Log.Info($"炼体术 DEF+{body.DEF}");
    }

    private void AddTalents(Battle.BattleAt at, int step)
    {
        foreach (var talent in role.Talent)
        {
            // The highest aptitude gets half of a talent even before it is unlocked.
            var weight = talent.Lock == 1 ? 1 : talent.Lock == 0 && role.Quality == Aptitude.Immortal ? 0.5 : 0;
            var amount = (int)(weight * talent.Value * step);
            if (talent.Type == TalentType.Plain)
            {
                AddFlat(at, talent.Proprety, amount);
                if (talent.Proprety == "HP")
                {
                    Log.Info($"RoleSumLevel = {step}");
                    Log.Info($"battleAt.HP = {at.HP}");
                }
            }
            else if (talent.Type == TalentType.Element && Numbers.Ints(talent.Proprety) is [(0 or 1) and var side, var element])
                (side == 0 ? at.Nature_ATK : at.Nature_DEF)[element] += amount;
        }
    }

    private void AddArtefacts(Battle.BattleAt at)
    {
        foreach (var property in role.Weapon.Concat(role.Weapon1).SelectMany(artefact => artefact.Property))
        {
            if (property.Type != PropertyKind.Spirit)
                AddFlat(at, property.Property_id, property.Value);
        }
        foreach (var artefact in role.Weapon1)
        {
            if (FindWeapon(artefact.ID) is { } model)
                at.Nature_DEF[model.Nature] += model.Nature_Num;
        }
    }

    /// <summary>Spirits raise only the values of their artefact's kind, attack or defence.</summary>
    private static void ApplySpirits(Battle.BattleAt at, List<GameItem> artefacts, string[] stats, int[] elements, string prefix)
    {
        var spirits = artefacts.SelectMany(artefact => artefact.Property).Where(property => property.Type == PropertyKind.Spirit);
        float Factor(string code) => (weaponSoulStrong * spirits.Count(spirit => spirit.Property_id == code) + 100) / 100f;

        foreach (var code in stats)
            Scale(ref Stat(at, code), Factor(code));
        for (var element = 0; element < Elements; element++)
            Scale(ref elements[element], Factor(prefix + element));
    }

    private static void Scale(ref int value, float factor) => value = (int)(factor * value);

    /// <summary>Codes that name no attribute, such as the taunt or an artefact's own attack, add nothing.</summary>
    private static void AddFlat(Battle.BattleAt at, string code, int amount)
    {
        if (code is "ES_HP" or "ES_DEF" || Stats.Contains(code))
            Stat(at, code) += amount;
    }

    private static ref int Stat(Battle.BattleAt at, string code)
    {
        switch (code)
        {
            case "HP": return ref at.HP;
            case "DEF": return ref at.DEF;
            case "ATK": return ref at.ATK;
            case "PF": return ref at.PF;
            case "MZ": return ref at.MZ;
            case "SB": return ref at.SB;
            case "BJ": return ref at.BJ;
            case "KB": return ref at.KB;
            case "ES_HP": return ref at.ES_HP;
            case "ES_DEF": return ref at.ES_DEF;
            default: throw new ArgumentException($"'{code}' is not a flat attribute.", nameof(code));
        }
    }
}
