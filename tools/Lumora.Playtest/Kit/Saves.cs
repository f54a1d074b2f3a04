using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Games that start further along, staged through the game's own setters. Each one stands on the hub.</summary>
public static class Saves
{
    private const int CompanionRealm = 1, BeastRealm = 3, SpiritRealm = 11;

    /// <summary>A well-off player at the first layer of a realm, with an equipped team and a stocked storehouse.</summary>
    public static HeadlessGame AtRealm(int star, GameOptions? options = null)
    {
        var game = HeadlessGame.NewPlayer(options);
        Protagonist.Star = star;
        // A high realm in the first days would be reported as cheating.
        gameLevel.GameLandDayChange(star * 6);
        gameRes.GoldChange(5000 * (1 + star * star));
        gameRes.DiamondChange(2000);
        gameLevel.StorageSpaceChange(storageSpaceSum.Length - 1);
        gameLevel.GardenSpaceChange(Math.Min(star, gardenSpaceSum.Length - 1));
        Recruit(star);
        Stock(star);
        Battle.battleGroup_us.Clear();
        foreach (var role in gameRole)
            Field(role, star);
        RoleSet();
        ItemSet();
        BattleGroupSet();
        game.Reenter();
        return game;
    }

    /// <summary>The founder of a sect with half-full stores and a few disciples. Today's report has been read.</summary>
    public static HeadlessGame WithSect(int buildingLevel = 9, int star = 7, GameOptions? options = null)
    {
        var game = AtRealm(star, options);
        gameSect.SectMake("青云宗");
        Array.Fill(gameSect.Sect_Building, buildingLevel);
        var row = FindSectBuilding(buildingLevel)!;
        foreach (var (stock, cap) in Numbers.Ints(row.CK).Index())
            gameSect.SectResIndexAdd(stock, cap / 2);
        Array.Fill(gameSect.Sect_People, row.DF / 8, 0, 4);
        Array.Fill(gameSect.Sect_Material, 20);
        gameSect.Sect_ES = Game.Sect.FormationShieldCap();
        gameSect.Sect_Open = 1;
        gameSect.SectSet();
        game.Settle();
        return game;
    }

    /// <summary>The heaviest kind of save: the last realm, a grown sect, and a storehouse nearly full of artefacts.</summary>
    public static HeadlessGame Late(GameOptions? options = null)
    {
        var game = WithSect(buildingLevel: 50, star: 19, options);
        FillStorehouse(storageSpaceSum[^1] - 10);
        game.Reenter();
        return game;
    }

    /// <summary>Adds artefacts of every quality until the storehouse has this many entries.</summary>
    public static void FillStorehouse(int entries)
    {
        for (var count = gameItem.Count; count < entries; count++)
            Main.StorageAddWeapon(0, count % weaponQualityName.Length);
    }

    private static void Recruit(int star)
    {
        (int Id, int From)[] team = [(1001, CompanionRealm), (1002, CompanionRealm), (2001, BeastRealm), (3001, SpiritRealm)];
        foreach (var (id, _) in team.Where(member => star >= member.From))
            RoleChange("add", id, Math.Min(4, 1 + star / 4), 0);
    }

    private static void Stock(int star)
    {
        var grade = Math.Min(expMedID.Length - 1, (star + 2) / 3);
        var breakthroughPill = int.Parse(starName[star, 1]);
        foreach (var id in (int[])[breakthroughPill, expMedID[grade], cureMedID[grade], ItemIds.SweepToken, ItemIds.LureGrass])
            Main.StorageAddItem(id, 20);
        foreach (var id in (int[])[ItemIds.DarkIron, .. weaponMakeNatureMaterial, .. weaponStrongPropertyMaterialID])
            Main.StorageAddItem(id, 60 * (1 + star));
    }

    private static void Field(GameRole role, int star)
    {
        (role.Star, role.Level, role.Group) = (star, 0, 1);
        Battle.battleGroup_us.Add(new Battle.BattleGroup { group_role = role, battleAt = new Battle.BattleAt() });
        for (var slot = 0; slot < (star >= 10 ? 3 : star >= 4 ? 2 : 1); slot++)
        {
            role.Weapon.Add(Artefact(type: 1, star));
            role.Weapon1.Add(Artefact(type: 2, star));
        }
    }

    private static GameItem Artefact(int type, int star)
    {
        var models = WeaponData.FindAll(row => row.Type == type && row.Star_Limit <= star);
        var quality = models.Max(row => row.Quality);
        Main.StorageAddWeapon(Dice.Pick(models.FindAll(row => row.Quality == quality)).ID);
        gameItem[^1].Equip = gameItem[^1].Show = 1;
        return gameItem[^1];
    }
}
