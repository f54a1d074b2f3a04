using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>A talent with its padlock and, where one is offered, what an upgrade would make of it.</summary>
public sealed class TalentLine : BoxView
{
    private readonly TextView text = Label().OneLine();
    private readonly Node padlock = Icon("lock", 26);

    public TalentLine(float fontSize = TextSize.Small)
    {
        (MinHeight, Style) = (fontSize * 1.6f, Styles.Well);
        Add(Row(text.Font(fontSize).Grow(), Gain.Font(fontSize), padlock)
            .Gap(Space.Tight).Pad(Space.Tight, 0, fontSize / 2, 0).Fill());
    }

    public TextView Gain { get; } = Label().Tint(Palette.Cinnabar).Bold().Hidden();

    /// <summary>Hides the line when there is no talent.</summary>
    public void Draw(GameRoleTalent? talent)
    {
        if (talent is null)
            Hide();
        else if (talent.Proprety == TauntTalent)
            Draw("  嘲讽", talent.Lock == 0);
        else
            Draw($"{PropertyNameShow(talent.Proprety)} +{Numbers.TwoDecimals(talent.Value)}", talent.Lock == 0);
    }

    public void Draw(string words, bool isLocked)
    {
        text.Text = words;
        text.Color = isLocked ? Palette.SoftInk : Palette.Ink;
        padlock.Visible = isLocked;
        Show();
    }
}
