namespace Lumora.Game;

public static class Cultivation
{
    /// <summary>Changes a role's experience, which neither wraps nor falls below 0. The caller saves the roster.</summary>
    public static void AddExp(this Database.GameRole role, long amount, int cap = int.MaxValue) =>
        role.Exp = (int)Math.Clamp(role.Exp + amount, 0, cap);

    /// <summary>An amount of experience, marked when training can add no more.</summary>
    public static string ExpText(int exp, bool isFull) => exp + (isFull ? ColorTag.Red("(已满)") : "");
}
