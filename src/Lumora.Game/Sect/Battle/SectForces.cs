namespace Lumora.Game;

/// <summary>The four attack groups of a sect, in the order in which they strike.</summary>
public enum SectGroup { Artefact, Beast, Team, Disciples }

/// <summary>Who fights in a sect battle. It is also the Type of the opponent's record.</summary>
public static class SectSide
{
    public const int Own = 0;
    public const int EnemySect = 1;
    public const int Beast = 2;
}

/// <summary>The figures of one attack group: power, accuracy, armour break and crit.</summary>
public readonly record struct SectAttack(int ATK, int MZ, int PF, int BJ)
{
    public override string ToString() => $"法力{ATK}   命中{MZ}   破防{PF}   暴击{BJ}";
}

/// <summary>Reads and writes the flat record of a side group by group.</summary>
public static class SectForces
{
    public static SectAttack AttackOf(this Battle.SectBattle side, SectGroup group) => group switch
    {
        SectGroup.Artefact => new(side.SQ_ATK, side.SQ_MZ, side.SQ_PF, side.SQ_BJ),
        SectGroup.Beast => new(side.SS_ATK, side.SS_MZ, side.SS_PF, side.SS_BJ),
        SectGroup.Team => new(side.DW_ATK, side.DW_MZ, side.DW_PF, side.DW_BJ),
        _ => new(side.CY_ATK, side.CY_MZ, side.CY_PF, side.CY_BJ),
    };

    public static void SetAttack(this Battle.SectBattle side, SectGroup group, SectAttack attack)
    {
        switch (group)
        {
            case SectGroup.Artefact: (side.SQ_ATK, side.SQ_MZ, side.SQ_PF, side.SQ_BJ) = attack; break;
            case SectGroup.Beast: (side.SS_ATK, side.SS_MZ, side.SS_PF, side.SS_BJ) = attack; break;
            case SectGroup.Team: (side.DW_ATK, side.DW_MZ, side.DW_PF, side.DW_BJ) = attack; break;
            default: (side.CY_ATK, side.CY_MZ, side.CY_PF, side.CY_BJ) = attack; break;
        }
    }
}
