/*
 * Holds the rules for pressing a tile: turn it over, fight its monster or descend by the exit. The
 * run's state lies in UnderGame's static fields and in the tile's record, so a press changes those
 * and raises flags, on which UnderGame.Update and the tile's own Update then act. While
 * under_game_touch_open is false, only the tile at under_game_touch_index responds with more than
 * a warning.
 */
using static Lumora.Game.AbyssTile;
using static Lumora.Game.UnderGame;

namespace Lumora.Game;

/// <summary>One tile of the abyss, named with its position.</summary>
public sealed partial class UnderGameGround : RowTemplate
{
    private int index;
    private bool under_updete = true;

    /// <summary>
    /// Looked up at each use, because BuildFloor replaces the records and a kept reference would go
    /// stale.
    /// </summary>
    private List<string> Tile => under_game_groud[index];

    private bool HoldsMonster => Tile[Kind] is Monster or Lord;

    /// <summary>One exchange of blows with the monster on a tile. Gives the monster's new stats text.</summary>
    public static string UnderBattle(int enemy_index)
    {
        static int Blow(int attack, int defence) => attack < defence ? 1 : attack - defence;

        var tile = under_game_groud[enemy_index];
        var monster = AbyssMonster.Parse(tile[Value]);

        // What exceeds the shield is lost, not passed on to health.
        ref var struck = ref under_us_ES_HP_now >= 1 ? ref under_us_ES_HP_now : ref under_us_HP_now;
        struck = Math.Max(0, struck - Blow(monster.ATK, under_us_DEF_now));
        // The monster's blow has already landed, so even a monster that falls here strikes once
        // more.
        monster = monster with { HP = Math.Max(0, monster.HP - Blow(under_us_ATK_now, monster.DEF)) };

        // Defeat is checked first: if both fall in one exchange, the run ends without a win.
        if (under_us_HP_now <= 0)
            under_game_end = true;
        else if (monster.HP == 0)
            Win(tile[Kind]);
        // The tile's record is not changed here; the caller must store this text.
        return monster.ToString();
    }

    protected override void Start() => index = Numbers.Int(Node.Name);

    private static void Win(string kind)
    {
        under_game_touch_open = true;
        Main.TipTextShow("战斗胜利");
        if (kind != Lord)
            return;
        under_game_beat_boss = true;
        Main.TipTextShow("战胜地渊领主,所有奖励翻倍");
    }

    private static void Descend()
    {
        if (under_game_key != 1)
        {
            Main.TipTextShow("需要先获得[钥匙]才能进入下一层");
            return;
        }

        under_game_floor++;
        under_game_key = 0;
        // Only asks for the new floor, which the next UnderGame.Update builds. The fifth floor has
        // no exit, so the number stays within the table's rows.
        under_game_start = true;
    }

    private void GroundPress()
    {
        // A monster's tile is already face up when it engages, so pressing it again reaches the
        // fight. Only turning a tile costs a step; blows and the descent are free.
        var engaged = !under_game_touch_open;
        if (engaged && index != under_game_touch_index)
            Main.TipTextShow("先战胜敌人才能继续下一步");
        else if (Tile[Face] == FaceDown)
            TurnOver();
        else if (engaged)
            Tile[Value] = UnderBattle(index);
        else if (Tile[Kind] == Exit)
            Descend();
        under_game_update = under_updete = true;
    }

    private void TurnOver()
    {
        Tile[Face] = FaceUp;
        // The last step still counts: what lies under the tile takes effect below.
        if (--under_game_touch <= 0)
        {
            under_game_end = true;
            Main.TipTextShow("步数用完,被地渊驱逐");
        }

        switch (Tile[Kind])
        {
            case Key:
                under_game_key = 1;
                break;
            case Material:
                Haul.Add(under_game_reward, Number(Parameter), Number(Value));
                break;
            case Formation:
                UnderGameBuffAdd(Number(Parameter), under_buff_add[Number(Value)]);
                // This plain sum is for display, while the effect compounds: two health formations
                // of 10 percent show +20%, yet raise 1000 to 1210.
                under_game_buff_quality[Number(Parameter)] += under_buff_add[Number(Value)];
                break;
            case Potion:
                under_game_med++;
                break;
            case Monster or Lord:
                (under_game_touch_open, under_game_touch_index) = (false, index);
                break;
        }
    }

    private int Number(int field) => Numbers.Int(Tile[field]);
}
