using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>A manual in the library. The row is named by the manual's item id.</summary>
public sealed class SectSkillDataShow : RowTemplate
{
    /// <summary>The grades that cost a third of what their quality would.</summary>
    private const int CheapGrades = 2;

    private int ID;
    private float skill_quality;
    private TextView name = null!, introduction = null!, cost = null!;
    private ImageView quality = null!, picture = null!;

    /// <summary>The whole price must be held, though its fraction is neither shown nor taken.</summary>
    private float Price => skill_quality * sectSkillCost;

    protected override Node Build() => Card(Row(
        quality = Frame(picture = Picture()).Size(80),
        Column(Row(name = Label().Bold().OneLine().Grow(), cost = Note().Tint(Palette.Cinnabar)), introduction = Note())
            .Gap(2).Grow(),
        Button("学习", SkillLearnButton).With(button => button.MinWidth = 0))).Pad(Space.Gap, Space.Tight);

    protected override void Start()
    {
        ID = Numbers.Int(Node.Name);
        if (FindItem(ID) is not { } manual)
            return;
        int grade = manual.Quality + 1;
        skill_quality = grade <= CheapGrades ? grade / 3f : grade;
        name.Text = manual.Name;
        introduction.Text = manual.Introduction;
        quality.Source = Pictures.Quality(manual.Quality);
        picture.Source = Pictures.Item(ID);
        cost.Text = $"{(int)Price}贡献";
    }

    private void SkillLearnButton()
    {
        if (Price > gameSect.Sect_Contribution)
        {
            Main.TipTextShow("宗门贡献不足");
            return;
        }

        gameSect.Sect_Contribution -= (int)Price;
        gameSect.SectSet();
        Sect.sect_update = true;
        Main.StorageAddItem(ID, 1);
        Main.TipTextShow("获得功法:" + ItemNameSearch(ID));
    }
}
