using static Lumora.Game.Database;

namespace Lumora.Game;

// The artefact on the anvil, which the strengthening, spirit and transfer tabs share, and the strip that shows it.
public partial class Main
{
    /// <summary>The ID that stands for no artefact, on the anvil or in a transfer slot.</summary>
    public const int NoArtefact = -1;

    /// <summary>Redraw the forge's panels.</summary>
    public static bool smithy_strong_update;

    /// <summary>The artefact picked for the forge.</summary>
    public static int smithy_strong_weapon_id = NoArtefact, smithy_strong_weapon_number;

    private readonly ArtefactFrame LQ_choose_weapon_quality = new(side: 88);
    private Node LQ_choose_weapon_page = null!;
    private ButtonView LQ_choose_button = null!;
    private TextView LQ_choose_weapon_name = null!, anvilHint = null!;

    private static bool IsArtefactChosen => smithy_strong_weapon_id != NoArtefact;

    /// <summary>The wait overlay comes up only with the clock's next step, and a double click can land before it.</summary>
    private static bool IsAnvilBusy => TimeController.wait_start;

    private static GameItem? ChosenArtefact => FindEntry(smithy_strong_weapon_id, smithy_strong_weapon_number);

    private static void SmithyStrongChooseButton()
    {
        StoragePagePublicOpen(ItemType.Artefact);
        StorageInformationShow.storage_information_source = PanelSource.PickForForge;
    }

    private static string NameWithLevel(GameItem artefact) => $"{FindWeapon(artefact.ID)?.Name}+{artefact.Level}";

    /// <summary>Each property of one kind as its name and value, followed by <paramref name="ending"/>.</summary>
    private static string ListProperties(GameItem artefact, int kind, string ending, string whenNone = "")
    {
        var text = string.Concat(artefact.Property.Where(property => property.Type == kind)
            .Select(property => $"{PropertyNameShow(property.Property_id)}+{property.Value}{ending}"));
        return text == "" ? whenNone : text.TrimEnd();
    }

    private void DrawChosenArtefact()
    {
        LQ_choose_button.Visible = !IsArtefactChosen;
        LQ_choose_weapon_name.Visible = IsArtefactChosen;
        anvilHint.Text = IsArtefactChosen ? "再点一次上方的页签，可重新选择" : "从储物中取一件未装备的法器";
        var artefact = ChosenArtefact;
        LQ_choose_weapon_quality.Draw(artefact, Pictures.EmptyFrame);
        if (artefact is not null)
            LQ_choose_weapon_name.Text = NameWithLevel(artefact);
    }

    private Node ChosenArtefactStrip() => Row(
        LQ_choose_weapon_quality,
        Column(LQ_choose_weapon_name = Heading().OneLine(), anvilHint = Note()).Gap(2).Grow(),
        LQ_choose_button = PrimaryButton("选择法器", SmithyStrongChooseButton)).On(Styles.Well).Pad(Space.Gap, 8);
}
