using static Lumora.Game.Database;

namespace Lumora.Playtest;

// The ways to the places that several habits need.
public sealed partial class Player
{
    public const string RolePage = "角色详情";
    public static readonly string[] RosterTabs = ["同道", "灵兽", "傀儡"];

    /// <summary>Closes pages down to the one of this name, or to the hub if it is not open. True when it was.</summary>
    public bool BackTo(string page)
    {
        const int MostPages = 12;
        for (var closed = 0; Page != page && Page != Hub; closed++)
        {
            if (closed > MostPages)
                throw game.Failure("The pages do not close.");
            Tap("close");
        }
        return Page == page;
    }

    public void FromHub(params string[] targets)
    {
        BackTo(Hub);
        Tap(targets);
    }

    /// <summary>Goes back to a page that lies under the front one, or else takes the way to it from the hub.</summary>
    public void Open(string page, params string[] way)
    {
        if (!BackTo(page))
            Tap(way);
    }

    public void OpenRole(GameRole role)
    {
        if (RoleInformationShow.role_information_gameRole == role && BackTo(RolePage))
            return;
        Open("角色", "洞府", "角色");
        Tap(RosterTabs[role.Race], RosterRow(role));
    }

    public static string RosterRow(GameRole role) => $"{role.Race}|{gameRole.IndexOf(role)}";

    /// <summary>Picks an entry in the storehouse that a page has just opened.</summary>
    public void Pick(GameItem entry) => Tap(Main.StorageRowKey(entry), "选择");

    public void Wear(GameRole role, GameItem artefact)
    {
        var type = Party.KindOf(artefact);
        OpenSlot(role, type, Party.Worn(role, type).Count);
        Pick(artefact);
    }

    /// <summary>Gives the storehouse's entry of what was taken off.</summary>
    public GameItem TakeOff(GameRole role, GameItem worn)
    {
        var type = Party.KindOf(worn);
        OpenSlot(role, type, Party.Worn(role, type).IndexOf(worn));
        Tap("卸下");
        return FindEntry(worn.ID, worn.Number)!;
    }

    public void OpenWorld() => Open("世界", "世界");

    public void OpenSect()
    {
        Open("宗门", "宗门");
        if (Page == "宗门日报")
            Tap("知道了");
    }

    public void InSect(Feature feature, params string[] targets)
    {
        OpenSect();
        Tap(targets);
        Used(feature);
    }

    /// <summary>Enters a city or a dungeon, travelling there if need be. False when the fare is too dear.</summary>
    public bool Enter(Database.World place)
    {
        if (gameLevel.Game_City_Now == place.ID && place.Type != PlaceType.Dungeon && BackTo("城市"))
            return true;
        if (gameRes.Gold < Road.FareTo(place))
            return false;
        OpenWorld();
        if (Atlas.InSpiritRealm(place.ID) != Atlas.InSpiritRealm(gameLevel.Game_City_Now))
        {
            Tap("空间节点", "前往");
            Used(Feature.Crossing);
        }
        Tap($"{place.ID}");
        if (Page == "传送")
        {
            Tap("传送");
            Used(Feature.Travel);
        }
        return true;
    }

    /// <summary>Enters the furthest city that is open or, short of the fare, the one where the player stands.</summary>
    public bool EnterTown() => Enter(Road.Frontier) || (Road.Here.Type != PlaceType.Dungeon && Enter(Road.Here));

    /// <summary>Whether there is this much energy, after the day's free refill if that is what it takes.</summary>
    public bool HasEnergy(int cost)
    {
        if (gameRes.Energy < cost && gameLevel.Game_Energy_Add == 0)
        {
            Tap("恢复灵力", "恢复");
            Used(Feature.EnergyRefill);
        }
        return gameRes.Energy >= cost;
    }

    private void OpenSlot(GameRole role, int type, int slot)
    {
        OpenRole(role);
        Tap($"{(type == WeaponType.Attack ? "attack" : "defence")}/{slot}");
    }
}
