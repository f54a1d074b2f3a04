/*
 * Answers questions about roles and artefacts from the live game state, for the habits and Road to
 * decide by. Fielded is a new list at each call, but SpareArtefacts and WornArtefacts are lazy, so
 * copy them before acting on what they yield.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>What the player knows of the roster and its gear.</summary>
public static class Party
{
    public static readonly int[] ArtefactKinds = [WeaponType.Attack, WeaponType.Defence];

    /// <summary>The protagonist comes first.</summary>
    public static List<GameRole> Fielded => gameRole.FindAll(role => role.Group == 1);

    public static IEnumerable<GameItem> SpareArtefacts =>
        gameItem.Where(entry => entry is { Type: ItemType.Artefact, Equip: 0 });

    public static IEnumerable<(GameRole Role, GameItem Artefact)> WornArtefacts =>
        from role in Fielded from artefact in role.Weapon.Concat(role.Weapon1) select (role, artefact);

    /// <summary>
    /// Folds realm and level into one number that can be compared: with ten layers per realm, Star
    /// 2 and Level 3 give 23.
    /// </summary>
    public static int StepOf(GameRole role) => role.Star * LayersPerRealm + role.Level;

    public static int Slots(GameRole role) => role.Star switch { >= 10 => 3, >= 4 => 2, _ => 1 };

    public static int KindOf(GameItem gear) => FindWeapon(gear.ID)!.Type;

    public static List<GameItem> Worn(GameRole role, int kind) => kind == WeaponType.Attack ? role.Weapon : role.Weapon1;

    public static bool CanWear(GameRole role, GameItem artefact) => role.Star >= FindWeapon(artefact.ID)!.Star_Limit;

    /// <summary>
    /// Max throws on an empty sequence, so at least one attack weapon must be open to the role's
    /// Star.
    /// </summary>
    public static int BestQualityFor(GameRole role) =>
        WeaponData.Where(row => row.Type == WeaponType.Attack && row.Star_Limit <= role.Star).Max(row => row.Quality);

    public static bool HasSpirit(GameItem artefact) => artefact.Property.Exists(line => line.Type == PropertyKind.Spirit);

    public static int CraftRank(int craft) => FindSkillLevel(skillName[craft, 0]);
}
