namespace Lumora.Content;

public enum Element { Metal, Wood, Water, Fire, Earth, Demonic }

/// <summary>The shape of a monster: the hundreds of its Photo.</summary>
public enum Family
{
    Serpent = 1, Wolf, Spider, Bird, Turtle, Ghost, Ape, Puppet, Tiger, Fox,
    Toad, Scorpion, Dragon, Tree, Rogue, Demon, Ox, Fish, Bat, Skeleton,
}

/// <summary>The tens of a monster's Photo.</summary>
public enum Rank { Common, Elite, Boss }

/// <summary>A monster as the player meets it; <paramref name="Attack"/> is the name shown when it strikes.</summary>
public sealed record Creature(string Name, Family Family, Element Element, string Attack);

/// <summary>The monsters of one place.</summary>
public sealed record Lair(string Story, Creature[] Commons, Creature Elite, Creature Boss);

/// <summary>A group of like monsters whose level the game picks; <paramref name="Might"/> scales what a level gives.</summary>
public sealed record Band(int Group, Creature Creature, Rank Rank, int Count, double Might);
