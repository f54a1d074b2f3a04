namespace Lumora.Game;

public partial class Database
{
    /// <summary>A newcomer starts at the realm of the roster's fourth most advanced role.</summary>
    private const int StartingRealmRank = 4;

    /// <summary>
    /// "add" creates a role from a template (see <see cref="RoleIds"/> for the random ones); "dec" removes the role at
    /// <paramref name="dec_index"/>, whose equipment and souls the caller has dealt with.
    /// </summary>
    public static void RoleChange(string change, int id, int quality, int dec_index)
    {
        if (change == "add")
            gameRole.Add(CreateRole(ChooseTemplate(id), quality));
        else if (change == "dec")
            gameRole.RemoveAt(dec_index);
        RoleSet();
        Main.partner_init = true;
    }

    /// <summary>Injures a role, a percent less for every two tribulation levels. The caller saves the roster.</summary>
    public static void CureTimeAdd(int index, int time)
    {
        int relief = FindSkillLevel("HJ") / 2;
        gameRole[index].Cure += (int)((float)time * (100 - relief) / 100f);
    }

    /// <summary>The template with this id, or one drawn for a random id of <see cref="RoleIds"/>.</summary>
    public static Role ChooseTemplate(int id) => id switch
    {
        RoleIds.RandomCompanion =>
            Dice.Pick(RoleData.FindAll(row => row.Race == Race.Companion && row.ID != RoleIds.Protagonist)),
        RoleIds.RandomBeast => Dice.Pick(RoleData.FindAll(row => row.Race == Race.Beast)),
        _ => FindRole(id) ?? throw new ArgumentException($"There is no role template {id}.", nameof(id)),
    };

    private static GameRole CreateRole(Role template, int quality)
    {
        var role = NewRole(template, quality, StartingStep(), HasProtagonist ? gameRole.Max(other => other.Number) + 1 : 0);
        if (template.ID != RoleIds.Protagonist)
            Announce(role);
        return role;
    }

    /// <summary>A role with its talents rolled, for anyone's roster. <paramref name="step"/> is realm x 10 + layer.</summary>
    public static GameRole NewRole(Role template, int quality, int step, int number)
    {
        var role = new GameRole
        {
            ID = template.ID,
            Race = template.Race,
            Name = template.Name,
            Nature = template.Nature,
            Quality = quality,
            Energy = 100,
            Number = number,
            Star = step / LayersPerRealm,
            Level = step % LayersPerRealm,
        };
        for (int element = 0; element < natureName.GetLength(0); element++)
            role.Skill.Add(new GameRoleSkill());
        if (template.ID != RoleIds.Protagonist)
            GiveTalents(role, template);
        return role;
    }

    private static int StartingStep() =>
        gameRole.Select(role => role.Star * LayersPerRealm + role.Level)
            .OrderDescending()
            .ElementAtOrDefault(StartingRealmRank - 1);

    private static void Announce(GameRole role)
    {
        string element = role.Race == Race.Beast ? $"[{natureName[role.Nature, 1]}]" : "";
        if (role.Race is Race.Companion or Race.Beast or Race.Puppet)
            Main.TipTextShow($"获得 {qualityName[role.Quality]}资质 {element}{role.Name}");
    }

    private static void RecountPuppetTalents()
    {
        bool changed = false;
        foreach (var puppet in gameRole.Where(role => role.Race == Race.Puppet))
        {
            int unlocked = puppet.Talent.Count(talent => talent.Lock == 1);
            changed |= puppet.Talent_Star != unlocked;
            puppet.Talent_Star = unlocked;
        }
        if (changed)
            RoleSet();
    }
}
