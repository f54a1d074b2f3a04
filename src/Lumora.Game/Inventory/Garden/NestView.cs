/*
 * Shows one nest in one of three states: empty, hatching or ready to collect. Both Draw overloads
 * and DrawEmpty end in the private Draw, which sets every changing part, so nothing lingers from
 * the state before. The countdown label belongs to TimeController and is merely placed here.
 */
namespace Lumora.Game;

/// <summary>A hatching slot: the nest, its egg, the clock's countdown and the button that fits.</summary>
internal sealed class NestView : Node
{
    private readonly ImageView egg;
    private readonly TextView garden_egg_name, garden_egg_button_inf;
    private readonly ButtonView garden_egg_add, garden_egg_speed;

    public NestView(int slot, Action onAddOrCollect, Action onHurry)
    {
        Name = "nest";
        // Both buttons carry the slot as their name, since their handlers take no argument.
        Add(Card(
            garden_egg_name = Label().Centered().OneLine(),
            Row(Overlay(Picture("Garden/Nest"), egg = Picture().Size(84).At(0, 12)).Size(130, 114),
                Column(
                    TimeController.time_garden_egg[slot].Font(TextSize.Small).Tint(Palette.Jade).Centered().OneLine(),
                    garden_egg_add = Button("添加", onAddOrCollect).Named(slot),
                    garden_egg_speed = QuietButton("加速", onHurry).Named(slot)).Gap(Space.Tight).Grow()))
            .Gap(0).On(Styles.Card).Fill());
        garden_egg_button_inf = garden_egg_add.Caption;
    }

    public void DrawEmpty() => Draw(null, "灵兽蛋孵化位", "添加", hatching: false);

    public void Draw(Database.Item item, bool hatching) =>
        Draw(Pictures.Item(item.ID), hatching ? item.Name + " 孵化中" : item.Name, "领取", hatching);

    /// <summary>
    /// A null picture stands for an empty nest and also picks the button's style. Hatching swaps
    /// the two buttons, so one of them is visible at a time.
    /// </summary>
    private void Draw(string? picture, string name, string action, bool hatching)
    {
        egg.Source = picture;
        garden_egg_name.Text = name;
        garden_egg_button_inf.Text = action;
        garden_egg_add.Style = picture is null ? Styles.Jade : Styles.Primary;
        garden_egg_add.Visible = !hatching;
        garden_egg_speed.Visible = hatching;
    }
}
