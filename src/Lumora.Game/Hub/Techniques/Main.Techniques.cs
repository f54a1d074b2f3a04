using static Lumora.Game.Database;

namespace Lumora.Game;

// Studying a manual, in a role's technique slot or in one of the protagonist's craft skills. The clock ends each layer.
public partial class Main
{
    public const int TechniqueLayers = 10;

    /// <summary>Redraw the technique page.</summary>
    public static bool kung_init;

    /// <summary>Show the technique page.</summary>
    public static bool kung_page_open;

    /// <summary>The role and its element slot, or 0 and a <see cref="CraftSkill"/> row: the manual's kind tells which.</summary>
    public static int kung_role_index, kung_skill_index;

    /// <summary>The manual's item id.</summary>
    public static int kung_id;

    /// <summary>The <see cref="CraftSkill"/> row being served.</summary>
    public static int main_skill_choose;

    private static GameRole Student => gameRole[kung_role_index];
    private static GameRoleSkill StudiedSlot => Student.Skill[kung_skill_index];

    public static void KungPublicPageOpen(int role_index, int skill_index, int id)
    {
        (kung_role_index, kung_skill_index, kung_id) = (role_index, skill_index, id);
        kung_init = kung_page_open = true;
    }

    public void MainSkillChange()
    {
        var row = Pressed.Index;
        if (gameRes.Skill[row, CraftColumn.Manual] is not 0 and var manualId)
        {
            KungPublicPageOpen(0, row, manualId);
            return;
        }
        main_skill_choose = row;
        StoragePagePublicOpen(ItemType.Manual);
        StorageInformationShow.storage_information_source = PanelSource.PickCraftManual;
    }

    /// <summary>Pays for the next layer and starts its study. The page enables the button only when that is possible.</summary>
    public void KungUplevelButton()
    {
        KungPageCLose();
        if (FindItem(kung_id) is not { } manual || FindKung(kung_id) is not { } layers)
            return;

        var level = StudyOf(manual).Level;
        var (price, seconds) = NextLayer(layers, level);
        if (manual.Skill_Type == ManualKind.Element)
        {
            Student.AddExp(-price);
            main_res_update = true;
            (StudiedSlot.Learn, StudiedSlot.Time) = (1, seconds);
            PubRoleDataShow.PubRoleDataUpdate(Student.Race, kung_role_index);
        }
        else
        {
            gameRes.PropertyChange(PersonalProperty.Experience, -price);
            gameRes.SkillChange(kung_skill_index, manual.ID, level, seconds);
        }
        RoleSet();
        TipTextShow("开始领悟:" + manual.Name);
    }

    /// <summary>Swaps a mastered manual for the one of the next grade, which the player must own.</summary>
    public void KungDeleteButton()
    {
        if (FindItem(kung_id) is not { } manual)
            return;
        var next = ItemData.Find(row =>
            row.Skill_Type == manual.Skill_Type && row.Skill_Nature == manual.Skill_Nature && row.Quality == manual.Quality + 1);
        if (next is null || !gameItem.Exists(entry => entry.ID == next.ID))
        {
            TipTextShow("储物中没有高一阶功法");
            return;
        }

        KungPageCLose();
        if (manual.Skill_Type == ManualKind.Element)
        {
            (StudiedSlot.ID, StudiedSlot.Level) = (next.ID, 0);
            RoleSet();
            PubRoleDataShow.PubRoleDataUpdate(Student.Race, kung_role_index);
            return;
        }
        gameRes.SkillChange(kung_skill_index, next.ID, 0, 0);
        if (kung_skill_index == CraftSkill.Body)
            PubRoleDataShow.PubRoleDataUpdate(Race.Companion, 0);
    }

    public void KungPageCLose() => kung_page.Hide();

    private void KungInit()
    {
        if (kung_page_open)
            kung_page.Show();

        // The clock asks whenever any layer ends; by then a closed page may name a role that has been dismissed.
        if (kung_init && kung_page.Visible && kung_role_index < gameRole.Count)
            DrawTechniquePage();
        kung_init = kung_page_open = false;
    }

    private static Study StudyOf(Item manual) => manual.Skill_Type == ManualKind.Element
        ? new Study(StudiedSlot.Level, StudiedSlot.Time, "修为", Student.Exp)
        : new Study(
            gameRes.Skill[kung_skill_index, CraftColumn.Level], gameRes.Skill[kung_skill_index, CraftColumn.Seconds],
            "阅历", gameRes.Property[PersonalProperty.Experience]);

    private static (int Price, int Seconds) NextLayer(Kung layers, int level) =>
        (Numbers.IntAt(layers.Exp, level), Numbers.IntAt(layers.Time, level) * 60);

    /// <summary>How far a slot of either kind has come, and what its layers are paid with.</summary>
    private readonly record struct Study(int Level, int SecondsLeft, string Currency, int Funds);
}
