using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>One way to strengthen one artefact: a WeaponStrong row, read at the quality of the artefact's model.</summary>
public sealed record StrengtheningOption(GameItem Artefact, WeaponStrong Row, int Quality)
{
    public const int MaxLevel = 10;
    private const int ChanceLostPerLevel = 5;

    public int Material => Numbers.IntAt(Row.Use, Quality);
    public int Iron => Numbers.IntAt(Row.Iron, Quality);
    public int GainMin => Numbers.IntAt(Row.Effect_Min, Quality);

    /// <summary>The bound of the gain, which is itself never rolled.</summary>
    public int GainMax => Numbers.IntAt(Row.Effect_Max, Quality);

    /// <summary>In percent. It can fall below zero.</summary>
    public int Chance => Numbers.IntAt(Row.PR, Quality) - ChanceLostPerLevel * Artefact.Level;

    public bool HasMaterial => AmountHeld(Row.ID) >= Material;
    public bool HasIron => AmountHeld(ItemIds.DarkIron) >= Iron;

    public static IEnumerable<StrengtheningOption> For(GameItem? artefact) =>
        artefact is not null && FindWeapon(artefact.ID) is { } model
            ? WeaponStrongData.Where(row => row.Type + 1 == model.Type)
                .Select(row => new StrengtheningOption(artefact, row, model.Quality))
            : [];

    /// <summary>Raises the artefact a level and adds a rolled gain to the option's property.</summary>
    public void Apply()
    {
        var properties = Artefact.Property;
        var property = properties.Find(held => held.Type == PropertyKind.Strengthened && held.Property_id == Row.Property);
        if (property is null)
            properties.Add(property = new GameItemProperty { Type = PropertyKind.Strengthened, Property_id = Row.Property });
        property.Value += Dice.Range(GainMin, GainMax);
        Artefact.Level++;
    }
}
