namespace Lumora.Content;

/// <summary>The monsters of a lair with their numbers. An id is the lair's + 10 x the variant + the rank.</summary>
public sealed class Garrison(int id, Lair lair, int homeStep)
{
    private readonly Foe[] commons = [.. lair.Commons.Select((common, i) => new Foe(id + 10 * i, common, Rank.Common, homeStep))];
    private readonly Foe elite = new(id + (int)Rank.Elite, lair.Elite, Rank.Elite, homeStep);
    private readonly Foe boss = new(id + (int)Rank.Boss, lair.Boss, Rank.Boss, homeStep);

    public int Id { get; } = id;

    public string Story { get; } = lair.Story;

    public IEnumerable<Foe> Foes => commons.Append(elite).Append(boss);

    /// <summary>A leader of some rank followed by commons; <paramref name="turn"/> says which of them comes first.</summary>
    public Foe[] Lineup(Rank leader, int size, int turn)
    {
        var lineup = Enumerable.Range(turn, size).Select(place => commons[place % commons.Length]).ToArray();
        if (leader != Rank.Common)
            lineup[0] = leader == Rank.Boss ? boss : elite;
        return lineup;
    }
}
