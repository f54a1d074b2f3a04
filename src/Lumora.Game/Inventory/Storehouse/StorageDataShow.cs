using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>The storehouse's row for one entry. It is named by the entry's key, by which it is found for removal.</summary>
public class StorageDataShow : RowTemplate
{
    public const float Height = 170;

    private static readonly int[] SpecialSkills = [10013, 10021, 10023];
    private static readonly BoxStyle Slip = new(Palette.Card.WithAlpha(0.88f), 6);

    /// <summary>The rows of the queued entries, given as parallel lists of ID and Number, are to read them again.</summary>
    public static bool storage_update;
    public static List<int> storage_update_id = [];
    public static List<int> storage_update_number = [];

    /// <summary>The live entry of Database.gameItem.</summary>
    public GameItem game_item = null!;

    private ImageView bg = null!, photo = null!;
    private TextView name_text = null!, amount_text = null!, quality2_text = null!;
    private Node equip_text = null!, lock_image = null!, red_image = null!, quality2_bg = null!;

    /// <summary>Queues a refresh for an action of the player, and logs the whole queue.</summary>
    public static void StorageDataUpdate(int id, int number)
    {
        QueueRefresh(id, number);
        Log.Info("加刷新物品");
        Log.Info(string.Concat(storage_update_id.Zip(storage_update_number, (queuedId, queuedNumber) =>
            $"刷新的ID={queuedId} 和number ={queuedNumber}    ")));
    }

    /// <summary>Queues a refresh unlogged, for stacks that grow and shrink: a sweep or a payout changes many in a frame.</summary>
    public static void QueueRefresh(int id, int number)
    {
        storage_update_id.Add(id);
        storage_update_number.Add(number);
        storage_update = true;
    }

    /// <summary>Serves the whole queue at once, so that a pair whose entry has gone is simply dropped.</summary>
    public static void ServeQueue(IEnumerable<StorageDataShow> rows)
    {
        var queued = storage_update_id.Zip(storage_update_number).ToHashSet();
        storage_update_id.Clear();
        storage_update_number.Clear();
        storage_update = false;
        var served = 0;
        foreach (var row in rows.Where(row => queued.Contains((row.game_item.ID, row.game_item.Number))))
        {
            var entry = row.game_item;
            Log.Info($"storage_update_count ={served++} ID={entry.ID}  Number={entry.Number} x {entry.Amount}");
            row.StorageInit();
        }
    }

    public void Link(GameItem entry)
    {
        game_item = entry;
        StorageInit();
    }

    /// <summary>Draws the row from its entry, and keeps its name in step.</summary>
    public void StorageInit()
    {
        Node.Name = Main.StorageRowKey(game_item);
        bg.Source = Pictures.Quality(game_item.Quality);
        if (game_item.Type >= ItemType.Artefact)
            DrawGear(FindWeapon(game_item.ID) ?? new Weapon());
        else
            DrawGoods(FindItem(game_item.ID) ?? new Item());
        quality2_bg.Visible = quality2_text.Text != "";
        equip_text.Visible = game_item.Equip != 0;
        lock_image.Visible = game_item.Lock != 0;
        red_image.Visible = game_item.Show == 0;
    }

    protected override Node Build() => Pressable(StoragePress,
        bg = Frame(
            photo = Picture().Size(96).At(0, 3),
            quality2_bg = Overlay(quality2_text = Caption()).On(Slip).Pad(4, 0).Top().Left(),
            Row(equip_text = Tag(Caption("已装备")).Pad(5, 0),
                Spacer(),
                amount_text = Caption().Outlined().Bold(),
                lock_image = Icon("lock", 30)).Gap(0).FillWidth().At(0, -32),
            Overlay(name_text = Caption().Font(22).Centered()).On(Slip).Pad(2, 0).Tall(30).Bottom().FillWidth()).Pad(7),
        red_image = RedDot()).Tall(Height);

    private static TextView Caption(string text = "") => Label(text).Font(TextSize.Small).OneLine();

    private void DrawGoods(Item item)
    {
        photo.Source = Pictures.Item(game_item.ID);
        name_text.Text = item.Name;
        (amount_text.Text, quality2_text.Text) = game_item.Type switch
        {
            ItemType.Manual => ("", $"[{kungQualityName[item.Quality]}]{FindSkillName(item.Skill_Type, item.Skill_Nature)}"),
            ItemType.Medicine when item.Med == 1 => ($"{game_item.Year}年", ""),
            _ => ($"x{game_item.Amount}", ""),
        };
    }

    private void DrawGear(Weapon weapon)
    {
        photo.Source = Pictures.Weapon(game_item.ID);
        name_text.Text = $"{weapon.Name}+{game_item.Level}";
        var special = SpecialSkills.Contains(game_item.Skill) ? ColorTag.Orange("[特]") : "";
        quality2_text.Text = $"[{natureName[weapon.Nature, 1]}]{weaponQuality2Name[game_item.Quality2]}{special}";
    }

    private void StoragePress()
    {
        StorageInformationShow.StorageInformationOpen(game_item);
        Log.Info($"点击ID ={game_item.ID}");
        if (game_item.Show != 0)
            return;
        game_item.Show = 1;
        ItemSet();
        StorageDataUpdate(game_item.ID, game_item.Number);
    }
}
