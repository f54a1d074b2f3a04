namespace Lumora.Game;

// Putting a newly made artefact or piece of sect gear into the storehouse.
public partial class Main
{
    /// <summary>The <c>type</c> values of <see cref="StorageAddWeapon(int, int, int, List{Database.GameItem})"/>.</summary>
    public const int MakeArtefact = 0, MakeSectGear = 1;

    /// <summary>Raised by a gift code: the next piece made has the top grade and, if it attacks, a fixed skill.</summary>
    public static bool weapon_quality2_2;

    /// <summary>Which of the gift skills that piece gets, 0 to 2.</summary>
    public static int weapon_quality2_2_skill;

    /// <summary>Makes one piece of the model <paramref name="id"/>, or of a random model of the quality when it is 0.</summary>
    public static void StorageAddWeapon(int id, int quality, int type, List<Database.GameItem> gameItem)
    {
        var isSectGear = type == MakeSectGear;
        if (id == 0)
            id = ArtefactGenerator.DrawModel(quality, isSectGear, attackOnly: weapon_quality2_2);

        var item = ArtefactGenerator.Make(id, isSectGear, weapon_quality2_2 ? weapon_quality2_2_skill : null);
        item.Number = NextItemNumber(id);
        weapon_quality2_2 = false;
        if (Database.FindWeapon(id) is { } model)
        {
            var grade = Database.weaponQuality2Name[item.Quality2];
            TipTextShow($"获得:[{Database.weaponQualityName[item.Quality]}][{grade}]{model.Name}");
        }

        gameItem.Add(item);
        AnnounceAddition(gameItem.Count - 1);
        Database.ItemSet();
    }

    /// <summary>Makes one piece for the player's storehouse.</summary>
    public static void StorageAddWeapon(int id, int quality = 0, int type = MakeArtefact) =>
        StorageAddWeapon(id, quality, type, Database.gameItem);
}
