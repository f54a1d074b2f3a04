using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>A row of Sect_Map_Time. No party ever explores cell (0, 0), so a row of zeros is a free slot.</summary>
public sealed class ExploreSlot(int index)
{
    public static readonly ExploreSlot[] All = [new(0), new(1), new(2)];

    /// <summary>The slots that the player has unlocked.</summary>
    public static IEnumerable<ExploreSlot> Usable => All.Take(gameLevel.Sect_Explore);

    public ref int Seconds => ref gameSect.Sect_Map_Time[index, 0];
    public ref int X => ref gameSect.Sect_Map_Time[index, 1];
    public ref int Y => ref gameSect.Sect_Map_Time[index, 2];

    public bool IsBusy => Seconds > 0 || X != 0 || Y != 0;

    public static ExploreSlot? SentTo(int x, int y) => Array.Find(All, slot => slot.IsBusy && slot.X == x && slot.Y == y);

    public void Send(int seconds, int x, int y) => (Seconds, X, Y) = (seconds, x, y);

    public void Free() => Send(0, 0, 0);
}
