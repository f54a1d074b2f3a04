namespace Lumora.Game;

public partial class Main
{
    /// <summary>The messages waiting to be shown, oldest first.</summary>
    public static List<string> tip_information = [];
    public static bool tip_init;

    public static void TipTextShow(string information)
    {
        tip_information.Add(information);
        tip_init = true;
    }
}
