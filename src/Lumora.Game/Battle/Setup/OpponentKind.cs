namespace Lumora.Game;

/// <summary>Who stands on the other side: the value of Battle.battle_monster_type.</summary>
public static class OpponentKind
{
    public const int Monsters = 0;
    public const int PlayerTeam = 1;
}
