using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>Rolls the grade, properties, skill and cooldown of a new artefact or piece of sect gear.</summary>
public static class ArtefactGenerator
{
    private const int TopGrade = 2;

    /// <summary>Attack artefacts of one quality after which a top-grade one with a rare skill is certain.</summary>
    private const int PityCount = 60;
    private const int PityMultiply = 102;
    private const int RareSkillMaxWeight = 30;

    /// <summary>A top-grade artefact with this everyday skill is not lucky enough to restart the pity count.</summary>
    private const int PlainSkill = 10011;

    private const int SectGearFactor = 3;

    private static readonly int[] GiftSkills = [10013, 10023, 10021];

    public static int DrawModel(int quality, bool isSectGear, bool attackOnly)
    {
        return Dice.Pick(WeaponData.FindAll(row => row.Quality == quality && Qualifies(row.Type))).ID;

        bool Qualifies(int type) => isSectGear
            ? type is WeaponType.Formation or WeaponType.SacredArtefact or WeaponType.SacredBeast
            : type == WeaponType.Attack || (type == WeaponType.Defence && !attackOnly);
    }

    /// <param name="id">The model; one that is not in the table gives a bare entry.</param>
    /// <param name="isSectGear">Sect gear has no skill multiplier and takes no storehouse space.</param>
    /// <param name="giftSkill">Set for a gift-code piece, which has the top grade and this one of the gift skills.</param>
    /// <param name="isOwn">False for a piece that is not the player's, and so leaves the saved pity count alone.</param>
    public static GameItem Make(int id, bool isSectGear, int? giftSkill, bool isOwn = true)
    {
        var item = new GameItem
        {
            ID = id,
            Type = isSectGear ? ItemType.SectGear : ItemType.Artefact,
            Quality2 = giftSkill is null ? Weighted.Index(weaponQualityTwoPR) : TopGrade,
        };
        item.Multiply = isSectGear ? 0 : RollForGrade(weaponQualityTwoNum, item);
        if (FindWeapon(id) is not { } model)
            return item;

        item.Quality = model.Quality;
        if (model.Type == WeaponType.Attack)
            RollAttackSkill(item, giftSkill, isOwn);
        else
            item.Skill = 0;

        AddMainProperty(item, model.Property1, model.Min1, model.Max1);
        AddMainProperty(item, model.Property2, model.Min2, model.Max2);
        AddExtraProperties(item, model);
        item.CD = (int)(RollForGrade(weaponQualityTwoCD, item) / 100f * model.CD);
        return item;
    }

    /// <summary>Also keeps the pity count, which may lift the grade: everything that depends on the grade comes after.</summary>
    private static void RollAttackSkill(GameItem item, int? giftSkill, bool isOwn)
    {
        var made = gameLevel.Make_Times[item.Quality] + 1;
        var pity = isOwn && made >= PityCount;
        if (pity)
        {
            item.Quality2 = TopGrade;
            item.Multiply = PityMultiply;
        }

        var pool = SkillData.FindAll(skill => skill.PR >= 1 && (!pity || skill.PR <= RareSkillMaxWeight));
        item.Skill = Weighted.Pick(pool, skill => skill.PR)?.ID ?? item.Skill;

        var lucky = item.Quality2 == TopGrade && item.Skill != PlainSkill;
        if (isOwn)
            gameLevel.MakeTimesChange(item.Quality, pity || lucky ? 0 : made);

        if (giftSkill is { } gift && gift >= 0 && gift < GiftSkills.Length)
            item.Skill = GiftSkills[gift];
    }

    /// <summary>Each grade spans half of the model's range, so the top grade lies beyond its maximum.</summary>
    private static void AddMainProperty(GameItem item, string code, int min, int max)
    {
        if (code == "null")
            return;

        var (low, high) = GradeBand(item, min, (max - min) / 2);
        AddProperty(item, code, Dice.Range(low, high));
    }

    private static void AddExtraProperties(GameItem item, Weapon model)
    {
        var (low, high) = GradeBand(item, model.Min1, (model.Max1 - model.Min1) / 3);
        var count = weaponQualityProperty[model.Quality];
        switch (model.Type)
        {
            case WeaponType.Attack:
                AddRandom(weaponQualityPropertyAttack, count);
                break;
            case WeaponType.Defence:
                AddRandom(weaponQualityPropertyDefend, count - 1);
                break;
            case WeaponType.Formation:
                AddEach(weaponQualityPropertyDefend, firstRow: 2);
                break;
            case WeaponType.SacredArtefact or WeaponType.SacredBeast:
                AddEach(weaponQualityPropertyAttack, firstRow: 1);
                break;
        }

        void AddRandom(string[,] table, int times)
        {
            for (var i = 0; i < times; i++)
                Add(table, Dice.Range(0, table.GetLength(0)), factor: 1);
        }

        void AddEach(string[,] table, int firstRow)
        {
            for (var row = firstRow; row < table.GetLength(0); row++)
                Add(table, row, SectGearFactor);
        }

        // A table row is a property code and the divisor that scales the band down to it.
        void Add(string[,] table, int row, int factor)
        {
            var divisor = Numbers.Int(table[row, 1]);
            AddProperty(item, table[row, 0], Dice.Range(low / divisor * factor, high / divisor * factor));
        }
    }

    private static (int Low, int High) GradeBand(GameItem item, int min, int width) =>
        (min + item.Quality2 * width, min + (item.Quality2 + 1) * width);

    private static void AddProperty(GameItem item, string code, int value) =>
        item.Property.Add(new GameItemProperty { Type = PropertyKind.Rolled, Property_id = code, Value = value });

    private static int RollForGrade(int[,] ranges, GameItem item) =>
        Dice.Range(ranges[item.Quality2, 0], ranges[item.Quality2, 1]);
}
