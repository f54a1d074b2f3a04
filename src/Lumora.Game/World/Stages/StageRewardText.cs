/*
 * Turns a stage's reward columns into text for the player. Drops describes a chapter from one of
 * its rows, and Prize lists what the final stage of a dungeon gives.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>What the stage page promises.</summary>
public static class StageRewardText
{
    /// <summary>What a chapter's stages may drop.</summary>
    public static string Drops(MonsterGroup stage)
    {
        var band = Numbers.IntAt(stage.Skill_Fall, 0);
        // The manual's quality is found by way of the first market manual in the same band; with
        // none, quality 0 is named.
        var manual = MarketData.Find(good => good.Type == MarketType.Manual && good.Fall_Quality == band);
        var manualQuality = manual is null ? 0 : FindItem(manual.ID)?.Quality ?? 0;
        return $"战斗获胜概率掉落：灵石 x{stage.Gold}     法器:{weaponQualityName[Numbers.IntAt(stage.Reward_Num_Quality, 0)]}"
            + $"   功法:{kungQualityName[manualQuality]}        炼器材料:少量";
    }

    /// <summary>What the last stage of a dungeon pays.</summary>
    public static string Prize(MonsterGroup last) => last.Reward_Type switch
    {
        DropKind.Items => List(last, Goods),
        DropKind.Artefacts => List(last, Artefact),
        _ => "",
    };

    /// <summary>
    /// Ids and numbers pair up by position, and the shorter list ends the text. The number is an
    /// amount for goods but a quality for artefacts.
    /// </summary>
    private static string List(MonsterGroup last, Func<int, int, string> describe) =>
        string.Concat(Numbers.Ints(last.Reward_ID).Zip(Numbers.Ints(last.Reward_Num_Quality), describe));

    private static string Goods(int id, int amount) => FindItem(id) is { } item ? $"{item.Name}x{amount}、" : "";

    private static string Artefact(int id, int quality) =>
        FindWeapon(id) is { } model ? $"[{weaponQualityName[quality]}]{model.Name}、" : "";
}
