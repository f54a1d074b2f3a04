namespace Lumora.Art;

internal enum Rank { Common, Elite, Boss }

/// <summary>What sets a creature apart within its family.</summary>
internal sealed record Breed(Rank Rank = Rank.Common, int Variant = 0, string Name = "")
{
    /// <summary>Whether it rears or strikes, where its kin stand their ground.</summary>
    public bool Roused => Rank == Rank.Boss || (Variant + (int)Rank) % 3 == 1;

    /// <summary>Whether any one of these characters is in its name.</summary>
    public bool Named(string characters) => Name.AsSpan().ContainsAny(characters);
}
