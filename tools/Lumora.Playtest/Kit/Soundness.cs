/*
 * Tests the game's state against a list of rules and throws at the first one broken. Check takes
 * one message from the lazy Breaches, so the rules run in the order written and stop there. The
 * state comes from the game's statics; the game passed in adds its page, texts and toasts to the
 * message.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>What must hold of an honest player's game at any moment.</summary>
public static class Soundness
{
    public static void Check(HeadlessGame game)
    {
        if (Breaches().FirstOrDefault() is { } breach)
            throw game.Failure(breach);
    }

    private static IEnumerable<string> Breaches()
    {
        if (TestVrix1.user_data_update_black)
            yield return $"Integrity code {TestVrix1.user_black_type} was raised.";
        foreach (var (name, count) in Counts().Where(stock => stock.Count < 0))
            yield return $"{name} is {count}.";
        // A used-up entry must leave the list, not stay in it at zero.
        foreach (var entry in gameItem.Where(entry => entry.Amount < 1))
            yield return $"The storehouse holds {entry.Amount} of {entry.ID}.";
        // Entries may share an ID if their Number differs; the worn artefacts below are looked up
        // by that pair.
        if (gameItem.DistinctBy(entry => (entry.ID, entry.Number)).Count() != gameItem.Count)
            yield return "Two storehouse entries share an id and a serial.";
        foreach (var role in gameRole)
        {
            // Both scales start at 0, so the highest realm is 19 and the highest layer is
            // LayersPerRealm - 1.
            if (role is not { Exp: >= 0, Star: >= 0 and < 20, Level: >= 0 and < LayersPerRealm })
                yield return $"{role.Name} is at realm {role.Star}, layer {role.Level}, with {role.Exp} cultivation.";
        }
        foreach (var worn in gameRole.SelectMany(role => role.Weapon.Concat(role.Weapon1)))
        {
            // An entry with the right ID and Number but an Equip other than 1 counts as no match.
            if (!gameItem.Exists(entry => (entry.ID, entry.Number, entry.Equip) == (worn.ID, worn.Number, 1)))
                yield return $"Artefact {worn.ID}#{worn.Number} is worn, but the storehouse does not say so.";
        }
        foreach (var fielded in Battle.battleGroup_us.Select(member => member.group_role))
        {
            // Matched by Number, so the team may hold a different object from the roster's.
            if (!gameRole.Exists(role => role.Number == fielded.Number))
                yield return $"{fielded.Name} is in the team but not on the roster.";
        }
    }

    /// <summary>
    /// Zero is allowed. An array is judged by its smallest element: 3, -1, 5 counts as -1.
    /// </summary>
    private static IEnumerable<(string Name, int Count)> Counts() =>
    [
        ("Gold", gameRes.Gold), ("Diamond", gameRes.Diamond), ("Energy", gameRes.Energy), ("Medal", gameRes.Medal),
        ("Activity", gameRes.Activity),
        ("Game_Rank_Times", gameLevel.Game_Rank_Times), ("Game_Mountain_Times", gameLevel.Game_Mountain_Times),
        ("Game_Boss_Battle_Times", gameLevel.Game_Boss_Battle_Times),
        ("Sect_Contribution", gameSect.Sect_Contribution), ("Sect_Gold", gameSect.Sect_Gold), ("Sect_Wood", gameSect.Sect_Wood),
        ("Sect_Iron", gameSect.Sect_Iron), ("Sect_Train", gameSect.Sect_Train), ("Sect_Cure", gameSect.Sect_Cure),
        ("Sect_ES", gameSect.Sect_ES), ("Sect_Mine", gameSect.Sect_Mine), ("Sect_Daily_Energy", gameSect.Sect_Daily_Energy),
        ("Sect_Daily_ZM", gameSect.Sect_Daily_ZM), ("Sect_Material", gameSect.Sect_Material.Min()),
        ("Sect_People", gameSect.Sect_People.Min()), ("Sect_hurt_People", gameSect.Sect_hurt_People.Min()),
        ("BR_People", gameBR.BR_People),
    ];
}
