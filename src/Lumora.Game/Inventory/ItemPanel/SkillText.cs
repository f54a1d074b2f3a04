/*
 * Words a skill's two results for the panel. Describe turns each into an attribute change or a
 * buff, adds its chance, and joins the two in order. A result of another kind adds no text of its
 * own, and Line colours and ends each line.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>What an artefact's skill does besides its damage, a line each.</summary>
public static class SkillText
{
    /// <summary>
    /// Indexed directly by a skill's target, so the order must match those values, and a target
    /// outside 0 to 4 throws.
    /// </summary>
    private static readonly string[] skill_target_name = ["敌方单体", "敌方群体", "我方单体", "我方群体", "自己"];
    /// <summary>
    /// The blank fills index 0, which BuffLines doesn't look up because it tests for a nonzero
    /// attribute first.
    /// </summary>
    private static readonly string[] skill_attribute_name = [" ", "物理攻击", "法术强度"];

    /// <summary>Null for a skill that is not aimed at the enemy.</summary>
    public static string? Target(Skill skill) => skill.Target1 switch
    {
        SkillTarget.Opponent => "目标：单体",
        SkillTarget.Opponents => "目标：" + ColorTag.Orange("群体(3个)"),
        _ => null,
    };

    public static string Describe(Skill skill)
    {
        var first = skill.Result1 switch
        {
            SkillResult.AttributeGain =>
                PropertyChange(skill.Target1, skill.Result1_Property, skill.Result1_Property_num, wordsLoss: true),
            SkillResult.Buff =>
                BuffLines(skill.Result1_Buff, skill.Result1_Attribute, skill.Result1_Multiple, skill.Result1_Time),
            _ => "",
        };
        var second = skill.Result2 switch
        {
            SkillResult.AttributeGain =>
                PropertyChange(skill.Target2, skill.Result2_Property, skill.Result2_Property_num, wordsLoss: false),
            SkillResult.Buff =>
                BuffLines(skill.Result2_Buff, skill.Result2_Attribute, skill.Result2_Multiple, skill.Result2_Time),
            _ => "",
        };
        return first + Chance(skill.Result1_PR) + second + Chance(skill.Result2_PR);
    }

    private static string PropertyChange(int target, string property, int amount, bool wordsLoss)
    {
        // With wordsLoss an amount of -20 becomes 减少 and a positive 20. Otherwise the number is
        // printed as it is after 增加.
        var change = wordsLoss && amount < 0 ? "减少" + ColorTag.Red($"{-amount}") : "增加" + ColorTag.Red($"{amount}");
        return Line($"属性增益：战斗时为{skill_target_name[target]}{change}{PropertyNameShow(property)}。");
    }

    private static string BuffLines(int id, int attribute, int multiple, int time)
    {
        // When several rows share an ID the last one counts. An unknown ID falls back to a blank
        // buff, so the text is still built.
        var buff = BuffData.FindLast(row => row.ID == id) ?? new Buff();
        var effect = $"特殊效果：{buff.Introduction1}{buff.Introduction2}";
        // A multiple of 150 reads as 物理攻击x1.5 when the attribute is 1, but as 150% when it is 0.
        var what = buff.Introduction_Type switch
        {
            0 => Line(effect + "。"),
            1 when attribute != 0 => Line($"{effect} ({skill_attribute_name[attribute]}x{multiple / 100f})点。"),
            1 => Line(effect + ColorTag.Red($"{multiple}") + "%。"),
            _ => "",
        };
        // The switch binds tighter than the plus, so the duration line is chosen first and then
        // appended to the effect.
        return what + buff.Type switch
        {
            BuffType.WholeBattle => Line("持续时间：整场战斗。"),
            BuffType.Timed => Line($"持续时间：{time}秒。"),
            BuffType.Counted => Line($"持续次数：{time}次。"),
            _ => "",
        };
    }

    private static string Chance(int percent) => percent > 0 ? Line($"释放成功概率：{percent}%") : "";

    private static string Line(string text) => ColorTag.Orange(text) + "\n";
}
