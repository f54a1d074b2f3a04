namespace Lumora.Content;

/// <summary>Turns the values of a curve into table entries.</summary>
public static class Figures
{
    public static int Whole(double value) => checked((int)Math.Round(value, MidpointRounding.AwayFromZero));

    /// <summary>Rounded to three leading digits, as a price that someone chose would be, and never 0.</summary>
    public static int Tidy(double value)
    {
        var unit = 1;
        while (value / unit >= 1000)
            unit *= 10;
        return Math.Max(1, checked(Whole(value / unit) * unit));
    }
}
