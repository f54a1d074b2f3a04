using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Keeps each member studying the technique of its own element, and the protagonist the crafts.</summary>
public sealed class StudyHabit(Player me) : IHabit
{
    /// <summary>A layer is studied once it costs no more than this share of a breakthrough.</summary>
    private const double TechniqueShare = 0.25;

    /// <summary>The crafts that gate something come first; the others get only what is left over.</summary>
    private static readonly int[] MainCrafts =
        [CraftSkill.Taming, CraftSkill.Alchemy, CraftSkill.Forging, CraftSkill.Body, CraftSkill.Puppetry];

    /// <summary>The manuals that would let a study begin or go on.</summary>
    public static IEnumerable<Item> MissingManuals =>
        Party.Fielded.Select(NextManual).Concat(MainCrafts.Select(NextManual)).OfType<Item>()
            .Where(manual => AmountHeld(manual.ID) == 0).Distinct();

    public void Practise()
    {
        foreach (var role in Party.Fielded)
            StudyTechnique(role);
        foreach (var craft in MainCrafts.OrderBy(Party.CraftRank))
            StudyCraft(craft, timesThePrice: 1);
        foreach (var craft in Enumerable.Range(0, skillName.GetLength(0)).Except(MainCrafts))
            StudyCraft(craft, timesThePrice: 10);
    }

    private static Item? NextManual(GameRole role) =>
        NextManual(natureName[role.Nature, 0], role.Skill[role.Nature].ID, role.Skill[role.Nature].Level);

    private static Item? NextManual(int craft) =>
        NextManual(skillName[craft, 0], gameRes.Skill[craft, CraftColumn.Manual], gameRes.Skill[craft, CraftColumn.Level]);

    /// <summary>Null while the manual in the slot has layers left, and after the last grade.</summary>
    private static Item? NextManual(string subject, int manual, int level)
    {
        if (manual != 0 && level < Main.TechniqueLayers)
            return null;
        var grade = FindItem(manual)?.Quality + 1 ?? 0;
        return ItemData.Find(row => row.Type == ItemType.Manual && row.Skill_Nature == subject && row.Quality == grade);
    }

    private static int? Price(int manual, int level) =>
        FindKung(manual) is { } layers && level < Main.TechniqueLayers ? Numbers.IntAt(layers.Exp, level) : null;

    private void StudyTechnique(GameRole role)
    {
        var slot = role.Skill[role.Nature];
        TakeUp(NextManual(role), OpenSlot);
        var funds = Math.Min(role.Exp, TechniqueShare * TrainingStep.Of(role)!.Value.Cost);
        if (slot.Learn == 0 && Price(slot.ID, slot.Level) <= funds)
            Study(OpenSlot, Feature.Technique);

        void OpenSlot()
        {
            me.OpenRole(role);
            me.Tap($"techniques/{role.Nature}");
        }
    }

    private void StudyCraft(int craft, int timesThePrice)
    {
        TakeUp(NextManual(craft), OpenSlot);
        var price = Price(gameRes.Skill[craft, CraftColumn.Manual], gameRes.Skill[craft, CraftColumn.Level]);
        var funds = gameRes.Property[PersonalProperty.Experience] / timesThePrice;
        if (gameRes.Skill[craft, CraftColumn.Seconds] <= 0 && price <= funds)
            Study(OpenSlot, Feature.Craft);

        void OpenSlot() => me.FromHub($"hub/{craft}");
    }

    private void TakeUp(Item? manual, Action openSlot)
    {
        if (manual is null || FindEntry(manual.ID, 0) is not { } held)
            return;
        openSlot();
        if (manual.Quality == 0)
        {
            me.Pick(held);
            return;
        }
        me.Tap("进阶");
        me.Used(Feature.NextManual);
    }

    private void Study(Action openSlot, Feature feature)
    {
        openSlot();
        me.Tap("领悟");
        me.Used(feature);
    }
}
