/*
 * Turns the named pieces of the Armoury into weapon rows, artefacts first and sect gear after
 * them. A piece's position in its list alone decides its quality or grade, element and type, so
 * reordering the Armoury changes ids and values. Both kinds take their common columns from Row and
 * their two rolled properties from WithRolls.
 */
using static Lumora.Content.Figures;

namespace Lumora.Content;

/// <summary>Artefacts for every quality and element, and sect gear for every grade.</summary>
public static class WeaponTable
{
    public const int Elements = 6;
    private const int FirstArtefact = 10001;
    private const int SectGearKinds = 3;

    /// <summary>The realms at which a role's first, second and third artefact slots open.</summary>
    private static readonly int[] SlotRealms = [0, 4, 10];

    public static IEnumerable<Database.Weapon> Rows() =>
        Armoury.Artefacts.Select(Artefact).Concat(Armoury.SectGear.Select(SectGear));

    /// <summary>
    /// Each quality has a block of 100 ids, in which each element takes two, the attack type first.
    /// Quality 2, element 3 gives 10207 for attack and 10208 for the type after it.
    /// </summary>
    public static int ArtefactId(int quality, int element, int type) =>
        FirstArtefact + quality * 100 + element * 2 + type - WeaponType.Attack;

    /// <summary>
    /// The tier counts from 0, hence the added one: realm 5 has passed the thresholds 0 and 4 and
    /// gives two slots.
    /// </summary>
    public static int Slots(int realm) => Steps.Tier(SlotRealms, realm) + 1;

    public static int QualityAt(int realm) => Steps.Tier(Curves.ArtefactRealm, realm);

    /// <summary>The growth that the values of a quality are multiples of.</summary>
    public static double Scale(int quality) => Steps.Growth(Curves.ArtefactPrimeStep[quality]);

    /// <summary>
    /// The defence of a whole set is divided among the slots open at the quality's realm. With two
    /// slots open, each piece carries half.
    /// </summary>
    public static double ShieldDefence(int quality) =>
        Curves.ShieldDefenceOfSet * Scale(quality) / Slots(Curves.ArtefactRealm[quality]);

    private static Database.Weapon Artefact(Armoury.Piece piece, int index)
    {
        // Types alternate, elements change every two pieces and qualities every twelve. Index 15
        // is thus quality 1, element 1, second type.
        var (quality, element) = Math.DivRem(index / 2, Elements);
        var type = WeaponType.Attack + index % 2;
        var scale = Scale(quality);
        var row = Row(ArtefactId(quality, element, type), piece, type, quality);
        row.Star_Limit = Curves.ArtefactRealm[quality];
        row.Nature = element;
        if (type == WeaponType.Attack)
        {
            row.CD = Curves.ArtefactCooldown;
            return WithRolls(row, ("WATK", Curves.ArtefactAttack * scale), ("PF", Curves.ArtefactPierce * scale));
        }

        row.Nature_Num = Tidy(Curves.ArtefactResistance * scale);
        // ShieldDefence applies the scale itself, so it must not be multiplied by it again here.
        return WithRolls(row, ("ES_HP", Curves.ArtefactShield * scale), ("ES_DEF", ShieldDefence(quality)));
    }

    private static Database.Weapon SectGear(Armoury.Piece piece, int index)
    {
        // Three kinds make a grade, so index 7 is grade 2, kind 1. Growth is a power of the grade,
        // which leaves grade 0 at the base values.
        var (grade, kind) = Math.DivRem(index, SectGearKinds);
        var scale = Math.Pow(Curves.SectGearGrowthPerGrade, grade);
        var row = Row(ItemIds.FirstFormation + grade * 100 + kind, piece, WeaponType.Formation + kind, grade);
        row.Star_Limit = grade;
        return row.Type == WeaponType.Formation
            ? WithRolls(row, ("ES_HP", Curves.SectGearShield * scale), ("ES_DEF", Curves.SectGearShieldDefence * scale))
            : WithRolls(row, ("ATK", Curves.SectGearAttack * scale), ("null", 0));
    }

    private static Database.Weapon Row(int id, Armoury.Piece piece, int type, int quality) =>
        new() { ID = id, Name = piece.Name, Type = type, Quality = quality, Photo = id, Introduction = piece.Introduction };

    /// <summary>
    /// Fills in the row it is given and returns that same row. The upper bound comes from the
    /// unrounded low value, so that rounding is not multiplied by the spread.
    /// </summary>
    private static Database.Weapon WithRolls(Database.Weapon row, (string Code, double Low) main, (string Code, double Low) side)
    {
        (row.Property1, row.Min1, row.Max1) = (main.Code, Whole(main.Low), Whole(main.Low * Curves.RollSpread));
        (row.Property2, row.Min2, row.Max2) = (side.Code, Whole(side.Low), Whole(side.Low * Curves.RollSpread));
        return row;
    }
}
