namespace Lumora.Game;

/// <summary>The tiers of the formation plates that the blood trial and the abyss hand out. Tier 0 is no plate.</summary>
public static class PlateTier
{
    public static readonly string[] Names =
        ["无", ColorTag.Green("初级"), ColorTag.Blue("中级"), ColorTag.Purple("高级"), ColorTag.Orange("顶级"), ColorTag.Red("仙级")];

    /// <summary>Each tier's chance in a draw, in percent.</summary>
    public static readonly int[] Weights = [0, 40, 30, 15, 10, 5];
}
