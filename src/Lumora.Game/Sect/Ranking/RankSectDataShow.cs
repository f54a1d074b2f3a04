namespace Lumora.Game;

/// <summary>A line of the sect ranking. The row is named by its index in the list that the backend link holds.</summary>
public sealed class RankSectDataShow : RowTemplate
{
    private const int Podium = 3;

    private TextView player_place = null!, player_name = null!, player_score = null!, player_sect_name = null!;

    /// <summary>The rows and their heading share these widths.</summary>
    public static Node Columns(TextView place, TextView sect, TextView founder, TextView score) =>
        Row(place.Centered().Wide(64), sect.OneLine().Grow(), founder.OneLine().Grow(), score.RightAligned().OneLine().Wide(150));

    protected override Node Build() =>
        Card(Columns(player_place = Heading(), player_sect_name = Heading(), player_name = Label(), player_score = Label()));

    protected override void Start()
    {
        int index = Numbers.Int(Node.Name);
        if (TestVrix1.user_sect_board_list.ElementAtOrDefault(index) is not { } entry)
            return;
        player_place.Text = $"{index + 1}";
        player_place.Color = index < Podium ? Palette.Cinnabar : Palette.SoftInk;
        player_name.Text = RichText.Escape($"{entry.playerName}");
        player_score.Text = $"{entry.sectScore}";
        player_sect_name.Text = RichText.Escape($"{entry.sectName}");
    }
}
