/*
 * Looks up the pills and the seed that belong to a role in the starName table.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>The pills and seeds of a role's realm.</summary>
public static class Pills
{
    public static int Breakthrough(GameRole role) => OfRealm(role, column: 1);

    public static int Experience(GameRole role) => OfRealm(role, column: 2);

    public static int Cure(GameRole role) => OfRealm(role, column: 3);

    public static int Seed(GameRole role) => OfRealm(role, column: 4);

    public static Smithy Recipe(int pill) => FindSmithy(pill)!;

    /// <summary>
    /// Reads the Star at each call, so the answers change when the role reaches a new realm.
    /// </summary>
    private static int OfRealm(GameRole role, int column) => Numbers.Int(starName[role.Star, column]);
}
