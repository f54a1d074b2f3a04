using System.Globalization;

namespace cn.vrix;

/// <summary>An integer column. A record declares it nullable, and a null column is not sent.</summary>
public readonly record struct VrixInt(int Value)
{
    public static implicit operator VrixInt(int value) => new(value);

    public static implicit operator int(VrixInt column) => column.Value;

    public override string ToString() => Value.ToString(CultureInfo.InvariantCulture);
}

/// <summary>A date column: a plain date and time, never converted between time zones.</summary>
public readonly record struct VrixDate(DateTime Value)
{
    private const string Format = "yyyy-MM-dd HH:mm:ss";

    public static implicit operator VrixDate(DateTime value) => new(value);

    /// <exception cref="FormatException">The text is not a date and time.</exception>
    public static VrixDate Parse(string? text) => DateTime.ParseExact(text ?? "", Format, CultureInfo.InvariantCulture);

    public override string ToString() => Value.ToString(Format, CultureInfo.InvariantCulture);
}
