namespace Lumora.Game;

public partial class Main
{
    /// <summary>Redraw the technique page.</summary>
    public static bool kung_init;

    /// <summary>The <see cref="CraftSkill"/> row being served.</summary>
    public static int main_skill_choose;
}
