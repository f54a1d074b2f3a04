/*
 * Draws one entry of the ladder board. Build lays out the cells, and Start reads the index from
 * the row's name and fills them from the shared list. The index counts entries that got no row
 * too, so index plus one is the true place.
 */
namespace Lumora.Game;

/// <summary>A row of the ladder board, named by its index in <see cref="TestVrix1.user_rank_board_list"/>.</summary>
public class RankPlayerDataShow : RowTemplate
{
    private readonly TextView player_place = Label().Bold().OneLine().Centered();
    private readonly TextView player_name = Label(), player_level = Note().Font(22);
    private readonly TextView player_score = Label().Tint(Palette.Jade).Bold();

    private BoxView badge = null!;
    private StackView card = null!;
    private int index;

    /// <summary>The widths that the rows share with the board's heading.</summary>
    public static StackView Columns(Node place, TextView name, TextView realm, TextView score) =>
        Row(place.Wide(48), name.OneLine().Grow(), realm.OneLine().Wide(150), score.OneLine().RightAligned().Wide(90));

    protected override Node Build() =>
        card = Columns(badge = Overlay(player_place).Tall(48), player_name, player_level, player_score)
            .On(Styles.Card).Pad(Space.Gap, 8);

    protected override void Start()
    {
        index = NameFields()[0];
        // An index beyond the end of the list leaves the cells blank instead of failing.
        if (TestVrix1.user_rank_board_list.ElementAtOrDefault(index) is not { } entry)
            return;

        // A missing realm counts as 0. One number holds both star and level, which RealmCode takes
        // apart.
        int realm = entry.starLevel ?? 0;
        player_place.Text = (index + 1).ToString();
        player_name.Text = RichText.Escape(entry.playerName);
        // A missing score leaves the cell empty rather than showing 0.
        player_score.Text = $"{entry.rankScore?.Value}";
        player_level.Text = Database.RealmName(RealmCode.Star(realm), RealmCode.Level(realm));
        if (LadderColors.OfPlace(index) is { } podium)
        {
            // The with expression makes a copy, so the shared medallion style keeps its own fill
            // and shadow for other users.
            badge.Style = Styles.Medallion with { Fill = podium, Shadow = false };
            player_place.Light();
        }
        if (entry.objectId == Database.gameLevel.Game_User_ID)
            card.Style = Styles.Card with { Fill = Palette.PaleGold };
    }
}
