namespace Lumora.Game;

/// <summary>The columns of GameRes.Mountain that follow a line's six talent values.</summary>
public static class MountainColumn
{
    public const int Strengthenings = 6;
    public const int Pick = 7;
}
