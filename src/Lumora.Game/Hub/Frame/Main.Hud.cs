using static Lumora.Game.Database;

namespace Lumora.Game;

// The resource bar and the craft-skill slots.
public partial class Main
{
    private const int NoTitle = -1;

    /// <summary>Redraw the resource bar and the realm texts.</summary>
    public static bool main_res_update;

    /// <summary>Redraw the craft-skill slots.</summary>
    public static bool main_skill_update;

    // The hub keeps these texts current for other pages, which place and style them.

    /// <summary>For the city market.</summary>
    public static readonly TextView main_market_gold = Label(), main_market_diamond = Label();

    /// <summary>For the world screen, by <see cref="PersonalProperty"/>.</summary>
    public static readonly TextView[] world_property = [.. explorPropertyName.Select(_ => Label())];

    /// <summary>For the recruiting page.</summary>
    public static readonly TextView main_employ_yinyuan = Label(), employ_youyao_res = Label(), employ_diamond = Label();

    private void DrawResourceBar()
    {
        main_res_update = false;
        main_name.Text = RichText.Escape(gameLevel.Game_User_Name);
        main_gold.Text = main_market_gold.Text = "灵石：" + gameRes.Gold;
        main_diamond.Text = main_market_diamond.Text = employ_diamond.Text = "极品灵石：" + gameRes.Diamond;
        main_year.Text = $"修炼：{gameRes.Year}年";
        main_star.Text = "境界：" + RealmName(Protagonist);
        main_energy.Text = $"灵力：{gameRes.Energy}/{energyStarMax[Protagonist.Star]}";
        if (SectNameShown() is { } sect)
            main_sect.Text = "宗門：" + sect;
        main_achieve_red.Visible = gameLevel.Achieve_Red == 1;
        main_rank_red.Visible = gameLevel.Game_Rank_Reward == 0 && Protagonist.Star >= 1;
        DrawPersonalProperties();
        DrawGrassCount();
        DrawWornTitle();
        DrawRosterCounts();
        if (TrainingStep.Of(Protagonist) is { } step)
            DrawTraining(step, isFull: Protagonist.Exp >= step.Cap);
    }

    private static string? SectNameShown() => gameSect.Sect_ID switch
    {
        GameSect.NoSect => "无",
        GameSect.OwnSect => RichText.Escape(gameSect.Sect_Name),
        var id => FindSect(id)?.Name,
    };

    private void DrawPersonalProperties()
    {
        for (var i = 0; i < main_res.Length; i++)
            main_res[i].Text = world_property[i].Text = $"{explorPropertyName[i]}：{gameRes.Property[i]}";
        main_employ_yinyuan.Text = "姻缘：" + gameRes.Property[PersonalProperty.Fate];
    }

    private void DrawWornTitle()
    {
        if (gameLevel.Game_User_Title == NoTitle)
            return;
        var title = TitleData[gameLevel.Game_User_Title];
        main_title_quality.Source = Pictures.Quality(title.Quality);
        main_title_name.Text = title.Name;
        main_title_quality.Show();
    }

    private void DrawCraftSlots()
    {
        main_skill_update = false;
        for (var row = 0; row < main_skill.Length; row++)
        {
            var craft = skillName[row, 1];
            var manualId = gameRes.Skill[row, CraftColumn.Manual];
            if (manualId == 0)
                main_skill[row].Text = craft + ": 点击配置";
            else if (FindItem(manualId) is { } manual)
                main_skill[row].Text = ColorTag.Quality(manual.Quality, $"{craft}: {manual.Name}{CraftProgress(row)}");
        }
    }

    private static string CraftProgress(int row)
    {
        if (FindKung(gameRes.Skill[row, CraftColumn.Manual]) is null)
            return "";
        var level = gameRes.Skill[row, CraftColumn.Level];
        return level < 1 ? "(点击领悟)" : levelName[level - 1];
    }
}
