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
    private const float FadingShare = 0.2f;

    /// <summary>How far sideways a text starts from its fighter at most, and how much further it may drift.</summary>
    private const int Scatter = 50;

    private const int LeastRise = 100, MostRise = 149;

    private TextView fly_blood_information = null!;
    private int type;
    private string information = "";
    private Job? fly_blood_tweener;

    public FlyLane Lane { get; set; } = null!;

    /// <summary>The height of the line that the text needs.</summary>
    public float Height => fly_blood_information.FontSize;

    public float Y
    {
        get => Node.Position.Y;
        set => Node.Position = Node.Position with { Y = value };
    }

    public void Vanish()
    {
        fly_blood_tweener?.Cancel();
        Lane.Leave(this);
        Node.Hide();
        Node.Remove();
    }

    protected override Node Build() => fly_blood_information = Label().Bold().OneLine();

    protected override void Start()
    {
        string[] fields = Node.Name.Split('|');
        (type, information) = (Numbers.Int(fields[0]), fields[1]);
        float width = Dress();

        // In a narrow lane the sideways path is the same, drawn smaller.
        float sway = Math.Min(1, (Lane.Width - width) / 2 / (2 * Scatter));
        Node.Position = Lane.Start + new Vector2(Dice.Range(-Scatter, Scatter) * sway, 0);
        var drift = new Vector2(Dice.Range(-Scatter, Scatter) * sway, Dice.Between(LeastRise, MostRise));
        Lane.Enter(this);
        Float(drift);
    }

    /// <summary>Sets the text in its kind's style, smaller where the lane is too narrow, and returns its width.</summary>
    private float Dress()
    {
        var (prefix, color, size) = StyleOf(type);
        string text = prefix + information;
        // No character is wider than the font's size, and a digit is about 0.6 of it.
        float ems = text.Sum(c => char.IsAscii(c) ? 0.6f : 1);
        size = Math.Min(size, MathF.Floor(Lane.Width / ems));
        fly_blood_information.Font(size).Tint(color).Text = text;
        fly_blood_information.Outline = color.Lightness > 0.5f ? Palette.Ink : Color.White;
        return size * ems;
    }

    /// <summary>Moves by steps from wherever it is, since the lane's other texts may have pushed it.</summary>
    private void Float(Vector2 drift)
    {
        float moved = 0;
        fly_blood_tweener = Node.AnimateEvenly(Seconds, elapsed =>
        {
            Node.Position += drift * (elapsed - moved);
            Node.Opacity = Math.Min(1, (1 - elapsed) / FadingShare);
            moved = elapsed;
            Lane.Arrange();
        }, Vanish);
    }

    private static (string Prefix, Color Color, float Size) StyleOf(int kind) => kind switch
    {
        FlyKind.Hit => ("", Color.Red, 30),
        FlyKind.OverTime => ("", Color.Magenta, 26),
        FlyKind.Heal => ("+", Color.Green, 26),
        FlyKind.Critical => ("暴击", Color.Yellow, 36),
        FlyKind.ShieldBroken => ("", Color.Yellow, 26),
        FlyKind.Reflected => ("反伤", Color.Blue, 26),
        _ => ("", Color.White, 26),
    };
}
