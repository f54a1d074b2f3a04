namespace Lumora.Game;

/// <summary>What a floating text tells of.</summary>
public static class FlyKind
{
    public const int Label = 0;
    public const int Hit = 1;
    public const int OverTime = 2;
    public const int Heal = 3;
    public const int Critical = 4;
    public const int ShieldBroken = 5;
    public const int Reflected = 6;
}

/// <summary>A number or label that drifts up from a fighter. Its name is "kind|text".</summary>
public sealed class FlyBlood : RowTemplate
{
    private const float Seconds = 2;
    private const float FadingShare = 0.25f;

    private TextView fly_blood_information = null!;

    protected override Node Build() => fly_blood_information = Label().Bold().OneLine();

    protected override void Start()
    {
        string[] fields = Node.Name.Split('|');
        var (prefix, color, size) = StyleOf(Numbers.Int(fields[0]));
        fly_blood_information.Font(size).Tint(color).Text = prefix + fields[1];
        fly_blood_information.Outline = color.Lightness > 0.5f ? Palette.Ink : Color.White;

        var (start, drift) = (Node.Position, new Vector2(Dice.Range(-50, 50), Dice.Range(100, 150)));
        // No character is wider than the font's size, and a digit is about 0.6 of it.
        float room = (Stage.Width - size * fly_blood_information.Text.Sum(c => char.IsAscii(c) ? 0.6f : 1)) / 2 - Space.Tight;
        void Drift(float elapsed)
        {
            var place = start + drift * elapsed;
            Node.Position = place with { X = Math.Clamp(place.X, -room, room) };
            Node.Opacity = Math.Min(1, (1 - elapsed) / FadingShare);
        }
        Drift(0);
        Node.AnimateEvenly(Seconds, Drift, Node.Remove);
    }

    private static (string Prefix, Color Color, float Size) StyleOf(int kind) => kind switch
    {
        FlyKind.Hit => ("", Color.Red, 34),
        FlyKind.OverTime => ("", Color.Magenta, 26),
        FlyKind.Heal => ("+", Color.Green, 28),
        FlyKind.Critical => ("暴击", Color.Yellow, 38),
        FlyKind.ShieldBroken => ("", Color.Yellow, 28),
        FlyKind.Reflected => ("反伤", Color.Blue, 26),
        _ => ("", Color.White, 26),
    };
}
