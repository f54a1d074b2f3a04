/*
 * Turns the numbers typed into the console into changes to items, gear, roles and battles. Each
 * handler reads the fields through Id and Num, which are null when the text is no valid int,
 * checks them against the game's tables or lists, and returns without effect if a check fails.
 * Changes to realms and layers end in SaveRealms, which stores the roles and asks Main to redraw.
 */
using System.Globalization;
using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The developer console. These buttons read its two fields; a value out of range changes nothing.</summary>
public partial class Test : Component
{
    private const int AnyModel = 0;

    private bool test_update = true;

    /// <summary>
    /// Parsed anew at each read, so handlers capture the value once in a pattern and use that copy
    /// throughout.
    /// </summary>
    private int? Id => Read(inputField);
    private int? Num => Read(inputField_num);

    private static int TopRealm => starName.GetLength(0) - 1;

    public void TestPageOpen() => test_page.Show();

    public void TestPageClose() => test_page.Hide();

    public void ItemIncrease()
    {
        if (Id is not { } id || Num is not (> 0 and var amount) || FindItem(id) is null)
            return;
        // Summed as long, since adding two ints could wrap to a negative and pass the test. With
        // 2147483600 held, 47 more are accepted and 48 are refused.
        if (gameItem.Where(item => item.ID == id).Sum(item => (long)item.Amount) + amount <= int.MaxValue)
            Main.StorageAddItem(id, amount);
    }

    public void ItemDecrease()
    {
        if (Id is { } id)
            Main.StorageDec(id, 1);
    }

    public void WeaponIncrease() => AddGear(Main.MakeArtefact);

    public void WeaponSectIncrease() => AddGear(Main.MakeSectGear);

    public void RoleIncrease()
    {
        if (Id is not { } id || Num is not { } quality || quality < 0 || quality >= qualityName.Length)
            return;
        // The two random ids are let through before the table lookup, and the protagonist's id is
        // refused even though it may be in the table.
        if (id is RoleIds.RandomCompanion or RoleIds.RandomBeast || (id != RoleIds.Protagonist && FindRole(id) is not null))
            RoleChange("add", id, quality, 0);
    }

    public void BattleMosterAdd()
    {
        if (Id is { } id && FindMonster(id) is not null)
            Battle.battle_monster_group.Add(id);
    }

    public void SectBattle()
    {
        if (Id is { } id && FindSectMonster(id) is not null)
            Sect.SectBattleStart(SectSide.Beast, id, "");
    }

    public void RoleStarChange()
    {
        // Here the first field is a position in gameRole and not a role id. ElementAtOrDefault
        // gives null for a negative position or one past the end.
        if (Id is not { } index || gameRole.ElementAtOrDefault(index) is not { } role)
            return;
        if (Num is not { } star || star < 0 || star > TopRealm)
            return;
        role.Star = star;
        SaveRealms();
    }

    public void RoleStarAdd1() => MoveEveryRole(realms: 1);

    public void RoleStarDec1() => MoveEveryRole(realms: -1);

    public void RoleLevelAdd1() => MoveEveryRole(layers: 1);

    public void RoleLevelDec1() => MoveEveryRole(layers: -1);

    protected override void Update()
    {
        if (!test_update)
            return;
        test_update = false;
        Log.Info("UID = " + gameLevel.Game_User_ID);
    }

    /// <summary>
    /// Accepts a leading sign and surrounding spaces. Empty text, other characters and values
    /// beyond int, such as 2147483648, give null.
    /// </summary>
    private static int? Read(InputView field) =>
        int.TryParse(field.Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;

    private void AddGear(int type)
    {
        if (Id is not { } id || Num is not { } quality || quality < 0 || quality >= weaponQualityName.Length)
            return;
        // The pattern binds tighter than the comparison, so both sides must agree: attack or
        // defence models for artefacts, any other type for sect gear.
        bool IsOfKind(Weapon model) => model.Type is WeaponType.Attack or WeaponType.Defence == (type == Main.MakeArtefact);
        // With id 0 some model of this kind must have the typed quality. With a given id only the
        // model's existence counts, and the quality typed may differ from its own.
        if (WeaponData.Exists(model => IsOfKind(model) && (id == AnyModel ? model.Quality == quality : model.ID == id)))
            Main.StorageAddWeapon(id, quality, type);
    }

    private static void MoveEveryRole(int realms = 0, int layers = 0)
    {
        foreach (var role in gameRole)
        {
            // Realm and layer are clamped separately, so a layer past the last one stops there and
            // does not carry into the next realm.
            role.Star = Math.Clamp(role.Star + realms, 0, TopRealm);
            role.Level = Math.Clamp(role.Level + layers, 0, LayersPerRealm - 1);
        }
        SaveRealms();
    }

    private static void SaveRealms()
    {
        RoleSet();
        Main.partner_init = Main.main_res_update = true;
    }
}
