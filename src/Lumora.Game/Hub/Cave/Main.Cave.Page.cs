/*
 * Builds the cave page: resource labels above, entry buttons in the middle and the training speed
 * below, with the labels created empty.
 */
namespace Lumora.Game;

// The player's own quarters, which lead to the roster, the two crafts and the garden.
public partial class Main
{
    /// <summary>
    /// One label for each entry of explorPropertyName in the same order, so one index fits both.
    /// </summary>
    private readonly TextView[] main_res = [.. Database.explorPropertyName.Select(_ => Label().Light().OneLine())];

    private PageView cave_page = null!;
    private TextView main_train_speed = null!;

    private void BuildCavePage()
    {
        // The close action reads the cave_page field when pressed, by which time the assignment is
        // done.
        cave_page = ScenePage("洞府", "Backdrop/Cave", () => cave_page.Hide(),
            Column(DarkCard(Grid(columns: 3, main_res).Gap(Space.Tight)).Pad(32, Space.Gap, Space.Gap, Space.Gap))
                .Pad(Space.Margin).Top().FillWidth(),
            HubEntries.Garden.Button.At(0, -5),
            HubEntries.Alchemy.Button.At(-235, -200),
            HubEntries.Forge.Button.At(235, -200),
            HubEntries.Roster.Button.At(0, -305),
            DarkCard(main_train_speed = Label().Font(22).Light().Centered()).Bottom().At(0, 24));
        HubEntries.Cave.Bind(cave_page.Show);
    }
}
