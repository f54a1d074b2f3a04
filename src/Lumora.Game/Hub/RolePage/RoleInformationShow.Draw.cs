/*
 * Fills the role page from the role and attributes left in the static context. Update calls Draw
 * once a redraw has been requested and the role is still on the roster, and Draw then hands each
 * block of the page to its own method. The nodes exist already, so these methods only set text,
 * pictures, colours and visibility, and leave the role itself unchanged.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class RoleInformationShow
{
    /// <summary>
    /// DrawTalents indexes this by talent line, so it needs at least MostTalents entries.
    /// </summary>
    private static readonly string[] Talentless = ["山村穷小子", "哪来的天赋", "无", "无", "无", "无"];

    /// <summary>
    /// Roster index 0 holds the protagonist, whose name comes from gameLevel and whose unlock
    /// button stays hidden.
    /// </summary>
    private static bool IsProtagonist => role_information_index == 0;

    private void Draw()
    {
        DrawPortrait();
        name.Text = RichText.Escape(IsProtagonist ? gameLevel.Game_User_Name : Shown.Name);
        DrawTalents();
        quality.Text = "资质:" + qualityName[Shown.Quality];
        level.Text = "境界:" + RealmName(Shown);
        score.Text = "评分:" + Shown.Score;
        exp.Text = "修为:" + Shown.Exp;
        talent_star.Source = Pictures.TalentStar(Shown.Talent_Star);
        DrawBreakthroughCost();
        for (var element = 0; element < techniques.Length; element++)
            DrawTechnique(element);
        DrawArtefacts(attackSlots, Shown.Weapon);
        DrawArtefacts(defenceSlots, Shown.Weapon1);
        DrawAttributes(role_information_battleAt);
        if (role_information_source == 0)
            fire_button.Visible = Shown.Group == 0 && !IsProtagonist;
    }

    private void DrawPortrait()
    {
        if (FindRole(Shown.ID) is not { } template)
            return;
        photo.Source = Pictures.Role(template.Photo);
        quality_photo.Source = Pictures.Quality(Shown.Quality);
        nature.Source = Pictures.Nature(Shown.Nature);
        nature.Visible = IsPet(Shown);
        for (var element = 0; element < techniqueLocks.Length; element++)
            techniqueLocks[element].Visible = IsBarredFrom(element);
    }

    private void DrawTalents()
    {
        unlock_open_button.Visible = !IsProtagonist && Shown.Talent.Count > 0;
        for (var i = 0; i < talents.Length; i++)
        {
            if (Shown.Talent.Count == 0)
                talents[i].Draw(Talentless[i], isLocked: false);
            else
                talents[i].Draw(Shown.Talent.ElementAtOrDefault(i));
        }
    }

    /// <summary>
    /// An injury takes over the cost line: while Cure is above 0 the line shows the remaining time
    /// in red, and the cost comes back on a redraw after healing.
    /// </summary>
    private void DrawBreakthroughCost()
    {
        var isInjured = Shown.Cure > 0;
        uplevel_cost.Color = isInjured ? Palette.Cinnabar : Palette.Ink;
        if (isInjured)
            uplevel_cost.Text = "重伤闭关中：" + TimeController.TimeSplit(Shown.Cure);
        else if (FindTrain(Shown.Star) is { } realm)
            uplevel_cost.Text = "消耗修为:" + Numbers.IntAt(realm.Uplevel, Shown.Level);
    }

    private void DrawTechnique(int element)
    {
        var slot = Shown.Skill[element];
        techniques[element].Text = natureName[element, 1]
            + (slot.ID == 0 ? "：点击配置" : ": " + ItemNameSearch(slot.ID) + TechniqueProgress(slot));
        techniques[element].Color = slot.ID == 0 ? Palette.SoftInk : Palette.Ink;
    }

    /// <summary>
    /// Level counts from 1 while the tables count from 0, so level 3 reads entry 2 of both. Level 0
    /// is a technique that is set but not yet learned, and it must return early or the index would
    /// be -1.
    /// </summary>
    private static string TechniqueProgress(GameRoleSkill slot)
    {
        if (slot.Level < 1)
            return "\n点击领悟";
        var effect = FindKung(slot.ID) is { } layers ? $"\n({Numbers.IntAt(layers.Value, slot.Level - 1)})" : "";
        return levelName[slot.Level - 1] + effect;
    }

    /// <summary>
    /// Worn items fill the slots from the first without gaps, and an item is drawn before its gate
    /// is looked at. With one item worn at Star 4, slot 0 shows the item, slot 1 a plus (4 &gt;= 4)
    /// and slot 2 a padlock with its notice (4 &lt; 10).
    /// </summary>
    private static void DrawArtefacts(ArtefactSlot[] slots, List<GameItem> worn)
    {
        for (var slot = 0; slot < slots.Length; slot++)
        {
            if (slot < worn.Count)
                slots[slot].Draw(worn[slot]);
            else if (IsArtefactSlotOpen(slot))
                slots[slot].DrawEmpty("点击配置", isOpen: true);
            else
                slots[slot].DrawEmpty(ArtefactGates[slot].Notice, isOpen: false);
        }
    }

    private void DrawAttributes(Battle.BattleAt at)
    {
        attributes_left.Text = ColorTag.DarkGreen($"肉体生命：{at.HP}") + "\n"
            + ColorTag.DarkGreen($"护盾抵挡：{at.ES_HP}\n法力：{at.ATK}\n命中：{at.MZ}\n暴击：{at.BJ}\n")
            + ElementLines("属性", at.Nature_ATK);
        attributes_right.Text = ColorTag.DarkGreen($"肉体防御：{at.DEF}") + "\n"
            + ColorTag.DarkGreen($"护盾防御：{at.ES_DEF}\n破防：{at.PF}\n闪避：{at.SB}\n抗暴：{at.KB}\n")
            + ElementLines("抗性", at.Nature_DEF);
    }

    private static string ElementLines(string kind, int[] values) =>
        string.Concat(values.Select((value, element) => $"{natureName[element, 1]}{kind}：{value}\n"));
}
