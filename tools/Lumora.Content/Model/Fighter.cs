namespace Lumora.Content;

/// <summary>A fighter reduced to averages, which is all that planning a fight needs.</summary>
public sealed record Fighter
{
    private const double CriticalBonus = 0.9;

    /// <summary>Health x defence, of body and shield together. Damage is attack x pierce / defence, so blows wear this.</summary>
    public required double Toughness { get; init; }
    public required double Attack { get; init; }
    public required double Pierce { get; init; }
    public required double Hit { get; init; }
    public required double Dodge { get; init; }
    public required double Critical { get; init; }
    public required double CriticalResistance { get; init; }
    public required double StrikesPerSecond { get; init; }
    public int Targets { get; init; } = 1;

    /// <summary>The same fighter with every attribute multiplied.</summary>
    public Fighter Times(double factor) => this with
    {
        Toughness = Toughness * factor * factor,
        Attack = Attack * factor,
        Pierce = Pierce * factor,
        Hit = Hit * factor,
        Dodge = Dodge * factor,
        Critical = Critical * factor,
        CriticalResistance = CriticalResistance * factor,
    };

    /// <summary>The toughness that this fighter takes from a side each second.</summary>
    public double WearOn(IReadOnlyList<Fighter> side) =>
        Attack * Pierce * StrikesPerSecond * Math.Min(Targets, side.Count) * side.Average(LuckAgainst);

    private double LuckAgainst(Fighter target)
    {
        var hitChance = Math.Clamp(0.95 + (Hit - target.Dodge) / Math.Max(Hit, target.Dodge), 0, 1);
        var criticalChance = Math.Max(0, 1 - target.CriticalResistance / Critical);
        return hitChance * (1 + CriticalBonus * criticalChance);
    }
}
