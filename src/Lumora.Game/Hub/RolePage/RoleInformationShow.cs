using static Lumora.Game.Database;
using static Lumora.Game.StorageInformationShow;

namespace Lumora.Game;

/// <summary>The page of one role, and the way to everything that can be done to that role.</summary>
public partial class RoleInformationShow : Component
{
    private const int ArtefactSlots = 3;

    /// <summary>By artefact slot: the realm stage that opens it, and what the slot says until then.</summary>
    private static readonly (int Star, string Notice)[] ArtefactGates = [(0, ""), (4, "结丹期开启"), (10, "化神期开启")];

    private static GameRole Shown => role_information_gameRole;

    /// <summary>False before the first opening, and once the role has left the roster or its place in it.</summary>
    private static bool IsOnRoster => role_information_index < gameRole.Count && gameRole[role_information_index] == Shown;

    public void RoleInformationClose() => role_information_page.Hide();

    public void RoleInformationSkillAdd()
    {
        var slot = Pressed.Index;
        if (Shown.Skill[slot].ID != 0)
        {
            Main.KungPublicPageOpen(role_information_index, slot, Shown.Skill[slot].ID);
            return;
        }
        if (IsBarredFrom(slot))
        {
            Main.TipTextShow("灵兽傀儡只能学习和属性相符的属性功法");
            return;
        }
        storage_information_skill_change_num = slot;
        Main.StoragePagePublicOpen(ItemType.Manual);
        HandRoleToItemPanel(PanelSource.PickRoleManual);
    }

    public void RoleInformationWeaponAdd() => PressArtefactSlot(Shown.Weapon, WeaponType.Attack, Pressed.Index);

    public void RoleInformationWeapon1Add() => PressArtefactSlot(Shown.Weapon1, WeaponType.Defence, Pressed.Index);

    public void RoleInformationUpLevel()
    {
        if (Shown.Cure > 0)
            CureButton();
        else if (KeeperRefusal(Shown) is { } refusal)
            Main.TipTextShow(refusal);
        else
            Main.UplevelPageOpen(role_information_index);
    }

    public void UpExpButton() => Main.CurePageOpen(role_information_index, CureForm.Experience);

    public void CureButton() => Main.CurePageOpen(role_information_index, CureForm.Healing);

    protected override void Awake()
    {
        BuildRolePage();
        BuildUnlockPage();
        BuildSoulPage();
    }

    protected override void Update()
    {
        if (!role_information_update)
            return;
        role_information_update = false;
        role_information_delete_confirm = 0;
        if (IsOnRoster)
            Draw();
    }

    private static bool IsPet(GameRole role) => role.Race is Race.Beast or Race.Puppet;

    /// <summary>Beasts and puppets learn only the techniques of their own element.</summary>
    private static bool IsBarredFrom(int element) => IsPet(Shown) && element != Shown.Nature;

    private static bool IsArtefactSlotOpen(int slot) => Shown.Star >= ArtefactGates[slot].Star;

    private static void PressArtefactSlot(List<GameItem> worn, int weaponType, int slot)
    {
        if (!IsArtefactSlotOpen(slot))
        {
            Main.TipTextShow(ArtefactGates[slot].Notice);
            return;
        }

        storage_information_weapon_type = weaponType;
        if (slot < worn.Count)
        {
            StorageInformationOpen(worn[slot]);
            storage_information_weapon_change_num = slot;
            HandRoleToItemPanel(PanelSource.EquippedArtefact);
            return;
        }
        Main.StoragePagePublicOpen(ItemType.Artefact);
        storage_information_weapon_change = FillSlot;
        HandRoleToItemPanel(PanelSource.PickArtefact);
    }

    private static void HandRoleToItemPanel(int source)
    {
        storage_information_role_type = role_information_type;
        storage_information_role_index = role_information_index;
        storage_information_source = source;
    }

    /// <summary>A beast or puppet rises only as far as its keeper's craft allows. Null when it may break through.</summary>
    private static string? KeeperRefusal(GameRole role)
    {
        if (!IsPet(role) || role.Star == 0)
            return null;

        // A stage without a gate of its own has the first one.
        var gate = Enumerable.Range(0, petUpstarLimit.GetLength(0)).FirstOrDefault(row => petUpstarLimit[row, 0] == role.Star);
        var required = petUpstarLimit[gate, 1];
        var craft = role.Race == Race.Beast ? CraftSkill.Taming : CraftSkill.Puppetry;
        if (FindSkillLevel(skillName[craft, 0]) > required)
            return null;
        var (grade, layer) = Math.DivRem(required, Main.TechniqueLayers);
        return $"突破境界需要{skillName[craft, 1]}术达到[{kungQualityName[grade]}]{levelName[layer]}";
    }
}
