/*
 * Draws one camp and keeps no battle state of its own. Enter prepares it for a new opponent,
 * DrawShield shows the numbers it is handed, and Suffer plays a blow. Sect calls DrawShield before
 * Suffer, so the bar has already dropped when the damage number appears.
 */
namespace Lumora.Game;

/// <summary>One side of the sect battle's field: its figure above its name and shield.</summary>
public sealed class SectCampView
{
    private const float FallenOpacity = 0.3f;
    private const float NumberRise = 90, NumberSeconds = 1.4f;

    /// <summary>By the striking <see cref="SectGroup"/>.</summary>
    private static readonly string[] Effects = ["sword_slash", "claw_swipe", "thunder_strike", "flame_burst"];

    private readonly ImageView figure = Picture().Size(320, 280);
    /// <summary>
    /// Lies over the figure and collects effects and numbers; Enter empties it so that none carry
    /// over into the next battle.
    /// </summary>
    private readonly Node impacts = new();
    private readonly TextView battle_name = Heading().Light().OneLine().Centered();
    private readonly TextView battle_blood_inf = Label().Font(TextSize.Small).Outlined().OneLine().Centered();
    private readonly BarView battle_blood_slider;

    public SectCampView(Color color)
    {
        battle_blood_slider = Bar(color, 28).On(new BoxStyle(Color.Black.WithAlpha(0.35f), 28));
        battle_blood_slider.Add(battle_blood_inf.Fill());
        Node = Column(Overlay(figure, impacts).Tall(280), DarkCard(battle_name, battle_blood_slider).Gap(Space.Tight))
            .Gap(Space.Tight).Wide(320);
    }

    public Node Node { get; }

    public void Enter(string caption, string? picture)
    {
        battle_name.Text = caption;
        figure.Source = picture;
        impacts.RemoveChildren();
    }

    public void DrawShield(int left, int full)
    {
        battle_blood_inf.Text = $"{left}";
        // The cast keeps the fraction: 600 of 800 gives 0.75, where whole numbers would give 0. A
        // full shield of 0 draws an empty bar instead of dividing by zero.
        battle_blood_slider.Value = full > 0 ? (float)left / full : 0;
        figure.Opacity = left > 0 ? 1 : FallenOpacity;
    }

    public void Suffer(SectStrike strike, SectGroup striker)
    {
        // A miss, or a hit that does no damage, shows its text without an effect.
        if (strike.Damage > 0)
            impacts.Add(new EffectView("Effect/" + Effects[(int)striker]));
        var number = Label(strike.Hits ? $"{-strike.Damage}" : "未命中").Font(TextSize.Title).Bold().Outlined().OneLine().Centered();
        impacts.Add(number.Tint(strike.IsCritical ? Palette.PaleGold : Palette.Card).Wide(300).At(0, 40));
        // The number removes itself when its movement ends.
        number.MoveTo(number.Position + new Vector2(0, NumberRise), NumberSeconds, number.Remove);
    }
}
