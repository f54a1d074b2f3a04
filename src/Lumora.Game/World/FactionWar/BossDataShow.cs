/*
 * Draws one player of user_boss_enemy_list on the war map and starts the attack when the row is
 * pressed. BuildWarMap names the row with RowName, and Draw reads the place and race back from
 * that name, so the name is what ties the row to its entry. Changes only raise boss_data_update,
 * and the next Update redraws. After a battle RefreshWarMap calls Refresh, which renames the row
 * to carry over a change of race.
 */
using static Lumora.Game.Database;
using static Lumora.Game.TestVrix1;

namespace Lumora.Game;

/// <summary>One player on the faction-war map, named "place in the list|race". Pressing it attacks that player.</summary>
public sealed class BossDataShow : RowTemplate
{
    /// <summary>
    /// FreeSpot also uses this as the room a player needs: two rows collide when they are closer
    /// than this on both axes.
    /// </summary>
    public static readonly Vector2 Extent = new(200, 250);

    private const float HumanScale = 0.8f;
    private const int HumanFrame = 0, OwnFrame = 4, DemonFrame = 5;

    /// <summary>
    /// Filled from the row's name and the entry by Draw, so they hold 0 until the first draw.
    /// </summary>
    private int index, race, star, level;
    private bool boss_data_update = true;
    private ImageView photo_bg = null!, photo = null!;
    private BarView ES_HP = null!, HP = null!;
    private TextView HP_text = null!, name = null!;
    private Node wounds = null!;

    /// <summary>
    /// Looked up by place at each use, so the row shows whatever entry stands there now. The list
    /// must keep its order while rows exist.
    /// </summary>
    private GameBoss Entry => user_boss_enemy_list[index];

    public static string RowName(int index) => $"{index}|{user_boss_enemy_list[index].Race ?? 0}";

    public static string Portrait(int race) => race == GameBoss.Demon ? "Boss/1" : Pictures.Role(RoleIds.Protagonist);

    public static string Ground(int race) => Pictures.Quality(race == GameBoss.Demon ? DemonFrame : HumanFrame);

    /// <summary>Follows the entry after a battle: it may have been wounded, possessed or killed.</summary>
    public void Refresh()
    {
        // The place comes from the old name and the race from the list. The new name has to be set
        // before the redraw, since Draw takes the race from it.
        index = NameFields()[0];
        Node.Name = RowName(index);
        // A beaten player's row is hidden rather than removed, and it still takes part in later
        // refreshes.
        Node.Visible = Entry.condition != GameBoss.Beaten;
        boss_data_update = true;
    }

    /// <summary>
    /// The checks run from the player's own state to the target. A player without a side gets no
    /// message, and one whose own entry is gone is told of being killed before the target is looked
    /// at.
    /// </summary>
    public void OnPress()
    {
        int side = gameLevel.Game_Boss_Race;
        if (gameLevel.Game_Boss_Battle_Times <= 0)
            Main.TipTextShow("今日战斗次数已用完");
        else if (side == GameBoss.NoSide)
            return;
        else if (OwnWarEntry is not { } own)
            Main.TipTextShow(World.KilledInWar);
        else if (Entry == own)
            Main.TipTextShow("不能攻击自己");
        else if (race == side)
            Main.TipTextShow(side == GameBoss.Human ? "人族只能攻击古魔" : "古魔只能感染人族");
        else
            Attack(demon: side == GameBoss.Demon ? own : Entry);
    }

    protected override Node Build() => Pressable(OnPress, Column(
        wounds = Column(
            HP_text = Note().Light().OneLine().Centered(),
            ES_HP = Bar(Palette.PaleGold, 7),
            HP = Bar(Palette.Cinnabar, 9)).Gap(2).On(Styles.Dark).Pad(8, 2, 8, 6).Wide(180).Middle(),
        photo_bg = Frame(photo = Picture()).Size(120).Middle(),
        Overlay(name = Label().Light().Centered()).On(Styles.Dark).Pad(10, 2).Middle()).Gap(3).Wide(Extent.X));

    protected override void OnShown() => boss_data_update = true;

    protected override void Update()
    {
        if (boss_data_update)
            Draw();
    }

    /// <summary>
    /// The demon is the player's own entry or the pressed one, whichever side is the demon's,
    /// because its wounds carry over between battles. The opponent is the pressed row in both
    /// cases. The World fields are set before the team is requested, so they already describe this
    /// opponent when it arrives.
    /// </summary>
    private void Attack(GameBoss demon)
    {
        World.boss_blood = demon.blood!;
        World.boss_enemy_user_id = Entry.objectId!;
        World.boss_enemy_user_star = star;
        getBossEnemyBattleGroup(Entry.objectId!);
    }

    private void Draw()
    {
        boss_data_update = false;
        var fields = NameFields();
        (index, race) = (fields[0], fields[1]);
        (star, level) = (RealmCode.Star(Entry.starLevel ?? 0), RealmCode.Level(Entry.starLevel ?? 0));
        bool isDemon = race == GameBoss.Demon, isOwn = Entry == OwnWarEntry;

        // A human's row is drawn smaller, so its name starts larger.
        Node.Scale = isDemon ? 1 : HumanScale;
        name.FontSize = TextSize.Small / Node.Scale;
        name.Text = $"{RichText.Escape(Entry.playerName)}\n{starName[star, 0]}{levelName[level]}";
        photo.Source = Portrait(race);
        photo_bg.Source = isOwn ? Pictures.Quality(OwnFrame) : Ground(race);
        wounds.Visible = isDemon;
        DrawWounds();
        // An own entry that is a demon while the save still says human means that the player was
        // possessed. TurnDemon changes the save, so the next draw does not announce it again.
        if (isOwn && isDemon && gameLevel.Game_Boss_Race == GameBoss.Human)
            TurnDemon();
    }

    /// <summary>
    /// The blood is in percent and the bars take a fraction, so a life of 45 fills 0.45. A shield
    /// below 1 hides its bar.
    /// </summary>
    private void DrawWounds()
    {
        RowText.TryReadBlood(Entry.blood, out int shield, out int life);
        ES_HP.Visible = shield >= 1;
        ES_HP.Value = shield / 100f;
        HP.Value = life / 100f;
        HP_text.Text = $"盾{shield}%|血{life}%";
    }

    /// <summary>
    /// The reward side moves along with the side, as it is the one RequestWarMap checks before it
    /// asks for the last result.
    /// </summary>
    private static void TurnDemon()
    {
        gameLevel.GameBossRaceChange(GameBoss.Demon);
        gameLevel.GameBossRewardRaceChange(GameBoss.Demon);
        Main.TipTextShow("你已被古魔夺舍，成为古魔");
    }
}
