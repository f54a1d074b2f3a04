/*
 * Brews pill by pill, breakthrough pills first, so that they have first call on the herbs. Brew
 * opens the page only when CanBrew holds and the stock is below its limit, then taps until either
 * fails.
 */
using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Brews the breakthrough pills that the team is short of, and experience pills from the other herbs.</summary>
public sealed class AlchemyHabit(Player me) : IHabit
{
    public const int PillsWanted = 25;
    private static readonly string[] Tabs = ["突破丹药", "修炼丹药", "疗伤丹药"];

    public void Practise()
    {
        // Members who need the same pill share one stock of 25, not 25 each.
        foreach (var pill in Party.Fielded.Select(Pills.Breakthrough).Distinct())
            Brew(pill, upTo: PillsWanted);
        // Experience pills have no limit but the herbs and the recipe's demands.
        foreach (var pill in expMedID)
            Brew(pill, upTo: int.MaxValue);
    }

    /// <summary>
    /// Realm, stove and craft rank gate the recipe; the herb must also be held in the recipe's
    /// year.
    /// </summary>
    private static bool CanBrew(Smithy recipe) =>
        Protagonist.Star >= recipe.Show_para && gameLevel.LD_Stove >= recipe.Stove
        && Party.CraftRank(CraftSkill.Alchemy) >= recipe.Limit
        && ItemAmountSearch(recipe.Material1, gameItem, recipe.Year) >= recipe.Num1;

    private void Brew(int pill, int upTo)
    {
        var recipe = Pills.Recipe(pill);
        if (AmountHeld(pill) >= upTo || !CanBrew(recipe))
            return;
        me.Open("炼丹", "洞府", "炼丹");
        me.Tap(Tabs[recipe.Type2]);
        // Both tests read the stock again after each brew. At one pill a brew, 23 held means two
        // more.
        while (AmountHeld(pill) < upTo && CanBrew(recipe))
            me.TapIn($"{recipe.Type}|{recipe.Type2}|{recipe.ID}", "炼制");
        me.Used(Feature.Alchemy);
    }
}
