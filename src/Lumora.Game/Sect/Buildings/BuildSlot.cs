using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>A row of Sect_Building_Time, the build queue. The building pages fill it and the clock counts it down.</summary>
public sealed class BuildSlot(int index)
{
    public const int NoBuilding = -1;

    public static readonly BuildSlot[] All = [new(0), new(1), new(2)];

    /// <summary>The slots that the player has unlocked.</summary>
    public static IEnumerable<BuildSlot> Usable => All.Take(gameLevel.Sect_Build);

    public ref int Building => ref gameSect.Sect_Building_Time[index, 0];
    public ref int Seconds => ref gameSect.Sect_Building_Time[index, 1];

    public bool IsFree => Building == NoBuilding && Seconds <= 0;
    public bool IsRunning => Building >= 0 && Seconds > 0;
}
