namespace Lumora.Game;

public partial class Main
{
    /// <summary>Redraw the forge's panels.</summary>
    public static bool smithy_strong_update;

    /// <summary>The artefact picked for the forge.</summary>
    public static int smithy_strong_weapon_id, smithy_strong_weapon_number;
}
