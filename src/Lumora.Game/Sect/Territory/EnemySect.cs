using static Lumora.Game.Database;

namespace Lumora.Game;

/// <summary>One of the twelve enemy sects: its row together with its saved standing.</summary>
public sealed class EnemySect(int index)
{
    public SectEnemy Row => SectEnemyData[index];
    public string Picture => "Sect/City/" + Row.Quality;
    public ref int Friendship => ref gameSect.Sect_Enemy_Friendship[index];

    /// <summary>In percent; 0 once the sect is conquered.</summary>
    public ref int Shield => ref gameSect.Sect_Enemy_ES[index];

    public static EnemySect? WithId(int id) => All().FirstOrDefault(enemy => enemy.Row.ID == id);

    public static EnemySect? Claiming(int mine) => All().FirstOrDefault(enemy => enemy.Claims(mine));

    /// <summary>Whether the mine lies in this sect's range, whoever holds it now.</summary>
    public bool Claims(int mine) => mine >= Numbers.IntAt(Row.Mine, 0) && mine <= Numbers.IntAt(Row.Mine, 1);

    private static IEnumerable<EnemySect> All() =>
        Enumerable.Range(0, Math.Min(SectEnemyData.Count, gameSect.Sect_Enemy_ES.Length)).Select(index => new EnemySect(index));
}
