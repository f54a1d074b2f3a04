/*
 * Sorts the roster by race, fielding first, so that Group tells who is idle when NextToLeave looks
 * for roles to dismiss. Only then does UnlockTalents spend soul items on the fielded roles that
 * come after the protagonist. Each step reads the live roster anew and changes it through the
 * player's taps.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Fields the most gifted of each race, unlocks their talents, and turns the others into souls.</summary>
public sealed class TeamHabit(Player me) : IHabit
{
    private const int FixedTalents = 2;

    /// <summary>By race, not counting the protagonist.</summary>
    private static readonly int[] Places = [2, 1, 1];

    public void Practise()
    {
        foreach (var (race, places) in Places.Index())
            Field(race, places);
        while (NextToLeave() is { } spare)
            Dismiss(spare);
        foreach (var role in Party.Fielded.Skip(1))
            UnlockTalents(role);
    }

    /// <summary>Spare companions stay for dual cultivation, as long as there is room for one more recruit.</summary>
    private static GameRole? NextToLeave()
    {
        var spares = gameRole.FindAll(role => role.Group == 0);
        // With no one idle MinBy gives null, which ends the loop in Practise. Companions leave one
        // by one, lowest step first, until the count is below capacity.
        return spares.Find(role => role.Race != Race.Companion)
            ?? (gameRole.Count >= Main.RosterCapacity ? spares.MinBy(Party.StepOf) : null);
    }

    private void Field(int race, int places)
    {
        var candidates = gameRole.Skip(1).Where(role => role.Race == race).ToList();
        // Group breaks ties in Quality, so a fielded role is not swapped for an idle equal.
        var best = candidates.OrderByDescending(role => (role.Quality, role.Group)).Take(places).ToList();
        // Also true of an empty list, so a race without candidates opens no page.
        if (best.TrueForAll(role => role.Group == 1))
            return;
        var leaving = candidates.Except(best).Where(role => role.Group == 1).ToList();
        foreach (var role in leaving)
        {
            // Copied first, since taking gear off changes the lists being walked.
            foreach (var artefact in role.Weapon.Concat(role.Weapon1).ToList())
                me.TakeOff(role, artefact);
        }
        me.FromHub("队伍", "调整阵容", Player.RosterTabs[race]);
        // Departures come first, to free the places that the arrivals take.
        leaving.ForEach(role => me.TapIn(Player.RosterRow(role), "下阵"));
        best.FindAll(role => role.Group == 0).ForEach(role => me.TapIn(Player.RosterRow(role), "上阵"));
        me.FromHub();
        me.Used(Feature.Team);
    }

    private void Dismiss(GameRole role)
    {
        me.OpenRole(role);
        me.Tap("聚魂", "确认聚魂", "确认聚魂");
        me.Used(Feature.Dismissal);
    }

    private void UnlockTalents(GameRole role)
    {
        // A null offer does not match the pattern and ends the loop; otherwise the next price is
        // looked up after each purchase.
        while (NextUnlock(role) is var (button, price) && AmountHeld(FindSoulItem(role.ID)!.ID) >= price)
        {
            me.OpenRole(role);
            me.Tap("解锁天赋", button);
            me.Used(Feature.Talents);
        }
    }

    private static (string Button, int Price)? NextUnlock(GameRole role)
    {
        if (role.Talent_Star < roleQualityTalent[role.Quality] + FixedTalents)
            return ("解锁", talentUnlockBaseCost[role.Quality, role.Talent_Star]);
        return role.Quality == Aptitude.Genius ? ("提升资质", sssUnlockCost) : null;
    }
}
