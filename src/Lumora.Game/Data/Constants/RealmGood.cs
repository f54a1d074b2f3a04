namespace Lumora.Game;

/// <summary>The goods that belong to a realm, by their column in <see cref="Database.starName"/>.</summary>
public enum RealmGood
{
    BreakthroughPill = 1,
    ExperiencePill = 2,
    HealingPill = 3,
    Seed = 4,
}
