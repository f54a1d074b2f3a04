/*
 * Fills the controls of the sect screen from the sect record and the tables. DrawHeader chooses
 * between the player's own sect, with real figures and open buildings, and a joined one, whose
 * figures are withheld and whose founder-only buildings are covered. The lines on the player's
 * standing and on the current task follow in both cases. The controls must have been built before
 * the first call, and DrawOwnSect also refreshes sect_ES_enough, which others can read.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

// What the sect screen says of the sect and of the player's place in it.
public partial class Sect
{
    /// <summary>
    /// Turns the hall's stored level into an index of sectQuality by whole division: levels 0 to 9
    /// give grade 0, and 10 gives grade 1.
    /// </summary>
    private const int LevelsPerGrade = 10;
    private const float SoundShieldPercent = 50;
    private const string NoGear = "未装备";

    /// <summary>Whether the shield is high enough for the territory's actions.</summary>
    public static bool sect_ES_enough = true;

    /// <summary>The row of the sect that the player has joined.</summary>
    private Database.Sect? sect_get;

    private void DrawHeader()
    {
        // If the id is neither the own sect nor in the table, the name, figures and gear keep what
        // they last showed.
        if (gameSect.IsOwn)
            DrawOwnSect();
        else if (FindSect(gameSect.Sect_ID) is { } joined)
            DrawJoinedSect(joined);
        buildQueue.Visible = gameSect.IsOwn;
        DrawPlayerLine();
        DrawTaskLine();
        seed_contribution.Text = CS_contribution.Text = $"宗门贡献：{gameSect.Sect_Contribution}";
    }

    private void DrawOwnSect()
    {
        var sect = gameSect;
        // The founder typed this name, so it is escaped to keep it from being read as rich text.
        // Names from the sect table are drawn as they are.
        DrawName(RichText.Escape(sect.Sect_Name), sect.Sect_Building[SectBuildings.Hall] / LevelsPerGrade);
        DrawFigures(value => $"{value}");
        // Appended to the text that DrawFigures has just set, so it has to come after that call.
        sect_mineral.Text += "座";
        sect_mineral_per.Text =
            $"({sect.Sect_Mine * sectMineProduceGold}宗门灵石、{sect.Sect_Mine * sectMineProduceIron}宗门玄铁)/小时";
        sect_wood_per.Text = $"({sect.Sect_Wood_Forest}/小时-根据已探索到的森林数量)";
        // Building levels are stored from 0 and shown from 1.
        for (int building = 0; building < sectBuilding.Length; building++)
            sect_building_name[building].Text = $"{sectBuilding[building]}[{sect.Sect_Building[building] + 1}级]";
        for (int realm = 0; realm < RealmCount; realm++)
            sect_star_people[realm].Text = $"{RealmName(realm)}:{sect.Sect_People[realm]}人";
        DrawOwnGear(FormationSlot, sect_ZF_quality, sect_ZF);
        DrawOwnGear(ArtefactSlot, sect_SQ_quality, sect_SQ);
        DrawOwnGear(BeastSlot, sect_SS_quality, sect_SS);
        all_lock.ForEach(cover => cover.Hide());
        HubEntries.FoundSect.Button.Hide();
        CheckShield();
        DrawMapLedger();
        sect_battle_inf_update = true;
    }

    private void DrawJoinedSect(Database.Sect sect)
    {
        DrawName(sect.Name, sect.Quality);
        // The figures in the record are those of an own sect, so a member sees a fixed word in
        // place of each.
        DrawFigures(_ => "未知");
        sect_mineral_per.Text = sect_wood_per.Text = "(产出速度未知)";
        for (int building = 0; building < sectBuilding.Length; building++)
            sect_building_name[building].Text = sectBuilding[building];
        // The table lists the head counts by realm, parted by bars. Realms past the end of the
        // list read 0: "5|3" fills the first two and leaves 0 for the rest.
        string[] people = sect.Star_People.Split('|');
        for (int realm = 0; realm < RealmCount; realm++)
            sect_star_people[realm].Text = $"{RealmName(realm)}{people.ElementAtOrDefault(realm) ?? "0"}人";
        DrawJoinedGear(FormationSlot, sect.ZF, sect_ZF_quality, sect_ZF);
        DrawJoinedGear(ArtefactSlot, sect.SQ, sect_SQ_quality, sect_SQ);
        DrawJoinedGear(BeastSlot, sect.SS, sect_SS_quality, sect_SS);
        all_lock.ForEach(cover => cover.Show());
        sect_get = sect;
    }

    private void DrawName(string name, int grade)
    {
        sect_name.Text = name;
        sect_quality.Text = $"[{sectQuality[grade]}宗门]";
    }

    /// <param name="tell">How a figure reads: a sect keeps its books from mere members.</param>
    private void DrawFigures(Func<int, string> tell)
    {
        // The score is worked out on every draw, even when the teller ignores it.
        sect_score.Text = "战力：" + tell(SectScoreCalculate());
        sect_energy.Text = "行动力：" + tell(gameSect.Sect_Daily_Energy);
        sect_mineral.Text = "宗门矿脉：" + tell(gameSect.Sect_Mine);
        sect_gold.Text = "宗门灵石：" + tell(gameSect.Sect_Gold);
        sect_wood.Text = "宗门灵木：" + tell(gameSect.Sect_Wood);
        sect_iron.Text = "宗门玄铁：" + tell(gameSect.Sect_Iron);
        sect_uplevel_med.Text = "宗门渡劫丹：" + tell(gameSect.Sect_Train);
        sect_cure_med.Text = "宗门疗伤丹：" + tell(gameSect.Sect_Cure);
    }

    private void DrawOwnGear(int slot, ImageView frame, TextView text)
    {
        // The id stored in the slot gives the model, for name, picture and quality. Level and
        // second quality belong to the piece itself, so they come from DeployedGear, and their
        // line is left out when no piece is found.
        var model = FindWeapon(gameSect.Sect_Weapon[slot, 0]);
        frame.Source = model is null ? Pictures.EmptyFrame : Pictures.Quality(model.Quality);
        gearPictures[slot].Source = model is null ? null : Pictures.Weapon(model.ID);
        text.Text = GearHeadings[slot] + (model?.Name ?? NoGear);
        if (model is not null && DeployedGear(slot) is { } piece)
            text.Text += $"\n+{piece.Level}{weaponQuality2Name[piece.Quality2]}";
    }

    /// <param name="listed">The sect's column for this slot: a list that starts with the name, or "null".</param>
    private void DrawJoinedGear(int slot, string listed, ImageView frame, TextView text)
    {
        // The table marks an empty slot with the word "null", not with a missing value.
        bool has = listed != "null";
        frame.Source = Pictures.EmptyFrame;
        gearPictures[slot].Source = has ? GearIcons[slot] : null;
        text.Text = GearHeadings[slot] + (has ? listed.Split('|')[0] : NoGear);
    }

    private static void CheckShield()
    {
        // Without a formation there is no shield to keep up, so the territory stays open. With
        // one, the shield needs half of the cap: at a cap of 4000, 2000 is enough and 1999 is not.
        // A formation without a cap leaves the last answer standing.
        if (gameSect.Sect_Weapon[FormationSlot, 0] == 0)
            sect_ES_enough = true;
        else if (FormationShieldCap() > 0)
            sect_ES_enough = ShieldPercent() >= SoundShieldPercent;
    }

    /// <summary>The shield against the formation's cap; 0 without a cap.</summary>
    private static float ShieldPercent() => FormationShieldCap() is > 0 and var cap ? (float)gameSect.Sect_ES / cap * 100 : 0;

    private void DrawPlayerLine()
    {
        // Needs both a protagonist and a known job; otherwise the line keeps its old text.
        if (!HasProtagonist || FindSectJob(gameSect.Sect_Job) is not { } job)
            return;
        var (seed, count) = SalarySeeds(job);
        sect_player_inf.Text = $"【{RichText.Escape(gameLevel.Game_User_Name)}】 当前职务：{job.Name}\n"
            + $"宗门贡献：{gameSect.Sect_Contribution}\n每日俸禄：{job.Daily_Gold}灵石   {ItemNameSearch(seed)}x{count}\n";
    }

    private void DrawTaskLine()
    {
        // Task 0 means that none is running. An id that the table lacks changes neither the text
        // nor its visibility.
        if (gameSect.Sect_Task == 0)
        {
            sect_task_name.Hide();
        }
        else if (FindSectTask(gameSect.Sect_Task) is { } task)
        {
            sect_task_name.Text = task.Name + "中...";
            sect_task_name.Show();
        }
    }
}
