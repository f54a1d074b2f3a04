using static Lumora.Game.Database;

namespace Lumora.Game;

public partial class PubRoleDataShow
{
    /// <summary>The terms are added in single precision, so their order is part of the rule. Elements do not count.</summary>
    public static int ScoreCalcualte(Battle.BattleAt at) => (int)(
        0.1f * at.HP + 2 * at.ATK + 0.5f * at.DEF + 0.1f * at.ES_HP + 0.5f * at.ES_DEF
        + 0.5f * at.PF + 0.5f * at.MZ + 0.5f * at.SB + 0.5f * at.BJ + 0.5f * at.KB);

    public void RoleBattleAtCalculate(
        Role role, int star, int level, int quality, Battle.BattleAt battleAt, GameRole game_role) =>
        new RoleAttributes(role, game_role, gameRes)
            .Fill(battleAt, star, level, quality, IsProtagonist ? gameLevel.Game_User_Name : null);
}
