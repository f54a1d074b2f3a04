/*
 * Picks one worn artefact, takes it off, works on it until tries, time or materials run out, and
 * puts it back on the same role. The visit field is set only when there is work to do, so a call
 * that finds none does not use up the visit.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Takes the least strengthened of the team's lasting artefacts to the anvil, once a visit.</summary>
public sealed class StrengtheningHabit(Player me) : IHabit
{
    private const int FewestTries = 3, MostTries = 10;

    /// <summary>What decides fights: attack and armour break, shield and shield defence.</summary>
    public static readonly string[] Favourites = ["WATK", "PF", "ES_HP", "ES_DEF"];

    private int visit;

    public void Practise()
    {
        // When nothing qualifies, the default pair has a null artefact.
        var (role, worn) = Party.WornArtefacts
            .Where(pair => pair.Artefact.Quality == Party.BestQualityFor(pair.Role))
            .Where(pair => BestOption(pair.Artefact, FewestTries) is not null)
            .OrderBy(pair => pair.Artefact.Level).FirstOrDefault();
        if (worn is null || visit == me.Visit)
            return;
        visit = me.Visit;
        var artefact = me.TakeOff(role, worn);
        me.FromHub("洞府", "炼器", "强化", "选择法器");
        me.Pick(artefact);
        // Starting takes materials for three tries; at the anvil, enough for one will do.
        for (var tries = 0; tries < MostTries && me.HasTime && BestOption(artefact, 1) is { } option; tries++)
        {
            me.Tap($"option/{option.Row.Order}");
            me.Used(Feature.Strengthening);
        }
        me.Wear(role, artefact);
    }

    /// <summary>
    /// Favourites win over other properties, then the material held most. Three tries at 4 each
    /// need 12 in hand.
    /// </summary>
    private static StrengtheningOption? BestOption(GameItem artefact, int tries) => StrengtheningOption.For(artefact)
        .Where(option => artefact.Level < StrengtheningOption.MaxLevel)
        .Where(option => AmountHeld(option.Row.ID) >= tries * option.Material)
        .Where(option => AmountHeld(ItemIds.DarkIron) >= tries * option.Iron)
        .MaxBy(option => (Favourites.Contains(option.Row.Property), AmountHeld(option.Row.ID)));
}
