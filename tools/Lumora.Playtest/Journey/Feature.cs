/*
 * Lists the marks by which a journey's coverage is told. Habits set a mark with me.Used once they
 * have done the thing, and some ask me.HasUsed first, to do a thing once even when it is of no use
 * to the player, as with the auction and the merchant.
 */
namespace Lumora.Playtest;

/// <summary>What a whole journey must have done at least once.</summary>
public enum Feature
{
    Breakthrough, BreakthroughPills, ExperiencePills, CurePills, DualCultivation, Technique, Craft, NextManual,
    Equipment, Salvage, Forge, Strengthening, ArtefactSpirit, SpiritTransfer, Garden, Alchemy,
    Recruiting, FateExchange, Hatching, Puppet, Team, Talents, Dismissal,
    Stage, Sweep, EnergyRefill, Travel, Crossing, Dungeon, Tower, Market, Facility, Friends,
    Exploration, Gathering, Auction, Merchant,
    SectJoining, SectTask, SectSalary, SectPromotion, SectLibrary, SectSeeds, SectTraining,
    SectFounding, SectBuilding, SectRecruiting, SectHealing, SectAffairs, SectRanking,
    Territory, SectMine, SectHunt, SectWar, SectGift, SectGear,
    Ladder, MedalStore, SeasonReward, Trial, Adventure, FactionWar, Mining, Abyss,
    Achievements, Title, Lottery, GiftCode, SpiritTalents, Bloodline, SwordArray,
}
