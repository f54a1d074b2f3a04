using static Lumora.Game.Database;

namespace Lumora.Playtest;

/// <summary>Where the player stands at the end of a day.</summary>
/// <param name="Step">The protagonist's realm x 10 + layer.</param>
/// <param name="Stages">The main-line stages won so far.</param>
/// <param name="Defeats">The main-line fights lost on this day.</param>
public sealed record DayRecord(
    int Day, int Step, int Stages, int Defeats, int Floor, int Ladder, int Gold, int Diamonds, int Hall, TimeSpan Played)
{
    public const string Heading = "day  realm  stage  lost  tower  ladder     stones  premium  hall  minutes";

    public static DayRecord Take(int day, int defeats, TimeSpan played) => new(
        day, Party.StepOf(Protagonist), Road.StagesWon, defeats, gameLevel.Game_Tower_Floor, Game_Rank, gameRes.Gold,
        gameRes.Diamond, gameSect.IsOwn ? gameSect.Sect_Building[SectBuildings.Hall] + 1 : 0, played);

    public override string ToString()
    {
        var realm = $"{Step / LayersPerRealm}.{Step % LayersPerRealm}";
        var stage = $"{(Stages - 1) / StagesPerChapter + 1}-{(Stages - 1) % StagesPerChapter + 1}";
        return $"{Day,3}{realm,7}{stage,7}{Defeats,6}{Floor,7}{Ladder,8}{Gold,11}{Diamonds,9}{Hall,6}{Played.TotalMinutes,9:F0}";
    }
}
