/*
 * Draws one title with its progress and a button to wear it. Start takes the index from the row's
 * name, the first Update fills the nodes that Build made, and later ones return at once. A row
 * thus keeps the state it first read until TitlePageOpen makes new rows.
 */
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>A row of the title page, named by its title's index. It draws once.</summary>
public sealed class TitleDataShow : RowTemplate
{
    private int index;
    private bool title_update = true;

    private ImageView quality = null!;
    private TextView name = null!, introduction = null!, get = null!;
    private ButtonView change = null!;

    public void ChangeButton()
    {
        gameLevel.GameUserTitleChange(index);
        Main.TipTextShow("已戴上称号：" + TitleData[index].Name);
    }

    protected override Node Build() => Card(Row(
        Column(
            quality = Frame(name = Heading().OneLine().Centered()).Size(200, 46).Left(),
            introduction = Note()).Gap(Space.Tight).Grow(),
        Column(
            change = Button("佩戴", ChangeButton),
            get = Note("未获得").Tint(Palette.Cinnabar).Centered()).Gap(Space.Tight)).Gap(Space.Margin));

    protected override void Start() => index = NameFields()[0];

    protected override void Update()
    {
        if (!title_update)
            return;
        title_update = false;

        var title = TitleData[index];
        quality.Source = Pictures.Quality(title.Quality);
        name.Text = title.Name;
        // Each # in the text gives way to the title's Value, so "reach #" with 100 reads "reach
        // 100".
        introduction.Text = $"{title.Introduction.Replace("#", $"{title.Value}")}\n当前：{Progress()}";
        // Only an entry of 1 enables the button; other values show the "not obtained" note
        // instead.
        change.Enabled = gameLevel.Title[index] == 1;
        get.Visible = !change.Enabled;
    }

    /// <summary>
    /// The named titles show a running total; the others show their own Title entry.
    /// </summary>
    private int Progress() => index switch
    {
        TitleIds.DualCultivator or TitleIds.DualCultivationMaster => gameLevel.Train_Sum,
        TitleIds.Unlucky => gameLevel.Activity_UnTalent_Sum,
        TitleIds.Villain => gameRes.Property[PersonalProperty.Evil],
        TitleIds.Saint => gameRes.Property[PersonalProperty.Good],
        _ => gameLevel.Title[index],
    };
}
