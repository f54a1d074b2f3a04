namespace Lumora.Game;

// Effects, sounds and flying figures, as the engine calls for them.
public partial class Battle
{
    private const string NoEffect = "null";

    /// <summary>Redraw the fighters' numbers and bars.</summary>
    public static bool Battle_Update;

    /// <summary>By slot: 1 asks the fighter to hop.</summary>
    public static readonly int[] Role_us_image_move = new int[SlotsPerSide], Role_enemy_image_move = new int[SlotsPerSide];

    private static int[] HopRequests(int side) => side == BattleSide.Us ? Role_us_image_move : Role_enemy_image_move;

    public FighterView ViewOf(BattleRole fighter) =>
        (fighter.Battle_group == BattleSide.Us ? Role_us : Role_enemy)[fighter.Battle_pos];

    /// <param name="type">The <see cref="SkillTarget"/>, which puts the effect on the target or on its whole side.</param>
    public void BattleEffectCreate(int group, int type, string effect, BattleRole target)
    {
        if (effect == NoEffect)
            return;
        var wholeSide = group == BattleSide.Us ? Role_us_effect : Role_enemy_effect;
        var anchor = SkillTarget.IsWholeSide(type) ? wholeSide : ViewOf(target).Effects;
        anchor.Add(new EffectView("Effect/" + effect).Named(EffectName(effect)));
    }

    /// <param name="type">A <see cref="FlyKind"/>.</param>
    public void BattleFlyBlood(BattleRole role, int type, string text) =>
        Battle_fly_blood_content.AddRow<FlyBlood>($"{type}|{text}").Lane = ViewOf(role).Lane;

    private void BattleUpdate()
    {
        if (!Battle_Update)
            return;
        for (int slot = 0; slot < SlotsPerSide; slot++)
        {
            Role_us[slot].Redraw(battleRole_us[slot]);
            Role_enemy[slot].Redraw(battleRole_enemy[slot]);
        }
        Battle_Update = false;
    }

    private static string EffectName(string effect) => effect + "(Clone)";
}
