namespace Lumora.Game;

public static class LadderColors
{
    private static readonly uint[] Groups = [0xD9A273, 0xD5DADF, 0xF2CB5C, 0xA5E3D2, 0x93C8FF, 0xFF9A85];
    private static readonly uint[] Podium = [0xB5382A, 0xB8934A, 0x2F5D5A];

    /// <summary>A group's metal or gem, light enough for a dark ground.</summary>
    public static Color OfGroup(int group) => Color.Hex(Groups[group]);

    /// <summary>The ground of a place on the board, counted from 0; null below the first three.</summary>
    public static Color? OfPlace(int index) => index < Podium.Length ? Color.Hex(Podium[index]) : null;
}
