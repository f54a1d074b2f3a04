using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>What an event asks for every choice but its first. In some fights the amount is the monsters' level.</summary>
/// <param name="Kind">One of <see cref="RequirementKind"/>.</param>
/// <param name="Subject">The item id, property index or craft-skill row.</param>
/// <param name="Amount">Scaled to the open city.</param>
public readonly record struct EventRequirement(int Kind, int Subject, int Amount)
{
    public bool IsMet => Kind == RequirementKind.None || Held >= Amount;

    /// <summary>What is asked, in red; empty when that cannot be told.</summary>
    public string Demand => Held is null ? "" : ColorTag.Red(Kind switch
    {
        RequirementKind.Gold => $"灵石x{Amount}",
        RequirementKind.Diamond => $"极品灵石x{Amount}",
        RequirementKind.Item => $"{ItemNameSearch(Subject)}x{Amount}",
        RequirementKind.Property => $"{explorPropertyName[Subject]}x{Amount}",
        _ => $"{skillName[Subject, 1]}术[{kungQualityName[Amount / LayersPerRealm]}{Amount % LayersPerRealm}层]",
    });

    /// <summary>What the player has of it, in brackets.</summary>
    public string Holding => Held is not { } held ? "" : Kind switch
    {
        RequirementKind.Property => $"（当前：{held}）",
        RequirementKind.Craft => CraftHolding(),
        _ => $"（拥有：{held}）",
    };

    /// <summary>Null for an unknown kind or item, which can never be met.</summary>
    private int? Held => Kind switch
    {
        RequirementKind.Gold => gameRes.Gold,
        RequirementKind.Diamond => gameRes.Diamond,
        RequirementKind.Item when FindItem(Subject) is not null => AmountHeld(Subject),
        RequirementKind.Property => gameRes.Property[Subject],
        RequirementKind.Craft => FindSkillLevel(skillName[Subject, 0]),
        _ => null,
    };

    public static EventRequirement Of(Explore row)
    {
        var type = Numbers.Ints(row.Limit_Type);
        var amount = World.EventAmount(Numbers.IntAt(row.Limit_Num, 0), Numbers.IntAt(row.Limit_Num, 1));
        return new(type[0], type.ElementAtOrDefault(1), amount);
    }

    /// <summary>Takes what was asked. A property is not used up by being exercised: it grows by the amount.</summary>
    public void Consume()
    {
        switch (Kind)
        {
            case RequirementKind.Gold:
                gameRes.GoldChange(-Amount);
                Main.TipTextShow($"失去:灵石 x{Amount}");
                break;
            case RequirementKind.Diamond:
                gameRes.DiamondChange(-Amount);
                Main.TipTextShow($"失去:极品灵石 x{Amount}");
                break;
            case RequirementKind.Item:
                Main.StorageDec(Subject, Amount);
                Main.TipTextShow($"失去:{ItemNameSearch(Subject)}x{Amount}");
                break;
            case RequirementKind.Property:
                gameRes.PropertyChange(Subject, Amount);
                break;
        }
    }

    private string CraftHolding()
    {
        var (grade, layer) = (FindSkillQuality(skillName[Subject, 0]), gameRes.Skill[Subject, CraftColumn.Level]);
        return grade == 0 && layer == 0 ? "（当前：未学习)" : $"（当前：{kungQualityName[grade]}{layer}层）";
    }
}
