/*
 * Packs a stage and layer into one number and back: stage 3, layer 7 is 307, which splits into 3
 * and 7 again. This holds for layers 0 to 99.
 */
namespace Lumora.Game;

/// <summary>A realm as the backend's rows hold it: stage x 100 + layer.</summary>
public static class RealmCode
{
    private const int PerStage = 100;

    public static int Of(int star, int level = 0) => star * PerStage + level;

    public static int Of(Database.GameRole role) => Of(role.Star, role.Level);

    public static int Star(int code) => code / PerStage;

    public static int Level(int code) => code % PerStage;

    /// <summary>
    /// Null and negative codes fail before the name tables are checked.
    /// </summary>
    public static bool IsValid(int? code) =>
        code is int value and >= 0 && Star(value) < Database.starName.GetLength(0) && Level(value) < Database.levelName.Length;
}
