/*
 * Builds the technique page and draws the manual that kung_id names. KungInit calls
 * DrawTechniquePage when a redraw is asked for and the page is visible. That method writes the
 * manual's own facts, then hands a Study to DrawStudy and, if layer data exists, to DrawNextLayer.
 * The Study gives both the same view of a role's element slot and a protagonist's craft skill.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class Main
{
    /// <summary>
    /// Made with the object, so the bars already exist when BuildTechniquePage puts them in a row.
    /// </summary>
    private readonly BarView[] kung_layers = [.. Enumerable.Range(0, TechniqueLayers).Select(_ => Bar().Grow())];

    private PageView kung_page = null!;
    private ImageView kung_frame = null!, kung_photo = null!;
    private TextView kung_name = null!, kung_quality = null!, kung_nature = null!, kung_introduction = null!;
    private TextView kung_level = null!, kung_next = null!, kung_time = null!, kung_learning = null!, kung_funds = null!;
    private ButtonView kung_uplevel_button = null!, kung_delete_button = null!;

    private void BuildTechniquePage()
    {
        kung_page = Dialog("功法", KungPageCLose,
            Row(
                kung_frame = Frame(kung_photo = Picture()).Size(150),
                Column(kung_name = Heading().Font(32).OneLine(), kung_quality = Label(), kung_nature = Label()).Gap(8).Grow())
                .Gap(24),
            Well(kung_introduction = Note().Font(22)),
            kung_level = Heading().Tint(Palette.Jade).Centered(),
            Row(kung_layers).Gap(Space.Tight),
            kung_learning = Label().Tint(Palette.Cinnabar).Bold().Centered(),
            Card(kung_next = Label().OneLine(), kung_time = Label(), kung_funds = Label()).Gap(Space.Tight),
            Note("离线时也会继续领悟。\n领悟满十层，可进阶为储物中高一阶的同类功法。").Centered(),
            Row(
                kung_delete_button = Button("进阶", KungDeleteButton).Size(200, 68),
                kung_uplevel_button = PrimaryButton("领悟", KungUplevelButton)).Gap(32).Centered());
        // The slots share one handler, which tells them apart by Pressed.Index.
        foreach (var slot in HubEntries.CraftSlots)
            slot.Bind(MainSkillChange);
    }

    private void DrawTechniquePage()
    {
        // Cleared first, so that an early return leaves no level, price or time from the manual
        // drawn before.
        kung_level.Text = kung_next.Text = kung_time.Text = "";
        if (FindItem(kung_id) is not { } manual)
            return;

        kung_frame.Source = Pictures.Quality(manual.Quality);
        kung_photo.Source = Pictures.Item(manual.ID);
        kung_name.Text = manual.Name;
        kung_quality.Text = "品阶:" + kungQualityName[manual.Quality];
        kung_nature.Text = "属性:" + FindSkillName(manual.Skill_Type, manual.Skill_Nature);
        kung_introduction.Text = manual.Introduction;

        var study = StudyOf(manual);
        DrawStudy(study);
        if (FindKung(kung_id) is not { } layers)
            return;
        // Value has its first entry for layer 1, so level 3 reads entry 2. This must follow
        // DrawStudy, which overwrites the text it is added to.
        if (study.Level > 0 && manual.Skill_Type == ManualKind.Element)
            kung_level.Text += $"({Numbers.IntAt(layers.Value, study.Level - 1)})";
        DrawNextLayer(study, layers);
    }

    private void DrawStudy(Study study)
    {
        kung_funds.Text = $"当前{study.Currency}:{study.Funds}";
        kung_level.Text = study.Level > 0 ? $"当前领悟到 第{study.Level}层" : "当前尚未领悟此功法";
        // At level 3, bars 0 to 2 are filled and bars 3 to 9 are emptied.
        for (var layer = 0; layer < kung_layers.Length; layer++)
            kung_layers[layer].Value = layer < study.Level ? 1 : 0;
        // Only the ten layers are tested here; KungDeleteButton checks at the press that the
        // player owns the next grade.
        kung_delete_button.Enabled = study.Level >= TechniqueLayers;
        kung_learning.Visible = study.SecondsLeft > 0;
        kung_learning.Text = "领悟中 剩余:" + TimeController.TimeSplit(study.SecondsLeft);
    }

    private void DrawNextLayer(Study study, Kung layers)
    {
        kung_time.Visible = study.Level < TechniqueLayers;
        // Returns before NextLayer, as level 10 has no following entry to look up.
        if (study.Level >= TechniqueLayers)
        {
            kung_next.Text = "当前已领悟至最高层次";
            kung_uplevel_button.Enabled = false;
            return;
        }
        // The level reached is also the index of the next layer, so level 0 reads the first entry.
        // NextLayer multiplies the stored time by 60: 5 becomes 300 seconds.
        var (price, seconds) = NextLayer(layers, study.Level);
        kung_next.Text = $"领悟到下一层需消耗 {study.Currency}{price}";
        kung_time.Text = "领悟时间需要 " + TimeController.TimeSplit(seconds);
        // KungUplevelButton takes the price without testing again, so both conditions must hold
        // here. Funds equal to the price are enough.
        kung_uplevel_button.Enabled = study.SecondsLeft < 1 && study.Funds >= price;
    }
}
