namespace Lumora.Game;

public partial class Main
{
    /// <summary>Train every role by <see cref="main_train_multiply"/> five-second steps.</summary>
    public static bool main_train_update;
    public static int main_train_multiply = 1;

    /// <summary>Save the roster after the next training run.</summary>
    public static bool main_train_pause_set;
}
