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

    private TextView fly_blood_information = null!;

    protected override Node Build() => fly_blood_information = Label().Bold().OneLine();

    protected override void Start()
    {
        string[] fields = Node.Name.Split('|');
        var (prefix, color, size) = StyleOf(Numbers.Int(fields[0]));
        fly_blood_information.Font(size).Tint(color).Text = prefix + fields[1];
        fly_blood_information.Outline = color.Lightness > 0.5f ? Palette.Ink : Color.White;

        var target = Node.Position + new Vector2(Dice.Range(-50, 50), Dice.Range(100, 150));
        // A long number over an outer fighter would drift off the screen. A digit is about 0.6 of the font's size wide.
        float room = Math.Max(0, Stage.Width - size * (prefix.Length + 0.6f * fields[1].Length + 1.6f)) / 2;
        Node.Position = Node.Position with { X = Math.Clamp(Node.Position.X, -room, room) };
        Node.MoveTo(target with { X = Math.Clamp(target.X, -room, room) }, Seconds, Node.Remove);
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
