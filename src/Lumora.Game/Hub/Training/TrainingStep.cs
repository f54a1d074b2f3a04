namespace Lumora.Game;

/// <summary>What one layer of a realm gives in five seconds of training, and what breaking through it costs.</summary>
public readonly record struct TrainingStep(int Low, int High, int Cost)
{
    /// <summary>Training stops here. Pills and dual cultivation may go beyond.</summary>
    public int Cap => int.CreateSaturating((long)Database.expMaxMultiple * Cost);

    /// <summary>Null when the table has no row for the role's realm.</summary>
    public static TrainingStep? Of(Database.GameRole role) => Database.FindTrain(role.Star) is { } row
        ? new(
            Numbers.IntAt(row.Speed_Min, role.Level),
            Numbers.IntAt(row.Speed_Max, role.Level),
            Numbers.IntAt(row.Uplevel, role.Level))
        : null;

    /// <summary>The protagonist trains at the speed bought in the market, a disciple at that of its aptitude.</summary>
    public static float SpeedOf(int rosterIndex) =>
        Database.trainSpeed[rosterIndex == 0 ? Database.gameLevel.Train_Speed : Database.gameRole[rosterIndex].Quality];

    /// <summary>The bounds of the gain over a number of steps, however long the absence.</summary>
    public (int Low, int High) Gain(float speed, long steps = 1) =>
        (int.CreateSaturating(speed * (steps * Low)), int.CreateSaturating(speed * (steps * High)));
}
