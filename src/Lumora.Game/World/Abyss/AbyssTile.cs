namespace Lumora.Game;

/// <summary>The four texts of an abyss tile's record, and their codes.</summary>
public static class AbyssTile
{
    /// <summary>The parameter is a material's id or a formation's kind; the value is stats, an amount or a grade.</summary>
    public const int Face = 0, Kind = 1, Parameter = 2, Value = 3;

    public const string FaceDown = "0", FaceUp = "1";

    public const string Empty = "0", Monster = "2", Lord = "3", Key = "4", Exit = "5";
    public const string Material = "6", Formation = "7", Potion = "8";

    /// <summary>A parameter or value that the kind has no use for.</summary>
    public const string Unused = "0";
}

/// <summary>A monster of the abyss. Its tile holds it as "HP&amp;ATK&amp;DEF".</summary>
public readonly record struct AbyssMonster(int HP, int ATK, int DEF)
{
    public static AbyssMonster Parse(string text)
    {
        var stats = text.Split('&');
        return new AbyssMonster(Numbers.Int(stats[0]), Numbers.Int(stats[1]), Numbers.Int(stats[2]));
    }

    public override string ToString() => $"{HP}&{ATK}&{DEF}";
}
